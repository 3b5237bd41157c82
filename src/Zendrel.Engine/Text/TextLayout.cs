namespace Zendrel.Engine;

/// <summary>
/// A text set in a box: its lines, its pages and the place of every character. Characters are counted in
/// <see cref="PlainText"/>, lines and pages from 0. Either side of the box may be infinite.
/// </summary>
public sealed partial class TextLayout
{
    // Forgives the rounding of a box that was sized from this very text.
    const float Slack = 0.5f;

    readonly List<TextLine> lines = [];
    readonly Vector2 box;
    float scale = 1;

    public TextLayout(string text, TextFormat format, Vector2 box)
    {
        this.box = box;
        Format = format;
        Shaped = ShapedText.Of(text, format.Weight, format.RichText);

        BreakLines();
        if (format.MinFontSize > 0 && format.MinFontSize < format.FontSize && !Fits())
            Shrink();
        if (format.Overflow == TextOverflow.Ellipsis)
            Truncate();
        if (format.Overflow == TextOverflow.Page)
            Paginate();
        Measure();
        Align();
    }

    public TextFormat Format { get; }
    public string PlainText => Shaped.Plain;
    public int CharacterCount => Shaped.Length;

    /// <summary>Never empty: an empty text has one empty line.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    public int PageCount => lines[^1].Page + 1;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FontSize => Format.FontSize * scale;

    /// <summary>The room that the text takes; with pages, the most that any page takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether something is drawn outside the box.</summary>
    public bool IsOverflowing { get; private set; }

    /// <summary>Whether an ellipsis stands for some of the text.</summary>
    public bool IsTruncated { get; private set; }

    public bool HasMissingGlyph => Shaped.HasMissingGlyph;

    internal ShapedText Shaped { get; }

    public int LineOf(int character)
    {
        var line = lines.Count - 1;
        while (line > 0 && lines[line].Start > character)
            line--;
        return line;
    }

    public int PageOf(int character) => lines[LineOf(character)].Page;

    /// <summary>The left edge of a character; for the character count, the end of the text.</summary>
    public float XOf(int character)
    {
        var line = lines[LineOf(character)];
        return line.Left + WidthOf(line.Start, Math.Min(character, line.End));
    }

    /// <summary>The gap between characters that is nearest to a point in the box.</summary>
    public int CaretAt(Vector2 point)
    {
        var line = 0;
        while (line < lines.Count - 1 && point.Y > (lines[line].Bottom + lines[line + 1].Top) / 2)
            line++;
        return CaretAt(line, point.X);
    }

    public int CaretAt(int line, float x)
    {
        // The end of any line but the last is also the start of the next, and a caret there would show below.
        var last = line == lines.Count - 1 ? lines[line].End : lines[line].End - 1;
        var caret = lines[line].Start;
        var edge = lines[line].Left;
        for (; caret < last && edge + AdvanceOf(caret) / 2 <= x; caret++)
            edge += AdvanceOf(caret);
        while (caret > 0 && !Shaped.StartsCluster(caret))
            caret--;
        return caret;
    }

    internal float SizeOf(int character) =>
        (Shaped.StyleOf(character).Size?.Resolve(Format.FontSize) ?? Format.FontSize) * scale;

    internal float AdvanceOf(int character)
    {
        var ems = Shaped.Advances[character];
        return ems == 0 ? 0 : ems * SizeOf(character) + Spacing;
    }

    internal float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += AdvanceOf(i);
        return width;
    }

    float Spacing => Format.LetterSpacing * scale;
}
