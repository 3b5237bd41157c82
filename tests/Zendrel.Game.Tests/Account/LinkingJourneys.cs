/*
 * Covers tying an account to an outside identity and taking it over on another device. Links are
 * made in the PrepareMigration scene and used in ExecMigration, with AllowX and SignInOnSheet
 * playing the two kinds of sign-in page. The tests also exercise cancelled sign-ins, identities
 * that are unknown or already taken, a forged message from the page, and failures while the links
 * are loaded. Server failures are armed before the tap that causes the request.
 */
namespace Zendrel.Game.Tests;

public sealed class LinkingJourneys
{
    [Theory, BothLanguages]
    public void ALinkedAccountIsHandedOverToAnotherDataFolder(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            player.GiveCards(1001, 4001);
            // The deck's order differs from that of the cards given, so the check after the
            // handover covers order as well as content.
            player.SetDeck(1, 4001, 1001);
        });
        game.Open(Scene.Home);
        game.Tap("OnMenuButtonTap", "OnModelChangeButtonTap", "OnTwitterButton");
        game.UntilShown(language == DeviceLanguage.Japanese ? "許可する" : "Allow");
        game.Screenshot("SNSLoginDialog");
        AllowX(game, "Haruka");
        game.UntilShown(TextId.AppTerm_215);
        game.Screenshot("PrepareMigration");

        game.RestartOnAnotherDevice();
        game.Tap("OnMigrationButtonTap");
        game.UntilScene(Scene.ExecMigration);
        game.Screenshot("ExecMigration");
        game.Tap("OnTwitterButton");
        // No account was linked under this name, so the handover is turned down and the scene
        // stays open for another try.
        AllowX(game, "Nobody");
        game.Answer(game.Text(TextId.MigrationSentence_8, "Twitter"));
        game.Tap("OnTwitterButton");
        // The account was linked as "Haruka"; the lower-case spelling must find it too.
        AllowX(game, "haruka");
        game.Answer(TextId.WindowSentence_90);
        game.UntilScene(Scene.Caution);

        var me = game.Finish(game.Main.GetMyUserInfoAsync(true, true));
        Assert.Equal([4001, 1001], me.DeckList[0].CardList.Select(card => card.Id));
        // The token in memory must equal the one on disk, or the next start would not use the
        // account taken over.
        Assert.Equal(game.Main.UserToken, LocalSaveData.LoadToken());
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("access_token=X"));
    }

    [Theory, BothLanguages]
    public void TheSheetsLinkAndATakenIdentityIsRefused(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var screen = game.Open<PrepareMigration>(Scene.PrepareMigration);
        game.Tap("OnFacebookButton", "Cancel");
        game.Answer(TextId.MigrationSentence_10);
        game.Tap("OnFacebookButton");
        game.Run(1);
        game.Screenshot("SignInSheet");
        SignInOnSheet(game, "Ren");
        game.UntilShown(TextId.AppTerm_216);

        // Switched on by the test so that the Apple button can be tapped.
        screen.siwaMenu.Active = true;
        game.Tap("OnAppleButton");
        game.Answer(TextId.WindowSentence_143);
        // The same name at another provider counts as a separate identity, so the Facebook link
        // made above does not stand in the way.
        SignInOnSheet(game, "Ren");
        game.UntilShown(TextId.AppTerm_214);
        game.Tap("OnAppleButton");
        game.Answer(TextId.MigrationSentence_3);
        game.Answer(TextId.MigrationSentence_4);
        game.UntilShown(TextId.AppTerm_211);

        // Signs up a second account and restarts into it. The Facebook identity "Ren" still
        // belongs to the first account, so linking it here must be refused.
        game.SignUp();
        game.Restart();
        game.Open(Scene.PrepareMigration);
        game.Tap("OnFacebookButton");
        SignInOnSheet(game, "Ren");
        game.Answer(game.Text(TextId.MigrationSentence_5, "Facebook"));
        game.UntilShown(TextId.AppTerm_213);
    }

    [Fact]
    public void OnlyTheRedirectPageCanHandInACode()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.PrepareMigration);
        game.Tap("OnTwitterButton");
        game.UntilShown("Allow");
        // Posts a message from a script in the page, as the redirect page would. The dialog must
        // stay open, which the tap on "Deny" shows, and no link request may reach the server.
        game.Find<SNSLoginDialog>().webviewInfo.EvaluateJS("zendrel.postMessage('forged')");
        game.Settle();
        game.TapText("Deny");
        game.Answer(TextId.MigrationSentence_10);

        Assert.Empty(game.Server.RequestsTo("POST sns"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandoverWarnsUnlessThisDevicesAccountIsKnownToBeLinked(bool linksFailToLoad)
    {
        using var game = TestGame.SignedIn();
        if (linksFailToLoad)
            game.Server.FailNext("GET sns");
        game.Tap("OnMigrationButtonTap");
        if (linksFailToLoad)
            game.Answer(TextId.ErrorSentence_13, ok: false);
        // With the links loaded, the account is known to be unlinked and gets the usual warning.
        // With the load failed and its error dismissed, the warning must say that the links are
        // unknown.
        game.Answer(linksFailToLoad ? LinkingTexts.LinksUnknown : TextId.MigrationSentence_7, ok: false);
        game.UntilScene(Scene.Title);
    }

    [Fact]
    public void AFailureThatLeadsBackToTheTitleLeavesNoWarningThere()
    {
        using var game = TestGame.SignedIn();
        game.Server.RefuseNext("GET sns", 499, message: "");
        game.Tap("OnMigrationButtonTap");
        game.Answer(game.Text(TextId.ErrorSentence_12, 499));
        game.UntilScene(Scene.Title);
        game.Settle();

        // The failure has already led back to the title, so the handover warning must not open on
        // top of it.
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// Polls for the name field first, because the page may not have built it yet when the dialog
    /// opens.
    /// </summary>
    static void AllowX(TestGame game, string name)
    {
        game.Until(() => Stage.Find<TextBox>() is not null);
        game.Fill(game.Find<TextBox>(), name);
        game.TapText(ZendrelMain.IsJapanese ? "許可する" : "Allow");
    }

    /// <summary>
    /// Fills the field at once without polling, so the sheet must already be showing.
    /// </summary>
    static void SignInOnSheet(TestGame game, string name)
    {
        game.Fill(game.Find<TextBox>(), name);
        game.Tap("SignIn");
    }
}
