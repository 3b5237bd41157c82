/*
 * Loads the game's texts once, on first use of Instance, and keeps them in memory as sheets of
 * rows. The constructor adds the sheets in a fixed order, because a caption's id is made from its
 * sheet's position and its row. Both kinds of sheet go through AddSheet and ReadRows; numbered
 * rows state their own position, while captions take the next free one and are found by name.
 */
using System.Globalization;

namespace Zendrel.Game;

/// <summary>
/// The text table, read from the embedded <c>.tsv</c> files: first a numbered sheet for each
/// <see cref="TextCategory"/>, then the features' sheets of named captions in alphabetical order.
/// </summary>
public sealed class Entity_Text
{
    internal const int SheetSize = 10000;

    const string NumberedFolder = "plisk/";
    const string CaptionFolder = "plisk/captions/";

    static Entity_Text? _Instance;

    public readonly List<Sheet> sheets = [];

    readonly Dictionary<string, TextId> captions = [];

    Entity_Text()
    {
        // GetValues sorts by value, so the lowest category is skipped and the sheets follow the
        // numeric order of the rest.
        foreach (var category in Enum.GetValues<TextCategory>().Skip(1))
            AddNumberedSheet(category.ToString());

        var resources = typeof(Entity_Text).Assembly.GetManifestResourceNames();
        foreach (var resource in resources.Where(IsCaptionSheet).Order(StringComparer.Ordinal))
            AddCaptionSheet(resource[CaptionFolder.Length..]);
    }

    public static Entity_Text Instance => _Instance ??= new();

    /// <summary>The id of a named caption ("GiftTexts.ReceiveAll"). Builds differ: never store it.</summary>
    internal static TextId Caption(string name) => Instance.captions[name];

    [StaticReset]
    static void ResetStatics() => _Instance = null;

    /// <summary>
    /// The numbered folder is a prefix of this one, so the longer path is what tells captions
    /// apart.
    /// </summary>
    static bool IsCaptionSheet(string resource) => resource.StartsWith(CaptionFolder, StringComparison.Ordinal);

    void AddNumberedSheet(string name)
    {
        var sheet = AddSheet(name);
        foreach (var (key, japanese, english) in ReadRows(NumberedFolder + name))
        {
            var row = int.Parse(key, CultureInfo.InvariantCulture);
            // Row 0 is already taken, so numbering starts at 1 and must rise. Rows 1 and 4 get
            // blanks at 2 and 3; a later 3 is below the count of 5 and throws.
            if (row < sheet.list.Count)
                throw new InvalidDataException($"Row {row} of {name}.tsv is repeated or out of order.");

            while (sheet.list.Count < row)
                sheet.list.Add(new(sheet.list.Count, "", ""));
            sheet.list.Add(new(row, japanese, english));
        }
    }

    void AddCaptionSheet(string name)
    {
        var sheet = AddSheet(name);
        foreach (var (key, japanese, english) in ReadRows(CaptionFolder + name))
        {
            // Must come before the row is added, while the count still equals its position. The
            // first caption gets row 1, and a repeated key throws.
            captions.Add($"{name}.{key}", TextUtil.IndexToTextId((sheets.Count - 1, sheet.list.Count)));
            sheet.list.Add(new(sheet.list.Count, japanese, english));
        }
    }

    Sheet AddSheet(string name)
    {
        // The blank row 0 stands for no text: Localize ignores an id whose number is 0.
        sheets.Add(new(name, [new(0, "", "")]));
        return sheets[^1];
    }

    /// <summary>
    /// Rows are read lazily, so a malformed one throws when the loop reaches it, after earlier rows
    /// were added.
    /// </summary>
    static IEnumerable<(string Key, string Japanese, string English)> ReadRows(string resource)
    {
        using var reader = new StreamReader(typeof(Entity_Text).Assembly.GetManifestResourceStream(resource)!);
        while (reader.ReadLine() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;

            // A written \n becomes a real line break after the line was read, so it cannot split
            // the row. Empty columns count, but there must be exactly two tabs.
            yield return line.Replace(@"\n", "\n").Split('\t') is [var key, var japanese, var english]
                ? (key, japanese, english)
                : throw new InvalidDataException($"A row of {resource} does not have three columns: {line}");
        }
    }

    /// <summary>One file of the table. Position n of <paramref name="list"/> holds row n.</summary>
    public sealed record Sheet(string name, List<Param> list);

    /// <summary>One row, in both languages.</summary>
    public sealed record Param(int No, string Japanease, string English);
}
