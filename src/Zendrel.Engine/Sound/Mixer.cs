namespace Zendrel.Engine;

/// <summary>
/// Sums the playing sources for the window's sound output. Until an output reads from it, sources move on with the
/// stage's clock instead, so that they end on time on a machine without sound. A paused stage holds them all.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Above this level the sum is squeezed rather than cut off.
    const float Knee = 0.75f;

    internal static readonly Lock Gate = new();
    internal static readonly List<SoundSource> Playing = [];

    static readonly List<SoundClip> Preloads = [];

    /// <summary>True from the first <see cref="Read"/> on.</summary>
    public static bool HasOutput { get; private set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples, all within -1 to 1. For any thread.</summary>
    public static void Read(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            HasOutput = true;
            if (Preloads.Count > 0)
                StartPreloads();
            for (var i = Playing.Count - 1; i >= 0 && !Stage.IsPaused; i--)
                Playing[i].MixInto(output);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Has synthesised clips made one after another, once there is an output, so they start on cue.</summary>
    public static void Preload(IEnumerable<SoundClip> clips)
    {
        lock (Gate)
            Preloads.AddRange(clips);
    }

    internal static void Advance(double seconds)
    {
        lock (Gate)
        {
            if (HasOutput || Stage.IsPaused)
                return;
            for (var i = Playing.Count - 1; i >= 0; i--)
                Playing[i].Skip((long)Math.Round(seconds * SampleRate));
        }
    }

    static void StartPreloads()
    {
        List<SoundClip> clips = [.. Preloads];
        Preloads.Clear();
        _ = Task.Run(() => clips.ForEach(clip => clip.Prepare()));
    }

    [StaticReset]
    static void ResetStatics()
    {
        lock (Gate)
        {
            while (Playing.Count > 0)
                Playing[^1].Stop();
            Preloads.Clear();
            HasOutput = false;
        }
    }
}
