/*
 * Renders a pitch and a length as one mono note, and keeps beside each such voice its place in the
 * mix. Calling Voice gives raw samples only: Gain, Pan and Reverb are left for whoever lays the
 * note on a tape. Voices that need oscillators, filters or noise create them once per note in the
 * outer lambda, because these carry state from one sample to the next. Voices that use Gate render
 * past the length by the release time given to it, so the two numbers must change together.
 */
using static Zendrel.Art.Synth;

namespace Zendrel.Art;

/// <summary>A voice (frequency and length to sound) with its place in the mix.</summary>
sealed partial record Instrument(Func<float, float, float[]> Voice, float Gain, float Pan = 0, float Reverb = 0.3f)
{
    /// <summary>The electric piano.</summary>
    public static readonly Instrument Keys = new((hertz, length) => Sample(length + 0.25f, t =>
    {
        var phase = MathF.Tau * hertz * t;
        // Swings the phase at the note's own frequency, so the overtones stay in tune. The swing
        // shrinks from 1.65 radians at the strike towards 0.35, and the tone mellows with it.
        var bark = (0.35f + 1.3f * Decay(t, 0.22f)) * MathF.Sin(phase);
        return MathF.Sin(phase + bark) * Decay(t, 1.1f) * Gate(t, 0.004f, length, 0.25f);
    }), Gain: 0.13f, Pan: -0.25f);

    public static readonly Instrument Pad = new((hertz, length) =>
    {
        // Different starting phases keep the three edges from coinciding at the attack. The
        // detuning then makes them beat: at 440 Hz the second saw is 1.76 Hz above the first.
        var (a, b, c, filter) = (Saw(), Saw(0.37f), Saw(0.71f), LowPass());
        return Sample(length + 0.6f, t =>
            filter(a(hertz) + b(hertz * 1.004f) + c(hertz * 0.9955f), 1250) * Gate(t, 0.35f, length, 0.6f));
    }, Gain: 0.05f, Reverb: 0.7f);

    public static readonly Instrument Brass = new((hertz, length) =>
    {
        var (a, b, filter) = (Saw(), Saw(0.2f), LowPass(0.9f));
        return Sample(length + 0.14f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.004f);
            // The corner climbs from 1.5 times the pitch to about 2500 Hz above that in 50 ms,
            // then sinks to 1100 Hz above it.
            var bite = hertz * 1.5f + Rise(t, 0.05f) * (1100 + 1700 * Decay(t, 0.25f));
            return filter(a(pitch) + 0.6f * b(pitch * 1.005f), bite) * Gate(t, 0.02f, length, 0.14f);
        });
    }, Gain: 0.23f, Pan: 0.1f, Reverb: 0.5f);

    /// <summary>A round, hollow synthesiser lead.</summary>
    public static readonly Instrument Lead = new((hertz, length) =>
    {
        var (a, b, filter) = (Saw(), Saw(0.42f), LowPass());
        return Sample(length + 0.15f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.005f);
            // Two saws 0.42 of a cycle apart subtract to a pulse wave. Both need the same pitch at
            // every sample, or the gap would drift.
            var tone = filter(a(pitch) - b(pitch), hertz * 2 + 1300 * Decay(t, 0.3f));
            return tone * (0.65f + 0.35f * Decay(t, 0.3f)) * Gate(t, 0.012f, length, 0.15f);
        });
    }, Gain: 0.22f, Pan: 0.1f, Reverb: 0.55f);

    public static readonly Instrument Flute = new((hertz, length) =>
    {
        var (a, b, hiss, breath) = (Sine(), Sine(), Hiss(3), BandPass(5));
        return Sample(length + 0.2f, t =>
        {
            var pitch = hertz * Vibrato(t, 0.008f) * (1 - 0.025f * Decay(t, 0.05f));
            var air = breath(hiss(), hertz * 2) * (0.3f + Decay(t, 0.1f));
            return (a(pitch) + 0.22f * b(pitch * 2) + air) * Gate(t, 0.06f, length, 0.2f);
        });
    }, Gain: 0.2f, Pan: 0.2f, Reverb: 0.8f);

    public static readonly Instrument Pluck = new((hertz, _) =>
    {
        var (saw, filter) = (Saw(), LowPass(1.2f));
        return Sample(0.5f, t =>
            filter(saw(hertz), hertz + 3200 * Decay(t, 0.06f)) * Decay(t, 0.11f) * Rise(t, 0.002f));
    }, Gain: 0.17f, Pan: 0.45f, Reverb: 0.55f);

    /// <summary>
    /// Ratios off the whole numbers sound metallic. Strike leaves out overtones above 16000 Hz, so
    /// the 6.3 one is missing from notes above about 2540 Hz.
    /// </summary>
    public static readonly Instrument Bell = new(
        (hertz, _) => Strike(hertz, 1.6f, (1, 1, 0.5f), (2, 0.25f, 0.3f), (4.01f, 0.18f, 0.12f), (6.3f, 0.06f, 0.05f)),
        Gain: 0.22f, Pan: -0.15f, Reverb: 0.7f);

    public static readonly Instrument Koto = new(
        (hertz, _) => Strike(hertz, 1.5f, (1, 1, 0.5f), (2, 0.7f, 0.32f), (3.004f, 0.6f, 0.22f), (4.01f, 0.35f, 0.15f),
            (5.02f, 0.3f, 0.1f), (7.04f, 0.2f, 0.06f), (9.08f, 0.12f, 0.03f)),
        Gain: 0.17f, Pan: -0.35f, Reverb: 0.5f);

    public static readonly Instrument Bass = new((hertz, length) =>
    {
        var (sine, saw, filter) = (Sine(), Saw(0.5f), LowPass(1));
        return Sample(length + 0.05f, t =>
        {
            var growl = filter(saw(hertz), 320 + 800 * Decay(t, 0.1f));
            var level = (0.6f + 0.4f * Decay(t, 0.3f)) * Gate(t, 0.006f, length, 0.05f);
            return (0.6f * sine(hertz) + 0.7f * growl) * level;
        });
    }, Gain: 0.27f, Reverb: 0);

    /// <summary>The same instrument, played softer or louder.</summary>
    public Instrument At(float level) => this with { Gain = Gain * level };
}
