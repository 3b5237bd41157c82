using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>
/// Runs a painter afresh on every drawing, for vector art that moves. Still art is cheaper as a picture.
/// </summary>
public sealed class Drawing : Graphic
{
    static readonly SKPaint LayerPaint = new();

    public Painter? Painter { get; set => Change(ref field, value); }

    /// <summary>Whether the painter follows the clock, so that every frame must be drawn while it is in view.</summary>
    public bool IsAnimated { get; set => Change(ref field, value); }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var color = Color * tint;
        if (Painter is null || color.A <= 0)
            return;
        if (IsAnimated)
            Stage.Invalidate();

        var saved = canvas.Save();
        if (color != Color.White)
        {
            Tints.Apply(LayerPaint, color);
            canvas.SaveLayer(
                SKRect.Inflate(SKRect.Create(size.X, size.Y), Renderer.Overhang, Renderer.Overhang), LayerPaint);
        }

        Painter(canvas, new SKSize(size.X, size.Y));
        canvas.RestoreToCount(saved);
    }
}
