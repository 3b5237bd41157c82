/*
 * Builds a card's scenery group: an opaque still backdrop, and over it a second picture that
 * carries the effect's name for the game. Scenery asks Bends whether that second picture is the
 * backdrop again; if not, Light picks a painter for it by the effect's name. The painters are
 * delegates in design coordinates and run only when the picture is painted.
 */
namespace Zendrel.Art;

/// <summary>A card's backdrop with an animated effect: each kind gets the picture that shows it best.</summary>
static class EffectLayers
{
    const float SoftDetail = .4f;

    public static bool Bends(string effect) => effect is "water" or "flag";

    public static Layer Scenery(string name, SKRect box, AthleteLook look, Shot shot, string effect)
    {
        var backdrop = new PictureLayer(name, box, canvas => CardArt.DrawBackdrop(canvas, look, shot))
        {
            Opaque = true,
        };

        // These two bend the backdrop itself; the still copy below fills the edges that they pull in.
        var animated = Bends(effect)
            ? backdrop with { Blend = effect == "water" ? "normal" : null }
            : Light(box, look.Colors, effect);
        // A bending copy keeps the backdrop's name, so both layers share one stored picture.
        return new GroupLayer("scenery", backdrop, animated with { Effect = effect });
    }

    static PictureLayer Light(SKRect box, TeamColors colors, string effect)
    {
        var glow = colors.Glow;
        Action<SKCanvas> draw = effect switch
        {
            "slideleft" or "slideright" => canvas => DrawStreaks(canvas, box, glow, across: true),
            "slideup" or "slidedown" => canvas => DrawStreaks(canvas, box, glow, across: false),
            "flash" or "randomflash" or "vibflash" or "blink" or "slowblink" => canvas => DrawHalo(canvas, glow),
            "radialray" => canvas => canvas.Glow(box.MidX, box.MidY, 520, glow.Fade(.85f)),
            "fire" => Wash(Red.Fade(.1f), GoldDeep.Fade(.6f), Gold),
            "smoke" => Wash(White.Fade(.15f), colors.Main.Lighter(.7f).Fade(.75f)),
            "matrix" => Wash(Green.Fade(.6f), Green.Fade(.35f)),
            _ => Wash(glow.Fade(.35f), glow.Fade(.6f)),
        };
        return new("light", box, draw) { Detail = SoftDetail, Blend = effect == "smoke" ? "normal" : "add" };

        // Fills the whole card and not just the box, so the gradient spans the card's full height
        // and the box cuts out its part.
        Action<SKCanvas> Wash(params SKColor[] downwards) =>
            canvas => canvas.Fill(Box(CardArt.Size), Ink.Down(downwards));
    }

    static void DrawHalo(SKCanvas canvas, SKColor glow)
    {
        canvas.Glow(267, 280, 330, glow.Fade(.6f));
        // The tube's widest stroke is 9 * 4 = 36, so it reaches 224 + 18 = 242 and stays clear of
        // the burst, whose inner points lie at 252.
        canvas.Neon(Circle(267, 280, 224), glow, 9);
        canvas.Stroke(Burst(267, 280, 16, 310, 252), glow.Fade(.6f), 4);
    }

    // No streak touches an edge that it travels through, so the picture scrolls without a seam.
    static void DrawStreaks(SKCanvas canvas, SKRect box, SKColor glow, bool across)
    {
        var scatter = new Scatter(across ? 1 : 2);
        var (course, breadth) = across ? (box.Width, box.Height) : (box.Height, box.Width);
        SKColor[] fade = [glow.Fade(0), glow.Lighter(.4f), glow.Fade(0)];
        using var corner = canvas.At(box.Left, box.Top);
        // Streaks are at most 9 wide on lanes 22 apart, so neighbours never overlap.
        for (var lane = 8f; lane < breadth; lane += 22)
        {
            var (length, width) = (scatter.Next(110, 280), scatter.Next(3, 9));
            // The far end, start + length, stays within the course as long as the box measures at
            // least 280 that way.
            var start = scatter.Next(0, course - length);
            if (across)
                canvas.Fill(Box(start, lane, length, width), Ink.Across(fade));
            else
                canvas.Fill(Box(lane, start, width, length), Ink.Down(fade));
        }
    }
}
