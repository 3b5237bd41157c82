/*
 * Builds a neon front whose scenery is chosen to suit the card's effect. The layers run from back
 * to front, so the slogan stands behind the athlete and the plate covers the athlete's lower part.
 * The stepped plate fixes the layout: stars on its high left side, title and name below the step.
 */
namespace Zendrel.Art;

public static partial class CardDesigns
{
    static readonly Backdrop[] DarkBackdrops = [Backdrop.Cosmos, Backdrop.Storm, Backdrop.Grid];

    /// <summary>Neon and speed: the effect is the star of this one.</summary>
    static Layer[] OverdriveFront(DesignedCard card)
    {
        var (look, shot, rarity) = (card.Picture.Look, card.Picture.Shot(), card.Picture.Rarity);

        // Light is lost among prisms, while water and a flag need something to bend.
        var dark = shot with { Flair = 1, Backdrop = DarkBackdrops.Cycle(look.Seed) };
        // Seed 4 gives Storm as the dark choice. Only flair and backdrop differ between the two
        // stages, so the athlete can use the plain shot and still match in pose and light.
        var stage = EffectLayers.Bends(card.Effect) ? shot : dark;
        var nameStyle = new Lettering(48, Ink.Down(White, look.Colors.Glow)) { Align = SKTextAlign.Right };
        return
        [
            EffectLayers.Scenery("backdrop", Window, look, stage, card.Effect),
            new PictureLayer("slogan", SKRect.Create(14, 24, 96, 500), DrawSlogan) { OpacityPercent = 55 },
            Athlete("athlete", look, shot),
            Frame(rarity, canvas => DrawNeonPlate(canvas, look.Colors)),
            Stars(rarity, 134, 584),
            Title(card.Title, SKRect.Create(270, 610, 222, 32), look.Colors.Glow, SKTextAlign.Right),
            Name(card.Name, SKRect.Create(96, 638, 410, 66), nameStyle),
            TeamSlot(SKRect.Create(30, 634, 68, 68)),
            new TextLayer("year", SKRect.Create(90, 610, 90, 32), $"{card.Year}", 22, Dim),
        ];
    }

    static void DrawSlogan(SKCanvas canvas)
    {
        // Turned to read upwards, centred at y 274, the middle of the layer's 24 to 524.
        using var upright = canvas.At(92, 274, 1, -90);
        canvas.Text("OVERDRIVE", 0, 0, new Lettering(84, White) { MaxWidth = 460 });
    }

    static void DrawNeonPlate(SKCanvas canvas, TeamColors colors)
    {
        // Left open so that the neon follows only the top edge; the fill closes it along the
        // card's bottom.
        const string Edge = "M0 548H240L286 596H534";
        canvas.Fill(Edge + "V728H0Z", Ink.Down(colors.Deep.Darker(.45f).Fade(.94f), Outline));
        canvas.Neon(Edge, colors.Glow, 5);
        // Six bars run from x 280 to 430, fading from .9 to .2, and lean almost parallel to the
        // step beside them.
        for (var bar = 0; bar < 6; bar++)
            canvas.Fill(Svg($"M{280 + bar * 30} 566h18l17 18h-18Z"), colors.Glow.Fade(.9f - bar * .14f));
    }
}
