namespace Zendrel.Engine;

// The three answers to text that is too much for its box: shrinking, an ellipsis and pages.
public sealed partial class TextLayout
{
    const float ShrinkStep = 0.5f;

    internal Glyph Ellipsis => ShapedText.Of("…", Format.Weight, rich: false).Glyphs[0];

    bool IsTooWide(TextLine line) => line.Width > box.X + Slack;

    // A line's box has some air above and below its ink, and that may be squeezed out.
    bool IsTooLow(TextLine line, float pageTop = 0) =>
        line.Bottom - pageTop - (TextLine.Height - 1) * line.Size > box.Y + Slack;

    bool Fits() => !splitsWord && !IsTooLow(lines[^1]) && !lines.Exists(IsTooWide);

    void Shrink()
    {
        var tooFew = 0;
        var enough = (int)MathF.Ceiling((Format.FontSize - Format.MinFontSize) / ShrinkStep);
        while (enough - tooFew > 1)
        {
            var steps = (tooFew + enough) / 2;
            ShrinkBy(steps);
            if (Fits())
                enough = steps;
            else
                tooFew = steps;
        }
        ShrinkBy(enough);
    }

    void ShrinkBy(int steps)
    {
        scale = Math.Max(Format.MinFontSize, Format.FontSize - steps * ShrinkStep) / Format.FontSize;
        BreakLines();
    }

    void Truncate()
    {
        var kept = 1;
        while (kept < lines.Count && !IsTooLow(lines[kept]))
            kept++;
        lines.RemoveRange(kept, lines.Count - kept);

        var losesText = TrimBlanks(0, CharacterCount) > lines[^1].End;
        for (var i = 0; i < kept; i++)
        {
            if (IsTooWide(lines[i]) || (losesText && i == kept - 1))
                lines[i] = EndInEllipsis(lines[i]);
        }
    }

    TextLine EndInEllipsis(TextLine line)
    {
        IsTruncated = true;
        var mark = Ellipsis.Advance * line.Size;
        var end = line.Start;
        for (var width = mark; end < line.ShownEnd && width + AdvanceOf(end) <= box.X; end++)
            width += AdvanceOf(end);
        while (end > line.Start && !Shaped.StartsCluster(end))
            end--;

        end = TrimBlanks(line.Start, end);
        return line with { ShownEnd = end, Width = WidthOf(line.Start, end) + mark, HasEllipsis = true };
    }

    void Paginate()
    {
        var page = 0;
        var pageTop = 0f;
        for (var i = 1; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Start < CharacterCount && IsTooLow(line, pageTop))
                (page, pageTop) = (page + 1, line.Top);
            lines[i] = line with { Page = page, Baseline = line.Baseline - pageTop };
        }
    }
}
