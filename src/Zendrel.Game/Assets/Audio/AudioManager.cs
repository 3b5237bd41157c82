/*
 * Owns the sound sources and plays effects by name or by place in the table. Wake publishes the
 * instance and fills two pools of sources, one for music and one for effects, each tied to its own
 * bus. The static methods pass calls on to that instance and do nothing while there is none. An
 * effect then goes to a source that is idle.
 */
namespace Zendrel.Game;

/// <summary>The one audio player: looping music that cross-fades, and short effects that may overlap.</summary>
public sealed partial class AudioManager : Component
{
    /// <summary>
    /// _PlayBGM uses places 0 and 1, one fading out as the other fades in. With fewer it would
    /// fail, and further sources would never get a track.
    /// </summary>
    const int MusicSources = 2;
    const int EffectSources = 16;

    internal readonly AudioChannels audioMixer = new();
    internal readonly List<SoundSource> audioSourceBGMList = [];
    internal readonly List<SoundSource> audioSourceSEList = [];
    internal AudioClips bgmAudioClips = null!;
    internal AudioClips seAudioClips = null!;

    bool seEnabled = true;

    public static AudioManager? Instance { get; private set; }

    public bool SEEnabled
    {
        get => seEnabled;
        set
        {
            // The flag keeps new effects from starting, while the bus volume silences those
            // already playing.
            seEnabled = value;
            audioMixer.SEVolume = value ? 0 : SoundBus.SilentDecibels;
        }
    }

    public static void PlaySE(string clipName) => Instance?._PlaySE(clipName);

    public static void PlaySE(int index) => Instance?._PlaySE(index);

    public void _PlaySE(string clipName)
    {
        if (seEnabled && seAudioClips.TryGetClip(clipName, out var clip))
            PlayOnFreeSource(clip);
    }

    public void _PlaySE(int clipIndex)
    {
        if (seEnabled && seAudioClips.TryGetClip(clipIndex, out var clip))
            PlayOnFreeSource(clip);
    }

    /// <summary>Sets a source up for effects.</summary>
    public SoundSource SEAUDIOSOURCE(SoundSource source)
    {
        source.Loop = false;
        source.Bus = audioMixer.SE;
        return source;
    }

    protected override void Wake()
    {
        Instance = this;
        for (var i = 0; i < MusicSources; i++)
            audioSourceBGMList.Add(BGMAUDIOSOURCE(new()));
        for (var i = 0; i < EffectSources; i++)
            audioSourceSEList.Add(SEAUDIOSOURCE(new()));
    }

    protected override void Destroyed()
    {
        foreach (var source in audioSourceBGMList.Concat(audioSourceSEList))
            source.Stop();
        // Another manager may have taken over Instance in its Wake, and must not be cleared by the
        // end of this one.
        if (Instance == this)
            Instance = null;
    }

    void PlayOnFreeSource(SoundClip clip)
    {
        // With all 16 sources busy the new effect is dropped, and those already playing are left
        // to finish.
        if (audioSourceSEList.Find(source => !source.IsPlaying) is not { } free)
            return;
        free.Clip = clip;
        free.Play();
    }

    [StaticReset]
    static void ResetStatics() => Instance = null;
}
