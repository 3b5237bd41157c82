/*
 * Compares the text table with the game's source code. One side is the numbered TextId names found
 * in the sources by pattern, the other the rows of the table; a name without a row, a row in one
 * language only, or differing placeholders fail the test.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zendrel.Game.Tests;

public sealed partial class TextTableTests
{
    [Fact]
    public void EveryTextInUseHasBothLanguagesWithTheSamePlaceholders()
    {
        var named = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => NumberedId().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);
        // Keys take the form of the TextId names, such as AppTerm_290. Rows empty in both
        // languages are dropped, so a name that points at one counts as missing, and a repeated
        // key throws.
        var rows = Entity_Text.Instance.sheets
            .SelectMany(sheet => sheet.list, (sheet, row) => (Name: $"{sheet.name}_{row.No}", Row: row))
            .Where(entry => entry.Row.Japanease + entry.Row.English != "")
            .ToDictionary();

        var missing = named.Where(name => !name.EndsWith("_0") && !rows.ContainsKey(name));
        var lopsided = rows.Where(entry => !Agree(entry.Value.Japanease, entry.Value.English));

        Assert.Empty(missing.Concat(lopsided.Select(entry => entry.ToString())));
    }

    /// <summary>
    /// Sets are compared, so the languages may order or repeat placeholders differently: "{0} {1}"
    /// agrees with "{1} {0} {0}".
    /// </summary>
    static bool Agree(string japanese, string english) =>
        japanese != "" && english != "" && Placeholders(japanese).SetEquals(Placeholders(english));

    static HashSet<string> Placeholders(string text)
    {
        // Throws on a stray brace.
        _ = CompositeFormat.Parse(text);
        return [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];
    }

    /// <summary>
    /// Climbs from the test's output folder to the one holding the solution file, so the test has
    /// to run from inside the source tree.
    /// </summary>
    static string GameSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zendrel.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "src", "Zendrel.Game");
    }

    [GeneratedRegex(@"\bTextId\.([A-Za-z]+_\d+)")]
    private static partial Regex NumberedId();

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();
}
