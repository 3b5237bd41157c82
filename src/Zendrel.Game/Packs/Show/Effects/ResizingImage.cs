using SkiaSharp;

namespace Zendrel.Game;

/// <summary>An image for a size tween. It scales its art, rather than have it painted at every size.</summary>
sealed class ResizingImage : Image
{
    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (Picture is not { Size: var own })
            return;
        canvas.Scale(size.X / own.X, size.Y / own.Y);
        base.Draw(canvas, own, tint);
    }
}
