namespace Zendrel.Game;

public sealed partial class AudioManager
{
    const float SwitchFadeTime = 0.5f;

    readonly Dictionary<SoundSource, Tween> fades = [];
    string currentPlayingBGM = "";
    bool bgmEnabled = true;

    /// <summary>The track that should be playing. It is remembered while music is switched off.</summary>
    public string CurrentPlayingBGM => currentPlayingBGM;

    public bool BGMEnabled
    {
        get => bgmEnabled;
        set
        {
            var wasEnabled = bgmEnabled;
            bgmEnabled = value;
            audioMixer.BGMVolume = value ? 0 : SoundBus.SilentDecibels;
            if (!value)
                _StopBGM(SwitchFadeTime, mute: true);
            else if (!wasEnabled && currentPlayingBGM != "")
                _PlayBGM(currentPlayingBGM, SwitchFadeTime, mute: true);
        }
    }

    public static void PlayBGM(string clipName, float fadeTime) => Instance?._PlayBGM(clipName, fadeTime, mute: false);

    public static void StopBGM(float fadeTime) => Instance?._StopBGM(fadeTime, mute: false);

    /// <summary>Makes a tune from a bundle playable under a name, unless that name is already taken.</summary>
    public static void LoadBgmAsset(
        string clipName, string fileName, string assetName, Action onSuccess, Action onFail) =>
        Instance?._LoadBgmAsset(clipName, fileName, assetName, onSuccess, onFail);

    /// <inheritdoc cref="LoadBgmAsset"/>
    public void _LoadBgmAsset(string clipName, string fileName, string assetName, Action onSuccess, Action onFail)
    {
        if (bgmAudioClips.TryGetClip(clipName, out _))
            onSuccess();
        else
            ImageLoader.Instance.LoadAssetBundle(fileName, assetName, false, ReadClip, OnLoaded, onFail, () => { });

        static SoundClip ReadClip(Bundle bundle, string name) => SoundClip.FromWav(
            name, bundle.Find(name, BundleAssetKind.Sound)?.Data ?? throw new InvalidDataException("It is missing."));

        void OnLoaded(SoundClip clip)
        {
            bgmAudioClips.AddClip(clipName, clip);
            onSuccess();
        }
    }

    /// <summary>Cross-fades to a track. With <paramref name="mute"/> the remembered name is left alone.</summary>
    public void _PlayBGM(string clipName, float fadeTime, bool mute)
    {
        if (!mute)
        {
            if (clipName == currentPlayingBGM)
                return;
            currentPlayingBGM = clipName;
        }

        if (!bgmEnabled || !bgmAudioClips.TryGetClip(clipName, out var clip))
            return;

        var (first, second) = (audioSourceBGMList[0], audioSourceBGMList[1]);
        if (first.IsPlaying && second.IsPlaying)
            first.Stop();
        var (outgoing, incoming) = first.IsPlaying ? (first, second) : (second, first);
        if (outgoing.IsPlaying)
            FadeOut(outgoing, fadeTime);

        Debug.Log($"### clipName={clipName} ###");
        incoming.Clip = clip;
        incoming.Volume = 0;
        incoming.Play();
        Fade(incoming, 1, fadeTime);
    }

    /// <summary>Fades the music out. With <paramref name="mute"/> the remembered name is left alone.</summary>
    public void _StopBGM(float fadeTime, bool mute)
    {
        if (!mute)
            currentPlayingBGM = "";
        foreach (var source in audioSourceBGMList.Where(source => source.IsPlaying))
            FadeOut(source, fadeTime);
    }

    /// <summary>Sets a source up for music.</summary>
    public SoundSource BGMAUDIOSOURCE(SoundSource source)
    {
        source.Loop = true;
        source.Bus = audioMixer.BGM;
        return source;
    }

    void FadeOut(SoundSource source, float seconds) => Fade(source, 0, seconds).Then(source.Stop);

    Tween Fade(SoundSource source, float volume, float seconds)
    {
        // One fade a source: an older fade-out would otherwise end by stopping the track that has taken its place.
        fades.GetValueOrDefault(source)?.Kill();
        return fades[source] = Tween.Value(this, source.Volume, volume, seconds, value => source.Volume = value);
    }
}
