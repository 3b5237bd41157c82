/*
 * Turns the JSON text of a design into typed records in two steps: Parse gives the JSON object,
 * and Read walks it into a tree of elements. Groups recurse through ReadElements and ReadElement,
 * so one unusable entry at any depth fails the whole read with an InvalidDataException.
 * DesignArchive runs both steps only to refuse a bad design, while FreeDesignImageGenerator builds
 * nodes from the result.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;
using static Zendrel.Game.FreeDesignImageJSONUtil;

namespace Zendrel.Game;

/// <summary>
/// A design's layout, read and checked in full before any node is made, so that a broken one is refused while it
/// loads and never half built. Boxes are on the canvas, y down; elements are listed from the top-most down.
/// </summary>
sealed record DesignLayout(string Name, Vector2 Size, DesignLayout.Element[] Elements)
{
    const string DefaultName = "noname";

    /// <summary>
    /// Text that is not JSON, or that repeats a key within one object, ends as an
    /// InvalidDataException, the one type that FreeDesignImage.Create catches.
    /// </summary>
    public static JsonObject Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new InvalidDataException("The design's layout is not an object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The design's layout cannot be read.", error);
        }
    }

    public static DesignLayout Read(JsonObject layout, IReadOnlyDictionary<string, Picture> pictures)
    {
        var root = layout.GetDict("root") ?? throw Unusable("root");
        var size = root.GetDict("size") ?? throw Unusable("size");
        var canvas = new Vector2(size.GetFloat("w"), size.GetFloat("h"));
        // FreeDesignImage.FitRoot divides by this size, so zero or less is refused.
        if (canvas.X <= 0 || canvas.Y <= 0)
            throw Unusable("size");
        return new(root.GetString("name", DefaultName), canvas, ReadElements(root, pictures));
    }

    static Element[] ReadElements(JsonObject parent, IReadOnlyDictionary<string, Picture> pictures) =>
    [
        .. from entry in parent.GetArray("elements") ?? throw Unusable("elements")
        select ReadElement(entry as JsonObject ?? throw Unusable("elements"), pictures),
    ];

    static Element ReadElement(JsonObject map, IReadOnlyDictionary<string, Picture> pictures)
    {
        Element element = map.GetString("type") switch
        {
            "Image" => ReadImage(map, pictures),
            "Text" => ReadText(map),
            "Group" => new GroupElement(ReadElements(map, pictures)),
            _ => throw Unusable("type"),
        };
        // The copy keeps its runtime type, so an image stays an ImageElement. Options that are
        // missing or not an object become an empty map, which spares the generator a null check.
        return element with { Name = map.GetString("name", DefaultName), Options = map["options"] as JsonObject ?? [] };
    }

    static ImageElement ReadImage(JsonObject map, IReadOnlyDictionary<string, Picture> pictures) =>
        map.GetString("image") is { } name && pictures.TryGetValue(name, out var picture)
            ? new(ReadBox(map), picture, map.GetFloat("opacity") / 100)
            : throw Unusable("image");

    /// <summary>
    /// The keys text, textType and align must exist, but a value that is not a string passes as
    /// null, or as "" for the text. Half sizes round to the even number: 24.5 gives 24 and 25.5
    /// gives 26.
    /// </summary>
    static TextElement ReadText(JsonObject map) => new(
        ReadBox(map),
        map.GetString("text") ?? "",
        MathF.Round(map.GetFloat("fontSize"), MidpointRounding.ToEven),
        map.GetHexToColor("color"),
        map.GetString("textType"),
        map.GetString("align"),
        map.GetFloat("vh"));

    static SKRect ReadBox(JsonObject map) =>
        SKRect.Create(map.GetFloat("x"), map.GetFloat("y"), map.GetFloat("w"), map.GetFloat("h"));

    public abstract record Element(SKRect Box)
    {
        public string Name { get; init; } = DefaultName;
        public JsonObject Options { get; init; } = [];
    }

    public sealed record ImageElement(SKRect Box, Picture Picture, float Alpha) : Element(Box);

    public sealed record TextElement(
        SKRect Box, string Text, float FontSize, Color Color, string? TextType, string? Align, float Height)
        : Element(Box);

    /// <summary>
    /// The first child's box replaces the empty start instead of being joined to it, or the canvas
    /// origin would be drawn in: children spanning 10 to 30 and 20 to 60 give 10 to 60, not 0 to
    /// 60. A group without children has an empty box.
    /// </summary>
    public sealed record GroupElement(Element[] Children) : Element(Children.Aggregate(
        SKRect.Empty, (union, child) => union == SKRect.Empty ? child.Box : SKRect.Union(union, child.Box)));
}
