using System.Collections.Concurrent;
using SkiaSharp;

namespace Zendrel.Typefaces;

/// <summary>
/// The game's fonts, read from the files that the build puts beside the program, and the face that draws each
/// character. The text on screen and the painted art both take their letters from here, so that they look the same on
/// any system; the system's fonts stand in only for what the game's own cannot draw. Any thread may ask.
/// </summary>
public static class GameFonts
{
    /// <summary>The game's face.</summary>
    public const string Family = "M PLUS 1";

    const int HiraganaA = 0x3042;

    // What the face lacks is looked for in these, in order. Of the collection it is the Japanese one, so that a kanji
    // that the face lacks keeps its Japanese form.
    static readonly string[] StandIns = ["Noto Sans CJK JP"];

    // Without the hint the system may pick Chinese forms for kanji.
    static readonly string[] Languages = ["ja"];

    static readonly string[] FontFiles = ["*.otf", "*.ttf", "*.ttc"];

    static readonly Lazy<Dictionary<string, SKTypeface[]>> Own = new(Load);
    static readonly ConcurrentDictionary<int, SKTypeface> Mains = new();
    static readonly ConcurrentDictionary<(int CodePoint, int Weight), SKTypeface?> Drawers = new();

    /// <summary>The folder beside the program that the build fills.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>The game's families that are not in <see cref="Folder"/>, for which the system's fonts stand in.</summary>
    public static IEnumerable<string> Missing => StandIns.Prepend(Family).Where(family => !Own.Value.ContainsKey(family));

    /// <summary>The game's face at the nearest weight that it has.</summary>
    public static SKTypeface Main(int weight) => Mains.GetOrAdd(weight, FindMain);

    /// <summary>
    /// The face that draws a character at a weight: the game's face, else the first of its stand-ins that has the
    /// character, else the system's font that has it. Null when none has it.
    /// </summary>
    public static SKTypeface? For(int codePoint, int weight) => Drawers.GetOrAdd((codePoint, weight), Find);

    /// <summary>Whether a face is one of the game's own, read from <see cref="Folder"/>.</summary>
    public static bool IsOwn(SKTypeface typeface) => Own.Value.Values.Any(faces => faces.Contains(typeface));

    static SKTypeface FindMain(int weight)
    {
        if (Nearest(Family, weight) is { } own)
            return own;

        using var style = Style(weight);
        var system = SKFontManager.Default.MatchFamily(Family, style);
        if (system?.FamilyName == Family)
            return system;
        return SKFontManager.Default.MatchCharacter(null, style, Languages, HiraganaA) ?? SKTypeface.Default;
    }

    static SKTypeface? Find((int CodePoint, int Weight) key)
    {
        var (codePoint, weight) = key;
        var main = Main(weight);
        if (Has(main, codePoint))
            return main;

        foreach (var family in StandIns)
        {
            if (Nearest(family, weight) is { } standIn && Has(standIn, codePoint))
                return standIn;
        }

        // A system may offer a font that lacks the character after all, which would draw an empty box.
        using var style = Style(weight);
        var system = SKFontManager.Default.MatchCharacter(null, style, Languages, codePoint);
        return system is not null && Has(system, codePoint) ? system : null;
    }

    static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>Of two weights as near, the heavier.</summary>
    static SKTypeface? Nearest(string family, int weight) => Own.Value.GetValueOrDefault(family)
        ?.MinBy(face => Math.Abs(face.FontWeight - weight) * 2 - (face.FontWeight > weight ? 1 : 0));

    /// <summary>The faces of the families that the game asks for, in the folder's files and collections.</summary>
    static Dictionary<string, SKTypeface[]> Load()
    {
        IEnumerable<string> files = Directory.Exists(Folder)
            ? FontFiles.SelectMany(pattern => Directory.EnumerateFiles(Folder, pattern)).Order(StringComparer.Ordinal)
            : [];
        var faces = new List<SKTypeface>();
        foreach (var file in files)
        {
            for (var index = 0; SKTypeface.FromFile(file, index) is { } face; index++)
            {
                if (face.FamilyName == Family || StandIns.Contains(face.FamilyName))
                    faces.Add(face);
                else
                    face.Dispose();
            }
        }
        return faces.GroupBy(face => face.FamilyName).ToDictionary(group => group.Key, group => group.ToArray());
    }

    static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
