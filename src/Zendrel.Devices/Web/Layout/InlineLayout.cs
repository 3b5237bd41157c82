using System.Globalization;
using System.Text;

namespace Zendrel.Devices;

/// <summary>
/// A paragraph: runs of text and inline boxes, broken into lines where the game's own labels would break.
/// </summary>
sealed class InlineLayout(TextLook paragraph)
{
    /// <summary>From the middle of a line of text down to its baseline, in font sizes.</summary>
    public const float MiddleToBaseline = 0.37f;

    /// <summary>Stands in the text for a picture, a button or a field.</summary>
    const char Inset = '\uFFFC';

    // Forgives the rounding of a box that was sized from this very text.
    const float Slack = 0.5f;

    readonly StringBuilder text = new();

    /// <summary>The run that each character of the text belongs to.</summary>
    readonly List<Run> runs = [];

    public bool IsEmpty => text.Length == 0;

    public static Piece TextPiece(PageBox box, string words, PageBox? link = null) => new(box)
    {
        Text = words,
        Link = link,
        Size = new Vector2(WidthOf(words, box.Style.Text), box.Style.Text.Size * box.Style.Text.LineHeight),
    };

    public void Add(PageBox box, PageBox? link = null)
    {
        if (box is { Text: null, Style.Kind: BoxKind.Inline })
        {
            foreach (var child in box.Children)
                Add(child, box.IsTappable ? box : link);
            return;
        }

        var run = new Run(box, link);
        foreach (var character in box.Text ?? $"{Inset}")
        {
            if (character == ' ' && (IsEmpty || text[^1] is ' ' or '\n'))
                continue;
            text.Append(character);
            runs.Add(run);
        }
    }

    public WidthRange Measure()
    {
        var (range, line) = (default(WidthRange), 0f);
        foreach (var (start, end) in Words())
        {
            var word = WidthOf(start, ShownEnd(start, end), null);
            range = range.Covering(new WidthRange(word, line + word));
            line = text[end - 1] == '\n' ? 0 : line + WidthOf(start, end, null);
        }

        return range + 1;
    }

    /// <summary>Sets the lines from <paramref name="top"/> down, and says where they end.</summary>
    public float Arrange(float width, float top, List<Piece> placed)
    {
        var (lineStart, used) = (0, 0f);
        foreach (var (start, end) in Words().SelectMany(word => Fitted(word, width)))
        {
            if (start > lineStart && used + WidthOf(start, ShownEnd(start, end), width) > width + Slack)
                EndLine(start);
            used += WidthOf(start, end, width);
            if (text[end - 1] == '\n' || end == text.Length)
                EndLine(end);
        }

        return top;

        void EndLine(int end)
        {
            var pieces = Spans(lineStart, ShownEnd(lineStart, end)).Select(span => PieceOf(span, width)).ToList();
            top += SetLine(pieces, width, top);
            placed.AddRange(pieces);
            (lineStart, used) = (end, 0);
        }
    }

    /// <summary>Lines the pieces up on one baseline, and gives the line's height.</summary>
    float SetLine(List<Piece> pieces, float width, float top)
    {
        var height = paragraph.Size * paragraph.LineHeight;
        var above = height / 2 + MiddleToBaseline * paragraph.Size;
        var below = height - above;
        foreach (var piece in pieces)
        {
            above = Math.Max(above, Rise(piece) + MarginOf(piece).Top);
            below = Math.Max(below, piece.Size.Y - Rise(piece) + MarginOf(piece).Bottom);
        }

        var spare = width - pieces.Sum(piece => piece.Size.X + MarginOf(piece).Horizontal);
        var x = Math.Max(0, spare) * (int)paragraph.Align / 2;
        foreach (var piece in pieces)
        {
            piece.At(x + MarginOf(piece).Left, top + above - Rise(piece));
            x += piece.Size.X + MarginOf(piece).Horizontal;
        }

        return above + below;
    }

    /// <summary>How far a piece's top lies above the line's baseline.</summary>
    float Rise(Piece piece) => piece.Box.Style.VerticalAlign == VerticalAlign.Middle || piece.Box.Field is not null
        ? piece.Size.Y / 2 + MiddleToBaseline * paragraph.Size
        : piece.Baseline ?? piece.Size.Y;

    static Insets MarginOf(Piece piece) => piece.Box.Style.Margin;

    /// <summary>The stretches between the places where a line may end, each with the blanks that follow it.</summary>
    IEnumerable<(int Start, int End)> Words()
    {
        var all = text.ToString();
        var wordStarts = TinySegmenter.Shared.FindWordStarts(all);
        for (int start = 0, i = 1; i <= all.Length; i++)
        {
            if (i < all.Length && !BreaksBefore(i))
                continue;
            yield return (start, i);
            start = i;
        }

        bool BreaksBefore(int i) => (all[i - 1], all[i]) switch
        {
            ('\n', _) => true,
            _ when !runs[i].Box.Style.Text.Wraps || LineBreaks.IsSpace(all[i]) => false,
            (Inset or ' ', _) or (_, Inset) => true,
            var (before, after) => wordStarts[i] && !char.IsLowSurrogate(after) && LineBreaks.Allowed(before, after),
        };
    }

    /// <summary>The word, or its single characters if it is wider than a whole line.</summary>
    IEnumerable<(int Start, int End)> Fitted((int Start, int End) word, float width)
    {
        var (start, shownEnd) = (word.Start, ShownEnd(word.Start, word.End));
        if (WidthOf(start, shownEnd, width) <= width + Slack || start == shownEnd)
            return [word];
        var starts = StringInfo.ParseCombiningCharacters(text.ToString(start, shownEnd - start));
        return starts.Select((at, i) => (start + at, i + 1 < starts.Length ? start + starts[i + 1] : word.End));
    }

    int ShownEnd(int start, int end)
    {
        while (end > start && text[end - 1] is ' ' or '\n')
            end--;
        return end;
    }

    /// <summary>A stretch of the text, cut wherever the run changes.</summary>
    IEnumerable<(Run Run, string Text)> Spans(int start, int end)
    {
        for (var i = start + 1; i <= end; i++)
        {
            if (i < end && runs[i] == runs[start])
                continue;
            yield return (runs[start], text.ToString(start, i - start).TrimEnd('\n'));
            start = i;
        }
    }

    static Piece PieceOf((Run Run, string Text) span, float room) =>
        span.Run.Box.Text is null ? span.Run.Arranged(room) : TextPiece(span.Run.Box, span.Text, span.Run.Link);

    /// <param name="room">The width of the line; null while that is yet to be decided.</param>
    float WidthOf(int start, int end, float? room) => Spans(start, end).Sum(span => span.Run.Box switch
    {
        { Text: not null } box => WidthOf(span.Text, box.Style.Text),
        var box when room is null => BlockLayout.Measure(box).Most + box.Style.Margin.Horizontal,
        var box => span.Run.Arranged(room.Value).Size.X + box.Style.Margin.Horizontal,
    });

    static float WidthOf(string words, TextLook look) =>
        new TextLayout(words, look.Format, new Vector2(float.PositiveInfinity)).XOf(words.Length);

    sealed class Run(PageBox box, PageBox? link)
    {
        Piece? arranged;

        public PageBox Box => box;
        public PageBox? Link => link;

        public Piece Arranged(float room)
        {
            arranged ??= BlockLayout.Arrange(box, room);
            arranged.Link = link;
            return arranged;
        }
    }
}
