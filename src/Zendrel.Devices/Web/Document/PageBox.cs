namespace Zendrel.Devices;

/// <summary>An element or a run of text as it is to be shown, with no tie to the live document.</summary>
sealed record PageBox(BoxStyle Style)
{
    /// <summary>The page's number for the element, to report taps and typing by.</summary>
    public int Id { get; init; }

    public IReadOnlyList<PageBox> Children { get; init; } = [];

    /// <summary>Set for a run of text, whose style is that of the element around it. "\n" is a line break.</summary>
    public string? Text { get; init; }

    public Bitmap? Picture { get; init; }
    public PageField? Field { get; init; }

    /// <summary>The bullet or number of a list item.</summary>
    public string? Marker { get; init; }

    /// <summary>The name that links within the page know it by.</summary>
    public string? Anchor { get; init; }

    public bool IsTappable { get; init; }
    public int Columns { get; init; } = 1;

    public string AllText => Text ?? string.Concat(Children.Select(child => child.AllText));
}

/// <summary>A text input. A limit of 0 is none.</summary>
sealed record PageField(string Value, string Hint, int Limit, bool IsSecret, bool IsMultiLine);
