/*
 * Builds the small card that the picker's tiles and the deck strips use, together with the
 * PredictionCardView that controls it. PredictionCard lays out the marks hidden and stores them in
 * the view's fields, so that the view's methods or its owner can switch them on. CardStrip repeats
 * it for a whole deck and collects the views for its caller.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static partial class PredictionKit
{
    const float StripCardWidth = 61;

    static readonly TextStyle OddsStyle = TextStyle.Tiny with { Size = 22 };

    /// <summary>A whole deck in small, across a list row. Taps pass through it to the row.</summary>
    public static Node CardStrip(List<PredictionCardView> views) =>
        Row(Enumerable.Range(0, PredictionScene.MAX_PREDICTION_QUANTITY).Select(_ =>
        {
            // Select is lazy, so the cards are made and their views added only as Row reads the
            // sequence. The views follow the order of the strip, and a second reading would add a
            // second set.
            var card = PredictionCard(out var view, StripCardWidth);
            view.CardView.SetBlocksRaycasts(false);
            views.Add(view);
            return card;
        })).Gap(6);

    /// <summary>A card of a prediction, with every figure and mark hidden.</summary>
    public static Node PredictionCard(out PredictionCardView view, float width)
    {
        view = new PredictionCardView();
        // The rounding grows with the card: a width of 184 gives 11.5, and a strip's 61 gives
        // about 3.8.
        var corner = width / 16;
        // Cover and CautionText are siblings, so each is switched by itself: ShowCaution turns
        // both on, while ShowInStrip uses the cover alone. The InThisSlot tag lies inside
        // CurrentCard and appears with it.
        return Box(
                Box().On(Surfaces.Box(corner, Theme.Well)).Stretched(),
                CardPic(out view.CardView, width).At(Anchor.Center),
                Box().On(Surfaces.Box(corner, Theme.Bar)).Tinted(Color.White.WithAlpha(0.75f)).Stretched().Hidden()
                    .As(out view.Cover),
                Outline(corner, Theme.Gold).As(out view.winEffect),
                Outline(corner, Theme.Cyan).As(out view.CurrentCard)
                    .Containing(Tag(PredictionTexts.InThisSlot, Theme.Cyan, Theme.Night).At(Anchor.Top, 0, 10)),
                Centre(Text("×", OddsStyle), Text(out view.OddsText, OddsStyle)).Gap(0).Padded(10, 0)
                    .On(Surfaces.Box(Surfaces.Round, Theme.Bar, Theme.Gold)).High(32).At(Anchor.TopRight, 4, 4)
                    .Hidden().As(out view.Odds),
                Text(out view.BonusText, TextStyle.Tiny with { Size = 22, Color = Theme.Green }).Outlined(4)
                    .RightAligned().High(28).AlongTop(30, margin: 8).Hidden(),
                Text(out view.ScoreText, TextStyle.Title with { Size = 52, Color = Theme.Gold }).Outlined(6).Centred()
                    .Stretched(new Insets(4, 24, 4, 0)).Hidden(),
                Paragraph(out view.CautionText, TextStyle.Tiny with { Size = 22 }).Outlined().Centred()
                    .Stretched(new Insets(4, 4)).Hidden(),
                Tag(TextId.AppTerm_320, Theme.Violet).Padded(6, 0).At(Anchor.Bottom, 0, 36).Hidden()
                    .As(out view.NotEnteredText))
            .Sized(width, width / Theme.CardAspect).With(new Group()).With(view);
    }

    /// <summary>
    /// Reaches 2 beyond the card on each side, and its radius is 2 larger to keep the curves
    /// parallel: 13.5 around 11.5.
    /// </summary>
    static Node Outline(float corner, Color color) =>
        Box().On(Surfaces.Box(corner + 2, color.WithAlpha(0.12f), color)).Stretched(new Insets(-2, -2)).Hidden();
}
