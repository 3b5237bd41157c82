using System.Runtime.InteropServices;

namespace Zendrel.Engine;

/// <summary>A sound held in memory, as 48 kHz 16-bit stereo.</summary>
public sealed class SoundClip
{
    internal const int FrameSize = Mixer.Channels * sizeof(short);

    readonly Func<byte[]>? synthesise;
    ReadOnlyMemory<byte> frames;
    volatile bool isReady;
    int isRequested;

    SoundClip(string name, int frameCount, Func<byte[]>? synthesise)
    {
        Name = name;
        FrameCount = frameCount;
        this.synthesise = synthesise;
    }

    public string Name { get; }

    public double Seconds => (double)FrameCount / Mixer.SampleRate;

    internal int FrameCount { get; }

    internal bool IsReady => isReady;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(frames.Span);

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAV file.</exception>
    public static SoundClip FromWav(string name, ReadOnlyMemory<byte> wav)
    {
        var frames = WavFile.Read(wav);
        return new(name, frames.Length / FrameSize, null) { frames = frames, isReady = true };
    }

    /// <summary>A clip whose WAV file is made on another thread, and only if there is a sound output.</summary>
    public static SoundClip Synthesised(string name, double seconds, Func<byte[]> wav) =>
        new(name, (int)Math.Round(seconds * Mixer.SampleRate), wav);

    /// <summary>Makes the sound now, on the caller's thread, unless that is done or under way.</summary>
    internal void Prepare()
    {
        if (Claim())
            Synthesise();
    }

    internal void PrepareInBackground()
    {
        if (Claim())
            _ = Task.Run(Synthesise);
    }

    bool Claim() => !isReady && Interlocked.Exchange(ref isRequested, 1) == 0;

    void Synthesise()
    {
        try
        {
            frames = WavFile.Read(synthesise!());
        }
        finally
        {
            // A clip that could not be made plays as silence instead of holding its source for ever.
            isReady = true;
        }
    }
}
