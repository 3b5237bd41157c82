/*
 * Checks how the frame's stack of screens grows, shrinks and refuses to change. Tests sign in to a
 * new game, put up real screens with Open or bare probes with ProbeScreen.Show, and then leave
 * them by Back, the footer or the Escape key. StackedScenes lists the screens beneath the current
 * one and leaves out Home, so it is empty there. Changes of screen take time, which is why tests
 * wait with Until, UntilScene or Run before they look at a result that comes later.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class NavigationTests
{
    [Fact]
    public void GoingBackRetracesTheScreensAndEndsAtHome()
    {
        using var game = TestGame.SignedIn();
        var first = game.Open<SceneBase>(Scene.ItemList, "argument");
        // The probe says it can be hidden and the item list does not act so. Under the menu the
        // probe is therefore kept but inactive, while the item list is destroyed.
        var hidable = ProbeScreen.Show(game);
        game.Open(Scene.Menu);
        Assert.False(first.IsAlive);
        Assert.False(hidable.Node.Active);

        game.Back();
        Assert.True(hidable.IsRunning);

        game.Back();
        Assert.Equal(Scene.ItemList, game.Scene);
        Assert.False(hidable.IsAlive);
        // The first item list is gone, so this is a new instance and its argument can only have
        // come from what the stack kept.
        var reloaded = game.Frame.MainLayer.Children.Single().Require<SceneBase>();
        Assert.True(reloaded.TryGetArg(0, out string? argument) && argument == "argument");
        // A wrong type and an index past the end both give false instead of throwing.
        Assert.False(reloaded.TryGetArg(0, out int _) || reloaded.TryGetArg(1, out string? _));

        game.Back();
        Assert.Equal(Scene.Home, game.Scene);
        Assert.Empty(game.Frame.StackedScenes);
    }

    [Theory]
    [InlineData(Scene.IDLink, "OnTwitterButton")]
    [InlineData(Scene.News, "OnButtonYouTubeTap")] // with no page named, the social pages
    [InlineData(Scene.PrivacyPolicy, "OnButtonYouTubeTap")]
    public void ScreensThatNoButtonOpensStillLoadAndLeadBack(Scene scene, string control)
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.Menu);
        game.Open(scene);
        // Waiting for a named control proves that the screen's content was built, not only that
        // the scene changed.
        game.Until(() => Stage.Find(control) is not null);

        game.Back();
        game.UntilScene(Scene.Menu);
    }

    [Fact]
    public void AScreenThatIsAlreadyStackedIsLoadedAfreshInItsOldPlace()
    {
        using var game = TestGame.SignedIn();
        ProbeScreen.Show(game, Scene.Friend);
        // ConvertAll goes in order, so Friend, Menu and Trade are now stacked beneath Gift.
        // Opening Menu cuts the stack back to what lay below the old Menu, which is Friend alone,
        // and the old Menu probe is destroyed with the rest.
        var discarded = Array.ConvertAll([Scene.Menu, Scene.Trade, Scene.Gift], name => ProbeScreen.Show(game, name));

        game.Open(Scene.Menu);

        Assert.Equal([Scene.Friend], game.Frame.StackedScenes);
        Assert.DoesNotContain(discarded, screen => screen.IsAlive);
    }

    [Fact]
    public void TheFooterLeadsToItsScreensAndHomeEmptiesTheStack()
    {
        using var game = TestGame.SignedIn();
        Assert.False(game.Shows(FrameTexts.Report));
        ProbeScreen.Show(game);

        game.Tap("OnReportTap");
        game.UntilScene(Scene.Report);
        Assert.Equal([ProbeScreen.Name], game.Frame.StackedScenes);
        Assert.Equal(Theme.Gold, game.Find<CommonFooter>().items[Scene.Report][0].Color);

        game.Tap("OnHomeTap");
        game.UntilScene(Scene.Home);
        Assert.Empty(game.Frame.StackedScenes);
        Assert.Equal("Home", AudioManager.Instance!.CurrentPlayingBGM);
        Assert.Contains(((RecordedAnalytics)Device.Get<IAnalytics>()).Events, sent => sent.Name == "Goto Home");
    }

    [Theory]
    [InlineData("cannot be popped")]
    [InlineData("handles it")]
    [InlineData("never agrees to leave")]
    [InlineData("touch guard")]
    [InlineData("tutorial")]
    [InlineData("loading")]
    public void ABackThatIsRefusedLeavesTheStackWhole(string why)
    {
        using var game = TestGame.SignedIn();
        ProbeScreen.Show(game, Scene.Friend);
        var screen = ProbeScreen.Show(game);
        (screen.Poppable, screen.HandlesBack) = (why != "cannot be popped", why == "handles it");
        ZendrelMain.IsTutorialNow = why == "tutorial";
        game.Frame.TouchGuard.Active = why == "touch guard";
        // This hook takes the callback and drops it, so the change of screen waits for a consent
        // that does not come.
        if (why == "never agrees to leave")
            screen.Leaving = _ => { };
        if (why == "loading")
            game.Frame.BeginLoadingView(screen);

        game.PressKey(Key.Escape);
        // A second is left for a back that wrongly got through to finish, so that it would show in
        // the stack.
        game.Run(1);

        // The current screen is not part of StackedScenes and is appended to compare the whole
        // path. Had the back gone through, only Friend would be left.
        Assert.Equal([Scene.Friend, ProbeScreen.Name], game.Frame.StackedScenes.Append(game.Scene));
    }

    [Fact]
    public void ARefusedSaveInALeaveHookIsNotMadeAgain()
    {
        using var game = TestGame.SignedIn();
        var saves = 0;
        // The refusal makes Wait throw, so leave is not reached and Report does not open. The
        // ReturnHome mode then leaves this same screen for Home, and running the hook again on
        // that way would count a second save.
        ProbeScreen.Show(game).Leaving = leave => game.Frame.StartAsyncWithLoadingView(async _ =>
        {
            saves++;
            game.Server.RefuseNext("GET setting", 400, "Not saved.");
            await game.Frame.Wait<SettingsInfo>(game.Network.GetSettings, SceneManager.RetryMode.ReturnHome);
            leave();
        });

        game.Tap("OnReportTap");
        game.Answer("Not saved.");

        game.UntilScene(Scene.Home);
        Assert.Equal(1, saves);
    }

    [Fact]
    public void ANewScreenStaysDarkUntilTheLastOwnerOfTheLoadingViewIsGone()
    {
        using var game = TestGame.SignedIn();
        var (first, second) = (Node.Create("First"), Node.Create("Second"));
        // The probe is set up by hand because ProbeScreen.Show waits for the scene, whereas this
        // test has to step in as soon as the fade in starts.
        var screen = Node.Create("Probe", game.Frame.MainLayer).Add<ProbeScreen>();
        game.Frame.ChangeTo(new SceneManager.SceneStackItem(ProbeScreen.Name, null) { prefab = screen }, false);
        game.Until(() => game.Frame.Fader.FadeInNow);

        game.Frame.BeginLoadingView(first);
        game.Frame.BeginLoadingView(second);
        // One owner has ended its loading view but the other still holds it, so the text stays and
        // the fader remains opaque.
        game.Frame.EndLoadingView(first);
        game.Run(2);
        Assert.True(game.Shows(CommonTexts.Loading));
        Assert.Equal(1, game.Frame.Fader.Get<Image>()!.Alpha);

        // The second owner is destroyed without calling EndLoadingView, and that alone must
        // release the view and let the fade finish.
        second.Destroy();
        game.Run(0.5);
        Assert.False(game.Frame.IsLoading() || game.Frame.Fader.Node.Active);
    }
}
