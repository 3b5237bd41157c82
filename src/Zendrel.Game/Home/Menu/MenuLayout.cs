/*
 * Lays out the menu: a header with the user ID, a greeting with the mascot and the check-in
 * button, a grid of large doors, a grid of smaller entries and a row of links. Build ties each of
 * them to a handler of Menu. It also sets the fields that the check-in hint animates, namely the
 * mascot, the balloon and the button's image.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class MenuLayout
{
    /// <summary>
    /// The balloon and the check-in button share this width. The invitation is 16 narrower and
    /// starts 8 further in, so it lies from 32 to 426 from the right edge, inside the balloon's 24
    /// to 434.
    /// </summary>
    const float TalkWidth = 410;

    static readonly Picture Transfer = Icons.Line("M13 21H5V3H15V8M9 18H10M12 13H22M18.5 9.5L22 13L18.5 16.5");

    [Layout("Prefabs/Menu")]
    static Node Build(Menu menu) => Page(
        Header(MenuTexts.Title, UserId(out menu.userIdText, menu.OnClickID, Surfaces.Chip)),
        Greeting(menu),
        Grid(3,
            Door(Icons.User, Theme.Cyan, MenuTexts.Profile, menu.OnProfileButtonTap),
            Door(Icons.Users, Theme.Green, MenuTexts.Friends, menu.OnFriendButtonTap).Badged(NewIconFlags.Friend),
            Door(Icons.Crown, Theme.Gold, MenuTexts.Rankings, menu.OnRankingButtonTap),
            Door(Icons.Book, Theme.Violet, MenuTexts.Album, menu.OnClickAlbum),
            Door(Icons.Shop, Theme.GoldDeep, MenuTexts.Exchange, menu.OnExchangeButtonTap)
                .Badged(NewIconFlags.Exchange),
            Door(Icons.History, Theme.Red, MenuTexts.History, menu.OnHistoryButtonTap)),
        Section(MenuTexts.Support),
        Grid(2,
            Entry(Icons.Sliders, MenuTexts.Settings, menu.OnSettingsButtonTap),
            Entry(Transfer, MenuTexts.Transfer, menu.OnModelChangeButtonTap),
            Entry(Icons.Block, MenuTexts.BlockList, menu.OnBlockListButtonTap),
            Entry(Icons.Shield, MenuTexts.Tracking, menu.OnTerm2ButtonTap),
            Entry(Icons.Help, CommonTexts.Help, menu.OnHelpButtonTap),
            Entry(Icons.Mail, MenuTexts.Contact, menu.OnContactUsButtonTap)),
        Centre(
            Link(MenuTexts.Terms, menu.OnTermButtonTap),
            Link(MenuTexts.Privacy, menu.OnPrivacyPolicyButtonTap),
            Link(MenuTexts.Licences, menu.OnRightsButtonTap)).Gap(8));

    // The balloon opens over the invitation, which is what stands there while the mascot is silent.
    static Node Greeting(Menu menu) => Showcase(Theme.Cyan, Box(),
            Mascot(out menu.vorn, 220).Named("OnClickVorn").At(Anchor.Left, 20, 8).OnTap(menu.OnClickVorn, 40)
                .Containing(Centre(Pic(Pictures.Stone).Sized(38)).On(Surfaces.Pill).Sized(56).At(Anchor.BottomRight)),
            Column(
                    Text(MenuTexts.Invitation, TextStyle.Heading).Centred(),
                    Paragraph(MenuTexts.InvitationNote, TextStyle.Note with { Color = Theme.Text }).Centred())
                .Gap(4).Along(Alignment.Center).Sized(TalkWidth - 16, 112).At(Anchor.TopRight, -32, -28),
            Balloon(menu),
            MainButton(MenuTexts.CheckIn, menu.OnCheckInButtonTap, Icons.Pin).As(out menu.chackInBrinkImage)
                .Wide(TalkWidth).At(Anchor.BottomRight, -24, 28))
        .Fill();

    /// <summary>
    /// Menu's Chatter looks the label up by the name "Text", so the two must change together. The
    /// balloon starts hidden, and BeginHint shows it.
    /// </summary>
    static Node Balloon(Menu menu) => SpeechBalloon(out var text).Do(_ => text.Node.Name = "Text")
        .Sized(TalkWidth, 128).At(Anchor.TopRight, -24, -20).Hidden().As(out menu.vornBalloon);

    /// <summary>
    /// One colour serves both the icon and the fainter glow behind it. The result is a plain node,
    /// so Build can still add a badge, as it does for friends and the exchange.
    /// </summary>
    static Node Door(Picture icon, Color color, Words words, Action onTap) => Column(
            Centre(Pic(Pictures.Glow).Tinted(color.WithAlpha(0.4f)).Stretched(-28), Icon(icon, 56, color)).High(64),
            Text(words, TextStyle.Heading with { Size = 26 }).Centred())
        .Gap(10).Padded(8, 0).Along(Alignment.Center).On(Surfaces.Panel).High(144).OnTap(onTap).Springy();

    /// <summary>
    /// The fixed height and font size keep the entries of both columns alike.
    /// </summary>
    static Node Entry(Picture icon, Words words, Action onTap) =>
        MenuRow(icon, words, onTap).Gap(12).High(76).FontSize(24);

    /// <summary>
    /// The padding and the height give the small text a larger area to tap.
    /// </summary>
    static Node Link(Words words, Action onTap) =>
        Centre(Text(words, TextStyle.Note with { Color = Theme.Cyan })).Padded(20, 0).High(60).OnTap(onTap, 12);
}
