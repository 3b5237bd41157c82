using SkiaSharp;

namespace Zendrel.Desktop;

/// <summary>Where the game's screen lies in a window of any shape, and the way between the two.</summary>
readonly struct Letterbox
{
    readonly float density;

    /// <param name="density">Pixels to one of the points that the system measures the pointer in.</param>
    public Letterbox(SKSizeI pixels, float density)
    {
        this.density = density;
        var scale = Math.Min((float)pixels.Width / Display.Width, (float)pixels.Height / Display.Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Display.Size * scale));
        Viewport = SKRect.Create((int)(pixels.Width - size.X) / 2, (int)(pixels.Height - size.Y) / 2, size.X, size.Y);
    }

    /// <summary>In pixels, y down.</summary>
    public SKRect Viewport { get; }

    Vector2 Origin => new Vector2(Viewport.Left, Viewport.Bottom) / density;

    Vector2 PointsPerUnit => new Vector2(Viewport.Width, -Viewport.Height) / Display.Size / density;

    public Vector2 ToScreen(float windowX, float windowY) => (new Vector2(windowX, windowY) - Origin) / PointsPerUnit;

    public Vector2 ToWindow(Vector2 screen) => Origin + screen * PointsPerUnit;
}
