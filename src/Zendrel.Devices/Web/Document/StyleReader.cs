/*
 * Interprets property texts with two patterns, one for quantities and one for colours. An
 * undeclared property reads as "", which matches neither and so leads to a default. Read settles
 * the font size first, because em lengths rest on it, then the text, then the box. Text properties
 * fall back to the inherited look, those of the box to fixed values.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zendrel.Devices;

/// <summary>
/// Turns the declarations that won an element's cascade into its style. The parser has already expanded shorthands
/// and written every colour as rgba(). What is not understood is left at its default.
/// </summary>
sealed partial class StyleReader(Dictionary<string, string> declared, TextLook inherited)
{
    /// <summary>
    /// Bounds what QuantityIn returns in both directions, whatever the unit.
    /// </summary>
    const float LargestLength = 10_000;
    const float LargestText = 400;
    const float Downwards = 180;

    static readonly string[] Sides = ["left", "top", "right", "bottom"];

    /// <summary>
    /// Starts as the parent's size and becomes the element's own in Read.
    /// </summary>
    float em = inherited.Size;

    /// <summary>
    /// Takes a number and the unit right behind it: ".5em" gives .5 and "em", a bare "120" gives an
    /// empty unit.
    /// </summary>
    [GeneratedRegex(@"(-?\d*\.?\d+)([a-z%]*)")]
    private static partial Regex Quantity { get; }

    [GeneratedRegex(@"rgba?\((\d+), (\d+), (\d+)(?:, ([\d.]+))?\)")]
    private static partial Regex Rgba { get; }

    string this[string property] => declared.GetValueOrDefault(property, "");

    public BoxStyle Read()
    {
        // Here em is still the parent's size: 1.5em or 150% of 26 gives 39. From the next line on
        // it is 39, so a padding of 2em is 78. A keyword without a number keeps the parent's size.
        em = Math.Clamp(LengthOf("font-size")?.In(em) ?? em, 1, LargestText);
        // Needed before the borders, which take the text's colour if they have none.
        var text = ReadText();
        var gradient = ColorsIn("background-image");
        // A gradient displaces the background colour, and a fully transparent colour counts as
        // none. The angle is used only if the first number is in degrees: 90deg gives 90, but a
        // gradient that opens with a colour runs downwards. A height given as a share is dropped,
        // and a radius of 50% becomes 5,000 pixels.
        return new BoxStyle(ReadKind(), text)
        {
            Margin = Edges(side => Pixels($"margin-{side}")),
            Padding = Edges(side => Pixels($"padding-{side}")),
            Border = Edges(BorderWidth),
            BorderColors = [.. Sides.Select(side => ColorsIn($"border-{side}-color").FirstOrDefault(text.Color))],
            Radius = LengthOf("border-top-left-radius")?.In(LargestLength) ?? 0,
            Background = gradient.Length > 0 ? gradient : [.. ColorsIn("background-color").Where(color => color.A > 0)],
            GradientAngle = QuantityIn("background-image") is (var angle, "deg") ? angle : Downwards,
            Skew = this["transform"].StartsWith("skew", StringComparison.Ordinal) ? QuantityIn("transform").Value : 0,
            Width = LengthOf("width"),
            MaxWidth = LengthOf("max-width"),
            Height = LengthOf("height") is { IsShare: false } height ? height.Value : null,
            IsCentred = this["margin-left"] == "auto" && this["margin-right"] == "auto",
            VerticalAlign = Enum.TryParse(this["vertical-align"], ignoreCase: true, out VerticalAlign at) ? at : null,
            CellGap = this["border-collapse"] == "collapse" ? -1 : Pixels("border-spacing"),
        };
    }

    /// <summary>
    /// An undeclared display is inline, while a value not named here, such as flex, is laid out as
    /// a block.
    /// </summary>
    BoxKind ReadKind() => this["display"] switch
    {
        "none" => BoxKind.None,
        "" or "inline" => BoxKind.Inline,
        "inline-block" => BoxKind.InlineBlock,
        "table" => BoxKind.Table,
        "table-row-group" => BoxKind.RowGroup,
        "table-row" => BoxKind.Row,
        "table-cell" => BoxKind.Cell,
        _ => BoxKind.Block,
    };

    /// <summary>
    /// Line height ends up as a multiple of the size: at size 24, "1.5", "150%" and "36px" all give
    /// 1.5. A numeric weight is taken as it is, and an undeclared one is inherited.
    /// </summary>
    TextLook ReadText() => new()
    {
        Color = ColorsIn("color").FirstOrDefault(inherited.Color),
        Size = em,
        Weight = this["font-weight"] switch
        {
            "bold" or "bolder" => 700,
            "normal" => 500,
            _ => QuantityIn("font-weight") is (var weight, "") ? (int)weight : inherited.Weight,
        },
        IsItalic = this["font-style"] is "" ? inherited.IsItalic : this["font-style"] is "italic" or "oblique",
        IsUnderlined = this["text-decoration-line"] is ""
            ? inherited.IsUnderlined
            : this["text-decoration-line"] == "underline",
        LetterSpacing = LengthOf("letter-spacing")?.Value ?? inherited.LetterSpacing,
        LineHeight = QuantityIn("line-height") is (var factor, "")
            ? factor
            : LengthOf("line-height")?.In(em) / em ?? inherited.LineHeight,
        Align = Enum.TryParse(this["text-align"], ignoreCase: true, out TextAlign align) ? align : inherited.Align,
        Wraps = this["white-space"] is "" ? inherited.Wraps : this["white-space"] != "nowrap",
    };

    /// <summary>
    /// A width counts only together with a style, so a border of 3px with style "none" takes no
    /// room.
    /// </summary>
    float BorderWidth(string side) =>
        this[$"border-{side}-style"] is "" or "none" or "initial" ? 0 : Pixels($"border-{side}-width");

    static Insets Edges(Func<string, float> of) => new(of("left"), of("top"), of("right"), of("bottom"));

    /// <summary>
    /// A share gives 0, because there is no room to measure it against here.
    /// </summary>
    float Pixels(string property) => LengthOf(property) is { IsShare: false } length ? length.Value : 0;

    /// <summary>
    /// A bare number counts as pixels, which is how width="120" on an element works. An unlisted
    /// unit such as vw gives null, as if nothing were declared.
    /// </summary>
    Length? LengthOf(string property) => QuantityIn(property) switch
    {
        (var value, "px" or "") => new Length(value, IsShare: false),
        (var value, "em" or "rem") => new Length(value * em, IsShare: false),
        (var value, "%") => new Length(value / 100, IsShare: true),
        _ => null,
    };

    /// <summary>The first number in a value. The unit is null if there is no number.</summary>
    (float Value, string? Unit) QuantityIn(string property) => Quantity.Match(this[property]) is { Success: true } found
        ? (Math.Clamp(Number(found, 1), -LargestLength, LargestLength), found.Groups[2].Value)
        : default;

    /// <summary>
    /// Colours come in the order written, which keeps a gradient's stops in sequence. rgba(255, 0,
    /// 51, 0.5) gives 1, 0, 0.2 and 0.5; without a fourth number the colour is opaque.
    /// </summary>
    Color[] ColorsIn(string property) =>
    [
        .. Rgba.Matches(this[property]).Select(found => new Color(
            Number(found, 1) / 255, Number(found, 2) / 255, Number(found, 3) / 255,
            found.Groups[4].Success ? Number(found, 4) : 1)),
    ];

    /// <summary>
    /// The invariant culture reads "0.5" alike on machines that write a decimal comma.
    /// </summary>
    static float Number(Match match, int group) =>
        float.Parse(match.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
}
