namespace Zendrel.Game.Tests;

/// <summary>A power cut or a full disk may leave any of the game's files cut short, and the game must start all the same.</summary>
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("drelm.sv")]
    [InlineData("preferences.json")]
    [InlineData("cache/bundles")]
    public void A_truncated_file_never_stops_the_start(string damaged)
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001, 2001, 3001, 4001));
        game.StartFromTitle();

        // The album downloads the cards' bundles into the cache.
        game.Open(Scene.Album);
        game.Settle();
        foreach (var keep in new[] { 0.5, 0 })
        {
            game.Restart(() => Truncate(game, damaged, keep));
            GoHome(game);
            game.Open(Scene.Album);
            game.Settle();
        }

        // A cut bundle fails its check and is fetched again.
        var bundles = Directory.GetFiles(Path.Combine(game.DataFolder, "cache", "bundles"), "*", SearchOption.AllDirectories);
        Assert.All(bundles, bundle => Assert.NotEqual(0, new FileInfo(bundle).Length));
    }

    [Fact]
    public void A_truncated_token_file_starts_the_game_anew_on_the_title()
    {
        using var game = TestGame.SignedIn();
        game.StartFromTitle();

        game.Restart(() => Truncate(game, "t.sv", 0.5));

        Assert.Null(game.Main.UserToken);
    }

    static void Truncate(TestGame game, string damaged, double keep)
    {
        var path = Path.Combine(game.DataFolder, damaged);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(file, bytes[..(int)(bytes.Length * keep)]);
        }
    }

    static void GoHome(TestGame game)
    {
        game.Tap("OnScreenTap");
        game.Until(() => game.Scene == Scene.Home || game.Dialogs.LastOrDefault() is DownloadSettingsDialog);
        if (game.Scene != Scene.Home)
        {
            game.Tap("OnOkButtonTap");
            game.Answer(TextId.WindowSentence_235);
        }

        game.UntilScene(Scene.Home);
    }
}
