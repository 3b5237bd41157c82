namespace Zendrel.Art;

/// <summary>How a line of display text is set: heavy, slanted and centred unless told otherwise.</summary>
public sealed record Lettering(float Size, Ink Ink)
{
    public SKTextAlign Align { get; init; } = SKTextAlign.Center;
    public SKFontStyleWeight Weight { get; init; } = SKFontStyleWeight.Black;
    public bool Slanted { get; init; } = true;

    /// <summary>Extra room after each character.</summary>
    public float Tracking { get; init; }

    /// <summary>A longer line shrinks to this width.</summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    public SKColor? Outline { get; init; }
}
