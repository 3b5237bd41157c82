/*
 * Builds the screen for linking an account to sign-in providers, the one for taking an account
 * over, and the web sign-in dialog. Linking and Handover both open with Pitch and then offer a row
 * for each provider. Linking uses Provider, whose IDLinkView shows the link state, while Handover
 * needs no state and uses plain menu rows. The out arguments give the scenes the nodes they work
 * on later.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class LinkingLayouts
{
    /// <summary>
    /// Held in a static field, so that both screens share a single picture.
    /// </summary>
    static readonly Picture Mascot =
        Pictures.Of(MascotArt.Size, canvas => MascotArt.Draw(canvas, new MascotPose(Wave: 1)));

    /// <summary>
    /// Both paths yield the same page, driven by PrepareMigration, so a change here shows under
    /// either name.
    /// </summary>
    [Layout("Prefabs/PrepareMigration")]
    [Layout("Prefabs/IDLink")]
    static Node Linking(PrepareMigration s) => Page(LinkingTexts.LinkTitle,
        Pitch(Icons.Link, LinkingTexts.LinkPitch, LinkingTexts.LinkNote).Fill(),
        Provider(out s.twitterLinkView, Icons.Chat, TextId.AppTerm_212, s.OnTwitterButton),
        Provider(out s.facebookLinkView, Icons.Users, TextId.AppTerm_213, s.OnFacebookButton),
        Provider(out s.appleLinkView, Icons.Shield, TextId.AppTerm_211, s.OnAppleButton).As(out s.siwaMenu),
        Centre(Chip(Icons.Info, LinkingTexts.Notes, s.OnNotesButtonTap)).Padded(Theme.Margin));

    /// <summary>
    /// The header and the cancel button run the same handler, which returns to the title.
    /// </summary>
    [Layout("Prefabs/ExecMigration")]
    static Node Handover(ExecMigration s) => Page(Header(LinkingTexts.TransferTitle, s.OnCancelButtonTap),
        Pitch(Icons.Download, LinkingTexts.TransferPitch, LinkingTexts.TransferNote).Fill(),
        MenuRow(Icons.Chat, LinkingTexts.WithX, s.OnTwitterButton).High(104),
        MenuRow(Icons.Users, LinkingTexts.WithFacebook, s.OnFacebookButton).High(104),
        MenuRow(Icons.Shield, LinkingTexts.WithApple, s.OnAppleButton).High(104).As(out s.siwaMenu),
        Centre(Chip(Icons.Info, LinkingTexts.Notes, s.OnNotesButtonTap)).Padded(Theme.Margin),
        Actions(PlainButton(CommonTexts.Cancel, s.OnCancelButtonTap)),
        Space(Theme.Margin)).WithoutFooter();

    [Layout("Prefabs/SNSLoginDialog")]
    static Node SignIn(SNSLoginDialog dialog) => Dialog(LinkingTexts.SignIn,
            WebLayouts.PagePanel(out dialog.webviewInfo).Fill(),
            Actions(PlainButton(CommonTexts.Close, dialog.OnOkButtonTap)))
        .High(1000);

    /// <summary>
    /// The two cards mirror each other, 170 to either side and turned by 14 and -14, so change
    /// their signs and sizes as a pair.
    /// </summary>
    static Node Pitch(Picture icon, Words heading, Words note) => Column(
        Box(
            Pic(Pictures.Glow).Tinted(Theme.Cyan.WithAlpha(0.4f)).Sized(520).At(Anchor.Center),
            Pic(CardSkins.Unopened(3)).Sized(170, 232).At(Anchor.Center, -170).Turned(14),
            Pic(CardSkins.Unopened(4)).Sized(170, 232).At(Anchor.Center, 170).Turned(-14),
            Pic(Mascot).Sized(280).At(Anchor.Center),
            Centre(Icon(icon, 44, Theme.OnGold)).On(Surfaces.Box(Surfaces.Round, Theme.Gold)).Sized(80)
                .At(Anchor.Center, 96, -104)).High(340),
        Text(heading, TextStyle.Title).Centred(),
        Paragraph(note).Centred()).Padded(Theme.Margin).Along(Alignment.Center);

    // The stand-in providers get icons of our own, never a real one's logo.
    static Node Provider(out IDLinkView row, Picture icon, TextId action, Action onTap)
    {
        row = new IDLinkView();
        // One button supplies both buttonBase and serviceName, so IDLinkView can recolour and
        // reword it. The logo is taken as the first child of the label's parent, so this depends
        // on the icon staying first inside the button. The dash stands until IsLinked is set.
        return ListRow(
            PlainButton(action, onTap, icon).As(out row.buttonBase).As(out row.serviceName).Fill(),
            Centre(Text("-", TextStyle.Caption).As(out row.linkState))
                .On(Surfaces.Pill).Sized(180, 52))
            .With(row).Set<IDLinkView>(view => view.logo = view.serviceName.Node.Parent!.Children[0]);
    }
}
