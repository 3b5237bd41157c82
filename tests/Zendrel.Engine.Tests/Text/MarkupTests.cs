/*
 * Checks that the markup parser removes the tags it knows, shows everything else as typed and
 * keeps a style for each shown character. Fixed cases cover single rules, and CsCheck builds
 * random strings out of Pieces to try Markup.Literal, which must make any typed text harmless to
 * the parser.
 */
using CsCheck;
using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class MarkupTests
{
    /// <summary>
    /// This field has to stay above Hostile, since static initialisers run in the order of the
    /// text. The two lone surrogates form a valid pair when they land side by side in that order.
    /// </summary>
    static readonly string[] Pieces =
    [
        "<", ">", "</", "=", "\"", "#", "%", "color", "size", "lt", "<lt>", "<color=red>", "</color>", "<size=40%>",
        "<size=90>", "</size>", "<nobr>", "0", "12", "ff00aa", " ", "\n", "\r\n", "\t", "\0", "word", "カード", "。",
        "「", "★", "e\u0301", "😀", "\ud83d", "\udc00", "سلام", "\U0010fffd",
    ];

    /// <summary>Strings made of the pieces that trouble a parser or a shaper.</summary>
    internal static readonly Gen<string> Hostile = Gen.OneOf(Pieces).Array[0, 24].Select(picks => string.Concat(picks));

    /// <summary>
    /// Tag names ignore case, a closing tag without an opening one vanishes too, and a tag with a
    /// value that cannot be used stays as text.
    /// </summary>
    [Theory]
    [InlineData("12<size=70%><color=orange>th</color></size>", "12th")]
    [InlineData("<color=\"red\">a<COLOR=#EE1a1a>b", "ab")]
    [InlineData("</color></size><nobr>a b</nobr>", "a b")]
    [InlineData("1 < 2 > 0 <3 <>", "1 < 2 > 0 <3 <>")]
    [InlineData("<<color=red>a", "<a")]
    [InlineData("<color=mauve><color=#12><size=-4><size=NaN>", "<color=mauve><color=#12><size=-4><size=NaN>")]
    [InlineData("a<color=red", "a<color=red")]
    public void TagsVanishAndEverythingElseStays(string markup, string shown) =>
        Assert.Equal(shown, Markup.Strip(markup));

    [Fact]
    public void ClosingATagBringsBackTheOuterStyle()
    {
        const string Nested = "<color=#102030>a<color=#40506080><size=50%>b</color>c</size></color>d";
        // The tags cross on purpose: closing the colour after b leaves the size open, so c has the
        // outer colour and still half of 40. Markup puts alpha last and SKColor puts it first, so
        // #40506080 becomes 0x80405060.
        var styles = MarkupParser.Parse(Nested).Styles!;

        SKColor?[] colors = [new SKColor(0xff102030), new SKColor(0x80405060), new SKColor(0xff102030), null];
        Assert.Equal(colors, styles.Select(style => style.Color));
        Assert.Equal([null, 20, 20, null], styles.Select(style => style.Size?.Resolve(40)));
    }

    [Fact]
    public void LiteralTextIsShownAsTypedAndLeavesTheStyleAlone() => Hostile.Sample(typed =>
    {
        // The exclamation mark follows the literal text, so a tag that slipped through would
        // change its style. It also leaves one character to check when the typed text is empty.
        var parsed = MarkupParser.Parse($"<color=red>{Markup.Literal(typed)}!");

        Assert.Equal(typed + "!", parsed.Plain);
        Assert.Single(parsed.Styles!.Distinct());
    }, iter: 500);
}
