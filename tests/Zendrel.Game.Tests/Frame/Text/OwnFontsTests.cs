using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zendrel.Server;
using Zendrel.Typefaces;

namespace Zendrel.Game.Tests;

/// <summary>
/// The game brings its own letters: every text of both languages, the server's names and titles too, is drawn from the
/// game's fonts on a system that has no fonts at all. The system's index of fonts is read once a process, so the check
/// runs in a process of its own.
/// </summary>
public sealed class OwnFontsTests
{
    const string Alone = "ZENDREL_NO_SYSTEM_FONTS";

    // Symbols that the face lacks, and that players may type where the texts do not use them.
    const string Symbols = "★☆※→←↑↓【】♪♥〒〆○●◎△▲□■◇◆";

    static readonly int[] Weights = [300, 500, 600, 700, 800, 900];
    static readonly Vector2 Endless = new(float.PositiveInfinity);

    [Fact]
    public void EveryTextIsDrawnFromTheGamesOwnFontsWhereTheSystemHasNone()
    {
        if (Environment.GetEnvironmentVariable(Alone) is null)
        {
            RunAlone(nameof(EveryTextIsDrawnFromTheGamesOwnFontsWhereTheSystemHasNone));
            return;
        }

        Assert.Equal(0, SKFontManager.Default.FontFamilyCount);
        Assert.Empty(GameFonts.Missing);
        var texts = Entity_Text.Instance.sheets
            .SelectMany(sheet => sheet.list)
            .SelectMany(row => new[] { row.Japanease, row.English })
            .Concat(ContentTexts())
            .Append(Symbols)
            .Where(text => text != "");
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var text in texts)
        {
            foreach (var weight in Weights)
            {
                var layout = new TextLayout(text, new TextFormat { Weight = weight }, Endless);
                if (layout.HasMissingGlyph)
                    faults.Add($"\"{text}\" at {weight} lacks a glyph");
                foreach (var rune in layout.PlainText.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
                {
                    var face = GameFonts.For(rune.Value, weight);
                    if (face is null || !GameFonts.IsOwn(face))
                        faults.Add($"{rune} (U+{rune.Value:X4}) at {weight} is drawn by {face?.FamilyName ?? "none"}");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Every string in the server's content files, which its painters letter onto cards and posters.</summary>
    static IEnumerable<string> ContentTexts()
    {
        var assembly = typeof(Catalog).Assembly;
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".json")))
        {
            using var document = JsonDocument.Parse(assembly.GetManifestResourceStream(resource)!);
            foreach (var text in Strings(document.RootElement))
                yield return text;
        }
    }

    static IEnumerable<string> Strings(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString()!],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(property => Strings(property.Value)),
        _ => [],
    };

    /// <summary>Runs a test of this class again, in a process where fontconfig knows of no fonts.</summary>
    static void RunAlone(string test)
    {
        var folder = Directory.CreateTempSubdirectory("zendrel-fonts-");
        try
        {
            var configuration = Path.Combine(folder.FullName, "fonts.conf");
            File.WriteAllText(configuration, "<?xml version=\"1.0\"?>\n<fontconfig/>\n");
            var assembly = typeof(OwnFontsTests).Assembly.Location;
            var filter = $"FullyQualifiedName={typeof(OwnFontsTests).FullName}.{test}";
            var start = new ProcessStartInfo("dotnet", ["test", assembly, "--filter", filter])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["FONTCONFIG_FILE"] = configuration, [Alone] = "1" },
            };
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();

            // A filter that finds no test passes too.
            Assert.True(process.ExitCode == 0 && Regex.IsMatch(output, @"Passed: +1\b"), output + errors.Result);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
