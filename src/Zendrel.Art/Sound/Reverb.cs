namespace Zendrel.Art;

/// <summary>One ear's share of the arena's echo: damped delay lines side by side, then diffusers in a row.</summary>
sealed class Reverb(int spread)
{
    const float Feedback = 0.8f;
    const float Damping = 0.35f;
    const float Diffusion = 0.6f;
    const float Level = 0.14f;
    const int TailFrames = 3 * Tape.Rate;
    const int BlockFrames = 4096;

    // Keeps a dying echo away from subnormal numbers, which are very slow to compute with.
    const float Floor = 1e-12f;

    // Primes, so that no two lines ring together.
    static readonly int[] EchoLengths = [1427, 1583, 1759, 1913, 2089, 2273];
    static readonly int[] DiffuserLengths = [241, 409, 613];

    readonly DelayLine[] echoes = [.. EchoLengths.Select(length => new DelayLine(length + spread))];
    readonly DelayLine[] diffusers = [.. DiffuserLengths.Select(length => new DelayLine(length + spread))];

    public void Apply(float[] send, float[] output, bool looped)
    {
        // A loop's echo is run in from its own ending, so that the first bar sounds as it does on every later lap.
        var runIn = looped ? Math.Min(TailFrames, send.Length) : 0;
        Process(send.AsSpan(send.Length - runIn), new float[runIn]);
        Process(send, output);
    }

    void Process(ReadOnlySpan<float> send, Span<float> output)
    {
        var wet = new float[BlockFrames];
        for (var start = 0; start < send.Length; start += BlockFrames)
        {
            var dry = send.Slice(start, Math.Min(BlockFrames, send.Length - start));
            Array.Clear(wet);
            foreach (var line in echoes)
                line.Echo(dry, wet);
            foreach (var line in diffusers)
                line.Diffuse(wet.AsSpan(0, dry.Length));
            for (var i = 0; i < dry.Length; i++)
                output[start + i] += wet[i] * Level;
        }
    }

    sealed class DelayLine(int length)
    {
        readonly float[] line = new float[length];
        int at;
        float damped;

        public void Echo(ReadOnlySpan<float> dry, Span<float> wet)
        {
            for (var i = 0; i < dry.Length; i++, at = at + 1 == length ? 0 : at + 1)
            {
                wet[i] += line[at];
                damped = line[at] * (1 - Damping) + damped * Damping;
                line[at] = dry[i] + damped * Feedback + Floor;
            }
        }

        public void Diffuse(Span<float> sound)
        {
            for (var i = 0; i < sound.Length; i++, at = at + 1 == length ? 0 : at + 1)
            {
                var stored = sound[i] + line[at] * Diffusion;
                sound[i] = line[at] - stored * Diffusion;
                line[at] = stored;
            }
        }
    }
}
