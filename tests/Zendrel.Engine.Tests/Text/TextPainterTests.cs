using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class TextPainterTests
{
    static readonly Vector2 Box = new(340, 80);

    static readonly TextFormat Centred = new()
    {
        FontSize = 40, Weight = 800, Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle, RichText = true,
    };

    static readonly TextInk Dressed = new(0xffffe9a0)
    {
        GradientTo = 0xfff08c14, Outline = 0xff5a2000, OutlineWidth = 3,
        Shadow = 0xc0000000, ShadowOffset = new SKPoint(0, 4), ShadowBlur = 6,
    };

    static SKRectI InkOf(string text, TextFormat format, int page = 0, int visible = int.MaxValue)
    {
        using var bitmap = new SKBitmap((int)Box.X, (int)Box.Y);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new TextPainter();
        canvas.Clear();
        painter.Draw(canvas, SKPoint.Empty, new TextLayout(text, format, Box), new(SKColors.White), page, visible);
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
        var ink = InkOf(text, Centred with { Slanted = slanted, LetterSpacing = 8 });

        Assert.Equal(Box.X / 2, (ink.Left + ink.Right) / 2f, 2f);
        Assert.Equal(Box.Y / 2, (ink.Top + ink.Bottom) / 2f, 1f);
    }

    [Fact]
    public void OnlyTheVisibleCharactersOfTheChosenPageAreDrawn()
    {
        const string Pages = "AAAA\nB<color=red>CD";
        var format = Centred with { Align = TextAlign.Left, Overflow = TextOverflow.Page };

        Assert.Equal(InkOf("BC", format), InkOf(Pages, format, page: 1, visible: 7));
        Assert.True(InkOf(Pages, format, visible: 0).IsEmpty);
        Assert.True(InkOf(Pages, format, page: 2).IsEmpty);
    }

    [Fact]
    public void Sheet()
    {
        using var bitmap = new SKBitmap(1080, 560);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(0xff0a0f24);
        var body = Centred with { FontSize = 24, Weight = 500, Wrap = true, Align = TextAlign.Left };
        var w = new TextInk(0xfff4f6ff);
        (string, TextFormat, TextInk)[] all =
        [
            ("Card Packs", Centred with { Slanted = true, Weight = 900 }, w), ("ホルダー", Centred with { Slanted = true, Weight = 900 }, w),
            ("ZENDREL", Centred with { Slanted = true, Weight = 900, FontSize = 60 }, Dressed),
            ("<color=#a527b8>S</color><size=40%> </size>12<size=70%><color=orange>th</color></size>", Centred, w),
            ("★4 → ※ 😀 한국어", Centred, w), ("TAP TO START", Centred with { FontSize = 28, LetterSpacing = 6 }, w),
            ("Your first <color=red>gifts</color> are here! Tap OK to keep them.", body, w),
            ("はじめてのプレゼントが届いたよ！「OK」をタップして受け取ろう。", body with { MinFontSize = 14 }, w),
            ("A very long name that cannot possibly fit in two short lines of text", body with { Overflow = TextOverflow.Ellipsis }, w),
            .. new[] { 400, 500, 600, 700, 800, 900 }.Select(x => ($"{x} 勝利 office", Centred with { Weight = x }, w)),
            ("Faded 半透明", Centred, Dressed with { Alpha = 0.4f }), ("1,280", Centred with { Align = TextAlign.Right }, w),
        ];
        for (var i = 0; i < all.Length; i++)
        {
            var at = new SKPoint(10 + i % 3 * 360, 10 + i / 3 * 90);
            canvas.DrawRect(at.X, at.Y, Box.X, Box.Y, new SKPaint { Color = 0xff222c59 });
            new TextPainter().Draw(canvas, at, new TextLayout(all[i].Item1, all[i].Item2, Box), all[i].Item3, 0, int.MaxValue);
        }
        File.WriteAllBytes("/tmp/labels-sheet.png", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }
}
