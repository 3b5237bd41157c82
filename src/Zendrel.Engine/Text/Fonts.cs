using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>The game's fonts, ready for shaping, by weight and by the character that they draw.</summary>
public static class Fonts
{
    static readonly Dictionary<int, FontFace> Primaries = [];
    static readonly Dictionary<(int CodePoint, int Weight), FontFace?> Fallbacks = [];
    static readonly Dictionary<(string Family, int Weight), FontFace> Faces = [];

    static Fonts()
    {
        if (GameFonts.Missing.ToList() is [_, ..] missing)
        {
            Log.Warning(
                $"Not found in {GameFonts.Folder}: {string.Join(", ", missing)}. The system's fonts stand in for them.");
        }
    }

    /// <summary>The main typeface at the nearest weight that the game has.</summary>
    public static SKTypeface Typeface(int weight) => Primary(weight).Typeface;

    internal static FontFace Primary(int weight)
    {
        if (!Primaries.TryGetValue(weight, out var face))
            Primaries[weight] = face = Share(GameFonts.Main(weight));
        return face;
    }

    /// <summary>The face that draws a character. When none can, the main face shows its missing-glyph mark.</summary>
    internal static FontFace For(int codePoint, int weight)
    {
        var primary = Primary(weight);
        if (primary.Has(codePoint))
            return primary;

        if (!Fallbacks.TryGetValue((codePoint, weight), out var fallback))
        {
            var typeface = GameFonts.For(codePoint, weight);
            Fallbacks[(codePoint, weight)] = fallback = typeface is null ? null : Share(typeface);
        }
        return fallback ?? primary;
    }

    static FontFace Share(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!Faces.TryGetValue(key, out var face))
            Faces[key] = face = new FontFace(typeface);
        return face;
    }
}
