/*
 * Checks when a panel marked still is drawn from a StillPicture and when it has to stay live. Both
 * tests step a TestStage, capture the screen and read its centre pixel through Middle, then check
 * IsShown as well, so a stale picture shows up as a wrong colour and not just as a wrong flag. A
 * capture draws the live nodes again, which the second test relies on.
 */
using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class StillPictureTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void AStillPanelIsDrawnFromItsPictureUntilSomethingInItChanges()
    {
        using var stage = new TestStage();
        var square = Square(Red);
        var still = stage.Show(new Node().Stretched().Still().Containing(square)).Require<StillPicture>();
        Assert.Equal(SKColors.Red, Middle());
        Assert.False(still.IsShown);

        stage.Step(5);
        Assert.Equal(SKColors.Red, Middle());
        Assert.True(still.IsShown);

        square.Require<Image>().Color = Blue;
        Assert.Equal(SKColors.Blue, Middle());
        Assert.False(still.IsShown);

        // Five unchanged frames let a picture take over again, so hiding the square has to get rid
        // of a picture and not just of a live node.
        stage.Step(5);
        square.Active = false;
        Assert.Equal(SKColors.Black, Middle());
        stage.Step(5);
        Assert.Equal(SKColors.Black, Middle());
        Assert.True(still.IsShown);
    }

    [Theory]
    [InlineData("moves by itself")]
    [InlineData("faded from above")]
    [InlineData("turned")]
    public void APanelThatAPictureWouldMisdrawStaysLive(string why)
    {
        using var stage = new TestStage();
        var paints = 0;
        // The colour flips at each call, red on even counts and blue on odd, so a reused picture
        // would give two equal captures in a row.
        var painter = new Drawing
        {
            Painter = (canvas, size) => canvas.Clear(paints++ % 2 == 0 ? SKColors.Red : SKColors.Blue),
            IsAnimated = why == "moves by itself",
        };
        var panel = new Node().Stretched().Still().Containing(new Node().Sized(100).With(painter));
        var above = stage.Show(new Node().Stretched().Containing(panel));
        if (why == "faded from above")
            above.Faded(0.99f);
        if (why == "turned")
            above.Angle = 1;

        stage.Step(5);
        var seen = new[] { Middle(), Middle(), Middle() };

        Assert.False(panel.Require<StillPicture>().IsShown);
        Assert.NotEqual(seen[0], seen[1]);
        Assert.NotEqual(seen[1], seen[2]);
    }

    static SKColor Middle()
    {
        // The shot starts at (275, 567), so its pixel (100, 100) is the screen point (375, 667).
        using var shot = Renderer.CaptureScreen(new Rect(275, 567, 200, 200));
        using var pixels = SKBitmap.FromImage(shot.Pixels);
        return pixels.GetPixel(100, 100);
    }

    static Node Square(Color color) => new Node().Sized(100).On(color);
}
