using System.Numerics;

namespace Zendrel.Art;

/// <summary>The building blocks of every sound. A signal is a function of time, called sample by sample.</summary>
static class Synth
{
    public delegate float Signal(float time);

    /// <summary>An oscillator: gives its next sample at the frequency asked for.</summary>
    public delegate float Oscillator(float hertz);

    /// <summary>A filter: gives its next sample for an input and a corner frequency.</summary>
    public delegate float Sweep(float input, float hertz);

    const float Step = 1f / Tape.Rate;
    const float ClickGuard = 0.004f;

    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static float[] Sample(float seconds, Signal signal)
    {
        var sound = new float[Tape.Frames(seconds)];
        for (var i = 0; i < sound.Length; i++)
            sound[i] = signal(i * Step) * MathF.Min(1, (sound.Length - i) * Step / ClickGuard);
        return sound;
    }

    public static float Rise(float time, float seconds) => Math.Clamp(time / seconds, 0, 1);

    /// <summary>Falls to about a third every <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-MathF.Min(time / seconds, 30));

    /// <summary>Rises, holds for the note's length, and dies away.</summary>
    public static float Gate(float time, float attack, float length, float release)
    {
        var left = 1 - Rise(time - length, release);
        return Rise(time, attack) * left * left;
    }

    /// <summary>A factor for a held note's frequency; the wobble sets in late, as a player's does.</summary>
    public static float Vibrato(float time, float depth) =>
        1 + depth * Rise(time - 0.15f, 0.3f) * MathF.Sin(MathF.Tau * 5.4f * time);

    public static Oscillator Sine()
    {
        var phase = 0f;
        return hertz => MathF.Sin(MathF.Tau * Advance(ref phase, hertz));
    }

    /// <summary>A sawtooth whose edge is rounded over two samples, which keeps high notes from aliasing.</summary>
    public static Oscillator Saw(float phase = 0) => hertz =>
    {
        var at = Advance(ref phase, hertz);
        var width = hertz * Step;
        var after = MathF.Max(0, 1 - at / width);
        var before = MathF.Max(0, 1 - (1 - at) / width);
        return 2 * at - 1 + after * after - before * before;
    };

    public static Func<float> Hiss(int seed)
    {
        var random = new Random(seed);
        return () => random.NextSingle() * 2 - 1;
    }

    public static Sweep LowPass(float resonance = 0.7f) => Filter(resonance, low: 1, band: 0, high: 0);

    public static Sweep BandPass(float resonance) => Filter(resonance, low: 0, band: 1 / resonance, high: 0);

    public static Sweep HighPass() => Filter(0.7f, low: 0, band: 0, high: 1);

    /// <summary>A struck or plucked body: overtones that each die away at their own pace.</summary>
    public static float[] Strike(
        float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Level, float Decay)> overtones)
    {
        var sound = new float[Tape.Frames(seconds)];
        foreach (var (ratio, level, decay) in overtones)
        {
            if (hertz * ratio > Tape.Rate / 3)
                continue;
            var turn = Complex.FromPolarCoordinates(Decay(Step, decay), Math.Tau * hertz * ratio * Step);
            Complex value = level;
            for (var i = 0; i < sound.Length; i++, value *= turn)
                sound[i] += (float)value.Imaginary;
        }

        for (var i = 0; i < sound.Length; i++)
            sound[i] *= Gate(i * Step, 0.002f, seconds * 0.7f, seconds * 0.3f);
        return sound;
    }

    static float Advance(ref float phase, float hertz)
    {
        phase += hertz * Step;
        return phase -= MathF.Floor(phase);
    }

    // A state-variable filter, in the form that stays stable however fast its corner is swept.
    static Sweep Filter(float resonance, float low, float band, float high)
    {
        float first = 0, second = 0;
        return (input, hertz) =>
        {
            var gain = MathF.PI * hertz * Step;
            var highOut = (input - (1 / resonance + gain) * first - second) / (1 + gain * (gain + 1 / resonance));
            var bandOut = gain * highOut + first;
            var lowOut = gain * bandOut + second;
            first = bandOut + gain * highOut;
            second = lowOut + gain * bandOut;
            return low * lowOut + band * bandOut + high * highOut;
        };
    }
}
