/*
 * Checks labels from markup to pixels: which kinds read tags, how colours combine, how the layout
 * follows changes, and what cloning and repeated drawing cost or keep. MiddleOf draws the whole
 * stage into a bitmap and returns the pixel at a node's centre, where the tests place a solid
 * square character. Layout tests use a font size of 20, so full-width characters are 20 wide and
 * line counts can be worked out by hand.
 */
using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class LabelTests
{
    const string Tagged = "<color=#00ff00>■</color>";

    static SKColor MiddleOf(Node node)
    {
        using var bitmap = new SKBitmap(Display.Width, Display.Height);
        using var canvas = new SKCanvas(bitmap);
        // A transparent background lets a test read the label's own alpha from the pixel.
        canvas.Clear();
        Renderer.Draw(canvas, SKRect.Create(Display.Width, Display.Height));
        // World y grows upwards and bitmap rows run downwards, so y is turned round.
        return bitmap.GetPixel((int)node.WorldRect.Center.X, Display.Height - (int)node.WorldRect.Center.Y);
    }

    [Fact]
    public void OnlyARichLabelReadsTags()
    {
        TextGraphic[] labels = [new Label(), new Label { RichText = false }, new PlainLabel()];
        foreach (var label in labels)
            label.Text = Tagged;

        Assert.Equal(["■", Tagged, Tagged], labels.Select(label => label.PlainText));
    }

    [Fact]
    public void ColoursFromMarkupFadeAndDimWithTheLabel()
    {
        using var stage = new TestStage();
        var label = new Label { Text = Tagged, FontSize = 60, Align = TextAlign.Center, Color = new Color(1, 0, 0) };
        var node = stage.Show(new Node().With(label).Sized(100));
        // The tag's green replaces the label's red instead of being mixed with it, whereas Tint
        // below multiplies the green too.
        Assert.Equal(new SKColor(0, 255, 0), MiddleOf(node));

        label.Tint = new Color(0.5f, 0.5f, 0.5f);
        Assert.Equal(new SKColor(0, 128, 0), MiddleOf(node));

        label.Alpha = 0.5f;
        // The label's and the node's fading multiply: 0.5 * 0.5 * 255 is about 64.
        Assert.InRange(MiddleOf(node.Faded(0.5f)).Alpha, 62, 66);
    }

    [Fact]
    public void TheLayoutFollowsTheTextTheStyleAndTheWidth()
    {
        using var stage = new TestStage();
        var label = new Label { Text = "あいう", FontSize = 20, Wrap = true };
        var node = stage.Show(new Node().With(label).Wide(100).With(new SizeFitter()));
        Assert.Equal(24, node.Height);

        label.Text = "あいうえおかき";
        stage.Step();
        // Five characters fit in a width of 100, so seven take two lines, and the second line
        // raises the height from 24 to 52.
        Assert.Equal((52, 2, false), (node.Height, label.Layout.Lines.Count, label.IsOverflowing));

        node.Wide(60);
        // A width of 60 holds three characters, so seven need three lines. The layout is up to
        // date without a step.
        Assert.Equal(3, label.Layout.Lines.Count);

        label.Wrap = false;
        // Unwrapped, seven characters need 7 * 20 = 140, more than the 60 there are.
        Assert.Equal((true, 140), (label.IsOverflowing, label.PreferredWidth));
    }

    [Fact]
    public void ACloneKeepsTheStyleAndOutlivesItsTemplate()
    {
        using var stage = new TestStage();
        var label = new Label { Text = Tagged, FontSize = 60, Align = TextAlign.Center };
        var template = stage.Show(new Node().With(label).Sized(100));
        // Drawing first makes the clone a copy of a label that has already been drawn, and it must
        // still draw once that label is destroyed.
        MiddleOf(template);

        var clone = template.Clone(Stage.Root);
        template.DestroyNow();

        Assert.Equal(new SKColor(0, 255, 0), MiddleOf(clone));
    }

    [Fact]
    public void DrawingAgainAllocatesNothingEvenWhileFading()
    {
        var label = new Label
        {
            Text = "ZENDREL <color=red>カード★",
            GradientTo = Color.Black,
            Outline = new(2, Color.Black),
            Shadow = new(new Vector2(0, -2), 4, Color.Black),
        };
        using var surface = SKSurface.Create(new SKImageInfo(300, 60));
        var canvas = surface.Canvas;
        // The first draw pays for the layout and whatever is kept from it. The second differs only
        // in alpha and must not allocate managed memory on this thread.
        label.Draw(canvas, default, Color.White);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Draw(canvas, default, Color.White.WithAlpha(0.5f));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
