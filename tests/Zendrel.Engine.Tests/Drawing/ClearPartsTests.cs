/*
 * Checks how a mostly clear bitmap is cut down to the pieces that hold something. Marks paints a
 * sample with three separate marks; the tests look at the pieces that SkipClearParts finds, and
 * compare the screen drawn from them with the screen drawn from the whole picture. Content is null
 * for a picture drawn whole and an empty list for a blank one.
 */
using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class ClearPartsTests
{
    // A mark in a corner, a bar along the foot and one all but invisible pixel: three pieces in clear space.
    static Bitmap Marks()
    {
        var marks = new Node().Sized(300, 400).Containing(
            new Node { X = -110, Y = -160 }.Sized(30).On(new Color(1, 0, 0)),
            new Node { Y = 150 }.Sized(220, 40).On(new Color(0, 0, 1)),
            new Node { X = 60, Y = -20 }.Sized(1).On(new Color(0, 1, 0).WithAlpha(2 / 255f)));
        using var stage = new TestStage();
        return Renderer.Capture(stage.Show(marks));
    }

    [Fact]
    public void OnlyTheMarksOfAMostlyClearPictureAreKeptEachWithAClearRing()
    {
        using var picture = Marks().SkipClearParts();
        using var pixels = SKBitmap.FromImage(picture.Pixels);

        var pieces = Assert.IsAssignableFrom<IReadOnlyList<SKRectI>>(picture.Content);
        Assert.Equal(3, pieces.Count);
        // The marks cover 900 + 8,800 + 1 = 9,701 of 120,000 units, so a limit of 40,000 leaves
        // room for the rings but not for one piece around everything.
        Assert.True(pieces.Sum(piece => piece.Width * piece.Height) < 300 * 400 / 3);
        // Where pieces overlapped, a translucent pixel would be drawn twice and come out stronger.
        Assert.All(pieces, piece =>
            Assert.DoesNotContain(pieces, other => other != piece && other.IntersectsWith(piece)));
        for (var y = 0; y < pixels.Height; y++)
            for (var x = 0; x < pixels.Width; x++)
            {
                // A pixel with any alpha at all, even the faint 2 of 255, must lie at least 4
                // pixels inside a piece.
                var inside = pieces.Where(piece => piece.Contains(x, y)).ToList();
                if (pixels.GetPixel(x, y).Alpha > 0)
                    Assert.Contains(inside, piece => SKRectI.Inflate(piece, -4, -4).Contains(x, y));
            }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 0.6f)]
    [InlineData(0, 0.3f)]
    [InlineData(-8, 1.7f)]
    public void ThePiecesLookExactlyAsTheWholePictureDoes(float angle, float scale)
    {
        // The screens are compared byte for byte, turned and scaled too, so a seam or a softened
        // edge at a piece's border would fail.
        Assert.Equal(Screen(Marks()), Screen(Marks().SkipClearParts()));

        byte[] Screen(Bitmap picture)
        {
            using var stage = new TestStage();
            // The picture passed in is disposed here, so each call needs a fresh one.
            using var _ = picture;
            stage.Show(new Node { Angle = angle }.Sized(300, 400).Scaled(scale).At(Anchor.Center).On(picture));
            using var shot = Renderer.CaptureScreen(new Rect(0, 0, Display.Size.X, Display.Size.Y));
            return shot.Pixels.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void APictureFullOfContentIsDrawnWholeAndABlankOneNotAtAll()
    {
        using var stage = new TestStage();
        using var full = Renderer.Capture(stage.Show(new Node().Sized(100).On(new Color(1, 0, 0)))).SkipClearParts();
        using var blank = Renderer.Capture(stage.Show(new Node().Sized(100))).SkipClearParts();

        Assert.Null(full.Content);
        Assert.Empty(blank.Content!);
    }
}
