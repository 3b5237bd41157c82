namespace Zendrel.Engine;

/// <summary>Plays one clip at a time through the <see cref="Mixer"/>. Whoever owns it stops it when done.</summary>
public sealed class SoundSource
{
    // The volume is set once a frame; gliding to it over some milliseconds keeps a fade from crackling.
    const float GainStep = 1 / (0.02f * Mixer.SampleRate);

    SoundClip? clip;
    long position;
    float gain;
    volatile bool isPlaying;

    /// <summary>Setting it stops the source.</summary>
    public SoundClip? Clip
    {
        get => clip;
        set
        {
            lock (Mixer.Gate)
            {
                Stop();
                clip = value;
            }
        }
    }

    public SoundBus? Bus { get; set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying => isPlaying;

    /// <summary>The place in the clip, in seconds.</summary>
    public double Time
    {
        get => (double)position / Mixer.SampleRate;
        set
        {
            lock (Mixer.Gate)
                position = (long)(Math.Clamp(value, 0, clip?.Seconds ?? 0) * Mixer.SampleRate);
        }
    }

    float TargetGain => Muted ? 0 : Volume * (Bus?.Gain ?? 1);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        Resume();
    }

    /// <summary>Plays on from <see cref="Time"/>.</summary>
    public void Resume()
    {
        lock (Mixer.Gate)
        {
            if (isPlaying || clip is not { FrameCount: > 0 })
                return;
            gain = TargetGain;
            isPlaying = true;
            Mixer.Playing.Add(this);
        }
    }

    public void Pause()
    {
        lock (Mixer.Gate)
        {
            isPlaying = false;
            Mixer.Playing.Remove(this);
        }
    }

    public void Stop()
    {
        lock (Mixer.Gate)
        {
            Pause();
            position = 0;
        }
    }

    internal void MixInto(Span<float> output)
    {
        if (!clip!.IsReady)
        {
            clip.PrepareInBackground();
            return;
        }

        var samples = clip.Samples;
        var target = TargetGain;
        var frame = position;
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels, frame++)
        {
            if (Loop && frame >= clip.FrameCount)
                frame = 0;
            var at = (int)frame * Mixer.Channels;
            if (at + 1 >= samples.Length)
                continue;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += samples[at] * gain / -short.MinValue;
            output[i + 1] += samples[at + 1] * gain / -short.MinValue;
        }

        Skip(output.Length / Mixer.Channels);
    }

    internal void Skip(long frames)
    {
        position += frames;
        if (Loop)
            position %= clip!.FrameCount;
        else if (position >= clip!.FrameCount)
            Stop();
    }
}
