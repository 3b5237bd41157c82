/*
 * Drives the developer menu, its card preview and the small HTTP server behind it, all inside a
 * running test game. The menu and the server depend on settings made before the launch, which
 * LaunchToMenu takes care of. Tests then tap nodes by name and post designs to the local port. The
 * server answers from the game's frames, so Post keeps these running until the reply is there.
 */
using System.Net;
using System.Net.Sockets;
using Zendrel.Art;

namespace Zendrel.Game.Tests;

public sealed class DevToolsTests
{
    /// <summary>
    /// Each test case is a new instance and so picks a port of its own.
    /// </summary>
    readonly int port = FreePort();

    [Fact]
    public void APlayerGetsNoMenuAndNoOpenPort()
    {
        using var game = new TestGame();
        // Only the port is set and not Dev:Menu, which must not be enough to open it; the post
        // below then finds nobody listening.
        game.Settings["Dev:PreviewPort"] = $"{port}";
        game.Launch();
        game.UntilScene(Scene.Caution);

        Assert.Null(Stage.Find<DebugMenu>(includeInactive: true));
        Assert.Throws<HttpRequestException>(() => Post(game, "TestCard", []));
    }

    [Theory, BothLanguages]
    public void TheMenuStartsAChosenAccountAndKeepsItsTokenSealed(DeviceLanguage language)
    {
        using var game = new TestGame(language);
        game.SignUp();
        // Two different tokens are needed to tell the stored account, shown first, from the one
        // configured for staging.
        var (own, other) = (LocalSaveData.LoadToken(), game.Server.CreatePlayer().IssueToken());
        game.Settings["Dev:Staging:Token"] = other;
        var menu = LaunchToMenu(game);
        Assert.Equal(own, menu.tokenInput.Text);
        Assert.Equal(["本番環境", "stg環境", "開発環境", "検証環境", "local"], menu.urlDropdown.Options);

        // Options are counted from zero, so this picks staging, and the configured token takes the
        // place of the stored one.
        game.Tap("OnNetworkDropdownValueChange", "Option1");
        game.UntilShown("Default Token");
        game.Run(1);
        game.Screenshot("DebugMenu", settle: false);

        game.Tap("OnNetworkTest", "Test", "Option2", "OnCallButtonTap");
        game.UntilShown("TestGetMasterData(): onSuccess");
        game.Screenshot("NetworkTest", settle: false);

        game.Tap("OnFoldTap", "Back", "CardDebug", "OnStartButtonTap");
        game.UntilScene(Scene.Caution);
        DebugMenu.SetNameAndID("Ren", "42");

        Assert.Equal((other, true), (game.Main.UserToken, ZendrelMain.IsCardDebugMode));
        Assert.Contains(DebugMenu.Tokens.Read(DebugMenu.tokensStringPath).values, item => item.name == "Ren");
        // Read above returns the entry in clear, while the raw preference must not contain the
        // token; the log is searched along with it.
        var stored = Device.Get<IPreferences>().GetString(DebugMenu.tokensStringPath);
        Assert.DoesNotContain(other, stored + string.Concat(game.Logged));
    }

    [Fact]
    public void StartingWithClearedFieldsMakesANewPlayer()
    {
        using var game = new TestGame();
        game.SignUp();
        LaunchToMenu(game);
        // The token stored by SignUp must not be picked up again once the field is cleared.
        game.Tap("OnDelToken", "OnStartButtonTap");
        game.UntilScene(Scene.Caution);

        Assert.Null(LocalSaveData.LoadToken());
    }

