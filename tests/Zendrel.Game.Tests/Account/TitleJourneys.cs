/*
 * Covers the title screen as the gate to the rest of the game: a signed-in player goes through to
 * Home, and a cancelled or failed step leaves the screen ready for another tap. The tests start
 * from a signed-in TestGame, set up the failure on its server or device before the tap that meets
 * it, and then start again from the same screen to show that nothing is stuck.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class TitleJourneys
{
    [Theory, BothLanguages]
    public void AReturningPlayerGoesHome(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.Run(1);
        game.Screenshot("Title");
        var title = game.Find<Title>();
        Assert.Equal(language == DeviceLanguage.English, title.titleImage.Picture == TitleArt.EnglishLogo);
        var (cards, names) = language == DeviceLanguage.English
            ? (TitleArt.EnglishCards, TitleArt.EnglishNames)
            : (TitleArt.JapaneseCards, TitleArt.JapaneseNames);
        Assert.Equal(cards, title.cards.Select(card => card.Picture));
        // The name art has to stay in the order of athletes 2, 3, 1 as the master tables spell
        // them in the current language.
        Assert.Equal(names, new[] { 2, 3, 1 }.Select(athlete => ZendrelMain.GetPlayerMasterRecord(athlete).Name));

        game.StartFromTitle();

        // With an account the launch asks for the tutorial progress once, and skips the
        // maintenance check that a launch without a token makes.
        Assert.Single(game.Server.RequestsTo("GET tutorial"));
        Assert.Empty(game.Server.RequestsTo("GET maintenance"));
    }

    [Fact]
    public void CancellingTheDownloadLeavesTheTitleReadyForAnotherTap()
    {
        using var game = TestGame.SignedIn();
        game.Tap("OnScreenTap");
        game.UntilDialog<DownloadSettingsDialog>();

        game.TapText(CommonTexts.Cancel);
        game.Settle();

        Assert.Equal(Scene.Title, game.Scene);
        game.StartFromTitle();
    }

    [Fact]
    public void ARefusedPushTokenDoesNotStopTheLaunch()
    {
        using var game = TestGame.SignedIn();
        ((RecordedPushMessages)Device.Get<IPushMessages>()).DeliverToken("device-1");
        // The refusal is set before the launch that sends the token. The single request at the end
        // also shows that it isn't sent again.
        game.Server.RefuseNext("PUT token", 400);

        game.StartFromTitle();

        Assert.Single(game.Server.RequestsTo("PUT token"));
    }

    [Fact]
    public void GivingUpTheMaintenanceCheckLeavesTheTitleReadyForAnotherTap()
    {
        // A deleted account leaves its tables behind, so there is a home that the player could wrongly be sent to.
        using var game = TestGame.SignedIn();
        // Finishing the tutorial and deleting the token imitates a deleted account; ReStart then
        // goes round through Caution to a title without a token.
        Tutorial.Of(game.Main).finishedTutorial = true;
        LocalSaveData.DeleteToken();
        game.Find<Title>().ReStart();
        game.UntilScene(Scene.Caution);
        game.UntilScene(Scene.Title);
        game.Server.FailNext("GET maintenance");

        game.Tap("OnScreenTap");
        // Turning down the retry ends the check, and the game must stay on the title rather than
        // go on without an answer.
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.Settle();
        Assert.Equal(Scene.Title, game.Scene);

        game.Tap("OnScreenTap");
        // The second tap starts the tutorial from its first sentence, not the Home that the old
        // tables would allow.
        game.UntilShown(TextId.TutorialSentence_1);
    }
}
