using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>
/// A rounded rectangle of one colour. An image draws it as a shape, which costs a fraction of a picture of it; its
/// pixels serve where a shape cannot, as under a material.
/// </summary>
sealed class RoundedBox : Picture
{
    readonly Picture pixels;

    public RoundedBox(float radius)
    {
        Radius = radius;
        pixels = Shape((canvas, size) =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(SKRect.Create(size), radius, radius, paint);
        });
    }

    /// <summary>In the units of the image that shows it.</summary>
    public float Radius { get; }

    public override Vector2 Size => Vector2.Zero;

    internal override SKImage PixelsFor(Vector2 size, float density) => pixels.PixelsFor(size, density);

    protected override void Release() => pixels.Dispose();
}
