/*
 * Plays through the game's web screens and dialogs with taps and waits on a signed-in TestGame.
 * The checks look at the text in sight, at the requests that reached a server and at the addresses
 * handed to the device's opener. Pages take frames to load, so UntilShown waits for their text,
 * while a bare Shows asserts what holds at that moment. Tests that need failing or foreign pages
 * start a LoopbackServer and point the game at it.
 */
using Zendrel.Devices;
using Kind = Zendrel.Game.SceneManager.WebViewKind;

namespace Zendrel.Game.Tests;

public sealed class WebJourneys
{
    /// <summary>
    /// The cast relies on the desktop devices that TestGame installs.
    /// </summary>
    static List<string> OpenedOutside => ((DesktopAddressOpener)Device.Get<IAddressOpener>()).Requested;

    [Theory, BothLanguages]
    public void BrowsingTheSitesFromTheFooter(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var japanese = language == DeviceLanguage.Japanese;
        var (teams, move) = japanese ? ("チーム", "得意技") : ("Teams", "Signature move");
        game.Open(Scene.Home);

        game.Tap("OnWebTap");
        game.UntilShown(teams);
        game.Screenshot("Web");
        game.Tap("OnButtonGoBackTap");
        game.TapText(japanese ? "ランサーズ" : "Ember Lancers");
        game.UntilShown(move);
        game.Screenshot("Web-team");
        game.Tap("OnButtonGoBackTap");
        // Without this wait the page being left could still satisfy the next UntilShown, and going
        // forward would prove nothing.
        game.Until(() => !game.Shows(move));
        game.Tap("OnButtonGoForwardTap");
        game.UntilShown(move);

        game.Tap("OnSocialTap");
        game.UntilShown(japanese ? "ファンコミュニティ" : "Fan community");
        game.Screenshot("SNS");
        game.Tap("OnButtonTwitterTap");
        game.UntilShown(japanese ? "アリーナ速報" : "Live from the arena");
        game.Tap("OnButtonYouTubeTap");
        game.UntilShown(japanese ? "リーグ公式チャンネル" : "League channel");
        game.Tap("OnButtonInstagramTap");
        game.UntilShown("Photo gallery");
        game.Screenshot("SNS-photos");
    }

    [Theory, BothLanguages]
    public void ReadingTheHelpAndTheTerms(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var japanese = language == DeviceLanguage.Japanese;
        game.Open(Scene.Home);

        game.Frame.Jump(new() { type = SceneJumpAction.Type.OpenWebview, sceneName = "Help" });
        game.UntilShown(japanese ? "ヘルプ" : "Help");
        game.Screenshot("Help");
        game.ScrollTo(japanese ? "ほしい物" : "wishlist");
        game.Run(1);
        game.Screenshot("Help-scrolled");
        game.Back();
        Assert.Empty(game.Dialogs);

        // A count rather than a flag, so that a callback run twice fails as well.
        var closed = 0;
        game.Frame.ShowGenericWebViewDialog(Kind.Terms, () => closed++);
        game.UntilShown(japanese ? "利用規約" : "Terms");
        game.Screenshot("GenericWebViewDialog");
        game.Tap("OnOkButtonTap");
        Assert.Equal(1, closed);
    }

    [Theory, BothLanguages]
    public void ReadingTheNewsMarksItAndOpensItsLink(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var japanese = language == DeviceLanguage.Japanese;
        var title = japanese ? "6つのチームを紹介" : "Meet the six teams";
        game.Open(Scene.Home);
        // The flag has to be set beforehand, or finding it cleared after the tap would show
        // nothing.
        Assert.True(NewIcon.nowNewFlags.HasFlag(NewIconFlags.News));

        game.Tap("OnNewsButtonTap");
        game.UntilShown(japanese ? "今週のおみくじ" : "This week's fortune draw");
        Assert.False(NewIcon.nowNewFlags.HasFlag(NewIconFlags.News));
        game.Screenshot("News");
        game.ScrollTo(title);
        game.TapText(title);
        // Opening an item marks it on the server with this request, which is sent in the
        // background and so has to be awaited.
        game.UntilRequested("DELETE news/5");
        game.Screenshot("News-item");
        game.TapText(japanese ? "詳しく見る" : "Learn more");

        // The link follows the language: in English it ends in site/official_en.html.
        var site = $"{game.Server.Address}site/official_{(japanese ? "jp" : "en")}.html";
        game.Until(() => OpenedOutside.Contains(site));
    }

    [Theory, BothLanguages]
    public void EveryFailedPageOffersAReload(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        using var site = new LoopbackServer();
        // No reply is set up for either address yet, so both pages fail to load.
        game.Settings["Sites:instagram"] = site.Url + "photos";
        game.Settings["Sites:x_en"] = game.Settings["Sites:x_jp"] = site.Url + "live posts#top";
        game.Open(Scene.SNS);

        game.Tap("OnButtonInstagramTap");
        game.UntilShown(WebTexts.Failed);
        game.Run(1);
        game.Screenshot("SNS-failed");
        game.Tap("OnButtonTwitterTap");
        // The old message has to go as soon as another page is chosen; only then does the next
        // wait speak of the new page's failure.
        Assert.False(game.Shows(WebTexts.Failed));
        game.UntilShown(WebTexts.Failed);
        // The page exists only from here on, so the reload is what brings it.
        site.Reply("GET", "live%20posts", "<p>Back again</p>"u8.ToArray());
        game.Tap("Reload");

        game.UntilShown("Back again");
        Assert.False(game.Shows(WebTexts.Failed));
        // The space goes out as %20, the fragment is left off, and a query of fourteen digits is
        // added, the last four of which may vary.
        Assert.Matches(@"^live%20posts\?2027011312\d{4}$", site.Requests[^1].Path);
    }

