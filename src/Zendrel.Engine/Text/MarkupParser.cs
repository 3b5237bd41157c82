/*
 * Turns a marked-up string into plain text and one style for each character of it. Read walks the
 * string once and hands what stands between brackets to Apply, which either acts on the tag or
 * refuses it, so that the bracket is kept as text. The colour and size stacks hold what a closing
 * tag returns to. All of this state belongs to one string, so Parse makes a new parser for each
 * string that holds a bracket.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Reads <see cref="Markup"/>. Any string is valid input.</summary>
sealed class MarkupParser
{
    const float LargestSize = 1000;

    // Tuned to read well on the night-blue panels, where the pure primaries glare or vanish.
    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xffff4668,
        ["orange"] = 0xffffa530,
        ["yellow"] = 0xffffd84d,
        ["green"] = 0xff3ddc97,
        ["cyan"] = 0xff37d6ff,
        ["blue"] = 0xff4d9bff,
        ["purple"] = 0xffb877ff,
        ["grey"] = 0xff9aa5d6,
        ["white"] = 0xffffffff,
        ["black"] = 0xff000000,
    };

    readonly StringBuilder plain = new();
    readonly List<CharacterStyle> styles = [];
    readonly Stack<SKColor?> colors = [];
    readonly Stack<MarkupSize?> sizes = [];
    CharacterStyle style;

    public static StyledText Parse(string markup) =>
        markup.Contains('<') ? new MarkupParser().Read(markup) : new StyledText(markup, null);

    StyledText Read(ReadOnlySpan<char> rest)
    {
        while (!rest.IsEmpty)
        {
            // The search starts one past the opening bracket, so adding 1 makes the result an
            // index into rest, and turns a failed search (-1) into 0. Another opening bracket
            // before the closing one leaves the first as text.
            var close = rest[0] == '<' ? rest[1..].IndexOfAny('<', '>') + 1 : 0;
            if (close > 0 && rest[close] == '>' && Apply(rest[1..close].ToString()))
            {
                rest = rest[(close + 1)..];
                continue;
            }
            Append(rest[0]);
            rest = rest[1..];
        }
        return new StyledText(plain.ToString(), [.. styles]);
    }

    void Append(char character)
    {
        plain.Append(character);
        // Grows in step with the plain text, because ShapedText looks up a style by character
        // index.
        styles.Add(style);
    }

    /// <summary>Acts on what stood between the brackets; false when it is no tag of ours.</summary>
    bool Apply(string tag)
    {
        switch (tag.ToLowerInvariant().Split('=', 2))
        {
            case ["color", var value] when ParseColor(Unquote(value)) is { } color:
                // The old colour is saved before it is replaced; a closing tag with nothing to pop
                // falls back to null, the label's own.
                colors.Push(style.Color);
                style = style with { Color = color };
                return true;
            case ["/color"]:
                style = style with { Color = colors.TryPop(out var outerColor) ? outerColor : null };
                return true;
            case ["size", var value] when ParseSize(Unquote(value)) is { } size:
                sizes.Push(style.Size);
                style = style with { Size = size };
                return true;
            case ["/size"]:
                style = style with { Size = sizes.TryPop(out var outerSize) ? outerSize : null };
                return true;
            case ["nobr" or "/nobr"]:
                style = style with { NoBreak = tag[0] != '/' };
                return true;
            case ["lt"]:
                Append('<');
                return true;
            default:
                return false;
        }
    }

    static string Unquote(string value) => value is ['"', .. var inner, '"'] ? inner : value;

    static SKColor? ParseColor(string value)
    {
        if (value is not ['#', .. var digits])
            return NamedColors.TryGetValue(value, out var named) ? named : (SKColor?)null;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
            return null;

        // Eight digits end in alpha, which SKColor keeps in its top byte: #ff000080 shifts to
        // 0x00ff0000 and then takes 0x80 as alpha. Any other length is no colour, so the tag is
        // shown.
        return digits.Length switch
        {
            6 => new SKColor(hex).WithAlpha(byte.MaxValue),
            8 => new SKColor(hex >> 8).WithAlpha((byte)hex),
            _ => (SKColor?)null,
        };
    }

    static MarkupSize? ParseSize(string value)
    {
        var isRelative = value.EndsWith('%');
        var digits = isRelative ? value[..^1] : value;
        if (!float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size))
            return null;
        // The limit applies before the division, so "150%" is checked as 150 and stored as 1.5.
        // NaN fails the range too.
        if (size is not (> 0 and <= LargestSize))
            return null;
        return new MarkupSize(isRelative ? size / 100 : size, isRelative);
    }
}
