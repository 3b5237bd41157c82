/*
 * Walks through the caution screen and the frame's own views in the given languages, taking a
 * named screenshot of each view along with a few direct checks. The launch tests build the game
 * unsigned, since the caution belongs to a first run, while the view test starts signed in over
 * the probe screen. There each dialog is closed before the next opens, so that every picture shows
 * one view.
 */
namespace Zendrel.Game.Tests;

public sealed class FrameLookTests
{
    [Theory, BothLanguages]
    public void AFirstRunShowsTheCautionScreenAndGoesOnByItself(DeviceLanguage language)
    {
        using var game = new TestGame(language);
        game.Launch();
        game.UntilScene(Scene.Caution);
        game.Screenshot("Caution");

        game.Run(2);
        Assert.True(game.Shows(FrameTexts.CautionTitle));
        game.UntilScene(Scene.Title);
        // An empty stack means that back cannot return to the caution, and the notice needs no
        // server.
        Assert.Empty(game.Frame.StackedScenes);
        Assert.Empty(game.Server.Requests);
    }

    [Fact]
    public void ATouchOnTheCautionScreenGoesOnAtOnce()
    {
        using var game = new TestGame(DeviceLanguage.English);
        game.Launch();
        game.UntilScene(Scene.Caution);
        game.Run(0.2);

        game.Tap(new Vector2(375, 667));
        game.Until(() => game.Scene == Scene.Title, seconds: 1.5); // well before the notice would end by itself
        Assert.Empty(game.Frame.StackedScenes);
    }

    [Theory, BothLanguages]
    public void TheFramesOwnViewsAreReadable(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        ProbeScreen.Show(game);

        game.Frame.ShowGenericDialog(
            DialogType.OkCancel, game.Text(FrameTexts.PurchasesTitle), game.Text(FrameTexts.Purchases));
        game.Screenshot("GenericDialog");
        var title = Stage.FindAll<Label>().Single(label => label.Node.Name == "Title");
        Assert.Equal(TextStyle.DialogTitle.Color, title.Color);
        game.TapText(CommonTexts.Cancel);

        game.Frame.ShowTopGenericDialog(DialogType.OK, "", game.Text(TextId.ErrorSentence_12, 500));
        game.Screenshot("GenericDialog-error");
        game.Back();

        TextId[] advice = [FrameTexts.Rest, FrameTexts.Flashes, FrameTexts.Purchases];
        // The three texts repeat three times, which makes nine paragraphs for the dialog to
        // scroll.
        var longText = string.Join("\n\n", Enumerable.Range(0, 9).Select(i => game.Text(advice[i % 3])));
        game.Frame.ShowSimpleTextScrollDialog(game.Text(FrameTexts.CautionTitle), longText);
        game.Screenshot("SimpleTextScrollDialog");
        game.TapText(CommonTexts.Ok);

        game.Frame.ShowPopup(game.Text(FrameTexts.RestTitle), Stage.Find("OnReportTap")!, game.Text(FrameTexts.Rest));
        game.Screenshot("Popup");

        game.Tap(new Vector2(200, 900));
        // Two frames after the touch the effect is still under way. Settling would let it finish
        // before the picture is taken, hence settle: false here and for the loading view.
        game.Step(2);
        game.Screenshot("TouchEffect", settle: false);

        game.Frame.BeginLoadingView(game.Main);
        game.Run(1);
        game.Screenshot("LoadingView", settle: false);
        Assert.True(game.Shows(CommonTexts.Loading));

        // This begins while the first loading view is still up, so the reason has to replace or
        // join the text already shown.
        game.Frame.BeginLoadingView(game.Main, reason: CommonTexts.FetchingGameData);
        game.Step(2);
        game.Screenshot("LoadingView-reason", settle: false);
        Assert.True(game.Shows(CommonTexts.FetchingGameData));
    }
}
