/*
 * Plays the fortune draw, in which the player shakes a box three times and gets one card. The
 * scene asks the server for the draw as it opens, so a lost reply or a refusal must be arranged
 * before that. Visit opens the scene and waits until it can be skipped, a tap starts the show,
 * Swipe shakes the box and TurnOverAndLeave ends at home. The tests also skip the show at
 * different moments and follow each way in which a draw can fail.
 */
namespace Zendrel.Game.Tests;

public sealed class FortuneJourneys
{
    const int FortunePack = 401;
    const string Draws = "POST card_packs/401/gacha";

    [Theory, BothLanguages]
    public void ThreeShakesOfTheBoxBringTheCard(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.HasFortuneDraw = true);
        var scene = Visit(game);
        // Back must do nothing here: the steps below carry on in the same scene.
        game.Back();
        game.Screenshot("Omikuji");
        game.Tap(Display.Rect.Center);
        game.UntilShown(FortuneTexts.Welcome);
        game.Screenshot("Omikuji-maiden");
        game.UntilShown(FortuneTexts.Shake);
        game.Screenshot("Omikuji-box");

        // A slow drag moves the box as far as the stage allows, and is no shake.
        game.Drag(Display.Rect.Center, new Vector2(Display.Width - 1, 1), frames: 10);
        Assert.Equal(new Vector2(202.5f, -233), scene.fortuneBox.Position);
        Assert.False(game.Shows(FortuneTexts.FirstShake));

        foreach (var cheer in new[] { FortuneTexts.FirstShake, FortuneTexts.SecondShake, FortuneTexts.ThirdShake })
        {
            // The second swipe comes while the balloon is being read, and is forgotten.
            Swipe(game, scene);
            Swipe(game, scene);
            game.Screenshot("Omikuji-shake");
            Assert.True(game.Shows(cheer));
            // Lets the balloon pass, so that the first swipe of the next round counts again.
            game.Run(1);
        }

