using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static partial class PredictionKit
{
    /// <summary>A card of a prediction, with every figure and mark hidden.</summary>
    public static Node PredictionCard(out PredictionCardView view, float width)
    {
        view = new PredictionCardView();
        var corner = width / 16;
        return Box(
                Box().On(Surfaces.Box(corner, Theme.Well)).Stretched(),
                CardPic(out view.CardView, width).At(Anchor.Center),
                Box().On(Surfaces.Box(corner, Theme.Bar)).Tinted(Color.White.WithAlpha(0.75f)).Stretched().Hidden()
                    .As(out view.Cover),
                Outline(corner, Theme.Gold).As(out view.winEffect),
                Outline(corner, Theme.Cyan).As(out view.CurrentCard),
                CountBadge(out view.OddsText).Hidden().As(out view.Odds),
                Text(out view.BonusText, TextStyle.Tiny with { Color = Theme.Green }).Outlined().RightAligned()
                    .High(28).AlongTop(42, margin: 8).Hidden(),
                Text(out view.ScoreText, TextStyle.Title with { Color = Theme.Gold }).Outlined(4).Centred()
                    .Stretched().Hidden(),
                Paragraph(out view.CautionText, TextStyle.Tiny).Centred().Stretched(new Insets(4, 4)).Hidden(),
                Paragraph(TextId.AppTerm_320, TextStyle.Tiny).Outlined().Centred().High(56).AlongBottom(32).Hidden()
                    .As(out view.NotEnteredText))
            .Sized(width, width / Theme.CardAspect).With(new Group()).With(view);
    }

    static Node Outline(float corner, Color color) =>
        Box().On(Surfaces.Box(corner + 2, color.WithAlpha(0.12f), color)).Stretched(new Insets(-2, -2)).Hidden();
}
