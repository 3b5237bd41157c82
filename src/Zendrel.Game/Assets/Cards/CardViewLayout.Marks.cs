/*
 * Builds the marks that lie over a card, from covers as large as the card to the column of pills
 * in its corner and the badges. Marks puts them together and stores their nodes in the view, whose
 * other code shows and hides them; the marks start hidden, and only the column that holds the
 * corner pills does not. Mark is the common pill, which RoundMark and CountChange reshape. The
 * pill pictures are static, so all cards share them.
 */
using SkiaSharp;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

// Sizes here are for a thumbnail, which is shown at under a third of them.
static partial class CardViewLayout
{
    /// <summary>
    /// Height of a pill, and also the width of a round one; at under a third of the size, 112 comes
    /// to less than 38.
    /// </summary>
    const float MarkSize = 112;

    static readonly TextStyle MarkText = TextStyle.Tiny with { Size = 72 };
    static readonly Picture DarkPill = Pill(Theme.Bar, Theme.Gold);
    static readonly Picture LockPill = Pill(Theme.Bar, Theme.Cyan);
    static readonly Picture RedPill = Pill(Theme.Red, Theme.Bar);
    static readonly Picture GoldPill = Pill(Theme.Gold, Theme.Bar);
    static readonly Picture VioletPill = Pill(Theme.Violet, Theme.Bar);

    /// <summary>
    /// These are siblings of the view's root, not children, so blankImage stays visible when
    /// ShowBlank sets the root's alpha to 0. Later entries lie over earlier ones, which keeps the
    /// corner marks and badges above the covers.
    /// </summary>
    static Node Marks(CardView view) => Layer(
        Layer().On(CardSkins.Blank).Hidden().As(out view.blankImage),
        Layer().On(CardSkins.Shape).Hidden().As(out view.grayoutImage),
        Sample().Hidden().As(out view.sampleText),
        SoldOut().Hidden().As(out view.soldoutImage),
        Cover(view).Hidden().As(out view.cardLockCover),
        Layer().On(CardSkins.Selection).Hidden().As(out view.selectedImage),
        Layer().On(CardSkins.Shape).Tinted(Color.White.WithAlpha(0.12f)).Hidden().As(out view.hoverShine),
        CornerMarks(view).At(Anchor.TopRight).As(out view.cornerMarks),
        CountChange(view).At(Anchor.Bottom, 0, 150).Hidden().As(out view.nToM),
        NewBadge(width: 140, fontSize: 38, overhang: 16).As(out view.newIcon),
        NewBadge(width: 230, fontSize: 64, overhang: 32).As(out view.newIconThumbnail));

    static Node CornerMarks(CardView view) => Column(
            Mark(DarkPill, Text(out view.cardNum, MarkText)).Padded(34, 0).As(out view.countBadge),
            RoundMark(LockPill, CardSkins.Lock, Theme.Cyan).As(out view.lockIcon),
            Mark(VioletPill, Icon(CardSkins.Lock, 60, Theme.Text), Text(CardTexts.Special, MarkText with { Size = 60 }))
                .As(out view.spLockIcon),
            RoundMark(RedPill, CardSkins.Heart, Theme.Text).As(out view.wishIcon),
            RoundMark(GoldPill, CardSkins.Caution, Theme.OnGold).As(out view.attensionIcon),
            Mark(GoldPill, Text(CardTexts.Rare, MarkText with { Size = 60, Color = Theme.OnGold, Slanted = true }))
                .As(out view.rareImage))
        .Gap(8).Across(Alignment.End);

    /// <summary>
    /// Hides the pill it makes, so callers need not, and a new mark stays unseen until the view
    /// turns it on.
    /// </summary>
    static Node Mark(Picture pill, params IEnumerable<Node> content) =>
        Centre(content).Gap(4).Padded(26, 0).On(pill).High(MarkSize).Hidden();

    /// <summary>
    /// Takes off the side padding and sets the width to the pill's height, which makes it a 112 by
    /// 112 circle.
    /// </summary>
    static Node RoundMark(Picture pill, Picture icon, Color color) =>
        Mark(pill, Icon(icon, 70, color)).Padded(0).Wide(MarkSize);

    static Node CountChange(CardView view) => Mark(
            DarkPill,
            Text(out view.nToM_CurrentNum, MarkText),
            Icon(Icons.Arrow, 64),
            Text(out view.nToM_NextNum, MarkText with { Color = Theme.Gold }))
        .Gap(12).Padded(40, 0);

    // It grows from its middle.
    static Node NewBadge(float width, float fontSize, float overhang)
    {
        // With the pivot in the middle, the offsets place the badge's centre. For width 140, font
        // 38 and overhang 16 the size is 140 by 60.8 and the centre is at (-62, -14.4) from the
        // top right corner, so the badge sticks out 8 to the right and 16 above.
        var size = new Vector2(width, fontSize * 1.6f);
        return Centre(Text(CommonTexts.New, MarkText with { Size = fontSize })).On(RedPill).Sized(size.X, size.Y)
            .At(Anchor.TopRight, overhang / 2 - size.X / 2, overhang - size.Y / 2)
            .Do(badge => badge.Pivot = Anchor.Center).Hidden();
    }

    /// <summary>
    /// The tint is partly clear, so the card still shows through, and the text may shrink from 72
    /// to 48 to fit.
    /// </summary>
    static Node Cover(CardView view) => Layer(
            Paragraph(out view.cardLockText, MarkText with { Weight = 800 }).Centred().Outlined(8).Stretched(24)
                .Set<Label>(label => (label.MinFontSize, label.LineSpacing) = (48, 1.25f)))
        .On(CardSkins.Shape).Tinted(Theme.Bar.WithAlpha(0.72f));

    /// <summary>
    /// The band is 620 wide on a card of 534, so that its ends still pass the edges when it is
    /// turned; the outer layer clips what sticks out.
    /// </summary>
    static Node SoldOut() => Layer(
            Centre(Text(CardTexts.SoldOut, MarkText with { Size = 80, Slanted = true }))
                .On(Theme.Red.WithAlpha(0.92f)).Sized(620, 112).At(Anchor.Center, 0, -70).Turned(8))
        .Clipped();

    static Node Sample() => Text(CardTexts.Sample, MarkText with { Size = 104, Slanted = true }).Centred().Outlined(5)
        .Sized(520, 140).At(Anchor.Center, 0, 20).Turned(24).Faded(0.7f);

    static Picture Pill(Color fill, Color line) => Surfaces.Rounded(Surfaces.Round, (SKColor)fill, line, 6);
}
