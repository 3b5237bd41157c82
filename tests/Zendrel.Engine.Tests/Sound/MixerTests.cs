/*
 * Checks the samples that Mixer produces from playing SoundSources, and how SoundClip reads WAV
 * data. Wav builds a small file in memory, Clip turns it into a stereo clip at 48000 frames a
 * second, and Read pulls the next frames out of the mixer as interleaved left and right values.
 * Each Read moves the playing sources on, so the order and length of the reads matter. Stepping
 * the stage moves sounds on by the clock when nothing reads the mixer.
 */
using System.Runtime.InteropServices;
using CsCheck;

namespace Zendrel.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// 8192 of 32768 is 0.25 in the mixer's output, a value that floats hold exactly, so tests can
    /// compare without a tolerance.
    /// </summary>
    const short Quarter = 8192;

    [Fact]
    public void SourcesAreSummedAtTheirVolumesAndEndOrLoopOnTheSample()
    {
        using var stage = new TestStage();
        var once = new SoundSource { Clip = Clip(Quarter, 0, Quarter, 0) };
        var looped = new SoundSource { Clip = Clip(0, Quarter, 0, -Quarter, 0, 0), Loop = true, Volume = 0.5f };
        var switchedOff = new SoundSource { Clip = once.Clip, Bus = new("off") { Decibels = -80 } };
        once.Play();
        looped.Play();
        switchedOff.Play();

        // The first clip gives two frames of 0.25 on the left. The loop has three frames at half
        // volume, 0.125, -0.125 and 0 on the right, so the fourth frame is its first again. The
        // bus at -80 decibels adds exactly nothing.
        Assert.Equal([0.25f, 0.125f, 0.25f, -0.125f, 0, 0, 0, 0.125f], Read(frames: 4));
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));

        looped.Pause();
        Assert.Equal([0, 0], Read(frames: 1));
        looped.Resume();
        // The paused frame was silent and did not use up the loop, which goes on with its second
        // frame.
        Assert.Equal([0, -0.125f], Read(frames: 1));
    }

    [Fact]
    public void ManyLoudSourcesNeverLeaveTheRange()
    {
        using var stage = new TestStage();
        for (var i = 0; i < 18; i++)
            new SoundSource { Clip = Clip(short.MaxValue, short.MinValue) }.Play();

        // The plain sum would be about 18 on the left and -18 on the right. Both must come out
        // near full level but within it.
        Assert.All(Read(frames: 1), sample => Assert.InRange(Math.Abs(sample), 0.9f, 1));
    }

    [Fact]
    public void WithoutAnOutputASoundEndsByTheClockAndIsNeverSynthesised()
    {
        using var stage = new TestStage();
        var source = new SoundSource { Clip = SoundClip.Synthesised("tune", 1, () => Wav(2, 48000)) };
        Mixer.Preload([source.Clip]);
        source.Play();

        // The clip is declared to last one second, so it plays at 0.9 and has ended at 1.1
        // although Read is not called. IsReady shows that its samples were not made, even after
        // Preload.
        stage.Run(0.9);
        Assert.True(source.IsPlaying);
        stage.Run(0.2);
        Assert.Equal((false, false), (source.IsPlaying, source.Clip.IsReady));
    }

    [Fact]
    public void ASynthesisedClipIsHeardFromItsFirstSampleOnceItIsMade()
    {
        using var stage = new TestStage();
        new SoundSource { Clip = SoundClip.Synthesised("blip", 1 / 48000.0, () => Wav(2, 48000, Quarter, 0)) }.Play();

        // The clip is one frame long and is made while frames are being read, so 0.25 is heard
        // only if playing waits for the samples. The limit of a minute keeps a failure from
        // hanging.
        Assert.True(SpinWait.SpinUntil(() => Read(frames: 1)[0] == 0.25f, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void MonoAtAnotherRateIsConverted()
    {
        using var stage = new TestStage();
        new SoundSource { Clip = SoundClip.FromWav("mono", Wav(1, 24000, 0, Quarter)) }.Play();

        // Doubling the rate puts the mean, 0.125, between the samples 0 and 0.25, and each value
        // goes to both channels.
        Assert.Equal([0, 0, 0.125f, 0.125f, 0.25f, 0.25f], Read(frames: 3));
    }

    [Fact]
    public void ADamagedFileIsReadOrRefusedAndNothingElse()
    {
        var whole = Wav(1, 24000, 1, 2, 3, 4);
        // One byte is overwritten and the file cut at any length from 0 to whole. Reading may
        // succeed or throw InvalidDataException; any other exception fails the test.
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte, Gen.Int[0, whole.Length]).Sample((at, value, length) =>
        {
            byte[] damaged = [.. whole];
            damaged[at] = value;
            return Record.Exception(() => SoundClip.FromWav("", damaged[..length])) is null or InvalidDataException;
        }, iter: 2000);
    }

    static float[] Read(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        Mixer.Read(output);
        return output;
    }

    static SoundClip Clip(params short[] samples) => SoundClip.FromWav("clip", Wav(2, 48000, samples));

    /// <summary>
    /// Writes a 16-bit PCM header and the samples. The overall size, byte rate and block size are
    /// left at zero, so reading must not depend on them.
    /// </summary>
    static byte[] Wav(short channels, int rate, params short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt \x10\0\0\0\x01\0"u8, .. BitConverter.GetBytes(channels), .. BitConverter.GetBytes(rate),
        .. "\0\0\0\0\0\0\x10\0data"u8, .. BitConverter.GetBytes(2 * samples.Length),
        .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];
}
