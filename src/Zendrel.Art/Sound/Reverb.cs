namespace Zendrel.Art;

/// <summary>One ear's share of the arena's echo: damped delay lines side by side, then diffusers in a row.</summary>
sealed class Reverb(int spread)
{
    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    const float Diffusion = 0.6f;
    const float Level = 0.14f;
    const int TailFrames = 3 * Tape.Rate;

    // Keeps a dying echo away from subnormal numbers, which are very slow to compute with.
    const float Floor = 1e-12f;

    // Primes, so that no two lines ring together.
    static readonly int[] EchoLengths = [1427, 1583, 1759, 1913, 2089, 2273];
    static readonly int[] DiffuserLengths = [241, 409, 613];

    public void Apply(float[] send, float[] output, bool looped)
    {
        // A loop's echo is run in from its own ending, so that the first bar sounds as it does on every later lap.
        var runIn = looped ? Math.Min(TailFrames, send.Length) : 0;
        float[] dry = [.. send.AsSpan(send.Length - runIn), .. send];
        var wet = new float[dry.Length];
        foreach (var length in EchoLengths)
            Echo(dry, wet, length + spread);
        foreach (var length in DiffuserLengths)
            Diffuse(wet, length + spread);
        for (var i = 0; i < output.Length; i++)
            output[i] += wet[runIn + i] * Level;
    }

    static void Echo(float[] dry, float[] wet, int length)
    {
        var line = new float[length];
        var damped = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped = line[at] * (1 - Damping) + damped * Damping;
            line[at] = dry[i] + damped * Feedback + Floor;
        }
    }

    static void Diffuse(float[] sound, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < sound.Length; i++, at = at + 1 == length ? 0 : at + 1)
        {
            var stored = sound[i] + line[at] * Diffusion;
            sound[i] = line[at] - stored * Diffusion;
            line[at] = stored;
        }
    }
}
