/*
 * Covers the menu screen: checking in at a spot, copying the user id, changing consent, and the
 * entries that lead elsewhere. Check-ins go through the CheckIn helper, which stops after the
 * confirmation because the tests differ in what follows. Device services such as permissions and
 * the clipboard are set up before the menu opens, and the server's recorded requests show what was
 * really sent.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class MenuJourneys
{
    [Theory, BothLanguages]
    public void TheMascotPointsOutASpotAndThePlayerChecksIn(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.StartFromTitle();
        game.Tap("OnMenuButtonTap");
        game.UntilScene(Scene.Menu);
        var menu = game.Find<Menu>();
        game.UntilShown(TextId.WindowSentence_96);
        game.Run(2);
        game.Screenshot("Menu-hint", settle: false);

        // The watcher looks again every few seconds, which must not interrupt the mascot.
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            // Checked after each of the 400 frames, since a balloon that vanished only briefly
            // would escape a single check at the end.
            Assert.True(menu.vornBalloon.Active);
        }

        CheckIn(game);
        game.UntilShown(TextId.WindowSentence_84);
        game.Tap("OnOkButtonTap");
        game.UntilScene(Scene.Home);
        Assert.Equal(1, game.Player.Cards[6001]);

        game.Tap("OnMenuButtonTap");
        game.UntilScene(Scene.Menu);
        game.Run(6);
        // Looked up again, because the menu found earlier belongs to the screen that was left for
        // home.
        menu = game.Find<Menu>();
        // The six seconds above give the watcher time to look again. After the check-in it must
        // neither bring the balloon back nor tint the button.
        Assert.Equal((false, Color.White), (menu.vornBalloon.Active, menu.chackInBrinkImage.Color));
        game.Screenshot("Menu");
        CheckIn(game);
        game.Answer(game.Language == DeviceLanguage.English ? "already checked in" : "すでにチェックイン");
        game.Refused("POST checkin", 467);
        game.UntilScene(Scene.Menu);
    }

    [Fact]
    public void ACheckInWhoseReplyWasLostBringsItsRewardOnTheRetry()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.Menu);

        // The server records the check-in but the game never hears of it. The retry must bring the
        // reward instead of the refusal a second check-in gets, and the single card shows that it
        // was granted once.
        game.Server.DropNextReply("POST checkin");
        CheckIn(game);
        game.Answer(TextId.ErrorSentence_13);
        game.UntilShown(TextId.WindowSentence_84);
        game.Tap("OnOkButtonTap");
        game.UntilScene(Scene.Home);

        Assert.Equal(1, game.Player.Cards[6001]);
    }

    [Fact]
    public void WithoutALocationNothingIsSent()
    {
        using var game = TestGame.SignedIn();
        ((DesktopPermissions)Device.Get<IPermissions>()).Answers[RuntimePermissionHelper.ACCESS_FINE_LOCATION] =
            PermissionAnswer.DeniedAndDontAskAgain;
        game.Open(Scene.Menu);

        CheckIn(game);
        game.Answer(TextId.WindowSentence_86);
        // Tapped directly instead of through CheckIn: after the first denial the button leads to a
        // different message, not to the usual confirmation.
        game.Tap("OnCheckInButtonTap");
        game.Answer(TextId.WindowSentence_125);
        game.Settle();

        Assert.Empty(game.Dialogs);
        Assert.Empty(game.Server.RequestsTo("POST checkin"));
    }

    [Theory, BothLanguages]
    public void TheIdIsCopiedAndTheConsentIsSentUntilItArrives(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        Device.Install<IClipboard>(new FakeClipboard());
        game.Open(Scene.Menu);
        game.TapText($"User ID: {game.Player.Code}");
        game.Answer(TextId.WindowSentence_78);
        Assert.Equal(game.Player.Code, Device.Get<IClipboard>().Text);

        // Makes the first attempt to send the consent fail. After the error is answered a second
        // request must follow, and the refusal must be what the local save holds.
        game.Server.FailNext("PUT setting");
        game.Tap("OnTerm2ButtonTap", "OnDisagree");
        game.Screenshot("ConfirmAdjustDialog");
        game.Tap("OnButtonOKTap");
        game.Answer(TextId.ErrorSentence_14);
        game.UntilRequested("PUT setting", 2);
        game.Settle();
        Assert.Equal(TriBool.False, game.Main.localSaveData.data.settings.RunAdjust);
    }

    [Fact]
    public void EveryEntryLeadsSomewhereAndBack()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.Menu);
        (string, Scene)[] screens =
        [
            ("OnProfileButtonTap", Scene.UserProfile), ("OnFriendButtonTap", Scene.Friend),
            ("OnRankingButtonTap", Scene.Ranking), ("OnClickAlbum", Scene.Album),
            ("OnExchangeButtonTap", Scene.Exchange), ("OnHistoryButtonTap", Scene.History),
            ("OnSettingsButtonTap", Scene.Settings), ("OnModelChangeButtonTap", Scene.PrepareMigration),
            ("OnBlockListButtonTap", Scene.BlockList), ("OnContactUsButtonTap", Scene.ContactUs),
        ];
        foreach (var (button, scene) in screens)
        {
            game.Tap(button);
            game.UntilScene(scene);
            game.Back();
            // The buttons belong to the menu, so the next one can be tapped only once the menu is
            // back.
            game.UntilScene(Scene.Menu);
        }

        string[] pages = ["OnHelpButtonTap", "OnTermButtonTap", "OnPrivacyPolicyButtonTap", "OnRightsButtonTap"];
        foreach (var page in pages)
        {
            game.Tap(page);
            game.UntilDialog<GenericWebViewDialog>();
            // These pages open as dialogs over the menu, so Back closes the dialog and there is no
            // scene change to wait for.
            game.Back();
        }

        game.Tap("OnClickVorn");
        game.UntilDialog<VornStoneDialog>();
    }

    /// <summary>
    /// Ends at the confirmation, so the caller must deal with the outcome: a reward, a refusal, an
    /// error or a missing permission.
    /// </summary>
    static void CheckIn(TestGame game)
    {
        game.Tap("OnCheckInButtonTap");
        game.Answer(TextId.WindowSentence_50);
    }
}
