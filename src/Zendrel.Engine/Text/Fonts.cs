using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>The game's typeface by weight, with the system's fonts standing in for characters that it lacks.</summary>
public static class Fonts
{
    public const string Family = "M PLUS 1";

    const int HiraganaA = 0x3042;

    // Without the hint the system may pick Chinese forms for kanji.
    static readonly string[] Languages = ["ja"];

    static readonly Dictionary<int, FontFace> Primaries = [];
    static readonly Dictionary<(int CodePoint, int Weight), FontFace?> Fallbacks = [];
    static readonly Dictionary<(string Family, int Weight), FontFace> Faces = [];

    /// <summary>The main typeface at the nearest installed weight.</summary>
    public static SKTypeface Typeface(int weight) => Primary(weight).Typeface;

    internal static FontFace Primary(int weight)
    {
        if (Primaries.TryGetValue(weight, out var face))
            return face;

        using var style = Style(weight);
        var typeface = SKFontManager.Default.MatchFamily(Family, style);
        if (typeface?.FamilyName != Family)
            typeface = SKFontManager.Default.MatchCharacter(null, style, Languages, HiraganaA);
        return Primaries[weight] = Share(typeface ?? SKTypeface.Default);
    }

    /// <summary>The face that draws a character. When none can, the main face shows its missing-glyph mark.</summary>
    internal static FontFace For(int codePoint, int weight)
    {
        var primary = Primary(weight);
        if (primary.Has(codePoint))
            return primary;

        if (!Fallbacks.TryGetValue((codePoint, weight), out var fallback))
        {
            using var style = Style(weight);
            var typeface = SKFontManager.Default.MatchCharacter(null, style, Languages, codePoint);
            Fallbacks[(codePoint, weight)] = fallback = typeface is null ? null : Share(typeface);
        }
        return fallback ?? primary;
    }

    static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    static FontFace Share(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!Faces.TryGetValue(key, out var face))
            Faces[key] = face = new FontFace(typeface);
        return face;
    }
}
