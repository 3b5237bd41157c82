namespace Zendrel.Devices;

/// <summary>
/// Sizes boxes and stacks them. Text is measured with the game's fonts, so this runs on the main thread.
/// </summary>
static class BlockLayout
{
    const float MarkerGap = 12;

    /// <summary>
    /// Lays a box out in the room that its parent offers. Its margins are left for the parent to keep.
    /// </summary>
    public static Piece Arrange(PageBox box, float room)
    {
        var style = box.Style;
        var free = room - style.Margin.Horizontal;
        var shrinks = style.Kind is BoxKind.InlineBlock or BoxKind.Table || box.Picture is not null;
        var width = style.Width?.In(room) ?? (shrinks ? Measure(box).Within(free) : free);
        return ArrangeAt(box, Math.Min(width, style.MaxWidth?.In(room) ?? width));
    }

    /// <summary>Lays a box out at exactly this width.</summary>
    public static Piece ArrangeAt(PageBox box, float width)
    {
        var (style, frame) = (box.Style, box.Style.Frame);
        var piece = new Piece(box);
        var inner = Math.Max(0, width - frame.Horizontal);
        var height = box switch
        {
            { Picture: { } picture } => inner * picture.Height / picture.Width,
            { Field: not null } => style.Text.Size * style.Text.LineHeight,
            { Style.Kind: BoxKind.Table } => new TableLayout(box).Arrange(inner, piece.Children),
            _ => Stack(box, inner, piece.Children),
        };

        foreach (var child in piece.Children)
            child.Corner += new Vector2(frame.Left, frame.Top);
        if (box.Marker is { } marker)
            piece.Children.Add(MarkerOf(box, marker));
        piece.Size = new Vector2(Math.Max(0, width), Math.Max(0, style.Height ?? height + frame.Vertical));
        return piece;
    }

    /// <summary>The widths that suit a box, without its margins.</summary>
    public static WidthRange Measure(PageBox box)
    {
        if (box.Style.Width is { IsShare: false, Value: var width })
            return new WidthRange(width, width);
        var content = box switch
        {
            { Picture: { } picture } =>
                new WidthRange(0, box.Style.Height * picture.Width / picture.Height ?? picture.Width),
            { Style.Kind: BoxKind.Table } => new TableLayout(box).Measure(),
            _ => Parts(box).Aggregate(default(WidthRange), (range, part) => range.Covering(part.Block is { } block
                ? Measure(block) + block.Style.Margin.Horizontal
                : part.Lines!.Measure())),
        };
        return content + box.Style.Frame.Horizontal;
    }

    // Of two margins that meet between neighbours, only the larger counts.
    static float Stack(PageBox parent, float width, List<Piece> placed)
    {
        var (y, gap) = (0f, 0f);
        foreach (var (block, lines) in Parts(parent))
        {
            if (block is null)
            {
                y = lines!.Arrange(width, y + gap, placed);
                gap = 0;
                continue;
            }

            var (piece, margin) = (Arrange(block, width), block.Style.Margin);
            y += Math.Max(gap, margin.Top);
            placed.Add(piece.At(block.Style.IsCentred ? (width - piece.Size.X) / 2 : margin.Left, y));
            y += piece.Size.Y;
            gap = margin.Bottom;
        }

        return y + gap;
    }

    /// <summary>A box's blocks in order, and what lies between them as paragraphs.</summary>
    static IEnumerable<(PageBox? Block, InlineLayout? Lines)> Parts(PageBox parent)
    {
        var lines = new InlineLayout(parent.Style.Text);
        foreach (var child in parent.Children)
        {
            if (child.Style.Kind < BoxKind.Block)
            {
                lines.Add(child);
                continue;
            }

            if (!lines.IsEmpty)
                yield return (null, lines);
            yield return (child, null);
            lines = new InlineLayout(parent.Style.Text);
        }

        if (!lines.IsEmpty)
            yield return (null, lines);
    }

    static Piece MarkerOf(PageBox item, string marker)
    {
        var piece = InlineLayout.TextPiece(new PageBox(new BoxStyle(BoxKind.Inline, item.Style.Text)), marker);
        return piece.At(-piece.Size.X - MarkerGap, item.Style.Frame.Top);
    }
}
