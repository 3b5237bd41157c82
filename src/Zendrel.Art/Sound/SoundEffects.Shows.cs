/*
 * Performs the longer, noisier effects by layering synthesised sounds on a tape that the caller
 * has made. Effect masters the tape afterwards and scales it to a fixed peak, so the gains here
 * only balance the layers against each other. The tape is not looped, and whatever rings past its
 * end is cut. Random sources have fixed seeds, so that a rerun on the same runtime gives the same
 * sound.
 */
using static Zendrel.Art.Synth;

namespace Zendrel.Art;

public static partial class SoundEffects
{
    // Two plates a little out of tune beat against each other, which is the shimmer of a real gong.
    static void Gong(Tape tape)
    {
        // The fundamentals are 0.9 Hz apart and beat about once in 1.1 seconds; higher overtones
        // beat faster in proportion.
        foreach (var (hertz, pan) in new[] { (110f, -0.5f), (110.9f, 0.5f) })
        {
            var plate = Strike(hertz, 4, (1, 1, 1.4f), (1.52f, 0.7f, 1.2f), (2.01f, 0.8f, 1.1f), (2.74f, 0.6f, 0.9f),
                (3.46f, 0.5f, 0.8f), (4.62f, 0.45f, 0.6f), (6.13f, 0.3f, 0.5f), (8.21f, 0.25f, 0.4f),
                (11.3f, 0.15f, 0.3f), (15.7f, 0.1f, 0.2f));
            tape.Add(0, plate, pan: pan, reverb: 0.4f);
        }

        // Calling Voice directly bypasses the instruments' own Gain, Pan and Reverb, so the levels
        // are given here.
        tape.Add(0, Instrument.Taiko.Voice(0, 0), gain: 2).Add(0, Instrument.Crash.Voice(0, 0), gain: 0.5f);
    }

    // A roar of breath, single voices shouting above it, and scattered applause.
    static void Cheers(Tape tape)
    {
        const int Voices = 28;
        const int Claps = 220;
        // One sequence feeds every call of Between, so adding or reordering a call changes all the
        // voices and claps after it.
        var random = new Random(23);
        float Between(float low, float high) => low + (high - low) * random.NextSingle();

        foreach (var side in new[] { -1, 1 })
        {
            // Seeds 19 and 21 give each side its own noise; the same noise on both would collapse
            // to the middle.
            var (hiss, chest, mouth) = (Hiss(20 + side), BandPass(1.5f), BandPass(2));
            var roar = Sample(4.4f, t => (chest(hiss(), 700) + 0.7f * mouth(hiss(), 1350)) * Gate(t, 0.5f, 1.8f, 2.6f));
            tape.Add(0, roar, gain: 2.2f, pan: 0.8f * side, reverb: 0.6f);
        }

        for (var i = 0; i < Voices; i++)
        {
            var (hertz, length, vowel) = (Between(170, 460), Between(0.7f, 1.7f), Between(700, 1250));
            var (saw, hiss, mouth) = (Saw(), Hiss(i), BandPass(3));
            var shout = Sample(length + 0.5f, t =>
            {
                // The pitch arches up by 22% and back, while fresh noise at each sample roughens
                // it by up to 20% either way.
                var pitch = hertz * (1 + 0.22f * MathF.Sin(MathF.PI * t / (length + 0.3f)) + 0.2f * hiss());
                return mouth(saw(pitch), vowel) * Gate(t, 0.25f, length, 0.5f);
            });
            tape.Add(Between(0, 1.5f), shout, gain: 0.2f, pan: Between(-1, 1), reverb: 1);
        }

        var clap = Instrument.Clap.Voice(0, 0);
        for (var i = 0; i < Claps; i++)
        {
            var time = Between(0.2f, 4);
            // Gate shapes the crowd here, not the single clap: it is read at the clap's start
            // time. A clap at 4 seconds gets a quarter squared, about 0.06 of its level.
            tape.Add(time, clap, Between(0.04f, 0.2f) * Gate(time, 0.8f, 2.5f, 2), Between(-1, 1), reverb: 0.7f);
        }
    }

    static void Fall(Tape tape)
    {
        var whistle = Sine();
        tape.Add(0, Sample(1.05f, t => whistle(1800 * Decay(t, 0.75f)) * Gate(t, 0.08f, 0.85f, 0.2f)), reverb: 0.3f);
    }

    static void Cannon(Tape tape)
    {
        var (boom, hiss, filter) = (Sine(), Hiss(29), LowPass());
        var blast = Sample(2.2f, t => boom(42 + 110 * Decay(t, 0.05f)) * Decay(t, 0.3f)
            + 3 * filter(hiss(), 220 + 4200 * Decay(t, 0.08f)) * Decay(t, 0.42f) * Rise(t, 0.002f));
        tape.Add(0, blast, reverb: 0.5f);
    }

    // One crack, then ever duller and later echoes of it from either side.
    static void Thunder(Tape tape)
    {
        (double Time, float Brightness, float Gain, float Pan)[] peals =
        [
            (0, 6000, 0.8f, 0), (0.09, 3500, 0.8f, 0.5f),
            (0.3, 1400, 1.2f, -0.6f), (0.75, 600, 1.8f, 0.6f), (1.3, 300, 2, -0.3f),
        ];
        foreach (var (time, brightness, gain, pan) in peals)
        {
            var (hiss, filter, rattle) = (Hiss((int)brightness), LowPass(1.1f), LowPass());
            // Noise filtered down to 25 Hz is faint, hence the factor 14, and makes the loudness
            // roll at random. Later peals also swell more slowly: 3 ms for the first, 68 ms for
            // the last.
            var peal = Sample(2.4f, t => filter(hiss(), 130 + brightness * Decay(t, 0.14f))
                * (1 + 14 * rattle(hiss(), 25)) * Decay(t, 0.7f) * Gate(t, 0.003f + (float)time / 20, 1.6f, 0.8f));
            tape.Add(time, peal, gain, pan, reverb: 0.6f);
        }
    }
}
