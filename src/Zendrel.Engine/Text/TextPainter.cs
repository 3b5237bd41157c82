using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Draws a layout, keeping what it built, so that drawing the same text again allocates nothing.</summary>
sealed class TextPainter : IDisposable
{
    static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly Dictionary<float, SKMaskFilter> Blurs = [];

    TextBlobs? blobs;
    (TextLayout?, int, int) packed;
    SKShader? gradient;
    (SKColor, SKColor) gradientColors;

    /// <summary>Draws one page with the box's top left corner at the origin of a y-down canvas.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, in TextInk ink, int page, int visibleCharacters)
    {
        if (blobs is null || packed != (layout, page, visibleCharacters))
        {
            Dispose();
            packed = (layout, page, visibleCharacters);
            blobs = new TextBlobs(layout, page, visibleCharacters);
        }

        var tint = ink.Tint.WithAlpha(ink.Tint.A * ink.Fill.A);
        var (outline, shadow) = (ink.Outline, ink.Shadow);
        if (shadow.Color.A > 0)
            DrawSilhouette(canvas, blobs, shadow.Offset, shadow.Color * tint, outline.Width, shadow.Blur);
        if (outline.Width > 0)
            DrawSilhouette(canvas, blobs, Vector2.Zero, outline.Color * tint, outline.Width, blur: 0);
        DrawFill(canvas, blobs, ink, tint);
    }

    public void Dispose()
    {
        blobs?.Dispose();
        gradient?.Dispose();
        (blobs, gradient) = (null, null);
    }

    static void DrawSilhouette(SKCanvas canvas, TextBlobs text, Vector2 offset, Color color, float grow, float blur)
    {
        Paint.Color = color;
        Paint.Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = 2 * grow;
        Paint.MaskFilter = blur > 0 ? BlurOf(blur) : null;
        foreach (var part in text.Parts)
            canvas.DrawText(part.Blob, offset.X, -offset.Y, Paint);
        Paint.Style = SKPaintStyle.Fill;
        Paint.MaskFilter = null;
    }

    static SKMaskFilter BlurOf(float radius)
    {
        var sigma = MathF.Ceiling(radius) / 2;
        if (!Blurs.TryGetValue(sigma, out var blur))
            Blurs[sigma] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return blur;
    }

    void DrawFill(SKCanvas canvas, TextBlobs text, in TextInk ink, Color tint)
    {
        // Alpha stays on the paint, so that a fade does not build a new gradient each frame.
        var (fill, shade) = (ink.Fill.WithAlpha(1), tint.WithAlpha(1));
        var shader = ink.GradientTo is { } bottom ? GradientOf(text, fill * shade, bottom * shade) : null;
        foreach (var (blob, color) in text.Parts)
        {
            Paint.Color = (color is { } own ? (Color)own : fill) * tint;
            Paint.Shader = color is null ? shader : null;
            canvas.DrawText(blob, 0, 0, Paint);
        }
        Paint.Shader = null;
    }

    SKShader GradientOf(TextBlobs text, SKColor top, SKColor bottom)
    {
        if (gradient is not null && gradientColors == (top, bottom))
            return gradient;

        gradient?.Dispose();
        gradientColors = (top, bottom);
        return gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, text.InkTop), new SKPoint(0, text.InkBottom), [top, bottom], SKShaderTileMode.Clamp);
    }
}
