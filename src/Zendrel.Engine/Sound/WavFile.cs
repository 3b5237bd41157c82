/*
 * Checks a WAV file's header and finds its format and sound data by walking the chunks, whatever
 * their order. Sound already in the mixer's format comes back as a slice of the caller's memory,
 * which must therefore stay unchanged while the clip is in use. Other rates and mono are resampled
 * into a new array by linear interpolation. Input that fails a check ends in an
 * InvalidDataException.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Zendrel.Engine;

/// <summary>Reads 16-bit PCM WAV files into the mixer's own format.</summary>
static class WavFile
{
    const int FileHeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int FormatSize = 16;
    const int Pcm = 1;

    /// <summary>The sound as 48 kHz stereo frames; a file that is so already is not copied.</summary>
    public static ReadOnlyMemory<byte> Read(ReadOnlyMemory<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The sound is not a WAV file.");

        var format = Chunk(file, "fmt "u8).Span;
        // The length is tested first because the reads below reach up to byte 15.
        if (format.Length < FormatSize || ReadInt16LittleEndian(format) != Pcm
            || ReadInt16LittleEndian(format[14..]) != 16)
            throw new InvalidDataException("The sound is not 16-bit PCM.");

        int channels = ReadInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        if (channels is not (1 or 2) || rate is < 8000 or > 192000)
            throw new InvalidDataException($"A sound of {channels} channels at {rate} Hz cannot be played.");

        var data = Chunk(file, "data"u8);
        return (channels, rate) == (Mixer.Channels, Mixer.SampleRate) ? data : Convert(data.Span, channels, rate);
    }

    static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> id)
    {
        for (var rest = file[FileHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var body = rest[ChunkHeaderSize..];

            // A file that was written as a stream claims more bytes than it has.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest.Span[4..]), body.Length);
            if (rest.Span.StartsWith(id))
                return body[..size];
            // Chunks start at even offsets, so a size of 5 moves on by 6; the limit covers a last
            // chunk without its padding byte.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }

    static byte[] Convert(ReadOnlySpan<byte> data, int channels, int rate)
    {
        var source = MemoryMarshal.Cast<byte, short>(data);
        var sourceFrames = source.Length / channels;
        // As an int the product would overflow beyond 44,739 source frames, about a second of
        // sound.
        var frames = (long)sourceFrames * Mixer.SampleRate / rate;
        if (frames * SoundClip.FrameSize > Array.MaxLength)
            throw new InvalidDataException("The sound is too long.");

        var converted = new byte[frames * SoundClip.FrameSize];
        for (var sample = 0; sample < frames * Mixer.Channels; sample++)
        {
            // From 24000 Hz mono, samples 6 and 7 are both sides of frame 3 and read position 1.5,
            // halfway between source frames 1 and 2.
            var at = (double)(sample / Mixer.Channels) * rate / Mixer.SampleRate;
            var before = source[(int)at * channels + sample % channels];
            // The last source frame has no successor and is blended with itself.
            var after = source[Math.Min((int)at + 1, sourceFrames - 1) * channels + sample % channels];
            WriteInt16LittleEndian(converted.AsSpan(sample * sizeof(short)), (short)double.Lerp(before, after, at % 1));
        }

        return converted;
    }
}
