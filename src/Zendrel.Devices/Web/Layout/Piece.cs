namespace Zendrel.Devices;

/// <summary>
/// A box, or one line's worth of a run of text, with its place: from its parent's top-left corner, y down.
/// </summary>
sealed class Piece(PageBox box)
{
    public PageBox Box => box;
    public List<Piece> Children { get; } = [];
    public Vector2 Corner { get; set; }
    public Vector2 Size { get; set; }

    /// <summary>The words that it shows, if it is text.</summary>
    public string? Text { get; init; }

    /// <summary>The inline element, usually a link, that a tap on it goes to.</summary>
    public PageBox? Link { get; set; }

    /// <summary>From the top to the baseline of its first line, if it has one.</summary>
    public float? Baseline =>
        Text is not null ? Size.Y / 2 + InlineLayout.MiddleToBaseline * box.Style.Text.Size
        : Children.Select(child => child.Corner.Y + child.Baseline).FirstOrDefault(y => y is not null);

    public Piece At(float x, float y)
    {
        Corner = new Vector2(x, y);
        return this;
    }
}

/// <summary>How narrow something can get without breaking a word, and how wide it is when nothing wraps.</summary>
readonly record struct WidthRange(float Least, float Most)
{
    public static WidthRange operator +(WidthRange range, float extra) => new(range.Least + extra, range.Most + extra);

    public WidthRange Covering(WidthRange other) => new(Math.Max(Least, other.Least), Math.Max(Most, other.Most));

    public float Within(float room) => Math.Min(Most, room);
}
