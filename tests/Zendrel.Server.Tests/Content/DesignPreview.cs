/*
 * Opens a design archive, takes the element tree from layout.txt and the pictures beside it, and
 * paints them on a canvas. The constructor reads everything into memory, so the archive can close
 * before Draw is called. Draw flattens the tree with BottomUp, leaves out what the language or the
 * show option hides, and sends each remaining element to text or picture drawing. Elements walks
 * the same tree unfiltered, for tests that inspect the layout.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Server.Tests;

/// <summary>Reads a design's archive back and draws a still of it: no effects, and only roughly set text.</summary>
sealed class DesignPreview
{
    readonly JsonNode root;

    public DesignPreview(byte[] bytes)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes));
        root = JsonNode.Parse(Read(archive.GetEntry("layout.txt")!))!["root"]!;
        // Keys drop the extension because elements name their image without it. Two pictures that
        // differ only in extension would make ToDictionary throw.
        Pictures = archive.Entries
            .Where(entry => Path.GetExtension(entry.Name) is ".png" or ".jpg")
            .ToDictionary(entry => Path.GetFileNameWithoutExtension(entry.Name), Read);
    }

    public Dictionary<string, byte[]> Pictures { get; }

    public IEnumerable<JsonObject> Elements => BottomUp(root, _ => true);

    /// <summary>
    /// A design is a zip archive, and zip data begins with the letters PK; other assets are taken
    /// as encoded pictures.
    /// </summary>
    public static bool IsDesign(byte[] asset) => asset.AsSpan().StartsWith("PK"u8);

    public static byte[] Read(ZipArchiveEntry entry)
    {
        // Length is the unpacked size, so ReadExactly fills the array or throws if the entry ends
        // early.
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static void DrawPicture(SKCanvas canvas, byte[] encoded, SKRect box, float opacity = 1)
    {
        using var image = SKImage.FromEncodedData(encoded);
        using var paint = new SKPaint { Color = SKColors.White.Fade(opacity) };
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    public void Draw(SKCanvas canvas, string lang, byte[] teamLogo)
    {
        // An element without a lang option is shown in both languages. A hidden group hides its
        // children too, since BottomUp filters before it descends.
        var shown = BottomUp(root, element =>
            (Option(element, "lang") ?? lang) == lang && Option(element, "show") is null or "0");
        // Elements without a position have nothing to paint themselves; their children come
        // separately in the sequence.
        foreach (var element in shown.Where(element => element.ContainsKey("x")))
        {
            var box = SKRect.Create(
                (float)element["x"]!, (float)element["y"]!, (float)element["w"]!, (float)element["h"]!);
            if (element.ContainsKey("text"))
                DrawText(canvas, element, box);
            else if (Option(element, "team") is not null)
                DrawPicture(canvas, teamLogo, box);
            else if (Option(element, "effect") is null)
                DrawPicture(canvas, Pictures[(string)element["image"]!], box, (float)element["opacity"]! / 100);
        }
    }

    static string? Option(JsonObject element, string key) => (string?)element["options"]?[key];

    /// <summary>
    /// The layout lists the topmost element first, so each list is reversed to paint later items
    /// over earlier ones. A parent comes just before its own children.
    /// </summary>
    static IEnumerable<JsonObject> BottomUp(JsonNode parent, Func<JsonObject, bool> include) =>
        (parent["elements"]?.AsArray() ?? []).Reverse().Cast<JsonObject>().Where(include)
            .SelectMany(element => BottomUp(element, include).Prepend(element));

    static void DrawText(SKCanvas canvas, JsonObject element, SKRect box)
    {
        var style = new Lettering((float)element["fontSize"]!, SKColor.Parse((string)element["color"]!))
        {
            Align = Enum.Parse<SKTextAlign>((string)element["align"]!, ignoreCase: true),
            Weight = SKFontStyleWeight.Bold,
            Slanted = false,
        };
        // The text is anchored at x, so x must be the edge or the middle that matches the
        // alignment.
        var x = style.Align switch { SKTextAlign.Left => box.Left, SKTextAlign.Right => box.Right, _ => box.MidX };
        var text = Regex.Replace((string)element["text"]!, "<.*?>", "");
        // A line takes up to 33 Latin characters ending at a space or the end, or else up to 18
        // characters of any kind. At size 20 the baselines lie 22, 50 and 78 below the top of the
        // box.
        foreach (var (index, line) in Regex.Matches(text, @"[ -~“”]{1,33}( |$)|.{1,18}").Index())
            canvas.Text(line.Value, x, box.Top + style.Size * (1.1f + index * 1.4f), style);
    }
}
