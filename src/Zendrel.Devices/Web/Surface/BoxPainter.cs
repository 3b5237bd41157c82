/*
 * Draws a box in its style: first the background, then the border over it, both under the same
 * slant. A border that is even and rounded is stroked as one outline, and any other is filled side
 * by side. All boxes share one Paint, so each step must set the colour and the stroke mode that it
 * needs and leave no shader behind.
 */
using SkiaSharp;

namespace Zendrel.Devices;

/// <summary>Paints the background and the border of a box.</summary>
sealed class BoxPainter(BoxStyle style) : Graphic
{
    static readonly SKPaint Paint = new() { IsAntialias = true };

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        canvas.Save();
        if (style.Skew != 0)
            Lean(canvas, size);
        var rect = SKRect.Create(size.X, size.Y);
        // More than half the shorter side would make the corners overlap: a box of 100 by 40 with
        // a radius of 30 gets 20.
        var radius = Math.Min(style.Radius, Math.Min(size.X, size.Y) / 2);
        if (style.Background.Length > 0)
            Fill(canvas, rect, radius, Color * tint);
        if (radius > 0 && style.Border is { Top: > 0 and var width } && style.Border == width)
            Outline(canvas, rect, radius, width, style.BorderColors[0] * tint);
        else
            DrawSides(canvas, rect, tint);
        canvas.Restore();
    }

    // The slanted shape stays inside the box, where the pointer finds it.
    void Lean(SKCanvas canvas, Vector2 size)
    {
        var slope = MathF.Tan(float.DegreesToRadians(style.Skew));
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Skew(slope, 0);
        // Slanting widens the box by the slope times its height, so it is narrowed first. At 200
        // by 50 with a slope of 0.4 the scale is 0.9: 180 wide, plus 20 of slant, is 200 again.
        canvas.Scale(Math.Max(0, 1 - Math.Abs(slope) * size.Y / size.X), 1);
        canvas.Translate(-size.X / 2, -size.Y / 2);
    }

    void Fill(SKCanvas canvas, SKRect rect, float radius, Color tint)
    {
        using var gradient = style.Background.Length > 1 ? Gradient(rect) : null;
        (Paint.Shader, Paint.IsStroke) = (gradient, false);
        // With a shader, Skia takes only the alpha from the paint's colour, so a tint can still
        // fade a gradient.
        Paint.Color = gradient is null ? style.Background[0] * tint : tint;
        canvas.DrawRoundRect(rect, radius, radius, Paint);
        Paint.Shader = null;
    }

    SKShader Gradient(SKRect rect)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.GradientAngle));
        // Half the gradient's length, so that its ends meet the box's edges or corners. At 0
        // degrees it runs from bottom to top, at 90 from left to right.
        var reach = (Math.Abs(rect.Width * sin) + Math.Abs(rect.Height * cos)) / 2;
        var (middle, half) = (new SKPoint(rect.MidX, rect.MidY), new SKPoint(sin * reach, -cos * reach));
        return SKShader.CreateLinearGradient(
            middle - half, middle + half, [.. style.Background.Select(stop => (SKColor)stop)], SKShaderTileMode.Clamp);
    }

    static void Outline(SKCanvas canvas, SKRect rect, float radius, float width, Color color)
    {
        (Paint.Color, Paint.IsStroke, Paint.StrokeWidth) = (color, true, width);
        // A stroke is centred on its path, so the path moves in by half the width to keep the
        // border inside the box.
        rect.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(rect, radius - width / 2, radius - width / 2, Paint);
    }

    void DrawSides(SKCanvas canvas, SKRect rect, Color tint)
    {
        var border = style.Border;
        ReadOnlySpan<SKRect> sides =
        [
            rect with { Right = border.Left },
            rect with { Bottom = border.Top },
            rect with { Left = rect.Right - border.Right },
            rect with { Top = rect.Bottom - border.Bottom },
        ];
        // The colours go in the order left, top, right, bottom, as the sides do.
        for (var i = 0; i < style.BorderColors.Length; i++)
        {
            (Paint.Color, Paint.IsStroke) = (style.BorderColors[i] * tint, false);
            if (sides[i] is { Width: > 0, Height: > 0 })
                canvas.DrawRect(sides[i], Paint);
        }
    }
}
