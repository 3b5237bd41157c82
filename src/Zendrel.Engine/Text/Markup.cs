using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Engine;

/// <summary>
/// The tags of rich labels: <c>color</c>, <c>size</c>, <c>nobr</c>, and <c>lt</c> for a literal opening bracket.
/// Anything else in brackets is shown as it stands, and a tag that is never closed lasts to the end.
/// </summary>
public static class Markup
{
    /// <summary>Makes text safe to put into a rich label. Whatever a player typed goes through here.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Literal(string? text) => text?.Replace("<", "<lt>");

    /// <summary>The characters that a rich label shows for the markup.</summary>
    public static string Strip(string markup) => MarkupParser.Parse(markup).Plain;
}
