/*
 * Plays the card-opening show in a simulated game and checks what the player sees, how input
 * changes its pace and where it ends. A test first fixes the drawn cards, through a server reply
 * or by setting `GachaResult`, and only then enters `Scene.GachaCut1`; the `SkipGacha` setting,
 * where used, is also set before that. Simulated time then runs until a condition on the
 * `GachaTimelineController` holds, such as the current card or the progress of an effect.
 * `OpenShow` is the short way in, past the shop and the server, and most tests follow the show to
 * `Scene.GachaResult`.
 */
using static Zendrel.Game.Tests.PackSteps;

namespace Zendrel.Game.Tests;

public sealed class ShowJourneys
{
    const int Common = 1003;
    const int Gold = 3005;
    const int Holographic = 4008;
    const int MovieCard = 4003;

    [Theory, BothLanguages]
    public void ADrawIsOpenedCardByCard(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.Stones = 300);
        // Gold stands second, so the wait for it below also proves that the show gets past a
        // common card first.
        var show = game.DrawTen(AllStars, [Common, Gold, 4005, 2004, 4006, 4007, 1011, 4008, 4009, 4010]);
        Shoot("-door", after: 1.4);

        // Ten idle seconds and a press of Back must both leave the gong prompt standing: the show
        // starts on the player's tap, and until then there is no button to skip it.
        game.Run(10);
        game.Back();
        Assert.True(game.Shows(ShowTexts.StrikeGong));
        Assert.False(show.skipAllButton.Node.Active);
        Shoot("-gong");
        game.Tap(Display.Rect.Center);
        Shoot("-lights", after: 2);

        game.Until(() => show.nowCard?.Id == Gold && show.effects.charge > 0.75f);
        Shoot("-buildUp");
        // The card counts as promoted once its rarity is the top one and its picture is the sprite
        // of rank 3; half a second after the change both must already hold.
        game.Until(() => show.effects.sincePromotion > 0.5f, seconds: 60);
        Assert.Equal(CardSkins.Rarities, show.nowCard!.Rarity);
        Assert.Same(show.GetRankSprite(3), show.cardImage.Picture);
        Shoot("-promotion");
        game.Until(() => show.effects.sinceReveal > 2.4f);
        Assert.True(game.Shows(CommonTexts.New));
        Assert.Equal("Jingle", AudioManager.Instance!.CurrentPlayingBGM);
        Shoot("");

        game.Until(() => game.Scene == Scene.GachaResult, seconds: 90);
        // The show must not remain on the scene stack beneath the results.
        Assert.DoesNotContain(Scene.GachaCut1, game.Frame.StackedScenes);

