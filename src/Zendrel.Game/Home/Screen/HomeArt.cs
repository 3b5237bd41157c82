/*
 * Draws the home screen's own pictures as code instead of loading image files. Each is a static
 * field built once and then shared, with coordinates counted in the picture's own units.
 * HomeLayout places them: the dais and burst on the deck stage, the pill behind the beginner mark
 * and the tail under the free-draw balloon.
 */
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The pictures that only the home screen shows.</summary>
static class HomeArt
{
    /// <summary>A lit dais under a fan of rays.</summary>
    public static readonly Picture Dais = Picture.Vector(750, 560, canvas =>
    {
        canvas.Glow(375, 270, 290, Palette.Cyan.Fade(0.3f));
        canvas.Fill(Shapes.Oval(375, 500, 330, 52), Ink.Radial(Palette.Cyan.Fade(0.55f), Palette.Cyan.Fade(0)));
        // Clear at the top and bright at the bottom, so the far side of each ring fades out and
        // the near side stands forward.
        var rim = Ink.Down(Palette.Cyan.Fade(0), Palette.Cyan.Fade(0.8f));
        canvas.Stroke(Shapes.Oval(375, 496, 262, 36), rim, 3);
        canvas.Stroke(Shapes.Oval(375, 496, 322, 48), rim, 1.5f);
        (int, int, int)[] sparkles = [(52, 90, 12), (110, 400, 9), (700, 130, 14), (640, 40, 8), (34, 300, 7)];
        foreach (var (x, y, radius) in sparkles)
            canvas.Spark(x, y, radius, Palette.White.Fade(0.7f));
    });

    public static readonly Picture Impact = Picture.Vector(120, 120, canvas =>
    {
        canvas.Glow(60, 60, 60, Palette.Gold);
        canvas.Spark(60, 60, 56, Palette.GoldPale);
        // Moves the origin to the centre and turns it 45 degrees, which is why the white spark is
        // drawn at 0, 0 and points between the gold one's rays.
        using (canvas.At(60, 60, 1, 45))
            canvas.Spark(0, 0, 36, Palette.White);
    });

    public static readonly Picture OpenPredictionButton =
        Surfaces.Slanted(Ink.Down(Palette.Raised.Mix(Palette.Cyan, 0.2f), Palette.Panel), Palette.Cyan);

    public static readonly Picture BeginnerPill = Surfaces.Rounded(
        Surfaces.Round, Ink.Down(Palette.Green.Darker(0.35f), Palette.Green.Darker(0.6f)), Palette.Green, 2);

    public static readonly Picture BalloonTail =
        Picture.Vector(20, 12, canvas => canvas.Fill("M0 0H20L10 12Z", Palette.Red));
}
