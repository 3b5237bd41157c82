/*
 * Renders the game's synthesized music and effects to WAV and judges the samples themselves. Loops
 * must run from their last sample into their first without a jump, and effects must end near
 * silence and come out identical each time. All cues pass through Render, which also checks their
 * length and loudness.
 */
using System.Runtime.InteropServices;
using Zendrel.Art;

namespace Zendrel.Game.Tests;

public sealed class SoundtrackTests
{
    [Fact]
    public void EveryLoopJoinsItsBeginningWithoutAClick()
    {
        Parallel.ForEach([.. Soundtrack.Loops(), Soundtrack.Series(-7)], cue =>
        {
            var samples = Render(cue);
            // The two channels alternate, so samples of one channel lie two apart. The steepest
            // step near the end is the measure for the seam, which may be at most twice as steep.
            var steepest = Enumerable.Range(1, 2000).Max(i => Math.Abs(samples[^i] - samples[^(i + 2)]));
            Assert.True(Math.Abs(samples[0] - samples[^2]) <= 2 * steepest, $"{cue.Name} jumps at its seam.");
            Assert.True(samples[^2000..].Max() > 500, $"{cue.Name} falls silent before its seam.");
        });
    }

    [Fact]
    public void EveryEffectEndsInSilenceAndIsTheSameEachTime()
    {
        foreach (var cue in SoundEffects.All().Append(Soundtrack.Sting(2.5)))
        {
            var samples = Render(cue);
            Assert.All(samples[^20..], sample => Assert.InRange(sample, -50, 50));
            Assert.True(samples.SequenceEqual(Render(cue)), $"{cue.Name} differs from run to run.");
        }
    }

    static short[] Render(Cue cue)
    {
        const int HeaderSize = 44;
        var wav = cue.ToWav();
        Assert.Equal(cue.Seconds, SoundClip.FromWav(cue.Name, wav).Seconds, precision: 3);

        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize)).ToArray();
        // Negating a short gives an int, so even -32768 doesn't overflow. A largest sample of
        // 16384 gives a peak of about 0.5.
        var peak = Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;
        Assert.True(peak is > 0.1 and < 0.7, $"{cue.Name} peaks at {peak}.");
        return samples;
    }
}
