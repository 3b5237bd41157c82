/*
 * Runs the whole start-up against a test server: signing in, loading tables and settings, and the
 * ways in which this can be refused. Most cases prepare an account and a server answer first, then
 * launch the game, answer the dialog that appears and wait for a scene. Faults have to be queued
 * before Launch, because the start-up itself sends the requests they are meant for.
 */
namespace Zendrel.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AKnownPlayerGetsTheTablesAndTheirSettingsOnEveryStart()
    {
        using var game = TestGame.SignedIn();
        Assert.True(ZendrelMain.HasTables);
        Assert.True(game.Main.localSaveData.data.settings.PrivacyPolicy);
        // Only the music is switched off, so the sound effects must still be on after the restart.
        var silent = new SettingsInfo { PlayBGM = TriBool.False };
        game.Finish(game.Frame.Wait(
            (ok, fail, common) => game.Network.SetSettings(silent, ok, fail, common), SceneManager.RetryMode.Through));

        // The restart makes the game load the settings again, so the check below covers both
        // storing and applying them.
        game.Restart();

        Assert.Equal((false, true), (AudioManager.Instance!.BGMEnabled, AudioManager.Instance.SEEnabled));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(game.Main.UserToken!));
    }

    [Fact]
    public void AGameLeftRunningIntoANewWeekReloadsTheTablesWithThatWeeksDates()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.Home);
        // The dates are copied now, because the reload replaces the values in CheckInMaster.
        var before = ZendrelMain.CheckInMaster.Values.ToDictionary(spot => spot.Id, spot => spot.StartTime);

        game.Server.Advance(TimeSpan.FromDays(7));
        game.Open(Scene.Gift);
        game.Answer("New game data is available.");
        game.UntilScene(Scene.Title);

        Assert.Contains(ZendrelMain.CheckInMaster.Values, spot => spot.StartTime == before[spot.Id].AddDays(7));
    }

    [Theory]
    [InlineData("masters")]
    [InlineData("setting")]
    public void ALostAuthorisationStartsOverWithoutTheToken(string route)
    {
        using var game = new TestGame();
        game.SignUp();
        game.Server.FailNext(route, 401);
        game.Launch();
        // Starting over builds a new root, so the old one is kept here to check that it is dead.
        var oldRoot = game.Main;

        game.Answer(TextId.MigrationSentence_9);

        game.UntilScene(Scene.Caution);
        Assert.False(oldRoot.IsAlive || LocalSaveData.IsExistToken());
        Assert.Null(game.Main.UserToken);
    }

    [Theory]
    [InlineData("masters")]
    [InlineData("asset_bundle_list")]
    public void ARefusalIsRetriedWhileThereAreNoTables(string route)
    {
        using var game = new TestGame();
        game.SignUp();
        game.Server.RefuseNext(route, 400, "Not now.");
        game.Launch();

        game.Answer("Not now.");

        game.UntilScene(Scene.Caution);
        Assert.True(ZendrelMain.HasTables);
    }

    /// <summary>
    /// An empty message from the server must be replaced by the game's own wording.
    /// </summary>
    [Theory]
    [InlineData("Banned for cheating.", "Banned for cheating.")]
    [InlineData("", "has been suspended")]
    public void ABannedPlayerIsToldAndTheGameQuits(string sent, string shown)
    {
        using var game = new TestGame();
        game.SignUp();
        game.Server.RefuseNext("masters", 996, sent);
        game.Launch();

        game.Answer(shown);

        Assert.True(Stage.IsQuitRequested);
        Assert.Equal(Scene.None, game.Scene);
    }

    [Fact]
    public void TheDeveloperMenuHoldsTheStartUp()
    {
        using var game = new TestGame();
        // A node of this name, present before the launch, is enough to hold the start-up;
        // destroying it lets the game go on.
        var menu = Node.Create("DebugMenu");
        game.Launch();
        game.Run(2);
        Assert.Equal(Scene.None, game.Scene);

        menu.Destroy();
        game.UntilScene(Scene.Caution);
    }
}
