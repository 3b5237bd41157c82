namespace Zendrel.Art;

/// <summary>Small lights and flourishes, placed by their centre.</summary>
public static class Ornaments
{
    const float RayLength = 1500;

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.Fill(Circle(x, y, radius), Ink.Radial(color, color.Fade(.55f), color.Fade(.18f), color.Fade(0)));

    /// <summary>The faceted gold star that counts rarity.</summary>
    public static void Star(this SKCanvas canvas, float x, float y, float radius)
    {
        using var scope = canvas.At(x, y, radius / 100);
        var outline = Burst(0, 0, 5, 100, 48);
        canvas.Stroke(outline, GoldOutline, 22);
        canvas.Fill(outline, Ink.Down(GoldPale, Gold, Gold));
        for (var angle = 0; angle < 360; angle += 72)
            canvas.Fill(Polygon(SKPoint.Empty, Polar(angle, 100), Polar(angle + 36, 48)), GoldDeep.Fade(.6f));
    }

    public static void Spark(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var scope = canvas.At(x, y, radius / 10);
        canvas.Glow(0, 0, 8, color.Fade(.45f));
        canvas.Fill("M0 -10Q.6 -.6 10 0Q.6 .6 0 10Q-.6 .6 -10 0Q-.6 -.6 0 -10Z", color);
    }

    /// <summary>A sunburst that runs off the picture. A turn of 1 brings each ray to its neighbour's place.</summary>
    public static void Rays(this SKCanvas canvas, float x, float y, int count, SKColor color, float turn = 0)
    {
        using var scope = canvas.At(x, y);
        var pitch = 360f / count;
        for (var i = 0; i < count; i++)
        {
            var angle = (i + turn + .3f) * pitch;
            canvas.Fill(Polygon(SKPoint.Empty, Polar(angle, RayLength), Polar(angle + pitch * .38f, RayLength)), color);
        }
    }

    /// <summary>A spotlight's cone; at 0 degrees it points straight down.</summary>
    public static void Beam(this SKCanvas canvas, float x, float y, float degrees, float length, SKColor color)
    {
        using var scope = canvas.At(x, y, length / 1000, degrees);
        canvas.Fill("M-8 0L-130 1000H130L8 0Z", Ink.Down(color, color.Fade(0)));
    }
}
