/*
 * Lays out short strings with `TextLayout` and compares lines, font size, overflow flags and
 * character positions with hand-worked values. The formats derive from `Wrapped`, changed by
 * `with`, and `Shown` turns a layout into one string with a bar between lines. The last test drops
 * fixed answers and checks rules that must hold for generated text, widths and overflow modes.
 */
using CsCheck;

namespace Zendrel.Engine.Tests;

public sealed class TextLayoutTests
{
    const float Endless = float.PositiveInfinity;

    // Kana and kanji are one em wide, so a box of 100 holds five of them.
    static readonly TextFormat Wrapped = new() { FontSize = 20, Wrap = true, RichText = true };

    /// <summary>
    /// Cuts at `ShownEnd`, not `End`: `End` also takes in what a line swallows at its break, such
    /// as the space after "two".
    /// </summary>
    static string Shown(TextLayout layout) => string.Join('|',
        layout.Lines.Select(line => layout.PlainText[line.Start..line.ShownEnd] + (line.HasEllipsis ? "…" : "")));

    /// <summary>
    /// Five kana fill the 100, yet お moves down with 。, which may not start a line, and 「 moves
    /// down because it may not end one. Small kana hold ショット together, and 5 stays with its
    /// counter. At 200% the widths are 20 + 40 + 40 = 100, so え wraps. A final newline leaves an
    /// empty last line.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("one two three four", "one two|three four")]
    [InlineData("limited-edition", "limited-|edition")]
    [InlineData("go <nobr>one two</nobr>", "go|one two")]
    [InlineData("a\r\n\nb\n", "a||b|")]
    [InlineData("00000000000", "0000000|0000")]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。か", "あいうえ|お。か")]
    [InlineData("あいうえ「お」", "あいうえ|「お」")]
    [InlineData("あいうショット", "あいう|ショット")]
    [InlineData("あいうえ5枚", "あいうえ|5枚")]
    [InlineData("あ<size=200%>いうえ", "あいう|え")]
    public void LinesBreakWhereAReaderExpects(string text, string lines) =>
        Assert.Equal(lines, Shown(new TextLayout(text, Wrapped, new Vector2(100, Endless))));

    /// <summary>
    /// Five kana fit at 20. Eight need 100 / 8 = 12.5. Eleven would need about 9.1, so the size
    /// stops at the minimum of 10 and the text, 110 wide, overflows.
    /// </summary>
    [Theory]
    [InlineData("あいうえお", 20, false)]
    [InlineData("あいうえおかきく", 12.5f, false)]
    [InlineData("あいうえおかきくけこさ", 10, true)]
    public void TextShrinksNoFurtherThanItMustOrMay(string text, float size, bool overflows)
    {
        var layout = new TextLayout(text, Wrapped with { Wrap = false, MinFontSize = 10 }, new Vector2(100, 30));

        Assert.Equal((size, overflows), (layout.FontSize, layout.IsOverflowing));
    }

    [Fact]
    public void AWordShrinksRatherThanSplits() =>
        Assert.Equal("Tournament", Shown(new("Tournament", Wrapped with { MinFontSize = 10 }, new Vector2(100, 90))));

    /// <summary>
    /// The ellipsis needs room of its own, so お goes as well as か. In the last case only an empty
    /// line is lost, which counts as no truncation and gets no ellipsis.
    /// </summary>
    [Theory]
    [InlineData(false, "あいうえお", "あいうえお")]
    [InlineData(false, "あいうえおか", "あいうえ…")]
    [InlineData(true, "あいうえおかきくけこさ", "あいうえお|かきくけ…")]
    [InlineData(true, "あ\nい\nう", "あ|い…")]
    [InlineData(true, "あ\nい\n", "あ|い")]
    public void AnEllipsisStandsForWhatDoesNotFit(bool wrap, string text, string lines)
    {
        var format = Wrapped with { Wrap = wrap, Overflow = TextOverflow.Ellipsis };
        var layout = new TextLayout(text, format, new Vector2(100, 56));

        Assert.Equal((lines, lines.Contains('…'), false), (Shown(layout), layout.IsTruncated, layout.IsOverflowing));
    }

    [Fact]
    public void EveryCharacterKnowsItsLineAndPage()
    {
        // Two kana fit on a line and two lines on a page. Tags take no index, while the newline is
        // character 2 and belongs to the line it ends.
        var format = Wrapped with { Overflow = TextOverflow.Page };
        var layout = new TextLayout("あ<color=red>い\nう</color>えおかき", format, new Vector2(40, 56));

        var characters = Enumerable.Range(0, layout.CharacterCount).ToArray();
        Assert.Equal([0, 0, 0, 1, 1, 2, 2, 3], characters.Select(layout.LineOf));
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 1], characters.Select(layout.PageOf));
        Assert.Equal(layout.Lines[0].Baseline, layout.Lines[2].Baseline, 0.01f);
    }

    [Theory]
    [InlineData("★4 → ※ カード Café 【森鷗外】", false)]
    [InlineData("a\U0010fffd", true)]
    public void OtherFontsStandInForMissingGlyphs(string text, bool missing) =>
        Assert.Equal(missing, new TextLayout(text, Wrapped, new Vector2(Endless)).HasMissingGlyph);

    // The game's face counts the middle dot among its marks, which a shaper would set with no width at all.
    [Theory]
    [InlineData("a · b", 2, true)]
    [InlineData("a\u0301 b", 1, false)]
    public void ASpacingCharacterTakesRoomAndAMarkNone(string text, int character, bool takesRoom)
    {
        var layout = new TextLayout(text, Wrapped, new Vector2(Endless));

        Assert.Equal(takesRoom, layout.XOf(character + 1) > layout.XOf(character));
    }

    [Fact]
    public void AnyTextLaysOutAndFitsTheSizeThatItAskedFor() =>
        Gen.Select(MarkupTests.Hostile, Gen.Float[0, 300], Gen.Enum<TextOverflow>()).Sample((text, width, overflow) =>
        {
            var format = Wrapped with { LetterSpacing = 2, Align = TextAlign.Center };
            var free = new TextLayout(text, format, new Vector2(width, Endless));
            var lines = free.Lines.Select(line => free.PlainText[line.Start..line.End]);
            // Joined from `Start` to `End`, the lines must give back the whole text, with nothing
            // lost or repeated at a break.
            Assert.Equal(free.PlainText, string.Concat(lines));

            // Only a character wider than the box makes the layout wider than the box, and then a box of the wider
            // size may take more on a line, which can change the height.
            Assert.True(free.IsOverflowing || !new TextLayout(text, format, free.Size).IsOverflowing);

            var fitted = format with { Overflow = overflow, MinFontSize = 9 };
            var tight = new TextLayout(text, fitted, new Vector2(width, 40));
            // Nothing is asserted here: building the last page with all its characters visible
            // only has to succeed, whatever the text.
            using var blobs = new TextBlobs(tight, tight.PageCount - 1, int.MaxValue);
        }, iter: 500, threads: 1);
}
