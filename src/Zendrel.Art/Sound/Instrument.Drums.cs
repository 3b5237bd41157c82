/*
 * Defines the drums as instruments whose voices ignore the pitch and length they are given, so a
 * hit lasts as long as its own sound does. Oscillators, noise and filters are made inside the
 * voice, because they carry state from sample to sample and each rendering has to start afresh.
 * Gain, Pan and Reverb are not part of the samples; Arrangement passes them on when it mixes a
 * note.
 */
using static Zendrel.Art.Synth;

namespace Zendrel.Art;

sealed partial record Instrument
{
    public static readonly Instrument Kick = new((_, _) =>
    {
        var sine = Sine();
        return Sample(0.35f, t => sine(50 + 120 * Decay(t, 0.022f)) * Decay(t, 0.085f));
    }, Gain: 0.6f, Reverb: 0.02f);

    public static readonly Instrument Snare = new((_, _) =>
    {
        var (sine, hiss, filter) = (Sine(), Hiss(5), BandPass(0.6f));
        return Sample(0.3f, t =>
            0.6f * sine(175 + 60 * Decay(t, 0.02f)) * Decay(t, 0.045f) + 1.5f * filter(hiss(), 2800) * Decay(t, 0.06f));
    }, Gain: 0.33f);

    public static readonly Instrument Clap = new((_, _) =>
    {
        const float Gap = 0.011f;
        var (hiss, filter) = (Hiss(7), BandPass(1.4f));
        // The decay restarts at 0, 11 and 22 ms, which makes three bursts, the last with a longer
        // tail.
        return Sample(0.28f, t =>
            3 * filter(hiss(), 1400) * (t < 2 * Gap ? Decay(t % Gap, 0.004f) : Decay(t - 2 * Gap, 0.045f)));
    }, Gain: 0.3f, Pan: -0.1f, Reverb: 0.5f);

    public static readonly Instrument Hat = new((_, _) => Cymbal(0.018f), Gain: 0.15f, Pan: 0.3f, Reverb: 0.1f);

    public static readonly Instrument OpenHat = new((_, _) => Cymbal(0.07f), Gain: 0.11f, Pan: 0.3f, Reverb: 0.2f);

    public static readonly Instrument Crash = new((_, _) => Cymbal(0.5f), Gain: 0.2f, Pan: -0.3f, Reverb: 0.5f);

    public static readonly Instrument Taiko = new((_, _) =>
    {
        var (skin, overtone, hiss, filter) = (Sine(), Sine(), Hiss(11), LowPass());
        return Sample(0.9f, t =>
        {
            var pitch = 72 + 45 * Decay(t, 0.04f);
            var stick = 2 * filter(hiss(), 900) * Decay(t, 0.02f);
            return skin(pitch) * Decay(t, 0.19f) + 0.45f * overtone(pitch * 2.3f) * Decay(t, 0.08f) + stick;
        });
    }, Gain: 0.45f, Reverb: 0.3f);

    public static readonly Instrument WoodBlock = new(
        (_, _) => Strike(940, 0.15f, (1, 1, 0.02f), (2.57f, 0.4f, 0.009f)), Gain: 0.17f, Pan: 0.4f, Reverb: 0.5f);

    static float[] Cymbal(float decay)
    {
        var (hiss, high, low) = (Hiss(13), HighPass(), LowPass());
        // The length follows the decay, 0.09 s for Hat and 2.5 s for Crash, so one recipe serves
        // all three cymbals.
        return Sample(decay * 5, t => 1.6f * low(high(hiss(), 6000), 11000) * Decay(t, decay) * Rise(t, 0.001f));
    }
}
