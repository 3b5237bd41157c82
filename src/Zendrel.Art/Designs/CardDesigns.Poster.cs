/*
 * Composes the front of the poster layout as a list of layers, from the northern lights at the
 * bottom to the team slot on top. PosterFront only assembles; it hands DrawIceRidge to the shared
 * frame part, which clips the ridge to the card's outline and draws the rim over it. Nothing is
 * painted until a layer's draw delegate runs.
 */
namespace Zendrel.Art;

public static partial class CardDesigns
{
    static readonly SKColor Ice = Rgb(0xdff4ff);

    /// <summary>A tournament poster: the athlete under the northern lights, on a ridge of ice.</summary>
    static Layer[] PosterFront(DesignedCard card)
    {
        var (look, rarity) = (card.Picture.Look, card.Picture.Rarity);
        // The scenery and the athlete both take this shot, so they agree on the lighting.
        var shot = card.Picture.Shot() with { Backdrop = Backdrop.Aurora, Lighting = Lighting.Moon };
        var nameStyle = new Lettering(48, Ink.Down(Raised, Night)) { Align = SKTextAlign.Left };
        return
        [
            EffectLayers.Scenery("backdrop", Window, look, shot, card.Effect),
            Athlete("athlete", look, shot),
            Frame(rarity, DrawIceRidge),
            Title(card.Title, SKRect.Create(42, 606, 280, 32), Raised, SKTextAlign.Left),
            Name(card.Name, SKRect.Create(32, 636, 470, 68), nameStyle),
            Stars(rarity, 424, 612),
            TeamSlot(CardFrame.Logo),
        ];
    }

    static void DrawIceRidge(SKCanvas canvas)
    {
        const string FarRidge = "M0 500L44 566L84 540L150 590L372 580L440 528L470 552L534 470V728H0Z";
        const string NearRidge = "M0 556L58 592L110 574L196 598L330 590L400 566L466 580L534 536V728H0Z";
        canvas.Fill(FarRidge, Ink.Down(Cyan.Fade(.8f), Raised));
        canvas.Outlined(NearRidge, Ink.Down(White, Ice, Cyan.Lighter(.5f)), White, 3);
        // Shades facets whose corners are points of NearRidge, such as 58 592 and 466 580, so the
        // two paths must move together.
        canvas.Fill("M58 592L110 574L20 728H0V690ZM400 566L466 580L534 728H440Z", Cyan.Fade(.16f));

        var scatter = new Scatter(3);
        for (var flake = 0; flake < 26; flake++)
        {
            // The snow keeps to the sides, off the athlete's face.
            var x = Whole.MidX + (flake % 2 * 2 - 1) * scatter.Next(120, 250);
            canvas.Fill(Circle(x, scatter.Next(30, 540), scatter.Next(1.5f, 4.5f)), White.Fade(scatter.Next(.4f, .9f)));
        }
    }
}
