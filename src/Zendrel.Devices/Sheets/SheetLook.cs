using SkiaSharp;

namespace Zendrel.Devices;

/// <summary>
/// The colours, surfaces and icons of device sheets. They share the game's colours, but their round buttons tell the
/// player that this is the device speaking.
/// </summary>
static class SheetLook
{
    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float Round = 1000;

    public static readonly Color Scrim = Color.Rgb(0x03050d).WithAlpha(0.78f);
    public static readonly Color Sunken = Color.Rgb(0x0c1230);
    public static readonly Color Panel = Color.Rgb(0x151c3b);
    public static readonly Color Raised = Color.Rgb(0x222c59);
    public static readonly Color Line = Color.Rgb(0x39457f);
    public static readonly Color Bright = Color.Rgb(0xf4f6ff);
    public static readonly Color Dim = Color.Rgb(0x9aa5d6);
    public static readonly Color Gold = Color.Rgb(0xffc53d);
    public static readonly Color OnGold = Color.Rgb(0x2a1700);
    public static readonly Color Cyan = Color.Rgb(0x37d6ff);
    public static readonly Color Red = Color.Rgb(0xff4668);
    public static readonly Color Green = Color.Rgb(0x3ddc97);

    public static readonly Picture Backing = Surface(40, Raised, Panel, Line);
    public static readonly Picture Well = Surface(20, Sunken, Sunken, Color.Clear);
    public static readonly Picture EdgedWell = Surface(20, Sunken, Sunken, Line);
    public static readonly Picture GoldPill = Surface(Round, Color.Rgb(0xffe07a), Color.Rgb(0xf5a020), Color.Clear);
    public static readonly Picture PlainPill = Surface(Round, Raised, Raised, Line);

    /// <summary>To be tinted.</summary>
    public static readonly Picture WhitePill = Surface(Round, Color.White, Color.White, Color.Clear);

    public static readonly Picture CloseIcon = LineIcon("M6 6L18 18M18 6L6 18");
    public static readonly Picture CheckIcon = LineIcon("M4 12.5L9.5 18L20 6.5");
    /// <summary>An arrow down into a tray: a file that comes in, or one that is saved.</summary>
    public static readonly Picture IntoTrayIcon = LineIcon("M12 3V15M7 10L12 15L17 10M4 16V21H20V16");

    public static readonly Picture InfoIcon = LineIcon("M3 12A9 9 0 1 0 21 12A9 9 0 1 0 3 12M12 11V17M12 7.5V7.6");

    /// <summary>A white icon from an SVG path on a grid of 24 units. Keep it in a static field.</summary>
    public static Picture LineIcon(string svgPath) => Picture.Vector(24, 24, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var pen = Pen(Color.White);
        canvas.DrawPath(path, pen);
    });

    /// <summary>A rounded box, shaded from top to bottom. Keep it in a static field.</summary>
    public static Picture Surface(float radius, Color top, Color bottom, Color edge) => Picture.Shape((canvas, size) =>
    {
        var rect = SKRect.Inflate(SKRect.Create(size), -1, -1);
        var corner = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        using var shading = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(0, size.Height), (SKColor[])[top, bottom], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shading };
        using var pen = Pen(edge);
        canvas.DrawRoundRect(rect, corner, corner, fill);
        canvas.DrawRoundRect(rect, corner, corner, pen);
    });

    static SKPaint Pen(Color color) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = 2,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
    };
}
