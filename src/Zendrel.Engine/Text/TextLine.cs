namespace Zendrel.Engine;

/// <summary>One laid-out line. Positions are from the top left corner of the box, y down.</summary>
/// <param name="Start">Its first character.</param>
/// <param name="End">Where the next line starts.</param>
/// <param name="ShownEnd">The end of what is drawn: without hanging blanks and what an ellipsis stands for.</param>
/// <param name="Size">Its largest font size.</param>
public readonly record struct TextLine(int Start, int End, int ShownEnd, float Width, float Size)
{
    // Capitals and kanji both have their middle 0.37 em above the baseline, so the line's box is built around that
    // and not on the font's own lopsided ascent and descent.
    internal const float Middle = 0.37f;
    internal const float Height = 1.2f;
    internal const float Ascent = Middle + Height / 2;
    internal const float Descent = Height - Ascent;

    public float Left { get; init; }
    public float Baseline { get; init; }
    public int Page { get; init; }
    public bool HasEllipsis { get; init; }

    public float Top => Baseline - Ascent * Size;
    public float Bottom => Baseline + Descent * Size;
}
