using System.Globalization;
using System.Text;

namespace Zendrel.Engine;

/// <summary>A string turned into glyphs and break opportunities: what depends on neither size nor box.</summary>
sealed class ShapedText
{
    const int GenerationSize = 1024;
    const float TabEms = 1;

    // Two generations: what was used since the last turnover survives the next one.
    static Dictionary<(string, int, bool), ShapedText> recent = [];
    static Dictionary<(string, int, bool), ShapedText> older = [];

    readonly CharacterStyle[]? styles;
    readonly bool[] startsCluster;
    bool[]? startsWord;

    ShapedText(StyledText text, int weight)
    {
        (Plain, styles) = text;
        startsCluster = new bool[Length];
        Advances = new float[Length];
        Glyphs = Shape(weight);
        foreach (var glyph in Glyphs)
        {
            Advances[glyph.Character] += glyph.Advance;
            HasMissingGlyph |= glyph.Id == 0;
        }
    }

    public string Plain { get; }
    public int Length => Plain.Length;
    public Glyph[] Glyphs { get; }

    /// <summary>The width of each character in ems; a cluster's whole width is on its first character.</summary>
    public float[] Advances { get; }

    public bool HasMissingGlyph { get; }

    public static ShapedText Of(string text, int weight, bool rich)
    {
        var key = (text, weight, rich);
        if (recent.TryGetValue(key, out var shaped))
            return shaped;

        if (!older.TryGetValue(key, out shaped))
            shaped = new ShapedText(rich ? MarkupParser.Parse(text) : new StyledText(text, null), weight);
        if (recent.Count >= GenerationSize)
        {
            (recent, older) = (older, recent);
            recent.Clear();
        }
        return recent[key] = shaped;
    }

    public CharacterStyle StyleOf(int index) => styles is null ? default : styles[index];

    /// <summary>False inside what the reader sees as one character, such as a surrogate pair.</summary>
    public bool StartsCluster(int index) => index >= Length || startsCluster[index];

    public bool CanBreakBefore(int index) =>
        startsCluster[index]
        && !(StyleOf(index - 1).NoBreak && StyleOf(index).NoBreak)
        && LineBreaks.Allowed(Plain[index - 1], Plain[index]);

    /// <summary>False inside a Japanese word, and before the particles that follow one.</summary>
    public bool StartsWord(int index) =>
        LineBreaks.IsSpace(Plain[index - 1])
        || (char.IsAscii(Plain[index - 1]) && char.IsAscii(Plain[index]))
        || (startsWord ??= TinySegmenter.Shared.FindWordStarts(Plain))[index];

    Glyph[] Shape(int weight)
    {
        var glyphs = new List<Glyph>(Length);
        FontFace? runFace = null;
        var runStart = 0;
        for (var i = 0; i < Length; i += StringInfo.GetNextTextElementLength(Plain, i))
        {
            startsCluster[i] = true;
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var rune, out _);
            var face = Rune.IsControl(rune) ? null : Fonts.For(rune.Value, weight);
            if (face != runFace)
            {
                runFace?.Shape(Plain, runStart, i, glyphs);
                (runFace, runStart) = (face, i);
            }
            if (Plain[i] == '\t')
                Advances[i] = TabEms;
        }
        runFace?.Shape(Plain, runStart, Length, glyphs);
        return [.. glyphs];
    }
}
