using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Draws the stage, or a part of it off screen.</summary>
public static class Renderer
{
    /// <summary>
    /// How far outside its bounds a graphic may paint, for shadows and glows, and still never be culled.
    /// </summary>
    public const float Overhang = 48;

    static readonly DrawPass ScreenPass = new();

    /// <summary>Makes off-screen surfaces. The window replaces it to make them on the graphics card.</summary>
    public static Func<SKImageInfo, SKSurface> NewSurface { get; set; } = SKSurface.Create;

    /// <summary>Pixels to one unit in the drawing under way.</summary>
    static float density = 1;

    /// <summary>How many times over the most enlarged picture of the off-screen drawing under way was enlarged.</summary>
    static float softest = 1;

    /// <summary>
    /// Hears of every picture as it is drawn, with how many device pixels each of its own pixels took: above 1 it
    /// looks soft. A picture that was itself taken off screen counts what was enlarged in it.
    /// </summary>
    public static event Action<PictureDrawn>? Drawn;

    /// <summary>Draws the whole screen into a rectangle of the canvas, given in device pixels.</summary>
    public static void Draw(SKCanvas canvas, SKRect viewport)
    {
        Stage.NeedsDraw = false;
        density = Display.PixelScale = viewport.Width / Display.Width;
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        var view = new Matrix3x2(density, 0, 0, -viewport.Height / Display.Height, viewport.Left, viewport.Bottom);
        ScreenPass.Draw(canvas, Stage.Root, view);
        canvas.RestoreToCount(saved);
        VectorPicture.DropUnused();
    }

    /// <summary>Draws a node's rectangle with all that is under it, on a clear ground, wherever the node is.</summary>
    public static Bitmap Capture(Node node, float pixelScale = 1)
    {
        node.LayoutNow();
        return Render(node, node.Rect, pixelScale, SKColors.Transparent);
    }

    /// <summary>Reads back a rectangle of the screen as it looks now.</summary>
    public static Bitmap CaptureScreen(Rect rect, float pixelScale = 1)
    {
        Stage.Root.LayoutNow();
        return Render(Stage.Root, rect, pixelScale, SKColors.Black);
    }

    /// <summary>
    /// The resolution to rasterise vector art at, given its scale on the canvas. It moves in eighths of a doubling,
    /// so that a node which grows or shrinks is painted again only every tenth or so of its size, and is never drawn
    /// more than 2^0.1, or 1.07, times larger than it was painted.
    /// </summary>
    internal static float DensityFor(float scale)
    {
        const int steps = 8;
        const float tolerance = 0.8f;
        var step = MathF.Ceiling(MathF.Log2(scale / density) * steps - tolerance);
        return density * MathF.Pow(2, Math.Clamp(step, -3 * steps, steps) / steps);
    }

    static Bitmap Render(Node node, Rect area, float pixelScale, SKColor ground)
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * pixelScale));
        // On a ground that hides everything the picture has no transparency, and says so: a file made of it then
        // carries no alpha channel.
        var alpha = ground.Alpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = NewSurface(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, alpha));
        surface.Canvas.Clear(ground);
        var (outerDensity, outerSoftest) = (density, softest);
        (density, softest) = (pixelScale, 1);
        var view = new Matrix3x2(pixelScale, 0, 0, -pixelScale, -area.X * pixelScale, area.Max.Y * pixelScale);
        new DrawPass().Draw(surface.Canvas, node, view);
        var softness = softest;
        (density, softest) = (outerDensity, outerSoftest);

        var snapshot = surface.Snapshot();
        if (!snapshot.IsTextureBacked)
            return new Bitmap(snapshot) { Softness = softness };
        using (snapshot)
            return new Bitmap(snapshot.ToRasterImage(ensurePixelData: true)) { Softness = softness };
    }

    /// <summary>Notes how much an image enlarges its picture, whose pixels took this many device pixels.</summary>
    internal static void Measure(Image image, SKImage pixels, Vector2 drawn)
    {
        var own = (image.Picture as Bitmap)?.Softness ?? 1;
        var enlargement = own * Math.Max(drawn.X / pixels.Width, drawn.Y / pixels.Height);
        softest = Math.Max(softest, enlargement);
        Drawn?.Invoke(new PictureDrawn(image, new Vector2(pixels.Width, pixels.Height), drawn, enlargement));
    }
}

/// <summary>One picture as it was drawn: its pixels, the device pixels it took, and how many times it was enlarged.</summary>
public readonly record struct PictureDrawn(Image Image, Vector2 Pixels, Vector2 Drawn, float Enlargement);
