/*
 * Takes the game along two routes at a given pixel scale: a draw of ten up to a card's details,
 * and a movie card played in the draw and again in the details. Both switch on FailsOnSoftPictures
 * before their first screenshot, which turns each screenshot into the actual assertion. Suffix
 * puts the scale into the name so that the runs do not share pictures.
 */
using System.Globalization;
using static Zendrel.Game.Tests.PackSteps;

namespace Zendrel.Game.Tests;

/// <summary>
/// The screens where pictures are largest, in windows of the scales that laptops, 4K displays and Macs have. Each
/// screenshot fails on a picture drawn more than a little larger than it was painted.
/// </summary>
public sealed class SharpnessJourneys
{
    const int Common = 1003;
    const int Designed = 4008;
    const int MovieCard = 4003;
    const int WithBack = 3005;

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void ThePicturesShownLargeAreSharpAtTheWindowsScale(float scale)
    {
        using var game = TestGame.SignedIn(setUp: player => player.Stones = 300, pixelScale: scale);
        game.FailsOnSoftPictures = true;
        var suffix = Suffix(scale);
        game.Run(1);
        game.Screenshot("Title" + suffix);

        // The outcome of the draw is fixed with Designed in front, the card that the wait below
        // looks for.
        var show = game.DrawTen(AllStars, [Designed, Common, 3005, 4005, 2004, 4006, 4007, 1011, 4009, 4010]);
        game.Run(1.4);
        game.Screenshot("GachaCut1-door" + suffix, settle: false);
        game.HurryToSkipButton();
        // Having the card is not enough: 2.4 seconds after its reveal are awaited before the
        // picture is taken.
        game.Until(() => show.nowCard?.Id == Designed && show.effects.sinceReveal > 2.4f, seconds: 60);
        game.Screenshot("GachaCut1" + suffix, settle: false);

        game.Tap("SkipAll");
        game.UntilScene(Scene.GachaResult);
        var results = game.Find<GachaResult>();
        // The results ignore taps until their buttons become interactable, so tapping a card
        // earlier would open nothing.
        game.Until(() => results.buttons.Interactable);
        game.Screenshot("GachaResult" + suffix);

        game.Tap(results.Node.GetAllInChildren<CardView>()[0]);
        game.UntilDialog<CardInfo>();
        game.Screenshot("CardInfo" + suffix);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void AMoviesFramesAndACardsBackAreSharpAtTheWindowsScale(float scale)
    {
        using var game = TestGame.SignedIn(setUp: player => player.GiveCards(WithBack, MovieCard), pixelScale: scale);
        game.FailsOnSoftPictures = true;
        game.Main.localSaveData.data.settings.SkipGacha = true;
        var suffix = Suffix(scale);
        var arrived = false;
        // Fetched ahead so that playback starts without a download dialog in between. A failure
        // ends the test here instead of letting the wait run out.
        ImageLoader.Instance.LoadCardMovie(MovieCard, _ => arrived = true, () => Assert.Fail("No movie came."));
        game.Until(() => arrived);

        // Set directly instead of drawing, and before the scene opens, since the scene plays the
        // result it finds there.
        game.Main.GachaResult = [new Card(MovieCard)];
        var show = game.Open<GachaCut>(Scene.GachaCut1).timeline;
        // Past the first second a frame of the movie is on view instead of the still card.
        game.Until(() => show.nowView is { IsPlayingMovie: true } view && view.mediaPlayer.Time > 1);
        game.Screenshot("GachaCut1-movie" + suffix, settle: false);
        game.Tap("SkipAll");
        game.UntilScene(Scene.GachaResult);

        var info = game.Inspect([WithBack, MovieCard]);
        game.Tap(info.currentCardView);
        game.Run(0.5f);
        game.Screenshot("CardInfo-back" + suffix);

        game.Tap("OnNextTap");
        game.Run(1);
        var playing = info.currentCardView;
        // Starts playback directly and without the white-out, which would otherwise cover the
        // frames to be judged.
        playing.PlayMovieInner(whiteOutStart: false);
        game.Until(() => playing.mediaPlayer.Time > 1);
        game.Tap(playing);
        game.Screenshot("CardInfo-movie" + suffix, settle: false);
    }

    /// <summary>
    /// Gives -scale1, -scale1.5 and -scale2. The invariant culture keeps the names the same on
    /// machines that write a decimal comma.
    /// </summary>
    static string Suffix(float scale) => "-scale" + scale.ToString("0.#", CultureInfo.InvariantCulture);
}
