/*
 * Collects mono sounds in a left, a right and a reverb-send buffer of equal length, then finishes
 * them and writes them as a WAV file. The order is all calls of Add, then Master once, then ToWav.
 * Master changes the buffers in place, so a second call would add the echo again, and ToWav relies
 * on it to have brought the samples within -1 to 1.
 */
using System.Buffers.Binary;

namespace Zendrel.Art;

/// <summary>A stereo recording with a reverb send. On a looped tape whatever rings past the end comes round.</summary>
sealed class Tape(double seconds, bool looped)
{
    /// <summary>
    /// Frames per second. Synth's time step and the reverb's tail length are derived from it.
    /// </summary>
    public const int Rate = 48000;

    const int FadeOutFrames = Rate / 4;

    readonly float[] left = new float[Frames(seconds)];
    readonly float[] right = new float[Frames(seconds)];
    readonly float[] send = new float[Frames(seconds)];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a mono sound in; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Tape Add(double time, ReadOnlySpan<float> sound, float gain = 1, float pan = 0, float reverb = 0)
    {
        // Equal-power panning: the squares of both gains add up to 1, so a sound keeps its
        // loudness as it moves. The middle gives about 0.707 to each side, and -1 gives all to the
        // left.
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        // The time must not be negative. On a looped tape of 8 seconds a sound at 9 enters at 1;
        // on a plain tape it is left out.
        var at = looped ? Frames(time) % left.Length : Frames(time);
        // Each pass lays down what fits before the end. A looped tape carries the remainder on
        // from frame 0, as many times round as needed; a plain one drops it.
        while (!sound.IsEmpty && at < left.Length)
        {
            var piece = sound[..Math.Min(sound.Length, left.Length - at)];
            Accumulate(left.AsSpan(at), piece, gain * toLeft);
            Accumulate(right.AsSpan(at), piece, gain * toRight);
            Accumulate(send.AsSpan(at), piece, gain * reverb);
            sound = looped ? sound[piece.Length..] : [];
            at = 0;
        }

        return this;
    }

    /// <summary>Adds the room and scales the whole so that its loudest sample is <paramref name="peak"/>.</summary>
    public Tape Master(float peak)
    {
        new Reverb(spread: 0).Apply(send, left, looped);
        // Longer delay lines on this side make its echoes differ from the left's, which gives the
        // room its width.
        new Reverb(spread: 37).Apply(send, right, looped);
        // One divisor for both channels keeps the stereo balance.
        var loudest = MathF.Max(Loudest(left), Loudest(right));
        // A fade would break a loop's seam. Short sounds fade over a quarter of their length: 960
        // frames for 0.08 seconds instead of 12000.
        var fade = looped ? 0 : Math.Min(FadeOutFrames, left.Length / 4);
        foreach (var channel in (float[][])[left, right])
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] = Saturate(channel[i] / loudest) * peak;
            for (var i = 0; i < fade; i++)
                channel[^(i + 1)] *= (float)i / fade;
        }

        return this;
    }

    public byte[] ToWav()
    {
        const int HeaderSize = 44;
        const short Pcm = 1;
        const short Channels = 2;
        const short FrameSize = Channels * sizeof(short);

        var wav = new byte[HeaderSize + left.Length * FrameSize];
        using var header = new BinaryWriter(new MemoryStream(wav));
        header.Write("RIFF"u8);
        // The size counts what follows this field, so the first 8 bytes are left out.
        header.Write(wav.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(16);
        header.Write(Pcm);
        header.Write(Channels);
        header.Write(Rate);
        header.Write(Rate * FrameSize);
        header.Write(FrameSize);
        header.Write((short)16);
        header.Write("data"u8);
        header.Write(wav.Length - HeaderSize);
        for (var i = 0; i < left.Length; i++)
        {
            var frame = wav.AsSpan(HeaderSize + i * FrameSize);
            BinaryPrimitives.WriteInt16LittleEndian(frame, (short)(left[i] * short.MaxValue));
            BinaryPrimitives.WriteInt16LittleEndian(frame[sizeof(short)..], (short)(right[i] * short.MaxValue));
        }

        return wav;
    }

    // Rounds off the few tallest drum hits, as tape does, and maps 1 to 1.
    static float Saturate(float x) => x * (1.2f - 0.2f * x * x);

    /// <summary>
    /// Looks at negative swings too. The tiny floor keeps Master from dividing by zero on a silent
    /// tape.
    /// </summary>
    static float Loudest(float[] channel) => MathF.Max(channel.Max(), MathF.Max(-channel.Min(), 1e-6f));

    static void Accumulate(Span<float> into, ReadOnlySpan<float> sound, float gain)
    {
        for (var i = 0; i < sound.Length; i++)
            into[i] += sound[i] * gain;
    }
}