        game.UntilShown(FortuneTexts.Flip);
        // Exactly one draw with exactly one card in it, and that is the card on the screen.
        Assert.Equal(Assert.Single(Assert.Single(game.Player.Draws)), game.Find<CardView>().Id);
        game.Screenshot("Omikuji-card");
        TurnOverAndLeave(game);
    }

    [Fact]
    public void ASwipeCountsTheSameAtTwiceTheFrameRate()
    {
        using var game = TestGame.SignedIn(player => player.HasFortuneDraw = true);
        Visit(game);
        game.Tap(Display.Rect.Center);
        game.UntilShown(FortuneTexts.Shake);

        // Drives the frames by hand to set their length. Sixty units in a sixtieth of a second is
        // as fast as 120 in a thirtieth, so a shake measured by distance per frame instead of
        // speed would be missed here.
        game.Press(Display.Rect.Center);
        for (var frame = 1; frame <= 3; frame++)
        {
            Input.Enqueue(new InputEvent.Move(Display.Rect.Center + new Vector2(60 * frame, 0)));
            game.Time.Advance(TimeSpan.FromSeconds(1.0 / 60));
            Stage.Tick();
        }

        game.UntilShown(FortuneTexts.FirstShake);
    }

    /// <summary>
    /// Seconds between the tap that starts the show and the skip, so that it is cut short at
    /// different stages and has different props to clear away.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(12)]
    public void SkipAllLeavesOnlyTheCard(double seconds)
    {
        using var game = TestGame.SignedIn(player => player.HasFortuneDraw = true);
        var scene = Visit(game);
        game.Tap(Display.Rect.Center);
        game.Run(seconds);

        game.Tap("SkipAll");
        game.Run(3);

        Assert.True(game.Shows(FortuneTexts.Flip));
        // The card must end in the middle even when the skip comes before the show has brought it
        // there.
        Assert.Equal(Display.Rect.Center, scene.cardObj.WorldPosition);
        Assert.DoesNotContain(
            [scene.miko, scene.fortuneBox, scene.lSmoke, scene.arrows, scene.flick], prop => prop.Active);
        TurnOverAndLeave(game);
    }

    [Fact]
    public void ALostReplyIsAskedForAgainAndDrawsOnce()
    {
        using var game = TestGame.SignedIn(player => player.HasFortuneDraw = true);
        game.Server.DropNextReply(Draws);
        game.Open(Scene.Omikuji, FortunePack);

        game.Answer(TextId.ErrorSentence_13);

        game.UntilShown(FortuneTexts.Start);
        // The retry has to send the very same body as the first request, and the server then books
        // one draw for both.
        Assert.Single(game.Server.RequestsTo(Draws).DistinctBy(request => request.Body));
        Assert.Single(game.Player.Draws);
    }

    [Theory]
    [InlineData("closed", Scene.Home)]
    [InlineData("used up", Scene.Home)]
    [InlineData("refused", Scene.Home)]
    [InlineData("given up", Scene.Home)]
    [InlineData("no card", Scene.Home)]
    [InlineData("fatal", Scene.Title)]
    public void ADrawWithoutACardLeavesTheShrine(string failure, Scene destination)
    {
        using var game = TestGame.SignedIn();
        // Only picks the fault; nothing is set up until the delegate is called below.
        Action arrange = failure switch
        {
            "closed" => () => game.Server.RefuseNext(Draws, 448),
            "used up" => () => game.Server.RefuseNext(Draws, 481),
            "refused" => () => game.Server.RefuseNext(Draws, 400, "Not today."),
            "given up" => () => game.Server.DropNextReply(Draws),
            "no card" => () => game.Server.AnswerNext(Draws, new { }),
            _ => () => game.Server.RefuseNext(Draws, 499, ""),
        };
        // Null means that the player is told nothing: an answer without a card just leads home.
        Words? message = failure switch
        {
            "closed" => TextId.ErrorSentence_10,
            "used up" => TextId.WindowSentence_231,
            "refused" => "Not today.",
            "given up" => TextId.ErrorSentence_13,
            "no card" => (Words?)null,
            _ => game.Text(TextId.ErrorSentence_12, 499),
        };
        arrange();

        game.Frame.ChangeTo(Scene.Omikuji, [FortunePack], pushCurrentScene: false);
        // Shows that the draw was really asked for. The case without a message has no other sign
        // of it before the final scene.
        game.UntilRequested(Draws);
        // Only the lost reply offers a choice, and it is declined; the other messages are just
        // accepted.
        if (message is { } words)
            game.Answer(words, ok: failure != "given up");

        game.UntilScene(destination);
    }

    [Fact]
    public void ARefusedDrawThatIsStillOnOfferLetsThePlayerStayHomeUntilTheirNextVisit()
    {
        using var game = TestGame.SignedIn(player => player.HasFortuneDraw = true);
        game.Server.RefuseNext(Draws, 400, "Not today.");
        // Going home is enough to start the fortune draw while one is on offer.
        game.Frame.ChangeTo(Scene.Home);
        game.Answer("Not today.");
        game.UntilScene(Scene.Home);
        game.Settle();
        // The offer still stands after the refusal, so home could send the player straight back in
        // a loop. A count of one shows that it does not.
        Assert.Equal((Scene.Home, 1), (game.Scene, game.Server.RequestsTo(Draws).Count));

        // Leaving home and coming back makes a new visit, and the draw is tried again.
        game.Open(Scene.CardPack);
        game.Frame.ChangeTo(Scene.Home);
        game.UntilShown(FortuneTexts.Start);
    }

    static OmikujiTimelineController Visit(TestGame game)
    {
        // Skipping becomes possible only some way into the scene, so callers can count on the
        // button being there.
        var scene = game.Open<OmikujiScene>(Scene.Omikuji, FortunePack).timeline;
        game.Until(() => scene.skipAllButton.Node.Active);
        return scene;
    }

    static void Swipe(TestGame game, OmikujiTimelineController scene)
    {
        var box = scene.fortuneBox;
        // Swipes towards the side with more room, since the stage stops the box at its edge. From
        // X = 202.5 the pointer goes 240 to the left; from 0 or less it goes to the right.
        game.Drag(box.WorldPosition, box.WorldPosition + new Vector2(box.X > 0 ? -240 : 240, 0), frames: 2);
    }

    static void TurnOverAndLeave(TestGame game)
    {
        game.Tap(Display.Rect.Center);
        game.UntilShown(FortuneTexts.GoHome);
        game.Tap(new Vector2(Display.Width / 2, 40));
        game.UntilScene(Scene.Home);
    }
}
