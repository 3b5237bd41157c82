namespace Zendrel.Engine;

// Breaking the text into lines, and placing them in the box.
public sealed partial class TextLayout
{
    bool splitsWord;

    void BreakLines()
    {
        lines.Clear();
        splitsWord = false;
        var start = 0;
        do
        {
            var end = FindLineEnd(start);
            AddLine(start, end);
            start = end;
        }
        while (start < CharacterCount);

        if (PlainText.EndsWith('\n'))
            AddLine(start, start);
    }

    int FindLineEnd(int start)
    {
        var limit = Format.Wrap ? box.X + Spacing + Slack : float.PositiveInfinity;
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < CharacterCount; i++)
        {
            if (PlainText[i] == '\n')
                return i + 1;
            if (Format.Wrap && i > start && Shaped.CanBreakBefore(i))
                lastBreak = i;

            width += AdvanceOf(i);
            if (width <= limit || i == start || LineBreaks.IsSpace(PlainText[i]) || !Shaped.StartsCluster(i))
                continue;

            splitsWord |= lastBreak == start;
            return lastBreak == start ? i : BackToWordStart(start, lastBreak);
        }
        return CharacterCount;
    }

    // A word that is longer than the line has to break where it can.
    int BackToWordStart(int start, int end)
    {
        for (var i = end; i > start && !Format.SplitWords; i--)
        {
            if (Shaped.CanBreakBefore(i) && Shaped.StartsWord(i))
                return i;
        }
        return end;
    }

    void AddLine(int start, int end)
    {
        var shownEnd = TrimBlanks(start, end);
        var size = shownEnd == start ? FontSize : 0;
        for (var i = start; i < shownEnd; i++)
            size = Math.Max(size, SizeOf(i));

        var width = shownEnd == start ? 0 : WidthOf(start, shownEnd) - Spacing;
        var top = lines is [.., var above] ? above.Bottom + (Format.LineSpacing - TextLine.Height) * size : 0;
        lines.Add(new TextLine(start, end, shownEnd, width, size) { Baseline = top + TextLine.Ascent * size });
    }

    int TrimBlanks(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(PlainText[end - 1]))
            end--;
        return end;
    }

    void Measure()
    {
        foreach (var line in lines)
        {
            Size = Vector2.Max(Size, new Vector2(line.Width, line.Bottom));
            IsOverflowing |= line.Width > 0 && (IsTooWide(line) || IsTooLow(line));
        }
    }

    void Align()
    {
        var across = float.IsFinite(box.X) ? (int)Format.Align / 2f : 0;
        var down = float.IsFinite(box.Y) ? (int)Format.VerticalAlign / 2f : 0;
        var drop = 0f;
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            var line = lines[i];
            var endsPage = i == lines.Count - 1 || lines[i + 1].Page != line.Page;
            if (endsPage && down > 0)
                drop = (box.Y - line.Bottom) * down;
            var left = across > 0 ? (box.X - line.Width) * across : 0;
            lines[i] = line with { Left = left, Baseline = line.Baseline + drop };
        }
    }
}
