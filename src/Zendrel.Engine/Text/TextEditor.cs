using System.Globalization;

namespace Zendrel.Engine;

/// <summary>Gives the character to insert in place of a typed or pasted one, or '\0' to refuse it.</summary>
public delegate char CharacterFilter(string text, int index, char typed);

/// <summary>The text, caret and selection of a <see cref="TextBox"/>, and the rules of editing them.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void SetText(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!select)
            Anchor = Caret;
    }

    public void Select(int anchor, int caret)
    {
        MoveTo(anchor, select: false);
        MoveTo(caret, select: true);
    }

    /// <summary>Selects the stretch of letters, blanks or marks around a character.</summary>
    public void SelectWordAt(int index)
    {
        if (Text.Length == 0)
            return;

        var start = Math.Min(index, Text.Length - 1);
        Select(RunStart(start + 1), RunEnd(start));
    }

    /// <summary>The caret position one character or word to the left (-1) or right (1).</summary>
    public int Step(int direction, bool byWord)
    {
        if (direction < 0 ? Caret == 0 : Caret == Text.Length)
            return Caret;
        if (byWord && direction < 0)
            return RunStart(char.IsWhiteSpace(Text[Caret - 1]) ? RunStart(Caret) : Caret);
        if (byWord)
            return RunEnd(char.IsWhiteSpace(Text[Caret]) ? RunEnd(Caret) : Caret);

        return direction < 0
            ? StringInfo.ParseCombiningCharacters(Text).Last(start => start < Caret)
            : Caret + StringInfo.GetNextTextElementLength(Text, Caret);
    }

    /// <summary>Removes the selection or, without one, the neighbouring character or word.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (!HasSelection)
            Caret = Step(direction, byWord);
        var start = SelectionStart;
        Text = Text[..start] + Text[SelectionEnd..];
        MoveTo(start, select: false);
    }

    /// <summary>Replaces the selection with the input that passes the filter and the limit (0 for none).</summary>
    public void Insert(string input, bool multiLine, int limit, CharacterFilter? filter)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var start = before.Length;
        foreach (var typed in input.ReplaceLineEndings("\n"))
        {
            if (limit > 0 && before.Length + after.Length >= limit)
                break;
            if (char.IsControl(typed) && !(multiLine && typed == '\n'))
                continue;

            var accepted = filter?.Invoke(before + after, before.Length, typed) ?? typed;
            if (accepted != '\0')
                before += accepted;
        }

        // The limit may have fallen between the halves of a pair.
        if (before.Length > start && char.IsHighSurrogate(before[^1]))
            before = before[..^1];

        // A refused key must not cost the player the selection.
        if (before.Length == start)
            return;
        Text = before + after;
        MoveTo(before.Length, select: false);
    }

    int RunStart(int end)
    {
        var start = end;
        while (start > 0 && KindOf(Text[start - 1]) == KindOf(Text[end - 1]))
            start--;
        return start;
    }

    int RunEnd(int start)
    {
        var end = start;
        while (end < Text.Length && KindOf(Text[end]) == KindOf(Text[start]))
            end++;
        return end;
    }

    // Japanese has no spaces, so a change of script stands for the edge of a word.
    static Kind KindOf(char character) => character switch
    {
        >= '\u3041' and <= '\u309f' => Kind.Hiragana,
        >= '\u30a1' and <= '\u30ff' => Kind.Katakana,
        >= '\u3400' and <= '\u9fff' => Kind.Kanji,
        _ when char.IsLetterOrDigit(character) => Kind.Letter,
        _ when char.IsWhiteSpace(character) => Kind.Blank,
        _ => Kind.Mark,
    };

    enum Kind { Blank, Mark, Letter, Hiragana, Katakana, Kanji }
}
