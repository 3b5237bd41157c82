namespace Zendrel.Art;

/// <summary>One element of a <see cref="Design"/>. Without conditions it is always shown.</summary>
public abstract record Layer(string Name)
{
    /// <summary>The variant that the layer belongs to; the game starts on "0".</summary>
    public string? Show { get; init; }

    /// <summary>Makes the layer a button that switches to this variant.</summary>
    public string? ShowButton { get; init; }

    /// <summary>The layer is dimmed except during this step.</summary>
    public string? Step { get; init; }

    /// <summary>"en" or "jp".</summary>
    public string? Lang { get; init; }
}

/// <summary>Layers that share conditions, from the bottom up.</summary>
public sealed record GroupLayer(string Name, params Layer[] Layers) : Layer(Name);

/// <summary>
/// The part of a drawing that lies in a box; it draws in the design's own coordinates. Layers with the same name
/// share the first one's picture.
/// </summary>
public sealed record PictureLayer(string Name, SKRect Box, Action<SKCanvas> Draw) : Layer(Name)
{
    /// <summary>A picture without transparency is stored far smaller.</summary>
    public bool Opaque { get; init; }

    /// <summary>Pixels per unit, as a share of the design's. Soft light needs few.</summary>
    public float Detail { get; init; } = 1;

    public int OpacityPercent { get; init; } = 100;
    public string? Effect { get; init; }

    /// <summary>"normal" or "add".</summary>
    public string? Blend { get; init; }

    /// <summary>The layer's turn in the reveal of a card's stars.</summary>
    public int? Star { get; init; }

    /// <summary>The game puts the team's logo here in place of the picture.</summary>
    public bool TeamSlot { get; init; }
}

/// <summary>Rich text that the game sets itself: one line, or a paragraph that hangs from the top of its box.</summary>
public sealed record TextLayer(string Name, SKRect Box, string Text, float FontSize, SKColor Color) : Layer(Name)
{
    public SKTextAlign Align { get; init; } = SKTextAlign.Center;
    public bool Paragraph { get; init; }
}
