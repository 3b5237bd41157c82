/*
 * Follows settings, downloads, account deletion and enquiries from the taps to what is left in
 * memory, on disk and on the server. Local reads the running game's settings, while SettingsOnDisk
 * and Restart show what was really saved. AskForDeletion goes through the confirmation and leaves
 * the outcome to its caller. Server failures, held replies and limits are set up before the taps
 * that meet them.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class SettingsJourneys
{
    [Theory, BothLanguages]
    public void SavedSettingsSurviveARestartAndUnsavedOnesAreTakenBack(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.Open(Scene.Home);
        game.Tap("OnMenuButtonTap", "OnSettingsButtonTap", "Effects", "Full");
        // The toggle changes the settings in memory at once, before any save.
        Assert.False(Local(game).SE);
        game.Back();
        // Leaving without saving restores both changes, the sound effects and the download choice.
        Assert.Equal((true, DownloadSettingValue.None), (Local(game).SE, Local(game).DownloadSetting));

        game.Tap("OnSettingsButtonTap", "Music", "Partial");
        game.Screenshot("Settings");
        game.Tap("SaveToServer");
        game.Answer(TextId.WindowSentence_60);
        game.UntilScene(Scene.Menu);
        var stored = game.SettingsOnDisk;
        Assert.Equal((false, DownloadSettingValue.Partial), (stored.BGM, stored.DownloadSetting));
        game.Restart();

        // After the restart the saved music choice holds, and the effects toggle that was taken
        // back has not slipped in with it.
        Assert.Equal((false, true), (Local(game).BGM, Local(game).SE));
        Assert.Equal(DownloadSettingValue.Partial, Local(game).DownloadSetting);
    }

    [Fact]
    public void DeletingDownloadsFreesThemAndStopsThemComingBack()
    {
        using var game = TestGame.SignedIn();
        var cache = Device.Get<IBundleCache>();
        game.Open(Scene.Settings);
        game.Tap("DownloadAssets");
        game.UntilDialog<DownloadAssetsDialog>();
        game.Tap("OnOkButtonTap");
        // The full download needs far more time than an ordinary wait, hence the longer limit.
        game.Until(() => game.Shows(DownloadTexts.Finished), seconds: 600);
        game.Tap("OnOkButtonTap");
        Assert.True(Cached("CardMovie/"));

        game.Tap("DeleteMovieCardCaches");
        game.Answer(TextId.WindowSentence_216);
        game.Answer(TextId.WindowSentence_217);
        // Deleting the movies must leave other bundles alone, which those under "Team/" stand for.
        Assert.Equal((false, true), (Cached("CardMovie/"), Cached("Team/")));

        game.Tap("DeleteAllCaches");
        game.Answer(TextId.WindowSentence_236);
        game.Answer(TextId.WindowSentence_237);
        game.Back();
        // Clearing everything also sets downloads to on demand; otherwise the deleted bundles
        // would be fetched again.
        Assert.Equal((false, DownloadSettingValue.OnDemand), (Cached("CardMovie/"), Local(game).DownloadSetting));

        // True as soon as one bundle of the folder is in the cache, so false means that none of
        // them is left.
        bool Cached(string folder) => ZendrelMain.AssetBundleInfoMaster!.Values
            .Any(info => info.name.StartsWith(folder) && cache.Contains(info.Key));
    }

    [Theory, BothLanguages]
    public void ADeletedAccountLeavesNothingBehind(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var player = game.Player;
        // Set away from its default, so that the check after the restart shows whether local
        // settings were wiped too.
        Local(game).SkipGacha = true;
        game.Tap("OnMenuButtonTap");
        game.Screenshot("TitleMenuDialog");
        // The first attempt fails on the server. Both the account and the saved token must survive
        // it, or the player would lose access to an account that still exists.
        game.Server.FailNext("close_account");
        AskForDeletion(game);
        game.UntilShown(TitleMenuTexts.NotDeleted);
        Assert.True(player.Exists && LocalSaveData.IsExistToken());

        game.Tap("OnCloseButtonTap", "OnMenuButtonTap");
        // Holds back the server's reply until release is called, so that the loading state can be
        // seen in between.
        var release = game.HoldNext("close_account");
        AskForDeletion(game, photographs: false);
        game.Run(1);
        Assert.True(game.Frame.IsLoading());
        release();
        game.UntilShown(TitleMenuTexts.Deleted);
        game.Screenshot("TitleMenuDialog-restart");
        game.Back();
        game.Settle();
        Assert.Equal((Scene.Title, 0), (game.Scene, game.Dialogs.Count));
        Assert.Null(game.Main.UserToken);

        game.Restart();
        // All three must be false: the account on the server, the token on disk and the changed
        // setting.
        Assert.False(player.Exists || LocalSaveData.IsExistToken() || Local(game).SkipGacha);
        // Runs the newcomer's opening, which shows that the game treats this device as new.
        game.MeetTheMascot();
    }

    [Theory, BothLanguages]
    public void AnEnquiryIsCheckedAndSentFromTheTitle(DeviceLanguage language)
    {
        using var game = TestGame.Fresh(language);
        game.Tap("OnMenuButtonTap", "OnInquiryButtonTap");
        game.UntilScene(Scene.ContactUs);
        var form = game.Find<ContactUs>();
        // The tag is typed as plain text and must come through unchanged, neither applied nor
        // stripped.
        game.Fill(form.message, "<size=90>Help");
        game.Fill(form.mailAddress, "haruka");
        game.Tap("OnDropDownChanged", "Option3", "OnSendButtonTap");
        game.Screenshot("ContactUs");
        Assert.Empty(game.Dialogs);
        // The malformed address blocks sending without a dialog; its field alone is marked, as the
        // message is acceptable.
        Assert.Equal((true, false), (Blushes(form.mailAddress), Blushes(form.message)));
        Assert.Contains(game.Text(TextId.AppSentence_18), form.message.Text);

        game.Fill(form.mailAddress, "haruka@example.com");
        game.Tap("OnDropDownChanged", "Option4", "OnSendButtonTap");
        game.Screenshot("SendMailCheckDialog");
        game.Tap("OnOkButtonTap");
        game.Answer(TextId.WindowSentence_66);
        game.UntilScene(Scene.Title);

        // The text that came with Option3 is gone again after Option4, leaving what the player
        // typed.
        Assert.Equal("<size=90>Help", form.message.Text);
        // Single also proves that the earlier attempt with the malformed address sent nothing.
        Assert.Contains("haruka@example.com", Assert.Single(game.Server.RequestsTo("POST inquiry")).Body);
    }

    [Theory, BothLanguages]
    public void AnEnquiryPastTheMinutesLimitSaysWhyAndKeepsTheForm(DeviceLanguage language)
    {
        // Built directly because the limit has to be given at construction. With one enquiry a
        // minute, the one sent from elsewhere below uses up the allowance before the player's own.
        using var game = new TestGame(language, ServerLimits.Raised with { EnquiriesPerMinute = 1 });
        game.SendFromElsewhere(
            "POST", "inquiry", """{"inquiry_type":"Ideas","email":"a@example.com","inquiry_message":"More cards"}""");
        game.LaunchToTitle();
        game.Tap("OnMenuButtonTap", "OnInquiryButtonTap");
        game.UntilScene(Scene.ContactUs);
        var form = game.Find<ContactUs>();
        game.Fill(form.mailAddress, "haruka@example.com");
        game.Fill(form.message, "Hello");

        game.Tap("OnSendButtonTap", "OnOkButtonTap");
        var said = game.UntilDialog<GenericDialog>().messageText.Text;
        Assert.Contains(language == DeviceLanguage.Japanese ? "1分ほど待って" : "wait a minute", said);
        game.Screenshot("EnquiryLimitDialog");
        game.Tap("OnOkTap");

        game.Settle();
        Assert.Equal("Hello", form.message.Text);
        // The limit refused it before any route saw it.
        Assert.Single(game.Server.RequestsTo("POST inquiry"));
    }

    [Fact]
    public void AnEnquiryThatFailsCanBeSentAgainFromItsConfirmation()
    {
        using var game = TestGame.SignedIn();
        var form = game.Open<ContactUs>(Scene.ContactUs);
        Assert.False(form.backButton.Active);
        game.Fill(form.mailAddress, "haruka@example.com");
        game.Fill(form.message, "Hello");
        game.Server.FailNext("POST inquiry");

        game.Tap("OnSendButtonTap", "OnOkButtonTap");
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.Settle();
        // Turning down the retry closes the error but leaves the confirmation open, so the enquiry
        // can be sent from there without filling in the form again.
        Assert.IsType<SendMailCheckDialog>(Assert.Single(game.Dialogs));

        game.Tap("OnOkButtonTap");
        game.Answer(TextId.WindowSentence_66);
    }

    [Fact]
    public void TheTitleMenuAsksTwiceBeforeDownloadingOnDemandAndHasNoAccountToDelete()
    {
        using var game = TestGame.Fresh();
        game.Tap("OnMenuButtonTap");
        // A fresh game has no account yet, so there is nothing to delete.
        Assert.False(game.UntilDialog<TitleMenuDialog>().accountDeleteButton.Interactable);

        Choose(DownloadTexts.Partial);
        Choose(DownloadTexts.OnDemand);
        // Downloading on demand needs a second confirmation; declining it keeps the earlier
        // choice, Partial.
        game.Answer(TextId.WindowSentence_235, ok: false);
        Assert.Equal(DownloadSettingValue.Partial, Local(game).DownloadSetting);

        Choose(DownloadTexts.OnDemand);
        game.Answer(TextId.WindowSentence_235);
        Assert.Equal(DownloadSettingValue.OnDemand, Local(game).DownloadSetting);
        // The title menu writes the choice to disk itself, without the separate save of the
        // settings scene.
        Assert.Equal(DownloadSettingValue.OnDemand, game.SettingsOnDisk.DownloadSetting);

        void Choose(TextId way)
        {
            game.Tap("OnDownloadSettingsButtonTap");
            game.TapText(way);
            game.Tap("OnOkButtonTap");
        }
    }

    [Fact]
    public void TheMemberPanelIgnoresTapsWhileItSlides()
    {
        using var game = TestGame.Fresh();
        var panel = game.Frame.LoadMemberID();
        game.Tap("OnSlideButtonTap");
        // Taps the same spot again while the panel is still moving. If this tap counted, the panel
        // would not end up shown.
        game.Tap(Input.PointerPosition);
        game.Run(1);

        Assert.Equal((MemberID.ID_PANEL_STATE.SHOW, -15), (panel.idPanelState, panel.SlidePanel.LocalPosition.X));
    }

    /// <summary>
    /// A field is marked as wrong by an overlay image, which is invisible while its alpha is 0.
    /// </summary>
    static bool Blushes(TextBox field) => field.Node.Child(ContactLayouts.Blush)!.Require<Image>().Color.A > 0;

    /// <summary>
    /// Looks the settings up through game.Main on each call, so that it reads the current ones
    /// after a restart.
    /// </summary>
    static LocalSaveData.Data.Settings Local(TestGame game) => game.Main.localSaveData.data.settings;

    /// <summary>
    /// Expects the title menu to be open, and returns once deletion is confirmed without waiting
    /// for the result.
    /// </summary>
    static void AskForDeletion(TestGame game, bool photographs = true)
    {
        game.Tap("OnAccountDeleteButtonTap");
        var dialog = game.UntilDialog<AccountDeleteConfirmDialog>();
        // Until the agreement is ticked, the delete button offers no point that can be tapped.
        Assert.Null(TestStage.PointOn(dialog.accountDeleteButton));
        game.Tap("OnAgreeToggleValueChange");
        if (photographs)
            game.Screenshot("AccountDeleteConfirmDialog");
        game.Tap("OnAccountDeleteButtonTap", "OnYesButtonTap");
    }
}
