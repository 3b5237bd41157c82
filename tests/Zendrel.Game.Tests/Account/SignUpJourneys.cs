/*
 * Plays a newcomer's first launch through a TestGame: the title, the terms, the nickname and Home,
 * and the ways off that path, such as declining, a lost reply, a refusal, the sign-up limit or the
 * handover. Each test opens its own game with its own server and disposes of both at its end. A
 * step taps by marker name or by shown text, then waits for a scene, dialog or sentence before it
 * asserts, since the game moves only as the test runs it. Outcomes are checked on both sides: in
 * the client's state and saved token, and in the requests and the account that the server holds.
 */
using Zendrel.Devices;
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class SignUpJourneys
{
    [Theory, BothLanguages]
    public void AgreeingAndChoosingANickname(DeviceLanguage language)
    {
        using var game = TestGame.Fresh(language);
        var terms = game.MeetTheMascot(1, 5);
        // Nothing is agreed to beforehand: OK is off until the taps on OnAgree and OnConsent, and
        // only then can OnButtonOKTap go through.
        Assert.False(terms.okButton.Interactable);
        game.Tap("OnAgree", "OnConsent");
        game.TapText("Contact Us");
        // The test device's opener records an address instead of showing it, so one entry means
        // that the link was followed exactly once.
        Assert.Single(((DesktopAddressOpener)Device.Get<IAddressOpener>()).Requested);
        game.Back();
        game.Screenshot("ConfirmAgreementDialog");
        game.Tap("OnButtonOKTap");

        game.Read(6, 7);
        game.GiveNickname("idiot");
        // First page, last page, and the page to photograph. The guide says page 8 because the
        // nickname was turned down, and the form then comes back empty with OK off.
        game.Read(8, 8, 8);
        var form = game.UntilDialog<ConfirmNickNameDialog>();
        Assert.Equal(("", false), (form.nickNameText.Text, form.okButton.Interactable));
        // The emoji must be dropped on the way: "Haru😀ka" is typed and the player ends up as
        // "Haruka".
        game.Fill(form.nickNameText, "Haru😀ka");
        game.Tap("SelectFavButton");
        game.TapText(ZendrelMain.PlayerMaster[2].Name);
        game.Screenshot("ConfirmNickNameDialog");
        game.Tap("OnOKButtonTap");

        game.UntilScene(Scene.Home);
        Assert.Equal("Haruka", game.Player.Name);
        Assert.Equal(2, game.Finish(game.Network.GetMyUserInfoAsync()).FavoritePlayerId);
    }

    // A page is whole a moment before its typing ends; a tap then reads it, and asks for the next one.
    [Fact]
    public void ATapAsAPageIsTypedToItsEndTurnsThePage()
    {
        using var game = TestGame.Fresh();
        game.Tap("OnScreenTap");
        var label = game.Guide.text;
        game.UntilShown(TextId.TutorialSentence_1);
        // Steps of 4 ms stop at the first frame in which all characters show, before the end of
        // the typing has been dealt with. A longer step could jump past that moment.
        while (label.VisibleCharacters < label.Layout.CharacterCount)
            Frame(0.004);

        var point = label.Node.WorldRect.Center;
        // The press and release are queued by hand so that just two frames of 1 ms pass with them,
        // which keeps the tap inside the short gap.
        Input.Enqueue(new InputEvent.Press(point));
        Input.Enqueue(new InputEvent.Release(point));
        Frame(0.001);
        Frame(0.001);

        // No second tap is sent, so the next sentence can only come from the one above.
        game.Until(() => game.Shows(TextId.TutorialSentence_2), seconds: 2);

        void Frame(double seconds)
        {
            // The clock moves first, so that the tick sees the new time.
            game.Time.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Tick();
        }
    }

    // The retry carries the first try's key, so the server answers it with the account that the first try opened.
    [Fact]
    public void ALostReplyToTheSignUpIsRetriedIntoOneAccount()
    {
        using var game = TestGame.Fresh();
        game.MeetTheMascot();
        game.Server.DropNextReply("POST profile");

        game.Agree();
        game.UntilShown(TextId.ErrorSentence_14);
        // The server has opened the account although the client only saw an error. This code is
        // what the retry must lead back to.
        var opened = game.Server.Player.Code;
        game.Answer(TextId.ErrorSentence_14);

        game.Read(6, 7);
        Assert.Equal(opened, game.Server.Player.Code);
        Assert.Equal(opened, game.Finish(game.Network.GetMyUserInfoAsync()).Id.Value);
        var tries = game.Server.RequestsTo("POST profile");
        Assert.Equal(2, tries.Count);
        // Two requests with one distinct key: a new key on the retry would make this count 2.
        Assert.Single(tries.Select(request => request.Headers["Idempotency-Key"]).Distinct());
    }

    [Fact]
    public void DecliningTheTermsMakesNoAccountAndCanBeReconsidered()
    {
        using var game = TestGame.Fresh();
        game.MeetTheMascot();

        // Going back from the terms counts as declining them.
        game.Back();

        game.UntilScene(Scene.Caution);
        Assert.True(ZendrelMain.IsTutorialNow);
        Assert.Empty(game.Server.RequestsTo("POST profile"));
        game.UntilScene(Scene.Title);
        game.MeetTheMascot();
    }

    /// <summary>
    /// The two refusals fall on either side of the account's creation. A refused profile leaves no
    /// token, while refused masters come after the account exists, so its token stays and the next
    /// launch can use it.
    /// </summary>
    [Theory]
    [InlineData("POST profile", NetworkFailReason.CREATE_ACCOUNT_LIMIT, false)]
    [InlineData("GET masters", 400, true)]
    public void ARefusalDuringSignUpStartsOver(string request, int code, bool hasAccount)
    {
        using var game = TestGame.Fresh();
        game.MeetTheMascot();
        game.Server.RefuseNext(request, code);

        game.Agree();
        game.UntilDialog<GenericDialog>();
        game.Tap("OnOkTap");

        game.UntilScene(Scene.Caution);
        Assert.Equal(hasAccount, LocalSaveData.IsExistToken());
        // Both must be false: a tutorial flag or tables left over from the refused try would carry
        // into the fresh start.
        Assert.False(ZendrelMain.IsTutorialNow || ZendrelMain.HasTables);
        game.UntilScene(Scene.Title);
        game.MeetTheMascot();
    }

    [Theory, BothLanguages]
    public void ASignUpPastTheMinutesLimitSaysWhyAndKeepsNoAccount(DeviceLanguage language)
    {
        using var game = new TestGame(language, ServerLimits.Raised with { SignUpsPerMinute = 1 });
        // Uses up the single sign-up that this server allows in a minute, so the game's own
        // attempt is the second and is refused.
        game.SendFromElsewhere("POST", "profile");
        game.LaunchToTitle();
        game.MeetTheMascot();

        game.Agree();
        var said = game.UntilDialog<GenericDialog>().messageText.Text;
        Assert.Contains(language == DeviceLanguage.Japanese ? "1分ほど待って" : "wait a minute", said);
        game.Screenshot("SignUpLimitDialog");
        game.Tap("OnOkTap");

        game.UntilScene(Scene.Caution);
        Assert.False(LocalSaveData.IsExistToken());
        game.UntilScene(Scene.Title);
    }

    [Fact]
    public void TheHandoverButtonEndsTheTutorial()
    {
        using var game = TestGame.Fresh();
        game.Tap("OnScreenTap");
        game.Read(1, 3);

        game.Follow("dataHikitsugi");

        game.UntilScene(Scene.ExecMigration);
        Assert.False(ZendrelMain.IsTutorialNow);
    }

    /// <summary>
    /// With no earlier answer, either choice counts. An earlier yes can still be withdrawn, but
    /// after an earlier no a tap on OnAgree changes nothing and the answer stays false.
    /// </summary>
    [Theory]
    [InlineData(TriBool.None, "OnAgree", true)]
    [InlineData(TriBool.None, "OnDisagree", false)]
    [InlineData(TriBool.True, "OnDisagree", false)]
    [InlineData(TriBool.False, "OnAgree", false)]
    public void TrackingConsentNeedsAnAnswerAndARefusalIsFinal(TriBool before, string choice, bool expected)
    {
        using var game = TestGame.Fresh(expected ? DeviceLanguage.Japanese : DeviceLanguage.English);
        bool? answer = null;
        var dialog = game.Frame.ShowConfirmAdjustDialog(before, agreed => answer = agreed);
        // Back must not close the dialog, because the steps below still work in it.
        game.Back();
        // OK waits for a choice only when there is no earlier answer to confirm.
        Assert.Equal(before != TriBool.None, dialog.okButton.Interactable);

        game.Tap(dialog.Node.Find(choice)!.WorldRect.Center);
        if (before == TriBool.None)
            game.Screenshot("ConfirmAdjustDialog");
        game.Tap("OnButtonOKTap");

        Assert.Equal(expected, answer);
    }
}
