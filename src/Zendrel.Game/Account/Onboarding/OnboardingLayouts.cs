/*
 * Builds the node trees of the three onboarding dialogs. Each method carries the prefab path that
 * SceneManager passes to OpenDialog, so the two strings must stay equal. While building, the out
 * arguments fill the dialog's widget fields, and the dialog's own methods are bound as handlers.
 * The dialogs' SetView and Start rely on those fields being set.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class OnboardingLayouts
{
    /// <summary>
    /// Matches NameLimit in EditUserProfileLayout, where the same name is edited later; change the
    /// two together.
    /// </summary>
    const int NicknameLength = 16;

    /// <summary>
    /// OK and the checkbox are tied together only through the dialog: the tick calls OnAgree, which
    /// reads agreeTogle and enables okButton.
    /// </summary>
    [Layout("Prefabs/ConfirmAgreementDialog")]
    static Node Agreement(ConfirmAgreementDialog d) => Dialog(OnboardingTexts.AgreementTitle,
        Showcase(Theme.Cyan, Pic(Pictures.Mark).Sized(130, 104), Sparks()).High(160),
        Paragraph(OnboardingTexts.AgreementIntro),
        Column(
            MenuRow(Icons.Book, OnboardingTexts.Terms, d.OnTerm),
            MenuRow(Icons.Shield, OnboardingTexts.Privacy, d.OnPrivacy),
            MenuRow(Icons.User, OnboardingTexts.Consent, d.OnConsent)).Gap(8),
        Checkbox(out d.agreeTogle, OnboardingTexts.AgreeToAll, d.OnAgree),
        Actions(
            PlainButton(OnboardingTexts.Decline, d.CantAgree),
            MainButton(CommonTexts.Ok, d.OnButtonOKTap).As(out d.okButton)));

    /// <summary>
    /// OneOf makes the two radios exclude each other, and toggleGroup covers just their column. The
    /// OK button lies outside it, so ConfirmAdjustDialog can lock the answer and still let the
    /// player go on.
    /// </summary>
    [Layout("Prefabs/ConfirmAdjustDialog")]
    static Node Tracking(ConfirmAdjustDialog d) => Dialog(OnboardingTexts.TrackingTitle,
        Showcase(Theme.Cyan, Watch(), Sparks()).High(160),
        Paragraph(OnboardingTexts.TrackingIntro),
        Column(
            Radio(out d.agreeTogle, OnboardingTexts.Agree, d.OnAgree),
            Radio(out d.disagreeTogle, OnboardingTexts.Disagree, d.OnDisagree))
            .Gap(0).Padded(12).On(Surfaces.Well).OneOf().With(out d.toggleGroup),
        Paragraph(OnboardingTexts.TrackingFinal, TextStyle.Note),
        Actions(MainButton(CommonTexts.Ok, d.OnButtonOKTap).As(out d.okButton)));

    /// <summary>
    /// The athlete field reports a choice through OnSelectPlayer, while the name is read from
    /// nickNameText only when OK is tapped.
    /// </summary>
    [Layout("Prefabs/ConfirmNickNameDialog")]
    static Node Nickname(ConfirmNickNameDialog d) => Dialog(OnboardingTexts.NicknameTitle,
        Showcase(Theme.Cyan, Mascot(out _, 180), Sparks()).High(200),
        Labelled(OnboardingTexts.Nickname, Field(out d.nickNameText, OnboardingTexts.NicknameHint, NicknameLength)),
        Labelled(OnboardingTexts.Favourite, AthleteField(out d.favPlayers, d.OnSelectPlayer)),
        Paragraph(OnboardingTexts.NicknameNote, TextStyle.Note),
        Actions(MainButton(CommonTexts.Ok, d.OnOKButtonTap).As(out d.okButton)));

    /// <summary>The mascot between two cards, with a shield for what the measurement keeps to itself.</summary>
    static Node Watch() => Box(
            Pic(CardSkins.Unopened(2)).Sized(92, 126).At(Anchor.Center, -118, -6).Turned(12),
            Pic(CardSkins.Unopened(4)).Sized(92, 126).At(Anchor.Center, 118, -6).Turned(-12),
            Mascot(out _, 150).At(Anchor.Center),
            Centre(Icon(Icons.Shield, 34, Theme.OnGold)).On(Surfaces.Box(Surfaces.Round, Theme.Gold)).Sized(60)
                .At(Anchor.Center, 58, -42))
        .Sized(360, 160);
}
