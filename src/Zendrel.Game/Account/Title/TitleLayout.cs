/*
 * Builds the title's node tree and wires its taps to Title. On the way it fills the fields of two
 * objects: the title's picture, cards and English logo, with which Title.Start swaps the Japanese
 * art for the English, and the cards, rays and logo that TitleMotion animates. Both rely on Build
 * having run before their Start.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class TitleLayout
{
    /// <summary>
    /// The rays, the glow, the sparks and the middle card share this height, so that they stay
    /// concentric; the side cards lie 24 below it, at -72.
    /// </summary>
    const float CardsY = -48;

    [Layout("Prefabs/Title")]
    static Node Build(Title title)
    {
        title.englishVersion = TitleArt.EnglishLogo;
        // Left, right, middle: the order of TitleArt.EnglishCards, since Title.Start replaces each
        // picture by its index. The positions and angles given here are the resting ones that
        // TitleMotion brings the cards back to.
        var motion = new TitleMotion
        {
            cards =
            [
                Card(TitleArt.JapaneseCards[0], 278).At(Anchor.Center, -192, CardsY - 24).Turned(13)
                    .As(out title.cards[0]),
                Card(TitleArt.JapaneseCards[1], 278).At(Anchor.Center, 192, CardsY - 24).Turned(-13)
                    .As(out title.cards[1]),
                Card(TitleArt.JapaneseCards[2], 360).At(Anchor.Center, 0, CardsY).As(out title.cards[2]),
            ],
        };
        // The list is evaluated before With(motion), so rays and logo are already set when the
        // component is attached.
        return Box([
            // Sized rather than scaled up, so that they are drawn from as many pixels as they cover.
            Pic(TitleArt.Rays).Tinted(Theme.Cyan.WithAlpha(0.07f)).Sized(1680).At(Anchor.Center, 0, CardsY)
                .As(out motion.rays),
            Pic(Pictures.Glow).Tinted(Theme.Cyan.WithAlpha(0.35f)).Sized(820).At(Anchor.Center, 0, CardsY),
            .. motion.cards,
            Box(Sparks()).Sized(700, 600).At(Anchor.Center, 0, CardsY),
            Pic(TitleArt.JapaneseLogo).Sized(680, 360).At(Anchor.Center, 0, 405)
                .As(out title.titleImage).As(out motion.logo),
            Invitation().High(76).AlongBottom(196),
            TapArea(title.OnScreenTap),
            Foot(PlainButton(TitleTexts.Menu, title.OnMenuButtonTap)).Wide(230).At(Anchor.BottomLeft, Theme.Margin, 30),
            Foot(PlainButton(TitleTexts.Transfer, title.OnMigrationButtonTap)).Wide(270)
                .At(Anchor.BottomRight, -Theme.Margin, 30).Marker("dataHikitsugi")]).Stretched().Clipped().With(motion);
    }

    static Node Card(Picture picture, float width) => Pic(picture).Sized(width, width / Theme.CardAspect);

    static Node Invitation() => Centre(
            Text(TitleTexts.TapToStart, new TextStyle(32, 800, Theme.Text))
                .Set<Label>(label => label.LetterSpacing = 8).With(new Pulse { Seconds = 2, LowestAlpha = 0.65f }))
        .On(Surfaces.Band).Tinted(Theme.Cyan.WithAlpha(0.3f));

    static Node Foot(Node button) => button.Small().FontSize(26).High(68);
}
