using SkiaSharp;

namespace Zendrel.Devices;

/// <summary>
/// Shows along the right edge how much of a long page is in sight. Its grey suits light and dark pages.
/// </summary>
sealed class PageScrollBar(ScrollView view) : Graphic
{
    const float Thickness = 6;
    const float Inset = 6;
    const float Shortest = 48;

    static readonly SKPaint Paint = new() { IsAntialias = true };
    static readonly Color Grey = Color.Rgb(0x8a93bd).WithAlpha(0.6f);

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (view.MaxOffset < 1)
            return;
        var track = size.Y - 2 * Inset;
        var thumb = Math.Max(Shortest, track * size.Y / view.Content.Height);
        var travelled = Math.Clamp(view.Offset / view.MaxOffset, 0, 1) * (track - thumb);
        Paint.Color = Grey * tint;
        canvas.DrawRoundRect(
            size.X - Inset - Thickness, Inset + travelled, Thickness, thumb, Thickness / 2, Thickness / 2, Paint);
    }
}
