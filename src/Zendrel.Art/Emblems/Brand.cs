/*
 * Paints the game's Z on its own, above the game's name, and on a rounded tile. DrawLogo and
 * DrawAppIcon both place DrawMark by MarkSize, so that size and the point where DrawMark sets its
 * middle must stay in step. MarkShape is shared as plain path data, which other emblems scale and
 * colour for themselves.
 */
namespace Zendrel.Art;

/// <summary>The game's mark, logo and icon.</summary>
public static class Brand
{
    /// <summary>The Z, centred on the origin.</summary>
    public const string MarkShape = "M-64 -70H90L0 36H76L50 70H-78L12 -36H-90Z";

    public static readonly SKSize MarkSize = new(200, 160);
    public static readonly SKSize LogoSize = new(680, 360);
    public static readonly SKSize AppIconSize = new(256, 256);

    public static void DrawMark(SKCanvas canvas)
    {
        using var middle = canvas.At(100, 78);
        using (canvas.At(0, 5))
            canvas.Outlined(MarkShape, GoldOutline, GoldOutline, 8);
        canvas.Stroke(MarkShape, GoldOutline, 8);
        canvas.Fill(MarkShape, Ink.Gilt);
        // The two facets reuse the Z's corners and the middles of its slanted ends, such as (-77,
        // -53) halfway from (-64, -70) to (-90, -36), so a new MarkShape needs new facets.
        canvas.Fill("M-64 -70H90L50 -53H-77Z", White.Fade(.45f));
        canvas.Fill("M90 -70L0 36H76L63 53H-39L50 -53Z", Rgb(0xb85a00).Fade(.28f));
    }

    public static void DrawLogo(SKCanvas canvas)
    {
        canvas.Glow(340, 90, 90, Gold.Fade(.35f));
        using (canvas.Centered(MarkSize, 340, 86, .92f))
            DrawMark(canvas);
        canvas.Spark(420, 22, 20, White);
        canvas.Text("ZENDREL", 346, 280,
            new(124, Ink.Down(White, GoldPale, Gold)) { Outline = Outline, MaxWidth = 630 });
        canvas.Text("ARENA CARD COLLECTION", 340, 338, new(26, Cyan) { Slanted = false, Tracking = 9, MaxWidth = 600 });
    }

    public static void DrawAppIcon(SKCanvas canvas)
    {
        var tile = Box(10, 10, 236, 236, 52);
        using (canvas.Clip(tile))
        {
            canvas.Fill(tile, Ink.Down(Line, Night));
            canvas.Rays(128, 128, 12, Cyan.Fade(.14f));
            canvas.Glow(128, 128, 140, Cyan.Fade(.4f));
        }

        // The clip has ended by now, so the border's outer half is kept.
        canvas.Stroke(tile, Ink.Hologram, 10);
        using (canvas.Centered(MarkSize, 128, 128, .98f))
            DrawMark(canvas);
    }
}
