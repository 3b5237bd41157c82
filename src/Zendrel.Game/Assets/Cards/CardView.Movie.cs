using System.Collections;

namespace Zendrel.Game;

public sealed partial class CardView
{
    const float MovieFramerate = 30;
    const float MovieFadeInSeconds = 0.5f;
    const float MovieFadeOutSeconds = 1;
    const float MusicFadeSeconds = 0.5f;

    internal Node playIcon = null!, pauseButton = null!;
    internal Image videoImage = null!, pauseSymbol = null!;
    internal MoviePlayer mediaPlayer = null!;

    [NotCloned] Playback? playback;
    [NotCloned] MediaPlayerState mediaPlayerState;
    [NotCloned] bool isPausedMovie;

    /// <summary>The music that made way for the movie's sound.</summary>
    [NotCloned] string? prevBGM;

    public enum MediaPlayerState
    {
        None,
        Prepare,
        Ready,
        Playing,
    }

    public bool IsPlayingMovie => playback is not null;

    /// <summary>Makes the play icon a button: it plays the movie, or with false says why it does not.</summary>
    public void SetEnablePlayIcon(bool b)
    {
        var button = playIcon.Require<Button>();
        button.Enabled = true;
        button.ExclusiveAddListener(b ? () => PlayMovie(whiteOutStart: false) : ShowNotOwnedDialog);
    }

    /// <summary>Plays the card's movie once. Out of a white-out there is no download and there are no fades.</summary>
    public void PlayMovie(bool whiteOutStart)
    {
        if (whiteOutStart)
        {
            PlayMovieInner(whiteOutStart: true);
            return;
        }

        var id = cardId;
        var bundle = ZendrelMain.AssetBundleInfoMaster?.GetValueOrDefault(ImageLoader.CardMovieBundle(id));
        if (bundle is null)
        {
            Debug.LogErrorFormat("##### Unknown movie: {0}", id);
            return;
        }

        Stage.Find(ZendrelMain.RootName)!.Require<AssetBundleDownloader>().DownloadAssets(
            OnDownloaded,
            () => Debug.Log("<color=red>##### download canceled #####</color>"),
            DownloadSettingValue.Full,
            bundle);

        void OnDownloaded()
        {
            if (cardId == id)
                PlayMovieInner(whiteOutStart: false);
        }
    }

    /// <summary>Plays the movie without asking whether it may be downloaded.</summary>
    public void PlayMovieInner(bool whiteOutStart)
    {
        if (IsPlayingMovie || !Node.IsActiveInHierarchy)
            return;

        var run = playback = new Playback(Owner());
        (videoImage.Picture, videoImage.Alpha) = (null, whiteOutStart ? 1 : 0);
        ShowMovie(true);
        if (ZendrelMain.GetCardMasterRecord(cardId).HasMovieAudio)
        {
            prevBGM = AudioManager.Instance?.CurrentPlayingBGM;
            AudioManager.StopBGM(MusicFadeSeconds);
        }

        ImageLoader.Instance.LoadCardMovie(cardId, path => run.Path = path, () => Abort(run));
        if (playback == run)
            run.Steps = Run(Play(run, whiteOutStart));
    }

    /// <summary>Ends the movie, if one is playing, and brings the music back.</summary>
    public void StopMovie(bool disableButton)
    {
        if (playback is not { } run)
            return;
        playback = null;
        run.Steps?.Stop();
        if (disableButton)
        {
            var button = playIcon.Require<Button>();
            button.Enabled = false;
            button.ExclusiveAddListener(() => { });
        }

        mediaPlayer.Close();
        mediaPlayerState = MediaPlayerState.None;
        FramerateManager.UnregisterFramerate(mediaPlayer);
        if (!string.IsNullOrEmpty(prevBGM))
            AudioManager.PlayBGM(prevBGM, MusicFadeSeconds);
        prevBGM = null;
        ShowMovie(false);
    }

    /// <summary>Pauses the movie, or lets a paused one go on.</summary>
    public void PauseMovie()
    {
        Debug.Log("<color=red>##### PAUSE #####</color>");
        SetPaused(!isPausedMovie);
    }

    protected override void Wake()
    {
        mediaPlayer.Ready += () => mediaPlayerState = MediaPlayerState.Ready;
        mediaPlayer.Failed += _ => StopMovie(disableButton: true);
        mediaPlayer.Finished += () =>
        {
            mediaPlayerState = MediaPlayerState.None;
            mediaPlayer.Close();
        };
    }

    static void ShowNotOwnedDialog() => ZendrelMain.Find()!.sceneManager.Tell(TextId.WindowSentence_185);

    IEnumerator Play(Playback run, bool whiteOutStart)
    {
        // Under the player's name: the card's own request, for its effects, has to outlast the movie.
        FramerateManager.RegisterFramerate(MovieFramerate, mediaPlayer);
        if (!whiteOutStart)
            yield return FadeMovie(run, to: 1, MovieFadeInSeconds);
        yield return While(run, () => run.Path is null);

        mediaPlayer.Muted = AudioManager.Instance is { SEEnabled: false };
        mediaPlayerState = MediaPlayerState.Prepare;
        mediaPlayer.Open(run.Path!);
        yield return While(run, () => mediaPlayerState == MediaPlayerState.Prepare);

        mediaPlayerState = MediaPlayerState.Playing;
        SetPaused(isPausedMovie);
        yield return While(run, () => mediaPlayerState == MediaPlayerState.Playing);

        if (!whiteOutStart)
            yield return FadeMovie(run, to: 0, MovieFadeOutSeconds);
        StopMovie(disableButton: false);
    }

    IEnumerator FadeMovie(Playback run, float to, float seconds)
    {
        for (var t = 0f; t < 1; t += Clock.RealDeltaTime / seconds)
        {
            videoImage.Alpha = float.Lerp(1 - to, to, t);
            yield return NextFrame(run);
        }

        videoImage.Alpha = to;
    }

    IEnumerator While(Playback run, Func<bool> waiting)
    {
        while (waiting())
            yield return NextFrame(run);
    }

    IEnumerator NextFrame(Playback run)
    {
        yield return null;
        if (!run.Owner.IsAlive)
            Abort(run);
    }

    void Abort(Playback run)
    {
        if (playback == run)
            StopMovie(disableButton: true);
    }

    void ShowMovie(bool shown)
    {
        videoImage.Node.Active = pauseButton.Active = shown;
        playIcon.Active = !shown && cardId != 0 && ZendrelMain.GetCardMasterRecord(cardId).HasMovie;
        SetPaused(false);
    }

    // A pause before the movie has begun holds it on its first frame.
    void SetPaused(bool paused)
    {
        isPausedMovie = paused;
        pauseSymbol.Picture = paused ? CardSkins.Play : CardSkins.Pause;
        if (paused)
            mediaPlayer.Pause();
        else if (mediaPlayerState == MediaPlayerState.Playing)
            mediaPlayer.Play();
    }

    /// <summary>One showing of a movie, so that a late answer meant for an earlier one can be told apart.</summary>
    sealed class Playback(Lifetime owner)
    {
        public Lifetime Owner => owner;
        public string? Path { get; set; }
        public Routine? Steps { get; set; }
    }
}
