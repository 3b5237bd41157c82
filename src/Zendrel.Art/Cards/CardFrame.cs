/*
 * Draws the metal and lettering over a card's picture, with rarity choosing both the metal and the
 * amount of ornament. The full frame is the plate and then the rim, whose stroke covers the
 * plate's outer edges; a card's back can use the rim alone. Stars and name are separate calls that
 * must follow the plate, since they sit on it. Ornament grows by threshold: corner plates from 2,
 * side plates and a crest from 3.
 */
namespace Zendrel.Art;

/// <summary>What lies over a card's picture. Rarities 1 to 4 are steel, bronze, gold and holographic.</summary>
public static class CardFrame
{
    public const float StarsY = 622;
    public const float StarPitch = 50;
    public const float StarRadius = 21;

    /// <summary>A clip for the picture that keeps its corners hidden under the rim.</summary>
    public static readonly string Outline = Box(4, 4, 526, 720, 24);

    public static readonly SKRect Logo = SKRect.Create(28, 28, 88, 88);
    public static readonly SKRect Name = SKRect.Create(42, 646, 450, 60);

    static readonly Ink[] Metals =
    [
        Polished(Rgb(0xc5cde0), Rgb(0x59627c)),
        Polished(Rgb(0xf7bf94), Rgb(0x8a4a26)),
        Polished(Rgb(0xfff4b8), Rgb(0xd18a12)),
        Ink.Hologram,
    ];

    /// <summary>
    /// Clamped, so 0 gives steel and 9 gives the hologram instead of an index error.
    /// </summary>
    public static Ink Metal(int rarity) => Metals[Math.Clamp(rarity, 1, Metals.Length) - 1];

    public static void Draw(SKCanvas canvas, int rarity)
    {
        DrawPlate(canvas, rarity);
        DrawRim(canvas, rarity);
    }

    public static void DrawRim(SKCanvas canvas, int rarity)
    {
        var metal = Metal(rarity);
        // The metal stroke below covers 0 to 16, so of this line, 14.5 to 19.5, only the inner
        // part is left as a shadow. Palette is spelled out because Outline alone means this
        // class's clip path.
        canvas.Stroke(Box(17, 17, 500, 694, 14), Palette.Outline.Fade(.75f), 5);
        // Comes before the metal stroke, which hides the corner plates' outer edge at x 523.
        if (rarity >= 2)
            DrawCorners(canvas, metal, rarity);
        canvas.Stroke(Box(8, 8, 518, 712, 20), metal, 16);
        canvas.Stroke(Box(3, 3, 528, 722, 25), Ink.Diagonal(White.Fade(.7f), White.Fade(.1f)), 2);
        canvas.Stroke(Box(13, 13, 508, 702, 16), Palette.Outline.Fade(.22f), 1.5f);
        if (rarity < 3)
            return;

        using var top = canvas.At(267, 0);
        canvas.Outlined("M-78 3H78L56 28H20L0 46L-20 28H-56Z", metal, Palette.Outline.Fade(.55f), 2);
        var jewel = Ink.Down(White, rarity == 3 ? Red : Cyan, Raised);
        canvas.Outlined("M0 7L14 21L0 36L-14 21Z", jewel, Palette.Outline, 2);
    }

    public static void DrawPlate(SKCanvas canvas, int rarity)
    {
        const string Plate = "M10 596L524 560V718H10Z";
        canvas.Fill(Plate, Ink.Down(Panel.Fade(.94f), Palette.Outline, Palette.Outline));
        using (canvas.Clip(Plate))
        {
            // Stripes start at x 30, 56 and 82, and at 516, 490 and 464, fading from .22 to .10;
            // the clip trims their tops to the plate's slant.
            for (var i = 0; i < 3; i++)
            {
                canvas.Fill(Svg($"M{30 + i * 26} 560h14l-40 84h-14Z"), Metal(rarity).Fade(.22f - i * .06f));
                canvas.Fill(Svg($"M{516 - i * 26} 560h14l-40 84h-14Z"), Metal(rarity).Fade(.22f - i * .06f));
            }
        }

        canvas.Outlined("M10 588L524 552V562L10 598Z", Metal(rarity), Palette.Outline.Fade(.6f), 1.5f);
    }

    public static void DrawStars(SKCanvas canvas, int rarity)
    {
        // Centres the row for any count: with 4 stars the offsets are -75, -25, 25 and 75, so x
        // runs from 192 to 342. The count is not clamped, and 0 draws none.
        for (var i = 0; i < rarity; i++)
            canvas.Star(Name.MidX + (i - (rarity - 1) / 2f) * StarPitch, StarsY, StarRadius);
    }

    public static void DrawName(SKCanvas canvas, string name) => canvas.Text(
        name.ToUpperInvariant(), Name.MidX, Name.MidY + 17, new Lettering(46, Text) { MaxWidth = Name.Width });

    static void DrawCorners(SKCanvas canvas, Ink metal, int rarity)
    {
        using var middle = canvas.At(267, 0);
        canvas.Mirrored(() =>
        {
            canvas.Outlined("M256 12H196L208 24H232L243 35V60L256 72Z", metal, Palette.Outline.Fade(.6f), 2);
            canvas.Outlined("M256 716H216L256 676Z", metal, Palette.Outline.Fade(.6f), 2);
            if (rarity >= 3)
                canvas.Outlined("M256 230L242 248V352L256 370Z", metal, Palette.Outline.Fade(.6f), 2);
        });
    }

    static Ink Polished(SKColor light, SKColor dark) =>
        Ink.Diagonal(light, dark, light, light.Mix(dark, .6f), dark, light, dark);
}
