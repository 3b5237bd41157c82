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

    /// <summary>Draws one page with the box's top left corner at a point of a y-down canvas.</summary>
    public void Draw(SKCanvas canvas, SKPoint at, TextLayout layout, in TextInk ink, int page, int visibleCharacters)
    {
        if (blobs is null || packed != (layout, page, visibleCharacters))
        {
            Dispose();
            packed = (layout, page, visibleCharacters);
            blobs = new TextBlobs(layout, page, visibleCharacters);
        }

        canvas.Save();
        canvas.Translate(at);
        var alpha = ink.Alpha * ink.Fill.Alpha / byte.MaxValue;
        var outline = ink.Outline.Alpha > 0 ? ink.OutlineWidth : 0;
        if (ink.Shadow.Alpha > 0)
            DrawSilhouette(canvas, blobs, ink.ShadowOffset, Fade(ink.Shadow, alpha), outline, ink.ShadowBlur);
        if (outline > 0)
            DrawSilhouette(canvas, blobs, SKPoint.Empty, Fade(ink.Outline, alpha), outline, blur: 0);
        DrawFill(canvas, blobs, ink, alpha);
        canvas.Restore();
    }

    public void Dispose()
    {
        blobs?.Dispose();
        gradient?.Dispose();
        (blobs, gradient) = (null, null);
    }

    static SKColor Fade(SKColor color, float alpha) => color.WithAlpha((byte)MathF.Round(color.Alpha * alpha));

    static void DrawSilhouette(SKCanvas canvas, TextBlobs text, SKPoint offset, SKColor color, float grow, float blur)
    {
        Paint.Color = color;
        Paint.Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Paint.StrokeWidth = 2 * grow;
        Paint.MaskFilter = blur > 0 ? BlurOf(blur) : null;
        foreach (var part in text.Parts)
            canvas.DrawText(part.Blob, offset.X, offset.Y, Paint);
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

    void DrawFill(SKCanvas canvas, TextBlobs text, in TextInk ink, float alpha)
    {
        var opaque = ink.Fill.WithAlpha(byte.MaxValue);
        foreach (var (blob, color) in text.Parts)
        {
            Paint.Color = Fade(color ?? opaque, alpha);
            Paint.Shader = color is null && ink.GradientTo is { } bottom ? GradientOf(text, opaque, bottom) : null;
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
