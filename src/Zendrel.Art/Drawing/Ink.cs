/*
 * Pairs a list of colours with a direction, and makes a paint of them only once a shape's bounds
 * are known. The factories store the colours and an end point in a unit square, and ToPaint
 * stretches that square over the bounds. A single colour gives a flat ink, whatever the direction.
 */
namespace Zendrel.Art;

/// <summary>A flat colour, or a gradient that stretches over the bounds of whatever it paints.</summary>
public readonly struct Ink
{
    readonly SKColor[] colors;

    // Where a linear gradient ends, as a share of the bounds; a radial one has no direction.
    readonly SKPoint direction;

    Ink(SKColor[] colors, SKPoint direction = default) => (this.colors, this.direction) = (colors, direction);

    public static Ink Gilt { get; } = Down(GoldPale, Gold, GoldDeep);

    public static Ink Hologram { get; } =
        Diagonal(Pink, Rgb(0xffe98a), Rgb(0x8affd1), Rgb(0x7cc4ff), Rgb(0xc78aff), Pink, Rgb(0xffe98a), Rgb(0x8affd1));

    public static Ink Down(params SKColor[] colors) => new(colors, new(0, 1));

    public static Ink Across(params SKColor[] colors) => new(colors, new(1, 0));

    public static Ink Diagonal(params SKColor[] colors) => new(colors, new(1, 1));

    /// <summary>
    /// Leaves the direction at 0, 0, which is how ToPaint tells a radial gradient from a linear
    /// one.
    /// </summary>
    public static Ink Radial(params SKColor[] colors) => new(colors);

    public static implicit operator Ink(SKColor color) => new([color]);

    public Ink Fade(float opacity) => new([.. colors.Select(color => color.Fade(opacity))], direction);

    internal SKPaint ToPaint(SKRect bounds)
    {
        if (colors is [var flat])
            return new SKPaint { IsAntialias = true, Color = flat };

        // A level line has no height, and a scale of 0 would leave the gradient without a usable
        // matrix; bounds of 200 by 0 count as 200 by 1.
        var stretch = SKMatrix.CreateScaleTranslation(
            Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.Left, bounds.Top);
        using var shader = direction.IsEmpty
            ? SKShader.CreateRadialGradient(new(.5f, .5f), .5f, colors, null, SKShaderTileMode.Clamp, stretch)
            : SKShader.CreateLinearGradient(default, direction, colors, null, SKShaderTileMode.Clamp, stretch);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