    [Fact]
    public void OnlyTheGamesOwnSiteIsHeardAndItsDataIsNeverCode()
    {
        using var game = TestGame.SignedIn();
        using var stranger = new LoopbackServer();
        stranger.Reply("GET", "", "Stranger<script>zendrel.postMessage('link:http://a/')</script>"u8.ToArray());

        // Pasted into a script as it stands, this text would close an object and post a link of
        // its own. Handled as data it does nothing, so the address with b must not turn up below.
        game.Frame.ShowNewsWebViewDialog("{}); zendrel.postMessage('link:http://b/'");
        game.UntilShown("Zendrel");
        // Sent from the game's own page, only the last of these messages is a link with an
        // address. The others must be passed over without stopping it. The page then moves to the
        // stranger, whose own link must be ignored.
        game.Find<WebviewInfo>().EvaluateJS($"""
            ["", "link", "new", "other:1", "link:http://c/"].forEach(zendrel.postMessage);
            location.href = "{stranger.Url}";
            """);
        game.UntilShown("Stranger");
        // Gives the stranger's message time to arrive, so that its absence means something.
        game.Settle();

        Assert.Equal(["http://c/"], OpenedOutside);
    }

    [Fact]
    public void ADialogThatIsClosingLeavesTheNextOnesPageAlone()
    {
        using var game = TestGame.SignedIn();
        // The callback opens the second dialog while the first is still closing, so the two
        // overlap.
        game.Frame.ShowGenericWebViewDialog(Kind.Terms, () => game.Frame.ShowGenericWebViewDialog(Kind.Help));
        game.UntilShown("Terms");

        game.Tap("OnOkButtonTap");
        // Time passes first, so that a closing dialog that cleared the page would be caught by the
        // wait below.
        game.Run(1);

        game.UntilShown("Getting around");
    }

    [Fact]
    public void NoQueryReachesTheLog()
    {
        using var game = TestGame.SignedIn();
        using var site = new LoopbackServer();
        site.Reply("GET", "there", "<p>Arrived</p>"u8.ToArray());

        // One address fails and the other loads, so both outcomes are checked for a leaked query.
        game.Frame.ShowGenericWebViewDialog(site.Url + "gone?key=secret");
        game.UntilShown(WebTexts.Failed);
        game.Back();
        game.Frame.ShowGenericWebViewDialog(site.Url + "there?key=secret");
        game.UntilShown("Arrived");

        Assert.Contains(game.Logged, entry => entry.Message == $"Loaded {site.Url}there");
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void OnAnApplePhoneTheOfficialSiteOpensOutside()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.Home);
        // Replaced only after the game has reached Home, so the platform must be read when the
        // button is tapped.
        Device.Install<ISystemInfo>(new DesktopSystemInfo(Device.Get<IFiles>(), DeviceLanguage.English)
        {
            Platform = DevicePlatform.IPhonePlayer,
        });

        game.Tap("OnWebTap");
        game.Settle();

        Assert.Equal([WebView.URL_OFFICIAL_WEBSITE], OpenedOutside);
        Assert.Equal(Scene.Home, game.Scene);
    }

    [Fact]
    public void JumpsGoByTheExactName()
    {
        using var game = TestGame.SignedIn();
        (string Name, Scene Target)[] jumps =
        [
            ("Home", Scene.Home), ("GachaCut1", Scene.Home), ("GachaResult", Scene.Home), ("menu", Scene.Home),
            ("17", Scene.Home), ("Omikuji", Scene.Home), ("IDLink", Scene.PrepareMigration), ("Change", Scene.Exchange),
            ("Prediction", Scene.Series), ("Help", Scene.Help), ("Web", Scene.Web),
        ];

        // The jumps follow one another in the same game. Neither "menu" in lower case nor the
        // number "17" may be read as some other scene, while names such as "Change" have a target
        // of their own.
        foreach (var (name, target) in jumps)
        {
            game.Frame.Jump(new() { type = SceneJumpAction.Type.Scene, sceneName = name });
            game.Settle();
            // The name stands on both sides only so that a failure tells which jump went wrong.
            Assert.Equal((name, target), (name, game.Scene));
        }

        // The same name ended on Home above, when there were no cards to show; with a result set
        // it opens the result screen.
        game.Main.GachaResult = [new Card(4001)];
        game.Frame.Jump(new() { type = SceneJumpAction.Type.Scene, sceneName = "GachaResult" });
        game.UntilScene(Scene.GachaResult);
    }
}
