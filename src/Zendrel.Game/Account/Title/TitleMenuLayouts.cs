/*
 * Builds the title menu, the warning before a deletion and the member panel. Each layout hands its
 * taps to methods of the object it is given and fills that object's fields through As, which is
 * how the object reaches its nodes later. The menu's four panels lie in one tree, and
 * TitleMenuDialog.SetView decides which of them shows.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class TitleMenuLayouts
{
    /// <summary>
    /// Whatever SetView switches must be assigned here, or it would meet a null. It pairs
    /// confirmText with choiceButtons, successText with rebootButtons and failureText with
    /// closeButtons, which the menu shares.
    /// </summary>
    [Layout("Prefabs/TitleMenuDialog")]
    static Node Menu(TitleMenuDialog d) => Dialog(
        Text(TitleTexts.Menu, TextStyle.DialogTitle).Centred().As(out d.titleText),
        Message(Icons.Warning, Theme.Red, TitleMenuTexts.Question).As(out d.confirmText),
        Message(Icons.Check, Theme.Green, TitleMenuTexts.Deleted).As(out d.successText),
        Message(Icons.Warning, Theme.Gold, TitleMenuTexts.NotDeleted).As(out d.failureText),
        Column(
                MenuRow(Icons.Mail, TitleMenuTexts.Inquiry, d.OnInquiryButtonTap),
                MenuRow(Icons.Download, DownloadTexts.SettingsTitle, d.OnDownloadSettingsButtonTap),
                MenuRow(Icons.Trash, TitleMenuTexts.Delete, d.OnAccountDeleteButtonTap)
                    .As(out d.accountDeleteButton))
            .As(out d.menuButtons),
        Actions(MainButton(TitleMenuTexts.Restart, d.OnRebootButtonTap).Wide(360)).As(out d.rebootButtons),
        Actions(PlainButton(CommonTexts.Close, d.OnCloseButtonTap)).As(out d.closeButtons),
        Actions(PlainButton(CommonTexts.No, d.OnNoButtonTap), DangerButton(CommonTexts.Yes, d.OnYesButtonTap))
            .As(out d.choiceButtons));

    /// <summary>
    /// The toggle and both buttons go into fields for the dialog's own use. The value that Checkbox
    /// gives out is dropped, since As fills agreeToggle.
    /// </summary>
    [Layout("Prefabs/AccountDeleteConfirmDialog")]
    static Node Deletion(AccountDeleteConfirmDialog d) => Dialog(
        Text(TitleMenuTexts.Delete, TextStyle.DialogTitle).Centred().As(out d.titleText),
        Paragraph(TitleMenuTexts.Loss).Centred().As(out d.infoText),
        Column(
            Loss(Icons.Cards, TitleMenuTexts.LossCards),
            Loss(Icons.Shop, TitleMenuTexts.LossItems),
            Loss(Icons.Users, TitleMenuTexts.LossFriends)).Gap(8),
        Centre(Checkbox(out _, TitleMenuTexts.Agree, d.OnAgreeToggleValueChange).As(out d.agreeToggle)),
        Actions(
            PlainButton(CommonTexts.Cancel, d.OnCancelButtonTap).As(out d.cancelButton),
            DangerButton(TitleMenuTexts.DeleteNow, d.OnAccountDeleteButtonTap).As(out d.accountDeleteButton)));

    /// <summary>
    /// SlidePanel starts 700 to the left of the centre: at 560 wide it covers -980 to -420. The
    /// round button at the right edge calls OnSlideButtonTap.
    /// </summary>
    [Layout("Prefabs/MemberID")]
    static Node MemberPanel(MemberID panel) => Box(
        ListRow(Icon(Icons.User), Text(TitleMenuTexts.MemberId, TextStyle.Heading).Fill())
            .Sized(560, 96).At(Anchor.Center, -700, 30).As(out panel.SlidePanel),
        RoundButton(Icons.User, panel.OnSlideButtonTap).At(Anchor.Right, -Theme.Margin, 30)).Stretched();

    /// <summary>
    /// Icon and words share one column, so switching the field that holds it shows or hides both
    /// together.
    /// </summary>
    static Node Message(Picture icon, Color color, Words words) =>
        Column(Centre(Icon(icon, 56, color)).On(Surfaces.Chip).Sized(112), Paragraph(words).Centred()).Gap(24);

    static Node Loss(Picture icon, Words words) => WellRow(Icon(icon, 36, Theme.Red), Text(words).Fill());
}
