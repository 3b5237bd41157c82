/*
 * Typed shortcuts for reading JSON replies. The readers go through At, so a missing member is
 * reported with its name and the whole node.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

/// <summary>Reads the members of a reply; one that is missing fails the test.</summary>
public static class JsonReading
{
    /// <summary>
    /// A member that is present but null counts as missing too, because the indexer returns null
    /// for both.
    /// </summary>
    public static JsonNode At(this JsonNode node, string name) =>
        node[name] ?? throw new KeyNotFoundException($"No \"{name}\" in {node.ToJsonString()}");

    public static int Int(this JsonNode node, string name) => node.At(name).GetValue<int>();

    public static long Long(this JsonNode node, string name) => node.At(name).GetValue<long>();

    public static bool Flag(this JsonNode node, string name) => node.At(name).GetValue<bool>();

    public static string Text(this JsonNode node, string name) => node.At(name).GetValue<string>();

    /// <summary>
    /// OfType leaves out null entries, so the count may be lower than the array's length.
    /// </summary>
    public static List<JsonNode> Rows(this JsonNode node, string name) =>
        [.. node.At(name).AsArray().OfType<JsonNode>()];

    public static List<int> Ints(this JsonNode node, string name) => [.. node.At(name).AsArray().GetValues<int>()];
}