        // Lets the given seconds pass before taking the picture, and turns settling off so that
        // the picture catches the show in motion.
        void Shoot(string moment, double after = 0)
        {
            game.Run(after);
            game.Screenshot("GachaCut1" + moment, settle: false);
        }
    }

    [Theory, BothLanguages]
    public void OnlyTheFirstCopyOfANewCardIsMarkedNew(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.Stones = 300);
        game.Main.localSaveData.data.settings.SkipGacha = true;
        // Gold comes at places 0 and 4, but the reply flags only places 0 and 3 as new. A mark
        // that went by card code instead of by the drawn copy would wrongly show up at place 4.
        int[] codes = [Gold, 1001, 1002, 2004, Gold, 1004, 1005, 2005, 1006, 1011];
        game.Server.AnswerNext(TenCardDraws, new
        {
            cards = codes.Select((code, place) => new { card_code = code, is_new = place is 0 or 3 }),
        });
        game.OpenPack(AllStars);
        game.Tap("Gacha10", "GachaOK");
        game.UntilScene(Scene.GachaCut1);
        var show = game.Find<GachaTimelineController>();
        var drawn = game.Main.GachaResult!;
        HashSet<int> markedInShow = [];
        // The condition doubles as a recorder: whenever it is evaluated it notes the place of a
        // visibly marked card. The set absorbs repeated sightings of one card, and the places are
        // sorted before the comparison because a set promises no order.
        game.Until(
            () =>
            {
                if (show.nowView is { Node.IsActiveInHierarchy: true } view && IsMarked(view))
                    markedInShow.Add(Array.IndexOf(drawn, show.nowCard));
                return game.Scene == Scene.GachaResult;
            },
            seconds: 120);
        Assert.Equal([0, 3], markedInShow.Order());

        var results = game.Find<GachaResult>();
        game.Until(() => results.buttons.Interactable);
        game.Screenshot("GachaResult-repeated");
        var views = results.Node.GetAllInChildren<CardView>();
        Assert.Equal(codes, views.Select(view => view.Id));
        Assert.Equal([true, false, false, true, false, false, false, false, false, false], views.Select(IsMarked));

        // Either size of badge counts, whichever size the view has now.
        static bool IsMarked(CardView view) =>
            view.newIcon.IsActiveInHierarchy || view.newIconThumbnail.IsActiveInHierarchy;
    }

    [Fact]
    public void TapsHurryTheShowButNeverPassACardBy()
    {
        using var game = TestGame.SignedIn();
        int[] codes = [Gold, Common, MovieCard, Holographic, 4009];
        var show = OpenShow(game, codes);
        var began = Clock.Time;
        List<int> seen = [];

        // The codes differ from one another, so each card is noted once, at its first appearance.
        // Comparing the list with the codes then catches a card that was passed by as well as one
        // shown out of turn.
        game.TapUntil(() =>
        {
            if (show.nowView is { Node.IsActiveInHierarchy: true, Id: var id } && !seen.Contains(id))
                seen.Add(id);
            return game.Scene == Scene.GachaResult;
        });

        Assert.Equal(codes, seen);
        Assert.InRange(Clock.Time - began, 0, 10);
    }

    /// <summary>
    /// Tries 17 moments, from 0 to 14.4 seconds after the skip button is reached, in steps of 0.9.
    /// One game serves all rounds, so each later show is opened from the results of the one before.
    /// The results must come within a second, with the background switched on again.
    /// </summary>
    [Fact]
    public void SkipAllLeadsToTheResultsFromAnyMoment()
    {
        using var game = TestGame.SignedIn();
        for (var seconds = 0.0; seconds < 15; seconds += 0.9)
        {
            OpenShow(game, Holographic, Common);
            game.HurryToSkipButton();
            game.Run(seconds);
            game.Tap("SkipAll");
            game.Until(() => game.Scene == Scene.GachaResult, seconds: 1);
            game.Settle();
            Assert.True(game.Frame.BG.Active);
        }
    }

    /// <summary>
    /// A disguised card shows the sprite of rank 2 although it is of the top rank. The first case
    /// has neither a special drawing nor an R4 ticket and expects some; either of the two promises
    /// a top card, and then no disguise may appear.
    /// </summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void OnlyTopCardsThatWereNotPromisedComeInDisguise(bool special, int r4Tickets, bool someDisguised)
    {
        using var game = TestGame.SignedIn();
        game.Main.localSaveData.data.settings.SkipGacha = true;
        game.Frame.lastCardPack = new() { useR4Ticket = r4Tickets };
        // The cards are built here and not by `OpenShow`, which cannot set `IsSpecialDrawing`. All
        // ten are alike, so a rank 2 sprite in the row can come only from a disguise.
        game.Main.GachaResult =
            [.. Enumerable.Range(0, 10).Select(_ => new Card(Holographic) { IsSpecialDrawing = special })];
        var show = game.Open<GachaCut>(Scene.GachaCut1).timeline;

        // In quick mode the first card comes without a tap.
        game.Until(() => show.nowCard is not null, seconds: 1);
        Assert.True(show is { door.Active: false, skipAllButton.Node.Active: true });
        var row = show.cardElement.Node.Parent!.GetAllInChildren<Image>().ConvertAll(card => card.Picture);
        Assert.Contains(show.GetRankSprite(3), row);
        Assert.Equal(someDisguised, row.Contains(show.GetRankSprite(2)));
    }

    [Fact]
    public void AMovieCardPlaysItsMovieOnlyOnceThatIsOnTheDevice()
    {
        using var game = TestGame.SignedIn();
        game.Main.localSaveData.data.settings.SkipGacha = true;
        var show = OpenShow(game, MovieCard);
        // Stops at playback too, so a movie that starts without having been downloaded fails the
        // next assertion instead of slipping by on the way to the results.
        game.Until(() => game.Scene == Scene.GachaResult || IsPlaying());
        Assert.Equal(Scene.GachaResult, game.Scene);
        game.Settle();

        Download(game);
        show = OpenShow(game, MovieCard, Common, MovieCard);
        game.Until(() => IsPlaying() && show.nowView!.mediaPlayer.Time > 1);
        Assert.Equal(Display.Width, show.nowView!.Node.WorldRect.Width, tolerance: 1);
        game.Screenshot("GachaCut1-movie", settle: false);
        game.Tap(Display.Rect.Center);
        // A tap in mid-movie must not end it: it still plays, and by now stands beyond 2.4
        // seconds.
        Assert.True(IsPlaying() && show.nowView.mediaPlayer.Time > 2.4);

        game.Until(() => show.nowCard!.Id == Common && show.nowView.Node.Active);
        // The card after a movie must have its image fully opaque again.
        Assert.Equal(1, show.cardImage.Node.Require<Group>().Alpha);

        game.Until(IsPlaying);
        game.Tap("SkipAll");
        Assert.False(IsPlaying());
        game.UntilScene(Scene.GachaResult);

        // Reads the variable `show` anew at each call, so after the second `OpenShow` it follows
        // the new show.
        bool IsPlaying() => show.nowView is { IsPlayingMovie: true };
    }

    [Fact]
    public void OneFrameThatPassesTheWholeFlipStillPlaysTheMovie()
    {
        using var game = TestGame.SignedIn();
        game.Main.localSaveData.data.settings.SkipGacha = true;
        Download(game);
        var show = OpenShow(game, MovieCard);
        game.Until(() => show.effects.charge > 0.9f);

        // Jumps past the end of the flip in one go, as a very long frame would. Logic that waits
        // to find the time inside the clip would miss it and never start the movie.
        show.Node.Require<TimelineHelper>().SeekEnd("Flip");

        game.Until(() => show.nowView!.IsPlayingMovie);
        game.UntilScene(Scene.GachaResult);
    }

    [Fact]
    public void InTheTutorialTheShowWaitsForThePictures()
    {
        using var game = TestGame.SignedIn();
        ZendrelMain.IsTutorialNow = true;
        game.Main.GachaResult = [new Card(Gold)];
        // The picture's reply is held back until `release` is called. Waiting for the request
        // makes sure that the five seconds below pass while the show is really waiting for it.
        var release = game.HoldNext($"*card_{Gold}*");
        game.Frame.ChangeTo(Scene.GachaCut1, pushCurrentScene: false);
        game.UntilRequested($"*card_{Gold}*");
        var whiteOut = game.Find<GachaTimelineController>().whiteOut;

        game.Run(5);
        release();
        game.Run(1.9);
        // Even 1.9 seconds after the picture was let go the white cover is still opaque; the gong
        // prompt comes after that.
        Assert.Equal(1, whiteOut.Alpha);

        game.UntilShown(ShowTexts.StrikeGong);
    }

    [Fact]
    public void AFaultInTheShowEndsAtTheResults()
    {
        using var game = TestGame.SignedIn();
        game.ExpectError(nameof(NullReferenceException));
        // Without its sprites the show throws a `NullReferenceException` when it needs one. The
        // error is announced beforehand, and the player must still reach the results.
        OpenShow(game, Common).rankSprites = null!;

        game.TapUntil(() => game.Scene == Scene.GachaResult);
    }

    /// <summary>
    /// Sets the drawn cards before the scene opens, because the show takes them from `GachaResult`.
    /// Returns the timeline controller, whose state the tests watch.
    /// </summary>
    static GachaTimelineController OpenShow(TestGame game, params int[] codes)
    {
        game.Main.GachaResult = [.. codes.Select(code => new Card(code))];
        return game.Open<GachaCut>(Scene.GachaCut1).timeline;
    }

    /// <summary>
    /// Returns once the movie has arrived, so a show opened afterwards finds it on the device. A
    /// failed download fails the test at once.
    /// </summary>
    static void Download(TestGame game)
    {
        var arrived = false;
        ImageLoader.Instance.LoadCardMovie(
            MovieCard, _ => arrived = true, () => Assert.Fail("The movie did not come."));
        game.Until(() => arrived);
    }
}
