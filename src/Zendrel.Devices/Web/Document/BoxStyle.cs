namespace Zendrel.Devices;

enum BoxKind { None, Inline, InlineBlock, Block, Table, RowGroup, Row, Cell }

/// <summary>A size in pixels, or as a share of the room on offer.</summary>
readonly record struct Length(float Value, bool IsShare)
{
    public float In(float room) => IsShare ? Value * room : Value;
}

/// <summary>The part of a style that children inherit.</summary>
sealed record TextLook
{
    public Color Color { get; init; } = Color.Black;
    public float Size { get; init; } = 26;
    public int Weight { get; init; } = 500;
    public bool IsItalic { get; init; }
    public bool IsUnderlined { get; init; }
    public float LetterSpacing { get; init; }

    /// <summary>As a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.4f;

    public TextAlign Align { get; init; }
    public bool Wraps { get; init; } = true;

    public TextFormat Format =>
        new() { FontSize = Size, Weight = Weight, Slanted = IsItalic, LetterSpacing = LetterSpacing };
}

/// <summary>The properties of CSS that the view honours, worked out for one element.</summary>
sealed record BoxStyle(BoxKind Kind, TextLook Text)
{
    public Insets Margin { get; init; }
    public Insets Padding { get; init; }
    public Insets Border { get; init; }

    /// <summary>Left, top, right and bottom.</summary>
    public Color[] BorderColors { get; init; } = [];

    public float Radius { get; init; }

    /// <summary>No colour, one, or the evenly spaced stops of a gradient.</summary>
    public Color[] Background { get; init; } = [];

    /// <summary>The way that the gradient runs, in degrees clockwise from up.</summary>
    public float GradientAngle { get; init; }

    /// <summary>Leans the background and the border, by this many degrees. The content stays upright.</summary>
    public float Skew { get; init; }

    /// <summary>Widths and heights take in the padding and the border.</summary>
    public Length? Width { get; init; }

    public Length? MaxWidth { get; init; }
    public float? Height { get; init; }

    /// <summary>Both side margins are automatic.</summary>
    public bool IsCentred { get; init; }

    /// <summary>Null is on the baseline.</summary>
    public VerticalAlign? VerticalAlign { get; init; }

    /// <summary>The room between the cells of a table. It is negative where neighbours share a border.</summary>
    public float CellGap { get; init; }

    public Insets Frame => new(
        Padding.Left + Border.Left, Padding.Top + Border.Top, Padding.Right + Border.Right,
        Padding.Bottom + Border.Bottom);

    public bool IsPainted => Background.Length > 0 || Border != default;
}
