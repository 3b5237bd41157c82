/*
 * Turns a tree of layers into a zip archive with a JSON layout and one image per picture name.
 * ToArchive builds the layout through Elements, which recurses into groups, then gathers the
 * pictures with Pictures and paints each through Painting. The layout keeps the design's own units
 * whatever the scale, and an image element finds its file by the picture's name.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Zendrel.Art;

/// <summary>A layered picture that the game assembles and animates. Its layers are listed from the bottom up.</summary>
public sealed record Design(string Name, SKSize Size, params Layer[] Layers)
{
    /// <summary>
    /// Stamped on each entry in place of the clock, so the time of packing does not change the
    /// bytes.
    /// </summary>
    static readonly DateTimeOffset EntryTime = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Paints the layers at a number of pixels per unit and packs them with their layout.</summary>
    /// <exception cref="OperationCanceledException">Cut off between two layers.</exception>
    public byte[] ToArchive(float scale = 1, CancellationToken cancellation = default)
    {
        var root = new JsonObject
        {
            ["name"] = Name,
            ["size"] = new JsonObject { ["w"] = Size.Width, ["h"] = Size.Height },
            ["elements"] = Elements(Layers),
        };

        var bytes = new MemoryStream();
        // Disposing the archive writes the zip's directory, so this block must end before the
        // bytes are read. ToArray still works on the stream that this closes.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Add(archive, "layout.txt", Encoding.UTF8.GetBytes(new JsonObject { ["root"] = root }.ToJsonString()));
            // The rarity stars, for example, are separate layers that are all named "star": the
            // layout lists each of them, but only the first is painted.
            foreach (var picture in Pictures(Layers).DistinctBy(picture => picture.Name))
            {
                cancellation.ThrowIfCancellationRequested();
                Add(archive, $"img/{picture.Name}.{(picture.Opaque ? "jpg" : "png")}", Paint(picture, scale));
            }
        }

        return bytes.ToArray();
    }

    static IEnumerable<PictureLayer> Pictures(Layer[] layers) => layers.SelectMany(layer => layer switch
    {
        PictureLayer picture => [picture],
        GroupLayer group => Pictures(group.Layers),
        _ => [],
    });

    static byte[] Paint(PictureLayer picture, float scale) => Painting.Encode(
        picture.Box.Size,
        canvas =>
        {
            // Draw works in design coordinates, so the box's corner has to move to the origin: a
            // star centred on 424, 612 has its corner at 399, 587, which lands on 0, 0.
            canvas.Translate(-picture.Box.Left, -picture.Box.Top);
            picture.Draw(canvas);
        },
        picture.Opaque ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png,
        scale * picture.Detail);

    static void Add(ZipArchive archive, string name, byte[] content)
    {
        var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
        // Must come before Open, as an entry being created refuses a new time once it has been
        // opened for writing.
        entry.LastWriteTime = EntryTime;
        using var stream = entry.Open();
        stream.Write(content);
    }

    // A layout lists its elements from the top down.
    static JsonArray Elements(Layer[] layers) => [.. layers.Reverse().Select(Element)];

    static JsonObject Element(Layer layer)
    {
        // The last arm takes it that a layer which is neither picture nor text is a group; another
        // kind of layer would fail at the cast.
        var element = layer switch
        {
            PictureLayer picture => Image(picture),
            TextLayer text => Text(text),
            _ => new JsonObject { ["type"] = "Group", ["elements"] = Elements(((GroupLayer)layer).Layers) },
        };
        element["name"] = layer.Name;
        if (Options(layer) is { Count: > 0 } options)
            element["options"] = options;

        return element;
    }

    static JsonObject Image(PictureLayer picture)
    {
        var element = Placed("Image", picture.Box);
        element["image"] = picture.Name;
        element["opacity"] = picture.OpacityPercent;
        return element;
    }

    static JsonObject Text(TextLayer text)
    {
        var element = Placed("Text", text.Box);
        element["text"] = text.Text;
        element["fontSize"] = text.FontSize;
        // The mask drops the alpha and x6 keeps leading zeros: 0xff070a18 becomes 070a18.
        element["color"] = $"{(uint)text.Color & 0xffffff:x6}";
        element["textType"] = text.Paragraph ? "paragraph" : "point";
        element["align"] = text.Align.ToString().ToLowerInvariant();
        element["vh"] = text.Box.Height;
        return element;
    }

    static JsonObject Placed(string type, SKRect box) =>
        new() { ["type"] = type, ["x"] = box.Left, ["y"] = box.Top, ["w"] = box.Width, ["h"] = box.Height };

    static JsonObject Options(Layer layer)
    {
        // Null for groups and texts, which makes their picture options null too, and null options
        // are filtered out below.
        var picture = layer as PictureLayer;
        (string Key, string? Value)[] options =
        [
            ("show", layer.Show),
            ("showbutton", layer.ShowButton),
            ("step", layer.Step),
            ("lang", layer.Lang),
            ("effect", picture?.Effect),
            ("blend", picture?.Blend),
            ("star", picture?.Star?.ToString(CultureInfo.InvariantCulture)),
            ("team", picture is { TeamSlot: true } ? "1" : null),
        ];
        return new(options.Where(option => option.Value is not null)
            .Select(option => KeyValuePair.Create(option.Key, (JsonNode?)option.Value)));
    }
}
