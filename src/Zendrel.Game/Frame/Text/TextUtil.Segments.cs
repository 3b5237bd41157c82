using System.Text;

namespace Zendrel.Game;

// A wrapping label keeps Japanese words whole by itself. These writers put the breaks into the text instead,
// for the width that the label has at that moment.
public static partial class TextUtil
{
    static TinySegmenter tinySegmenter => TinySegmenter.Shared;

    /// <summary>Appends a text's words and whole tags. "。", "、" and "」" join the segment before them.</summary>
    public static void GetSegments(string text, List<string> segments)
    {
        using var handle = ListPool<string>.Get(out var items);
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
            {
                items.AddRange(tinySegmenter.Segment(text[start..i]));
                start = i;
            }
            else if (text[i] == '>')
            {
                items.Add(text[start..(i + 1)]);
                start = i + 1;
            }
        }
        items.AddRange(tinySegmenter.Segment(text[start..]));

        for (var i = 0; i < items.Count; i++)
        {
            if (i > 0 && items[i] is "。" or "、" or "」")
                segments[^1] += items[i];
            else
                segments.Add(items[i]);
        }
    }

    /// <summary>Writes into the label on a node, breaking before each Japanese word that would be split.</summary>
    public static void SetTextSegment(Node self, string? str) => SetTextFromLocalizeClass(self, str, segment: true);

    /// <returns>How many characters were written, markup aside.</returns>
    public static int SetTextSegment(Label textui, string? text)
    {
        textui.Text = text ??= "";
        if (NeedsBreaks(textui, text))
            TryBreak(textui, () => BreakBetweenWords(textui, text, textui.Layout.Format));
        return textui.Layout.CharacterCount;
    }

    public static void SetTextSegment(PlainLabel textui, string? text)
    {
        textui.Text = text ??= "";
        if (NeedsBreaks(textui, text))
            TryBreak(textui, () => BreakByWidth(textui, text));
        else
            textui.Wrap = true;
    }

    /// <summary>Writes the first page of a text into the rich label on a node.</summary>
    public static void SetTextSegment2(Node self, string? str)
    {
        if (self.Get<Label>() is { } label)
            SetTextSegment2(label, str ?? "", 0);
    }

    /// <summary>Writes one page of a text, counted from 0; nothing when there is no such page.</summary>
    /// <returns>How many characters were written, markup aside.</returns>
    public static int SetTextSegment2(Label textui, string text, int pageNumber)
    {
        var (start, end, onPage) = (0, (int?)null, false);
        var paged = textui.Layout.Format with { Overflow = TextOverflow.Page };
        var broken = BreakBetweenWords(textui, text, paged, (word, page) =>
        {
            onPage |= page == pageNumber;
            if (page < pageNumber)
                start = word.End.Value;
            else if (page > pageNumber)
                end ??= word.Start.Value;
        });

        var shown = onPage ? broken[start..(end ?? broken.Length)] : "";
        textui.Text = start > 0 && shown.StartsWith('\n') ? shown[1..] : shown;
        return textui.Layout.CharacterCount;
    }

    /// <summary>How wide a text would be in this label, unwrapped.</summary>
    public static float CalcPreferredWidth(TextGraphic textui, string text) =>
        textui.PreferredSize(text, float.PositiveInfinity).X;

    // A label that is still waiting for its layout group has no width to break for.
    static bool NeedsBreaks(TextGraphic label, string text) =>
        IsJapanese && label.IsRunning && label.Node.Width > 0 && !text.Contains('<');

    static void TryBreak(TextGraphic label, Func<string> withBreaks) =>
        Log.Guard(label, label => label.Text = withBreaks());

    /// <param name="placed">Hears each word's range in the result, with any break put before it, and its page.</param>
    static string BreakBetweenWords(Label label, string text, TextFormat format, Action<Range, int>? placed = null)
    {
        using var handle = ListPool<string>.Get(out var segments);
        GetSegments(text, segments);
        var builder = new StringBuilder();
        TextLayout LayOut() => new(builder.ToString(), format with { SplitWords = true }, label.Node.Size);

        var count = 0;
        foreach (var segment in segments)
        {
            var start = builder.Length;
            builder.Append(segment);
            if (segment is ['<', .., '>'])
                continue;

            var layout = LayOut();
            if (IsSplitMidLine(layout, count))
            {
                builder.Insert(start, '\n');
                layout = LayOut();
            }

            count = layout.CharacterCount;
            placed?.Invoke(start..builder.Length, layout.PageOf(count - 1));
        }
        return builder.ToString();
    }

    // A word that starts its line is simply too wide, and a break before it would only leave a line empty.
    static bool IsSplitMidLine(TextLayout layout, int wordStart)
    {
        var line = layout.LineOf(wordStart);
        return layout.Lines[line].Start < wordStart && layout.LineOf(layout.CharacterCount - 1) > line;
    }

    static string BreakByWidth(PlainLabel label, string text)
    {
        var result = new StringBuilder();
        var line = "";
        foreach (var word in tinySegmenter.Segment(text))
        {
            var canMove = line != "" && word is not ("。" or "、" or "\n");
            if (canMove && label.Node.Width <= CalcPreferredWidth(label, line + word))
            {
                result.Append(line).Append('\n');
                line = "";
            }

            line += word;
            if (word == "\n")
            {
                result.Append(line);
                line = "";
            }
        }
        return result.Append(line).ToString();
    }
}