    [Theory, BothLanguages]
    public void APostedDesignAppearsInThePreview(DeviceLanguage language)
    {
        using var game = new TestGame(language);
        // These two errors belong to the broken posts near the end of the test.
        game.ExpectError("Failed CreateFromAnyBinary");
        game.ExpectError("The JPEG is damaged");
        LaunchToMenu(game);

        Assert.Equal(HttpStatusCode.OK, Post(game, "TestCard?x=1", SampleDesign()));
        var preview = game.Find<DebugCardLoader>();
        // The part is fetched before the taps, so the last check sees what they did to this same
        // object.
        var part = preview.cardView.Node.GetInChildren<FreeDesignImageGenerator.EffectImage>()!;
        game.Tap(preview.layerParent.Children[1].Children[2]);
        game.Tap("Option1", "Step", "Option3", "Stars");
        game.Run(3);
        game.Screenshot("TestCard", settle: false);
        Assert.Equal(("normal", "2"), (part.blend, preview.stepupDropdown.Caption!.Text));
        Assert.False(preview.cardView.backFreeDesignImage.Node.Active); // a profile back keeps its own ground

        // The query was ignored above, but a slash at the end makes it a different, unknown path.
        Assert.Equal(HttpStatusCode.NotFound, Post(game, "TestCard/", SampleDesign()));
        Assert.Equal(HttpStatusCode.BadRequest, Post(game, "TestCard", "not a design"u8.ToArray()));
        Assert.Equal(HttpStatusCode.BadRequest, Post(game, "TestCard", [0xff, 0xd8, 0xff, 0, 0]));
        Assert.Null(FreeDesignImage.defaultData);

        game.Tap(preview.returnButton);
        game.Until(() => Stage.Find<DebugMenu>() is not null);
    }

    [Fact]
    public void TheServerOutlivesFailingHandlersAndPauses()
    {
        using var game = new TestGame();
        game.ExpectError("packaged resource");
        LaunchToMenu(game);
        HTTPServer.Instance!.Register("file", request => request.RespondFromResourcesAssets(request.QueryString("path")!));
        HTTPServer.Instance.Register("twice", request =>
        {
            // The first answer has already been given when the next line fails, so the client
            // still gets 204 and the error only reaches the log.
            request.RespondNoContent();
            request.RespondFromResourcesAssets("missing");
        });

        // Pausing closes the server, and the posts that follow show that it listens again
        // afterwards.
        Stage.SetPaused(true);
        Assert.Equal("no connect", HTTPServer.Instance.AddressText);
        Stage.SetPaused(false);

        Assert.Equal(HttpStatusCode.NoContent, Post(game, "twice", []));
        // A path that leads out of the packaged resources ends in a 500, and the next request must
        // still be served.
        Assert.Equal(HttpStatusCode.InternalServerError, Post(game, "file?path=../../etc/passwd", []));
        Assert.Equal(HttpStatusCode.OK, Post(game, "file?path=PlayerSettings.json", []));

        using var sender = new TcpClient("127.0.0.1", port);
        // The body is announced but never sent, so the server has to refuse on the header alone.
        // ReadLine blocks this thread, so no frame can run meanwhile and the refusal must not wait
        // for one.
        sender.GetStream().Write("POST /file HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Length: 999999999\r\n\r\n"u8);
        Assert.Contains(" 413 ", new StreamReader(sender.GetStream()).ReadLine());
    }

    static byte[] SampleDesign()
    {
        var look = AthleteLook.Of(3, TeamColors.Of(3));
        var picture = new CardPicture(look, Rarity: 4, Take: 0);
        var card = new DesignedCard(CardLayout.Overdrive, picture, "kira", new("Yuna", "ユナ"), new("Draft", "試作"), 2027);
        return CardDesigns.Front(card, thumbnail: false).ToArchive();
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port, and disposing the listener releases it for
        // the game to bind.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    DebugMenu LaunchToMenu(TestGame game)
    {
        (game.Settings["Dev:Menu"], game.Settings["Dev:PreviewPort"]) = ("true", $"{port}");
        game.Launch();
        return game.Find<DebugMenu>();
    }

    // The answer comes from a frame, so frames must go on while the request is out.
    HttpStatusCode Post(TestGame game, string path, byte[] body)
    {
        using var client = new HttpClient();
        game.WaitsForBackgroundWork = false;
        var reply = Stage.Background(() => client.PostAsync($"http://127.0.0.1:{port}/{path}", new ByteArrayContent(body)));
        return game.Finish(reply).StatusCode;
    }
}
