using SkiaSharp;

namespace Zendrel.Game;

/// <summary>A thin bar that shows how much of a scroll view is in sight, when not all of it is.</summary>
public sealed class ScrollIndicator : Graphic
{
    const float ShortestThumb = 48;

    static readonly SKPaint Paint = new() { IsAntialias = true };

    internal ScrollView view = null!;

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (view.MaxOffset < 1)
            return;
        var length = Math.Max(ShortestThumb, size.Y * view.ViewLength / (view.ViewLength + view.MaxOffset));
        var top = (size.Y - length) * Math.Clamp(view.Offset / view.MaxOffset, 0, 1);
        Paint.Color = Color * tint;
        canvas.DrawRoundRect(0, top, size.X, length, size.X / 2, size.X / 2, Paint);
    }
}
