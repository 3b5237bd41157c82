/*
 * Draws a series of light rings from a single Age, each setting out GapSeconds after the one
 * before and lasting RingSeconds. ShowEffects uses one inward instance for the build-up and one
 * outward for the bang.
 */
using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Rings of light that run out from the middle, or into it, one after another.</summary>
sealed class Shockwave : Graphic
{
    const float RingSeconds = 0.75f;
    const float GapSeconds = 0.2f;

    static readonly SKPaint Paint = new() { IsAntialias = true, IsStroke = true, BlendMode = SKBlendMode.Plus };

    public bool IsInward { get; init; }

    public int Rings { get; set => Change(ref field, value); } = 1;

    /// <summary>Seconds since the first ring set out; below 0 nothing shows.</summary>
    public float Age { get; set => Change(ref field, value); } = -1;

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var color = Color * tint;
        for (var ring = 0; ring < Rings; ring++)
        {
            // Ring 3 sets out at 0.6 seconds and is gone at 1.35. A negative Age leaves every ring
            // below 0, so nothing is drawn.
            var progress = (Age - ring * GapSeconds) / RingSeconds;
            if (progress is < 0 or >= 1)
                continue;
            // Radius and strength both follow distance, so an inward ring starts wide and faint
            // and ends small and bright.
            var distance = IsInward ? 1 - progress : progress;
            var radius = size.X / 2 * float.Lerp(0.25f, 1, Ease.OutQuad.At(distance));
            var strength = 1 - distance;
            Ring(radius, 44 * strength, color.WithAlpha(0.22f * color.A * strength));
            Ring(radius, 2 + 8 * strength, color.WithAlpha(0.9f * color.A * strength));
        }

        void Ring(float radius, float width, Color light)
        {
            (Paint.StrokeWidth, Paint.Color) = (width, light);
            canvas.DrawCircle(size.X / 2, size.Y / 2, radius, Paint);
        }
    }
}
