/*
 * Paints text into a bitmap and judges it by the rectangle its ink covers. `InkOf` does the
 * drawing and measuring, and the tests compare its result with the middle of `Box` or with the ink
 * of another text.
 */
using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class TextPainterTests
{
    static readonly Vector2 Box = new(340, 80);

    static readonly TextFormat Centred = new()
    {
        FontSize = 40,
        Weight = 800,
        Align = TextAlign.Center,
        VerticalAlign = VerticalAlign.Middle,
        RichText = true,
    };

    /// <summary>
    /// Counts a pixel as ink when its alpha is above 127, and joins such pixels as one-by-one
    /// rectangles. With no ink the result is the empty rectangle.
    /// </summary>
    static SKRectI InkOf(string text, TextFormat format, int page = 0, int visible = int.MaxValue)
    {
        using var bitmap = new SKBitmap((int)Box.X, (int)Box.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new TextPainter();
        canvas.Clear();
        painter.Draw(canvas, new TextLayout(text, format, Box), new(Color.White, Color.White), page, visible);
        return bitmap.Pixels
            .Select((pixel, i) => (pixel.Alpha, Area: SKRectI.Create(i % bitmap.Width, i / bitmap.Width, 1, 1)))
            .Where(dot => dot.Alpha > 127).Select(dot => dot.Area).DefaultIfEmpty().Aggregate(SKRectI.Union);
    }

    [Theory]
    [InlineData("HOME", false)]
    [InlineData("HOME", true)]
    [InlineData("図鑑", false)]
    [InlineData("国内交換", true)]
    public void ALineSitsInTheOpticalMiddleOfItsBox(string text, bool slanted)
    {
        // Spacing counted after the last letter would push the ink 8 / 2 = 4 off centre, beyond
        // the tolerance of 2.
        var ink = InkOf(text, Centred with { Slanted = slanted, LetterSpacing = 8 });

        Assert.Equal(Box.X / 2, (ink.Left + ink.Right) / 2f, 2f);
        Assert.Equal(Box.Y / 2, (ink.Top + ink.Bottom) / 2f, 1f);
    }

    [Fact]
    public void OnlyTheVisibleCharactersOfTheChosenPageAreDrawn()
    {
        // The visible count runs across pages and includes the newline: 4 + 1 + 2 = 7 ends after
        // C. Left alignment keeps the hidden D from shifting B and C.
        const string Pages = "AAAA\nB<color=white>CD";
        var format = Centred with { Align = TextAlign.Left, Overflow = TextOverflow.Page };

        Assert.Equal(InkOf("BC", format), InkOf(Pages, format, page: 1, visible: 7));
        Assert.True(InkOf(Pages, format, visible: 0).IsEmpty);
        Assert.True(InkOf(Pages, format, page: 2).IsEmpty);
    }
}
