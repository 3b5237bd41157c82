/*
 * Builds the node tree of the card dialog and fills in the fields that CardInfo, its heading and
 * its info views declare as null!. Build puts the tree together from one helper for each region,
 * and the helpers store their nodes through out parameters and As. Components that several helpers
 * write to are created before the tree, the others within it. Nodes that start hidden wait for
 * CardInfo to switch them on once it knows its mode and cards.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class CardInfoLayout
{
    /// <summary>
    /// Used for the single card and for the carousel's height, so that the cells cloned from that
    /// card fit the carousel exactly.
    /// </summary>
    const float CardScale = 1.08f;
    const float LightSize = 1280;

    static readonly Picture Ground = Surfaces.Gradient(Ink.Down(Palette.Night, Palette.Panel, Palette.Night));
    static readonly Picture Menu = Surfaces.Box(24, Theme.Bar, Theme.Line);

    static readonly Picture Light = Picture.Vector(LightSize / 2, LightSize / 2, canvas =>
    {
        // The picture is drawn at half of LightSize, 640 across, and stretched to 1280 in
        // Showcase, so its centre is at 1280 / 4 = 320.
        const float middle = LightSize / 4;
        canvas.Glow(middle, middle, middle, Palette.White.Fade(0.9f));
        // Twelve beams, at 15, 45 and so on up to 345 degrees. They are white because the heading
        // tints the image by rarity.
        for (var degrees = 15; degrees < 360; degrees += 30)
            canvas.Beam(middle, middle, degrees, middle, Palette.White.Fade(0.55f));
    });

    /// <summary>
    /// Reached by its path, not by a call: SceneManager opens the dialog with the same
    /// CardInfo.LayoutPath.
    /// </summary>
    [Layout(CardInfo.LayoutPath)]
    static Node Build(CardInfo dialog)
    {
        // Both components must exist before the tree: Showcase and TopBar write into the heading,
        // and Tags writes into DInfo before Details attaches it to a node.
        var heading = dialog.heading = new CardInfoHeading();
        dialog.DInfo = new DetalisInfoViewInCardInfo();
        return Box(
                Column(
                        Showcase(dialog, heading).Fill(),
                        Centre(
                            Text(out heading.place, TextStyle.Caption with { Color = Theme.Gold }),
                            Icon(Icons.Refresh, 24, Theme.Dim),
                            Text(CardInfoTexts.TapToTurn, TextStyle.Note)).Gap(12),
                        Owners(dialog).As(out dialog.UserInfo),
                        Details(dialog.DInfo),
                        Box(Buttons(dialog).Stretched().Fading().As(out dialog.buttons)).High(96))
                    .Padded(Theme.Margin, 0).Stretched(new Insets(0, Theme.HeaderHeight, 0, Theme.Margin)),
                TopBar(dialog, heading),
                OtherMenu(dialog).Hidden().As(out dialog.otherMenu))
            .On(Ground).Stretched().Clipped().Blocking().With(heading).Fading();
    }

    // In a trade or a shop the card is only looked at, so the padlock goes away with the menu.
    static Node TopBar(CardInfo dialog, CardInfoHeading heading) => Row(
            IconButton(Icons.Back, dialog.OnCloseButtonTap),
            Column(
                Text(out heading.athlete, TextStyle.DialogTitle),
                Text(out heading.cardName, TextStyle.Note)).Gap(0).Fill(),
            Row(Padlock(dialog), RoundButton(Icons.Menu, dialog.OnMenuTap)).As(out dialog.menuButton),
            Box().On(Surfaces.FadingLine).Tinted(Theme.Gold).High(3).AlongBottom())
        .Gap(8).Padded(new Insets(12, 0, Theme.Margin, 0)).On(Theme.Bar.WithAlpha(0.85f))
        .High(Theme.HeaderHeight).AlongTop().Blocking();

    /// <summary>
    /// Both faces fill the same square, so the lock's state shows only through which of them is
    /// active.
    /// </summary>
    static Node Padlock(CardInfo dialog) => Box(
            Centre(Icon(Icons.Unlock, 34)).On(Surfaces.Chip).Stretched().As(out dialog.UnlockImage),
            Centre(Icon(Icons.Lock, 34, Theme.Night)).On(Surfaces.Box(Surfaces.Round, Theme.Cyan)).Stretched()
                .As(out dialog.LockImage))
        .Sized(64).OnTap(dialog.OnLockButtonTapInner, Surfaces.Round).Springy().As(out dialog.lockButton);

    /// <summary>
    /// The names of the sale rows mislead: disassenbleButton sells a single copy at once, while
    /// disassenbleLastOneButton opens the picker for several. Both rows need a Button, which
    /// ShowAlbumDetails disables when no copy is left.
    /// </summary>
    static Node OtherMenu(CardInfo dialog) => Column(
            MenuRow(Icons.Refresh, CardInfoTexts.Turn, dialog.OnReverseButtonTap),
            MenuRow(Icons.Minus, CardInfoTexts.SellOne, dialog.OnDisassenble).As(out dialog.disassenbleButton),
            MenuRow(Icons.Cards, CardInfoTexts.SellSeveral, dialog.OnDisassenbleLastOne)
                .As(out dialog.disassenbleLastOneButton),
            MenuRow(Icons.External, CardInfoTexts.MetalBoard, dialog.OnMetalBoardButtonTap)
                .As(out dialog.metalBoardButton))
        .Gap(8).Padded(12).On(Menu).Wide(470).At(Anchor.TopRight, -12, -Theme.HeaderHeight - 8).Blocking().Fading();

    // The carousel is two screens wide, so that a card's neighbours wait just out of sight.
    static Node Showcase(CardInfo dialog, CardInfoHeading heading) => Box(
        Box().With(out heading.light, new Image { Picture = Light, Color = Color.Clear, IsAdditive = true })
            .Sized(LightSize).At(Anchor.Center),
        Slides(out dialog.scroll).Set<SnapScroller>(scroller => scroller.Sensitivity = 2)
            .Sized(2 * Display.Width, CardView.Size.Y * CardScale).At(Anchor.Center),
        Layouts.Build(CardView.LayoutPath).Scaled(CardScale).As(out dialog.cardView),
        IconButton(Icons.Back, dialog.OnPreviousTap).At(Anchor.Left, -16).As(out heading.previous),
        IconButton(Icons.Next, dialog.OnNextTap).At(Anchor.Right, 16).As(out heading.next),
        Tags(dialog).At(Anchor.Top, 0, -16));

    /// <summary>
    /// The two sold-out tags serve different modes: soldoutImage the trade and the shop,
    /// DInfo.Soldout the album. The DInfo tags lie outside its node and only DInfo.Show sets them,
    /// so they must start hidden or they would appear in the other modes.
    /// </summary>
    static Node Tags(CardInfo dialog) => Row(
        Tag(CardTexts.Rare, Theme.Gold, Theme.OnGold).As(out dialog.rareImage),
        Tag(CardTexts.SoldOut, Theme.Red).As(out dialog.soldoutImage),
        Tag(CardInfoTexts.InDeck, Theme.Cyan, Theme.Night).Hidden().As(out dialog.DInfo.UnitIcon),
        Tag(CardTexts.SoldOut, Theme.Red).Hidden().As(out dialog.DInfo.Soldout)).Gap(8);

    /// <summary>
    /// The order matters to ShowPartner, which turns the arrow on the understanding that the player
    /// is on the left.
    /// </summary>
    static Node Owners(CardInfo dialog) => Row(
        Owner(dialog.MyInfo = new PlayerInfoViewInCardInfo(), Icons.User).Fill(),
        Icon(Icons.Arrow, 56, Theme.Gold).As(out dialog.Arrow),
        Owner(dialog.OtherInfo = new PlayerInfoViewInCardInfo(), Icons.Users).Fill());

    /// <summary>
    /// Attaching line to this column makes the column its Node, which ShowUserPanel switches for
    /// the partner. Fav starts hidden because line.Show leaves it alone; only ShowPartner sets it,
    /// so the player's own side never has it.
    /// </summary>
    static Node Owner(PlayerInfoViewInCardInfo line, Picture icon) => Column(
            Centre(Icon(icon, 30), Text(out line.NameText, TextStyle.Strong with { Size = 26 })).Gap(8),
            Text(out line.HaveNum, TextStyle.Amount).Centred(),
            NewBadge().As(out line.NewIcon),
            Tag(CardInfoTexts.Favourite, Theme.Violet).At(Anchor.TopLeft, -6, 12).Hidden().As(out line.Fav))
        .Gap(6).Padded(20, 0).Along(Alignment.Center).On(Surfaces.Panel).High(132).With(line);

    static Node Details(DetalisInfoViewInCardInfo details) => Row(
            Figure(Icons.Cards, TextId.AppTerm_236, Text(out details.HaveNum, TextStyle.Amount)),
            Box().On(Theme.Line).Sized(2, 64),
            Figure(Icons.Mail, CardInfoTexts.Received, Text(out details.TradeReceive, TextStyle.Strong)),
            Box().On(Theme.Line).Sized(2, 64),
            Figure(Icons.Swap, CardInfoTexts.Sent, Text(out details.TradeRequest, TextStyle.Strong)))
        .Gap(0).On(Surfaces.Panel).High(132).With(details);

    /// <summary>
    /// A third of the width inside the margins, less 4 for the two dividers of 2 in Details. On a
    /// screen 1000 wide with margins of 30 that is (1000 - 60 - 4) / 3 = 312. Another divider or a
    /// gap in the row would need a change here. Kit is named because this method hides Kit.Figure.
    /// </summary>
    static Node Figure(Picture icon, Words name, Node number) =>
        Kit.Figure(name, Centre(Icon(icon, 32), number.FontSize(38)).Gap(12))
            .Wide((Display.Width - 2 * Theme.Margin - 4) / 3);

    /// <summary>
    /// The three main buttons have no action yet. CardInfo.Offer shows a button and gives it one,
    /// and each way of opening the dialog offers one at most.
    /// </summary>
    static Node Buttons(CardInfo dialog) => Actions(
        PlainButton(CommonTexts.Close, dialog.OnCloseButtonTap),
        MainButton(CardInfoTexts.Share, null, Icons.Share).Named("Share").Hidden().As(out dialog.ShareButton),
        MainButton(CardInfoTexts.Trade, null, Icons.Swap).Named("Trade").Hidden().As(out dialog.TradeButton),
        MainButton(CardInfoTexts.Buy, null, Icons.Check).Named("Buy").Hidden().As(out dialog.BuyButton));
}
