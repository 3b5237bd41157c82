using System.Globalization;
using System.Text.Json.Nodes;

namespace Zendrel.Game;

/// <summary>Typed getters over a design's layout. A missing key is an <see cref="InvalidDataException"/>.</summary>
public static class FreeDesignImageJSONUtil
{
    const int HexColorLength = 6;

    /// <summary>Null when the value is not a string.</summary>
    public static string? GetString(this JsonObject map, string key) => AsString(map.Required(key));

    public static string GetString(this JsonObject map, string key, string fallback) => AsString(map[key]) ?? fallback;

    public static float GetFloat(this JsonObject map, string key) =>
        map.Required(key) is JsonValue value && value.TryGetValue(out float number) && float.IsFinite(number)
            ? number
            : throw Unusable(key);

    /// <summary>Null when the value is not a list.</summary>
    public static JsonArray? GetArray(this JsonObject map, string key) => map.Required(key) as JsonArray;

    /// <summary>Null when the value is not a map.</summary>
    public static JsonObject? GetDict(this JsonObject map, string key) => map.Required(key) as JsonObject;

    /// <summary>An opaque colour from a string that begins "rrggbb".</summary>
    public static Color GetHexToColor(this JsonObject map, string key) =>
        map.GetString(key) is { Length: >= HexColorLength } hex
        && uint.TryParse(hex[..HexColorLength], NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Color.Rgb(rgb)
            : throw Unusable(key);

    internal static InvalidDataException Unusable(string key) => new($"The design has no usable \"{key}\".");

    static JsonNode? Required(this JsonObject map, string key) =>
        map.TryGetPropertyValue(key, out var value) ? value : throw Unusable(key);

    static string? AsString(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
