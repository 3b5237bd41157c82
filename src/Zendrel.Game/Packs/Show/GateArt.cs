/*
 * Draws the gate and the gong as vector pictures from code. Both leaves run the same DrawGate and
 * differ only in where the seam falls, so the pattern and the medallion join up when the leaves
 * stand side by side. DrawStuds and DrawBoss are shared by the gate and the gong, and work around
 * the canvas's current origin, which the caller must first move to the centre of the medallion or
 * disc. Later shapes cover earlier ones, so the order of the calls matters.
 */
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Art.Palette;
using static Zendrel.Art.Shapes;

namespace Zendrel.Game;

/// <summary>The props of the show's intro: the arena's gate and its gong.</summary>
static class GateArt
{
    const float LeafWidth = 420;
    const float LeafHeight = 1420;

    /// <summary>
    /// The gate is 840 wide around its seam. With the seam at 420, this leaf's right edge, its left
    /// half falls inside the picture; with the seam at 0, the right half does.
    /// </summary>
    public static readonly Picture LeftLeaf =
        Picture.Vector(LeafWidth, LeafHeight, canvas => DrawGate(canvas, LeafWidth));
    public static readonly Picture RightLeaf = Picture.Vector(LeafWidth, LeafHeight, canvas => DrawGate(canvas, 0));

    public static readonly Picture GongStand = Picture.Vector(640, 760, canvas =>
    {
        // With the origin at half the width, only the right-hand post and foot need coordinates,
        // and Mirrored supplies the left.
        canvas.Translate(320, 0);
        canvas.Mirrored(() =>
        {
            canvas.Outlined("M244 70H280L288 716H236Z", Ink.Across(Line, Raised, Panel), Outline, 5);
            canvas.Neon("M262 150V660", Cyan, 4);
            canvas.Outlined("M222 700H302L316 750H208Z", Ink.Gilt, GoldOutline, 5);
        });
        canvas.Outlined("M-314 14Q-250 44 0 44Q250 44 314 14L292 92H-292Z", Ink.Down(Line, Panel), Ink.Gilt, 6);
        canvas.Star(0, 60, 36);
    });

    public static readonly Picture Gong = Picture.Vector(440, 500, canvas =>
    {
        canvas.Stroke("M120 4L140 100M320 4L300 100", Red.Darker(0.2f), 10);
        canvas.Translate(220, 280);
        canvas.Outlined(
            Circle(0, 0, 212), Ink.Diagonal(GoldPale, Gold, GoldDeep, GoldDeep.Darker(0.45f)), GoldOutline, 7);
        canvas.Outlined(
            Circle(0, 0, 184),
            Ink.Diagonal(GoldDeep.Darker(0.3f), Gold, GoldPale, Gold, GoldDeep), GoldOutline.Fade(0.6f), 3);
        // The rings have radii 128, 142, 156 and 170, which keeps them between the boss at 112 and
        // the edge of the inner disc at 184.
        for (var radius = 128; radius < 180; radius += 14)
            canvas.Stroke(Circle(0, 0, radius), GoldOutline.Fade(0.18f), 2);
        DrawStuds(canvas, 198, 24, 5, GoldOutline.Fade(0.55f));
        DrawBoss(canvas, 112, 0.8f);
        canvas.Spark(-128, -138, 40, White);
    });

    /// <summary>Paints the whole gate, with its seam at <paramref name="seamX"/>; a leaf shows its own half.</summary>
    static void DrawGate(SKCanvas canvas, float seamX)
    {
        canvas.Translate(seamX, LeafHeight / 2);
        canvas.Fill(Box(-LeafWidth, -LeafHeight / 2, 2 * LeafWidth, LeafHeight), Ink.Down(Night, Raised, Night));
        canvas.Mirrored(() =>
        {
            DrawPlating(canvas);
            canvas.Save();
            // DrawPlating covers only the quarter below and to the right of the centre. Flipping
            // it here gives the upper quarter, and Restore sets the canvas upright again for the
            // crossbar.
            canvas.Scale(1, -1);
            DrawPlating(canvas);
            canvas.Restore();
            // The bar's inner end at 200 lies under the disc of radius 216 that is drawn later,
            // and its outer end runs 10 past the leaf's edge.
            canvas.Outlined("M200 -46H430V46H200Z", Ink.Down(Dim, Line, Panel), Outline, 5);
            canvas.Outlined("M300 -62H344V62H300Z", Ink.Gilt, GoldOutline, 4);
        });
        canvas.Fill(
            Box(-16, -LeafHeight / 2, 32, LeafHeight), Ink.Across(GoldDeep, GoldPale, GoldOutline, GoldPale, GoldDeep));
        canvas.Glow(0, 0, 400, Outline);
        canvas.Outlined(Burst(0, 0, 16, 268, 236), Ink.Diagonal(GoldPale, Gold, GoldDeep.Darker(0.3f)), GoldOutline, 6);
        canvas.Outlined(Circle(0, 0, 216), Ink.Down(Line, Panel), GoldOutline, 6);
        DrawStuds(canvas, 192, 16, 8, Ink.Gilt);
        DrawBoss(canvas, 164, 1.25f);
    }

    static void DrawPlating(SKCanvas canvas)
    {
        for (var plate = 0; plate < 3; plate++)
        {
            using var scope = canvas.At(0, 190 + plate * 190);
            canvas.Outlined("M44 110L350 -60V90L44 260Z", Ink.Diagonal(Line, Raised, Panel), Outline, 6);
            canvas.Stroke("M50 112L344 -50", Dim.Fade(0.5f), 3);
            canvas.Neon("M84 196L310 70", Cyan, 5);
            canvas.Fill(Circle(70, 128, 7) + Circle(326, -14, 7), Ink.Down(Text, Line));
        }
    }

    static void DrawStuds(SKCanvas canvas, float distance, int count, float radius, Ink ink)
    {
        for (var stud = 0; stud < count; stud++)
        {
            // The half step keeps studs off the vertical seam: 16 studs stand 22.5 degrees apart
            // and start at 11.25, so none is cut in two by the leaves.
            var at = Polar((stud + 0.5f) * 360 / count, distance);
            canvas.Fill(Circle(at.X, at.Y, radius), ink);
        }
    }

    static void DrawBoss(SKCanvas canvas, float radius, float markScale)
    {
        canvas.Outlined(Circle(0, 0, radius), Ink.Radial(Raised, Outline), Ink.Gilt, 8);
        canvas.Neon(Circle(0, 0, radius - 14), Cyan.Fade(0.7f), 3);
        // The scope lasts to the end of the method, so the shift and scale apply to the mark alone
        // and not to what the caller draws next.
        using var scope = canvas.Centered(Brand.MarkSize, 0, 0, markScale);
        Brand.DrawMark(canvas);
    }
}
