using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zendrel.Engine;

/// <summary>A shaped glyph. Lengths are in ems, so that one shaping serves every font size.</summary>
readonly record struct Glyph(FontFace Face, ushort Id, int Character, float Advance, float OffsetX, float OffsetY);

/// <summary>One typeface, ready for shaping and drawing. Faces live as long as the process.</summary>
sealed class FontFace
{
    const int UnitsPerEm = 1024;

    // A ligature would swallow a caret position and a step of the typewriter effect.
    static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    static readonly Language Japanese = new("ja");
    static readonly Buffer Scratch = new();

    readonly Font shaper;
    readonly SKFont font;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;

        // Unhinted outlines keep their widths at any window scale.
        font = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The face's one font object, set up for a run; it is valid until the next call.</summary>
    public SKFont At(float size, float skew)
    {
        font.Size = size;
        font.SkewX = skew;
        return font;
    }

    /// <summary>Appends the glyphs of a stretch of the text, in the order of its characters.</summary>
    public void Shape(string text, int start, int end, List<Glyph> glyphs)
    {
        Scratch.ClearContents();
        Scratch.AddUtf16(text, start, end - start);
        Scratch.Direction = Direction.LeftToRight;
        Scratch.Language = Japanese;
        Scratch.GuessSegmentProperties();
        shaper.Shape(Scratch, Features);

        var infos = Scratch.GetGlyphInfoSpan();
        var positions = Scratch.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var at = positions[i];
            var id = (ushort)infos[i].Codepoint;
            var character = (int)infos[i].Cluster;
            var advance = at.XAdvance;

            // Some faces file a spacing character such as the middle dot among their marks, and marks are set
            // with no width; standing alone, it keeps the width that the face gives it.
            if (advance == 0 && IsAlone(infos, i) && !IsMarkOrControl(text[character]))
                advance = shaper.GetHorizontalGlyphAdvance(id);
            glyphs.Add(new Glyph(this, id, character, Ems(advance), Ems(at.XOffset), Ems(at.YOffset)));
        }
    }

    static bool IsAlone(ReadOnlySpan<GlyphInfo> infos, int i) =>
        (i == 0 || infos[i - 1].Cluster != infos[i].Cluster)
        && (i == infos.Length - 1 || infos[i + 1].Cluster != infos[i].Cluster);

    static bool IsMarkOrControl(char character) => char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
        or UnicodeCategory.Control or UnicodeCategory.Surrogate;

    static float Ems(int units) => (float)units / UnitsPerEm;
}
