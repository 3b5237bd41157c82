/*
 * Builds the deck board, its card slots, the automatic deck's dialog and the background picker
 * with its tile. Each method fills its component's fields through out arguments and wires the
 * buttons to that component's handlers. Board makes its own DeckView and hands it back, while the
 * dialogs and the slot are given their component. Backdrop is shared by the board and the
 * automatic deck's preview, so both have the same size and frame.
 */
using SkiaSharp;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>The deck board, for screens to put into their own layouts, and the dialogs that go with it.</summary>
static class DeckLayouts
{
    const int NameLimit = 20;
    const float Corner = 24;
    const float PreviewScale = 0.85f;

    static readonly Vector2 BoardSize = new(702, 732);

    /// <summary>The deck's name, its board and the way to the other decks: 702 wide and 896 high.</summary>
    /// <param name="tools">Buttons to stand beside the name.</param>
    public static Node Board(out DeckView view, params IEnumerable<Node?> tools)
    {
        // Made before the layout, because the calls below write into its fields and bind its
        // handlers; With(view) attaches it to the finished column.
        view = new DeckView();
        var name = Field(out view.deckNameInput, DeckTexts.NameHint, NameLimit).Named("DeckName");
        var label = view.deckNameInput.Label!;
        (label.FontSize, label.Weight, label.Slanted) = (30, 800, true);

        // Twenty wide letters in heavy type are more than the field holds, so a long name shrinks to fit.
        label.MinFontSize = Theme.SmallestText;

        var note = Column(EmptyBadge(Icons.Cards), Paragraph(DeckTexts.Empty, TextStyle.Strong).Centred())
            .Gap(24).Padded(32).On(Surfaces.Box(Corner, Theme.Bar.WithAlpha(0.72f))).Wide(560);
        // The title, the empty note and the patterns start hidden, so code that needs one must
        // turn it on through the view's field.
        return Column(
                Row([
                    name.Fill(),
                    Text(out view.deckTitle, TextStyle.Heading with { Size = 30 }).Named("DeckTitle").Fill()
                        .High(60).Hidden(),
                    .. tools]).Gap(12),
                Backdrop(out view.deckBG, note.At(Anchor.Center).Hidden().As(out view.emptyNote)),
                Centre(
                    RoundButton(Icons.Back, view.OnDecrementCurrentDeckIdButtonTap),
                    PositionMarkers(out view.deckPositionView, numbered: true),
                    RoundButton(Icons.Next, view.OnIncrementCurrentDeckIdButtonTap)).Gap(32),
                DeckPatterns.Build().Hidden().As(out view.DeckPatterns))
            .Named(nameof(DeckView)).Gap(12).With(view);
    }

    /// <summary>
    /// The picture under a tinted, lined frame, at the board's fixed size. The note is optional:
    /// the automatic deck's preview passes none.
    /// </summary>
    static Node Backdrop(out LoadedPicture picture, Node? note = null) => Loaded(out picture, ImageFit.Cover, Corner)
        .Containing(Box().On(Surfaces.Box(Corner, Theme.Night.WithAlpha(0.12f), Theme.Line)).Stretched(), note)
        .Sized(BoardSize.X, BoardSize.Y);

    /// <summary>
    /// The first halo is a dark shadow, set off by 6; the second starts clear and is what
    /// CardOnDeck lights up. The card in the slot lets the pointer through, so the slot has to
    /// block it to get the drags and drops.
    /// </summary>
    [Layout(CardOnDeck.LayoutPath)]
    static Node Slot(CardOnDeck slot) => Box(
            Halo(Theme.Bar.WithAlpha(0.6f)).Do(shadow => shadow.Y = -6),
            Halo(Color.Clear).As(out slot.highlightImage))
        .At(Anchor.Center).Blocking();

    // Anchored beyond the slot's edges, so that it keeps its proportions around a card of any size.
    static Node Halo(Color color)
    {
        // The reach as a share of the card's size on each axis. A share of 0.1 gives anchors from
        // -0.1 to 1.1, a halo 1.2 times as wide as the slot.
        var reach = new Vector2(CardSkins.HaloReach) / CardView.Size;
        var halo = Pic(CardSkins.Halo, ImageFit.Stretch).Tinted(color).Stretched();
        (halo.AnchorMin, halo.AnchorMax) = (-reach, Vector2.One + reach);
        return halo;
    }

    /// <summary>
    /// The backdrop is both BG and ParentCards, so cards dealt into it shrink with it. Its box is
    /// given the scaled height, 732 × 0.85 = 622.2.
    /// </summary>
    [Layout(AutoDeckDialog.LayoutPath)]
    static Node AutoDeck(AutoDeckDialog dialog) => Dialog(
            DeckTexts.AutoTitle,
            Box(Backdrop(out dialog.BG).As(out dialog.ParentCards).At(Anchor.Center).Scaled(PreviewScale))
                .High(BoardSize.Y * PreviewScale),
            Paragraph(DeckTexts.AutoQuestion, TextStyle.Body with { Size = 26 }).Centred(),
            Actions(
                PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
                MainButton(CommonTexts.Ok, dialog.OnOkButtonTap).Marker("AutoDeckOK")))
        .Marker("AutoDeckDialog");

    /// <summary>
    /// The hidden tile is a template that SetView clones into the list for each owned background.
    /// It stands outside the list, so it is not a tile there itself.
    /// </summary>
    [Layout(BGSelector.LayoutPath)]
    static Node Backgrounds(BGSelector picker) => Dialog(
        DeckTexts.Backgrounds,
        TileList(out picker.vgroup, columns: 2, DeckTexts.NoBackgrounds, Icons.Photo).High(760),
        Actions(MainButton(CommonTexts.Ok, picker.OnSelectButtonTapInner)),
        Thumbnail().Hidden().As(out picker.listItemPrefab));

    /// <summary>
    /// The gold frame and its tick are one node, so that Selected switches both at once. Picture,
    /// frames and tap area share one radius to keep their corners in line.
    /// </summary>
    static Node Thumbnail()
    {
        const float radius = 18;
        var tile = new BGThumbnail();
        var tick = Centre(Icon(Icons.Check, 30, Theme.OnGold)).On(Surfaces.Box(Surfaces.Round, Theme.Gold)).Sized(48);
        return Box(
                Loaded(out tile.image, ImageFit.Cover, radius).Stretched().Containing(
                    Centre(Text(out tile.caption, TextStyle.Caption))
                        .On(Theme.Bar.WithAlpha(0.75f)).Padded(12, 0).High(52).AlongBottom()),
                Box().On(Surfaces.Box(radius, Color.Clear, Theme.Line)).Stretched(),
                Box(tick.At(Anchor.TopLeft, 14, -14)).On(Surfaces.Rounded(radius, SKColors.Transparent, Theme.Gold, 6))
                    .Stretched().As(out tile.selected),
                NewBadge().At(Anchor.TopRight, -12, -12).As(out tile.newIcon))
            .With(tile).OnTap(tile.OnTileTap, radius).With(new SeButton { type = AudioSE.Select });
    }
}
