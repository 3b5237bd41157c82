/*
 * Checks the guided tour as a whole and where it is interrupted: by a closed game, a failed or
 * refused call, an error dialog, a ban or new master data. TutorialWalk plays the ordinary
 * stretches, so a test walks to the point it needs, causes the trouble there, and often walks on
 * to prove that the tour resumes. The server's progress value decides where that is, which is why
 * a stretch that was cut short is played again from its beginning.
 */
namespace Zendrel.Game.Tests;

public sealed class TutorialJourneys
{
    [Theory, BothLanguages]
    public void TheWholeFirstRun(DeviceLanguage language)
    {
        using var game = TestGame.Fresh(language);

        game.Walk(0, TutorialWalk.Completed, photographed: true);
        game.StartFromTitle();

        game.Tap("OnOkButtonTap");
        game.UntilDialog<LoginBonusDialog>();
        game.Tap("OnButtonOKTap", "OnButtonOKTap");
        game.UntilDialog<AvantDialog>();
        // The number of dialogs isn't fixed here. Settling after each tap lets one close, or the
        // next open, before they are counted again.
        while (game.Dialogs.Count > 0)
        {
            game.Tap("OnButtonOKTap");
            game.Settle();
        }

        game.Screenshot("Home-newcomer");
        // The tour's two draws, Gacha1 and Gacha10, give 1 + 10 = 11 cards. The sum is over
        // copies, so drawing a card twice doesn't change it.
        Assert.Equal(11, game.Player.Cards.Values.Sum());
        Assert.All(game.Find<CommonFooter>().Node.GetAllInChildren<Button>(), button => Assert.True(button.IsUsable));
        game.Tap("Gift", "GiftGet", "GiftReceived");
        Assert.True(game.Player.Stones >= 3000);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    [InlineData(5), InlineData(6), InlineData(7), InlineData(8)]
    public void AClosedGameResumesWhereTheServerSawItLast(int progress)
    {
        using var game = TestGame.Fresh();
        // Before home1 there is no stretch to have played, so the account is opened directly and
        // its progress set by hand. From home1 on, the walk itself gets there.
        if (progress < (int)Tutorial.Arrived.home1)
            game.SignUp().Tutorial = progress;
        else
            game.Walk(0, progress);

        game.Restart();

        // A walk from 0 or 1 begins on the title and taps it itself. Later stretches begin inside
        // the game, so the title has to be left first.
        if (progress >= (int)Tutorial.Arrived.home1)
            game.Tap("OnScreenTap");
        game.Walk(progress, TutorialWalk.Completed);
    }

    [Theory]
    [InlineData(Tutorial.Arrived.card_pack, 16, 19, "Gacha1 GachaOK", "POST card_packs/*/gacha")]
    [InlineData(Tutorial.Arrived.gift, 46, 47, "GiftGet", "POST gifts")]
    public void ACallThatTheScriptWaitsForIsRetriedAndItsRefusalStartsOver(
        Tutorial.Arrived stretch, int first, int last, string markers, string request)
    {
        using var game = TestGame.Fresh();
        game.Walk(0, (int)stretch);
        game.Read(first, last);
        // Must come before the markers are followed, as the last of them sends the request.
        game.Server.FailNext(request);

        Array.ForEach(markers.Split(' '), marker => game.Follow(marker));
        // The script can't go on without this call, so the player is offered a retry and no way to
        // cancel.
        Assert.False(game.UntilDialog<GenericDialog>().cancelButton.Node.Active);
        // Set before the answer, because the answer sends the retry, and it is the retry that
        // should be refused.
        game.Server.RefuseNext(request, 400);
        game.Answer(TextId.ErrorSentence_14);
        game.UntilRequested(request, 2);
        game.Settle();
        game.Tap("OnOkTap");

        game.UntilScene(Scene.Caution);
        Assert.False(ZendrelMain.IsTutorialNow);
        game.UntilScene(Scene.Title);
        game.Tap("OnScreenTap");
        // Playing the same stretch again shows that the failed call left the server's progress
        // where it was.
        game.Walk((int)stretch, (int)stretch + 1);
    }

    [Fact]
    public void TheSpotlightSparesErrorDialogsAndSuspensionRestoresWhatItSwitchedOff()
    {
        using var game = TestGame.Fresh();
        game.Walk(0, (int)Tutorial.Arrived.home1);

        // The banners come and go by themselves, behind the cover.
        Node[] leftOut = [game.Guide.Node, game.Find<BannerScrollExec>().Node];
        // Gathered before the spotlight and the dialog appear, so the list holds just the controls
        // that the tour switches off, and not the dialog's own button.
        var controls = Stage.FindAll<Control>().FindAll(control => !leftOut.Any(control.Node.IsWithin));
        game.Read(9, 15);

        game.Frame.ShowGenericDialog(DialogType.OK, "", "Something went wrong");
        game.UntilLit("cardPack");
        game.Answer("Something went wrong");
        // Among the gathered controls one alone is still on, and it is the one that the hole in
        // the cover is fitted to.
        Assert.Same(game.Guide.unmask.FitTarget, Assert.Single(controls, control => control.Interactable).Node);
        game.Guide.ForcedSuspension();

        // With no decks to switch between, that button was off all along.
        Assert.Same(game.Find<Home>().swichingButton, Assert.Single(controls, control => !control.Interactable));
    }

    [Fact]
    public void ABanEndsTheTourAndLeavesTheTitleUncovered()
    {
        using var game = TestGame.Fresh();
        game.Walk(0, (int)Tutorial.Arrived.home1);
        game.Read(9, 15);
        game.Server.RefuseNext("GET card_packs", (int)NetworkFailReason.ACCOUNT_BAN);

        game.Follow("cardPack");
        game.Answer(TextId.ErrorSentence_21);

        game.UntilScene(Scene.Title);
        game.Tap("OnScreenTap");
        // The request proves that the tap got through to the title: a cover left over from the
        // tour would have swallowed it.
        game.UntilRequested("GET tutorial");
    }

    [Fact]
    public void NewMasterDataRestartsTheGameAndTheTourGoesOn()
    {
        using var game = TestGame.Fresh();
        game.Walk(0, (int)Tutorial.Arrived.home1);
        game.Read(9, 15);
        game.Server.OutdateMasters();

        game.Follow("cardPack");
        game.UntilDialog<GenericDialog>();
        game.Tap("OnOkTap");

        game.UntilScene(Scene.Title);
        game.Tap("OnScreenTap");
        // The interrupted stretch hadn't been counted yet, so it is played from its first page,
        // and once is enough.
        game.Walk((int)Tutorial.Arrived.home1, (int)Tutorial.Arrived.card_pack);
    }
}
