/*
 * Builds the back of a card: a clipped layer for a free design, and over it two arrangements of
 * the athlete's profile, all starting hidden under one opaque ground. Each arrangement gets its
 * own CardViewBack, and the shared helpers fill that object's fields through out arguments while
 * the nodes are made. An arrangement must therefore create each image and label that SetView
 * writes to. Positions are measured from the top left of the 534 by 728 card, with side margins of
 * 40: 40 + 454 = 494.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static partial class CardViewLayout
{
    static readonly TextStyle ProfileText = TextStyle.Strong with { Size = 25 };
    static readonly Picture ProfileWell = Surfaces.Box(14, Theme.Bar.WithAlpha(0.6f), Theme.Line.WithAlpha(0.7f));
    /// <summary>
    /// The fill is fully clear, so only the 3-wide edge is drawn over the photo.
    /// </summary>
    static readonly Picture PhotoEdge = Surfaces.Rounded(16, Palette.White.Fade(0), Palette.Dim, 3);

    // Its ground is opaque and takes the pointer: the front stays where it is, underneath.
    static Node Back(CardView view) => Layer(
            Layer().With(out view.backFreeDesignImage).Clipped(CardSkins.CornerRadius),
            Layer(
                    StandardProfile(view.backViewPattern1 = new()).Hidden(),
                    CompactProfile(view.backViewPattern2 = new()).Hidden())
                .As(out view.backFixedDesignImage))
        .Named("Back").On(CardSkins.Back).Blocking().Hidden().As(out view.backView);

    /// <summary>The names on top, then the photo and the team beside a tall column of facts.</summary>
    static Node StandardProfile(CardViewBack back) => Layer(
            CardName(back).Centred().In(66, 44, 402, 36),
            AthleteName(back).Centred().In(40, 78, 454, 62),
            Box().On(Surfaces.Band).Tinted(Theme.Gold).In(40, 146, 454, 3),
            Photo(back).In(40, 166, 196, 196),
            Pic(out back.teamImageBack).In(102, 370, 72, 72),
            Lines(out back.teamNameBack).FontSize(23).Centred().Wrapped().In(36, 446, 204, 94),
            Box(Lines(out back.profileBack, spacing: 1.54f).Stretched(new Insets(16, 16, 12, -32)))
                .On(ProfileWell).In(248, 166, 246, 368),
            MoveAndMusic(back))
        .With(back);

    /// <summary>The photo and the team on top, then the name over a wide block of facts.</summary>
    static Node CompactProfile(CardViewBack back) => Layer(
            Photo(back).In(40, 48, 160, 160),
            CardName(back).In(216, 52, 264, 36),
            Box().On(Surfaces.FadingLine).Tinted(Theme.Gold).In(216, 96, 278, 3),
            Lines(out back.teamNameBack).FontSize(23).In(216, 126, 278, 72),
            AthleteName(back).In(40, 214, 454, 60),
            Box(
                    Lines(out back.profileBack).FontSize(24).Stretched(new Insets(18, 12, 12, -24)),
                    Pic(out back.teamImageBack).Sized(128).At(Anchor.BottomRight, -14, 40))
                .On(ProfileWell).In(40, 280, 454, 254),
            MoveAndMusic(back))
        .With(back);

    /// <summary>
    /// Both arrangements can share this block at 546 because their facts end at the same height:
    /// 166 + 368 and 280 + 254 are both 534, which leaves a gap of 12. SetView does not write to
    /// playerNameBack2, whose text is fixed here.
    /// </summary>
    static Node MoveAndMusic(CardViewBack back) => Box(
            Lines(out back.spMove).FontSize(28).In(18, 10, 418, 80),
            Text(out back.themaMusic, ProfileText).In(18, 90, 418, 36),
            Text("ZENDREL", TextStyle.Tiny with { Color = Theme.Line, Slanted = true })
                .As(out back.playerNameBack2).At(Anchor.TopRight, -14, -12))
        .On(ProfileWell).In(40, 546, 454, 138);

    static Node CardName(CardViewBack back) =>
        Text(out back.cardName, TextStyle.Heading with { Size = 26, Color = Theme.Gold });

    static Node AthleteName(CardViewBack back) => Text(out back.playerNameBack, TextStyle.Title with { Size = 46 });

    /// <summary>
    /// The edge is a sibling laid over the clipped photo, not a child of it, and its radius of 16
    /// has to match the clip's or the corners would show a gap.
    /// </summary>
    static Node Photo(CardViewBack back) =>
        Layer(Pic(out back.playerPhotoBack).Stretched().Clipped(16), Layer().On(PhotoEdge)).On(Surfaces.Well);

    /// <summary>
    /// Text starts at the top, so a profile with facts left out leaves its empty space at the
    /// bottom.
    /// </summary>
    static Node Lines(out Label label, float spacing = 1.36f) => Text(out label, ProfileText)
        .Set<Label>(lines => (lines.VerticalAlign, lines.LineSpacing) = (VerticalAlign.Top, spacing));
}
