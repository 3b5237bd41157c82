/*
 * Follows a card's movie from tap to end and checks the background music around it. The tests
 * start a tune first, so that CurrentPlayingBGM tells whether the movie silenced it, left it alone
 * or gave it back. The movie may end by itself, by a change of card or by a failed load, and in
 * each case the tune plays and the video image is hidden.
 */
namespace Zendrel.Game.Tests;

public sealed class CardMovieTests
{
    const int WithSound = 4001;
    const int Silent = 4003;
    const string Music = "Tune";

    [Fact]
    public void AnOwnedMovieDownloadsPlaysPausesAndGivesTheMusicBack()
    {
        using var game = TestGame.SignedIn();
        AudioManager.PlayBGM(Music, 0);
        var view = game.ShowCard(WithSound);
        // With the play icon disabled, the tap leads to a message to answer instead of a movie.
        view.SetEnablePlayIcon(false);
        game.Tap("PlayMovie");
        game.Answer(TextId.WindowSentence_185);

        view.SetEnablePlayIcon(true);
        game.Tap("PlayMovie");
        // Two confirmations come one after the other before playback.
        game.Tap("OnOkButtonTap", "OnOkButtonTap");
        game.Until(() => view.mediaPlayer.Time > 0.5);
        Assert.Equal("", AudioManager.Instance!.CurrentPlayingBGM);

        game.Tap("PauseMovie");
        var pausedAt = view.mediaPlayer.Time;
        game.Screenshot("CardView-movie");
        Assert.Equal(pausedAt, view.mediaPlayer.Time);

        // The same button resumes the movie, which then runs to its own end.
        game.Tap("PauseMovie");
        game.Until(() => !view.IsPlayingMovie);
        Assert.Equal((Music, false), (AudioManager.Instance.CurrentPlayingBGM, view.videoImage.Node.Active));
        Assert.True(view.playIcon.Require<Button>().IsUsable);
    }

    [Theory]
    [InlineData(WithSound, "")]
    [InlineData(Silent, Music)]
    public void AnotherCardEndsTheMovie(int id, string musicMeanwhile)
    {
        using var game = TestGame.SignedIn();
        AudioManager.PlayBGM(Music, 0);
        // Turning sound effects off is what makes the player report Muted below, for both cards.
        AudioManager.Instance!.SEEnabled = false;
        var view = game.ShowCard(id);

        view.PlayMovie(whiteOutStart: true);
        // The repeated call must not disturb the movie or lose the tune that has to come back.
        view.PlayMovie(whiteOutStart: true);
        game.Until(() => view.mediaPlayer.IsPlaying);
        Assert.Equal((musicMeanwhile, true), (AudioManager.Instance.CurrentPlayingBGM, view.mediaPlayer.Muted));

        view.Id = 1001;
        Assert.Equal((Music, false), (AudioManager.Instance.CurrentPlayingBGM, view.mediaPlayer.IsReady));
        Assert.False(view.videoImage.Node.Active || view.playIcon.Active);
    }

    [Fact]
    public void AMovieThatCannotBeLoadedLeavesTheCardAndTheMusic()
    {
        using var game = TestGame.SignedIn();
        AudioManager.PlayBGM(Music, 0);
        game.Lose("CardMovie/cardmovie_4001");
        var view = game.ShowCard(WithSound);

        view.PlayMovie(whiteOutStart: true);
        game.Until(() => !view.IsPlayingMovie, seconds: 1);

        Assert.Equal((Music, false), (AudioManager.Instance!.CurrentPlayingBGM, view.videoImage.Node.Active));
    }
}
