namespace Zendrel.Engine;

public enum TextAlign { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>What becomes of text that is too much for its box.</summary>
public enum TextOverflow { Show, Ellipsis, Page }

/// <summary>Everything that decides where characters go.</summary>
public readonly record struct TextFormat()
{
    public float FontSize { get; init; } = 28;

    /// <summary>Above 0, text that does not fit shrinks, down to this size.</summary>
    public float MinFontSize { get; init; }

    public int Weight { get; init; } = 500;
    public bool Slanted { get; init; }

    /// <summary>Extra pixels between characters.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineSpacing { get; init; } = 1.4f;

    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; }
    public bool Wrap { get; init; }

    /// <summary>Lets a wrapped line end inside a Japanese word.</summary>
    public bool SplitWords { get; init; }

    public TextOverflow Overflow { get; init; }
    public bool RichText { get; init; }
}
