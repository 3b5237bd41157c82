/*
 * Checks how Japanese text is split into words and how TextLayout uses those words to wrap lines.
 * In the expected strings a slash marks a border between words or lines.
 */
namespace Zendrel.Engine.Tests;

public sealed class JapaneseWordTests
{
    [Theory]
    [InlineData("受け取り期限が/過ぎています/。")]
    [InlineData("データを/引き継げます/。/もう一度/お試しください/。")]
    [InlineData("ロック中の/カードは/すべて/ほしい物リストに/あります")]
    [InlineData("第3試合で/1,000ポイントを/獲得！/\n/「お気に入り」を/見る")]
    [InlineData("よろしく/お願いします😀")]
    public void EndingsCountersAndCompoundsStayWithTheirWords(string words) =>
        Assert.Equal(words, string.Join('/', TinySegmenter.Shared.Segment(words.Replace("/", ""))));

    [Theory]
    [InlineData("報酬を受け取りました。", 9, "報酬を/受け取りました。")]
    [InlineData("報酬を<color=red>受け取り</color>ました。", 9, "報酬を/受け取りました。")]
    [InlineData("今ならキャンセルできます", 6, "今なら/キャンセルで/きます")]
    public void WrappedTextBreaksBetweenWordsUnlessOneIsLongerThanALine(string text, int columns, string expected)
    {
        var format = new TextFormat { FontSize = 20, Wrap = true, RichText = true };
        // A full-width character is one font size wide, so columns counts characters. In the last
        // case the word of nine does not fit in six, so it fills its line and breaks inside.
        var layout = new TextLayout(text, format, new(columns * format.FontSize, float.PositiveInfinity));

        Assert.Equal(expected, string.Join('/', layout.Lines.Select(line => layout.PlainText[line.Start..line.End])));
    }
}
