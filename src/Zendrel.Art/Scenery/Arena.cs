/*
 * Paints one night scene, tinted by the caller's hue, in coordinates that span Size and are not
 * rescaled. Draw works from back to front: sky, beams, curved tiers, specks of light and the ovals
 * of the floor. The seed is a constant, so hue is all that varies.
 */
namespace Zendrel.Art;

/// <summary>The night arena behind every screen: spotlights, far stands and the glow of the floor.</summary>
public static class Arena
{
    public static readonly SKSize Size = new(750, 1334);

    static readonly SKColor Lamp = Rgb(0xcfe6ff);

    public static void Draw(SKCanvas canvas, SKColor hue)
    {
        using var clip = canvas.Clip(Size);
        canvas.Fill(Box(Size), Ink.Down(Rgb(0x141c4d), Night, Rgb(0x060918)));
        canvas.Glow(375, 560, 640, hue.Fade(.3f));
        foreach (var (x, degrees) in new[] { (60, -22), (260, -8), (490, 8), (690, 22) })
            canvas.Beam(x, -30, degrees, 1000, Lamp.Fade(.2f));

        for (var tier = 0; tier < 4; tier++)
        {
            // The ends drop 120 a tier but the control point only 80, so the curves flatten
            // downwards: the middle hangs 100 below the ends at tier 0 and 40 at tier 3.
            var edge = Svg($"M-10 {420 + tier * 120}Q375 {620 + tier * 80} 760 {420 + tier * 120}");
            canvas.Stroke(edge, Ink.Across(hue.Fade(.14f), hue.Fade(0), hue.Fade(.14f)), 3);
        }

        var scatter = new Scatter(9);
        for (var i = 0; i < 110; i++)
        {
            var flash = Circle(scatter.Next(0, 750), scatter.Next(260, 840), scatter.Next(1, 3.5f));
            canvas.Fill(flash, Lamp.Fade(scatter.Next(0, .45f)));
        }

        canvas.Fill(Oval(375, 1080, 560, 170), Ink.Radial(hue.Fade(.12f), hue.Fade(0)));
        canvas.Stroke(Oval(375, 1080, 470, 130), hue.Fade(.07f), 4);
        canvas.Stroke(Oval(375, 1070, 250, 62), hue.Fade(.06f), 3);
    }
}
