/*
 * Checks how AudioManager shares a fixed set of sources among music and effects. Music fades from
 * one source to another, remembers its track while it is switched off, and must not be stopped by
 * a fade that belongs to an earlier track. Effects each take a free source and are dropped when
 * there is none. Every test opens a TestStage before it calls Create, since the manager is placed
 * under the stage's root, and then runs the stage's time to let fades and clips play out.
 */
namespace Zendrel.Game.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void MusicCrossFadesAndTheSameNameDoesNotStartOver()
    {
        using var stage = new TestStage();
        var audio = Create();
        AudioManager.PlayBGM("Home", 0.5f);
        stage.Run(1);
        AudioManager.PlayBGM("Home", 0.5f);
        Assert.Equal(["Home"], Playing(audio.audioSourceBGMList));

        AudioManager.PlayBGM("Card", 0.5f);
        stage.Run(0.2);
        // After 0.2 s of a 0.5 s fade both tracks are partway. The wide range leaves the shape of
        // the fade open.
        Assert.All(audio.audioSourceBGMList, source => Assert.InRange(source.Volume, 0.1f, 0.9f));
        stage.Run(60);
        Assert.Equal(["Card"], Playing(audio.audioSourceBGMList));
    }

    [Fact]
    public void AnOldFadeOutDoesNotStopTheTrackThatTookItsSource()
    {
        using var stage = new TestStage();
        var audio = Create();
        // Home starts to fade at 0.1 s and would stop its source at 0.6 s, but Jingle takes that
        // source at 0.2 s. If the old fade lived on, Jingle would be silent when checked at 1.3 s.
        foreach (var track in new[] { "Home", "Card", "Jingle" })
        {
            AudioManager.PlayBGM(track, 0.5f);
            stage.Run(0.1);
        }

        stage.Run(1);
        Assert.Equal(["Jingle"], Playing(audio.audioSourceBGMList));
        Assert.Equal(1, audio.audioSourceBGMList[0].Volume);
    }

    [Fact]
    public void TheTrackIsRememberedWhileMusicIsOffUntilItIsStopped()
    {
        using var stage = new TestStage();
        var audio = Create();
        AudioManager.PlayBGM("Home", 0);
        audio.BGMEnabled = false;
        // Asked for while music is off, so it makes no sound but replaces Home as the track to
        // resume.
        AudioManager.PlayBGM("Omikuji", 0);
        stage.Run(1);
        Assert.Empty(Playing(audio.audioSourceBGMList));

        audio.BGMEnabled = true;
        stage.Run(1);
        Assert.Equal(["Omikuji"], Playing(audio.audioSourceBGMList));
        Assert.Equal(0, audio.audioMixer.BGMVolume);

        audio.BGMEnabled = false;
        // Stopping while music is off must also forget the track, or switching it on again would
        // bring it back.
        AudioManager.StopBGM(0.5f);
        audio.BGMEnabled = true;
        stage.Run(1);
        Assert.Empty(Playing(audio.audioSourceBGMList));
    }

    [Fact]
    public void EffectsAnswerToTheirNumbersAndNamesWhileASourceIsFree()
    {
        using var stage = new TestStage();
        var audio = Create();
        // The numbers just below and just above the valid range, and an unknown name, are ignored
        // without an error.
        AudioManager.PlaySE(-1);
        AudioManager.PlaySE(audio.seAudioClips.clips.Length);
        AudioManager.PlaySE("Unknown");
        Array.ForEach(Enum.GetValues<AudioSE>(), AudioExt.Play);
        // The clips' names and order must match the AudioSE values, because effects are asked for
        // by both.
        Assert.Equal(Enum.GetNames<AudioSE>(), Playing(audio.audioSourceSEList));

        // These clicks take up whatever sources are left, so the effect after them finds none and
        // is dropped instead of cutting another off.
        for (var i = 0; i < 9; i++)
            AudioManager.PlaySE("Click");
        AudioManager.PlaySE("OmikujiFall");
        Assert.DoesNotContain("OmikujiFall", Playing(audio.audioSourceSEList));

        stage.Run(5);
        audio.SEEnabled = false;
        AudioManager.PlaySE("Gong");
        Assert.Empty(Playing(audio.audioSourceSEList));
    }

    static AudioManager Create()
    {
        // The manager keeps static state, which would otherwise carry over from the test before.
        StaticResetAttribute.RunAll(typeof(AudioManager).Assembly);
        Layouts.Register(typeof(AudioManager).Assembly);
        return Layouts.Create<AudioManager>("Prefabs/AudioManager", Stage.Root);
    }

    static string[] Playing(List<SoundSource> sources) =>
        [.. sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];
}
