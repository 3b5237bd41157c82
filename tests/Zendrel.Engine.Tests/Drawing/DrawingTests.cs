/*
 * Checks the renderer by the pixels it leaves and by how often it paints. The first tests build
 * small scenes of coloured squares, capture a part of the screen and read single pixels, in one
 * case beside the hit test. The later ones tick the stage or capture repeatedly and count calls to
 * painters, to see when unchanged, hidden or growing art is painted again. The last one feeds
 * damaged files to the decoder.
 */
using SkiaSharp;

namespace Zendrel.Engine.Tests;

public sealed class DrawingTests
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The colours are alpha, red, green, blue over a black screen. Half-faded red gives 0.5 * 255,
    /// rounded to 0x80, and red plus blue gives 0xffff00ff.
    /// </summary>
    public static TheoryData<string, uint> Scenes => new()
    {
        { "later sibling", 0xff0000ff },
        { "sort layer", 0xffff0000 },
        { "sort layer in a scope", 0xff0000ff },
        { "faded group", 0xff800000 },
        { "shaded group", 0xff800000 },
        { "shaded group with a sort layer", 0xff800000 },
        { "additive", 0xffff00ff },
        { "clipped away", 0xff000000 },
        { "child outside a far parent", 0xffff0000 },
        { "hole", 0xffff0000 },
        { "hole in a cover with a sort layer", 0xffff0000 },
        { "round clip with a sort layer", 0xff000000 },
        { "tinted vector", 0xff0000ff },
        { "material", 0xff00ff00 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheMiddleOfTheScreenHasTheRightColour(string scene, uint expected)
    {
        using var stage = new TestStage();
        // The material scene sets no glow of its own, so its green can come only from this global
        // value.
        Material.SetGlobal("glow", new Vector4(0, 1, 0, 1));
        var under = Square(Red);
        // Some scenes place the middle with care. The far parent's child lies at 5000 - 5000 = 0,
        // back in view. The round clip is a box of half-width 100 centred 95 off both ways, so the
        // box holds the middle; but its corner radius makes it a circle, and the middle is about
        // 134 from its centre, so black must show.
        stage.Show(new Node().Stretched().Containing(scene switch
        {
            "later sibling" => [under, Square(Blue)],
            "sort layer" => [under.With(new SortLayer { Order = 1 }), Square(Blue)],
            "sort layer in a scope" =>
                [new Node().With(new SortScope()).Containing(under.With(new SortLayer { Order = 1 })), Square(Blue)],
            "faded group" => [new Node().Faded(0.5f).Containing(under)],
            "shaded group" => [new Node().With(new Group { Shade = Grey }).Containing(under)],
            "shaded group with a sort layer" =>
                [new Node().With(new Group { Shade = Grey }).Containing(under.With(new SortLayer { Order = 1 }))],
            "additive" => [under, Square(Blue).Set<Image>(image => image.IsAdditive = true)],
            "clipped away" => [new Node().Sized(10).At(Anchor.Center, 30).Clipped().Containing(under)],
            "child outside a far parent" => [new Node { X = 5000 }.Containing(under.At(Anchor.Center, -5000))],
            "hole" => [under, Square(Blue).Scaled(3).With(new Cutout { Hole = under })],
            "hole in a cover with a sort layer" => [under, new Node().Stretched().With(new Cutout { Hole = under })
                .Containing(Square(Blue).With(new SortLayer { Order = 1 }))],
            "round clip with a sort layer" => [new Node().Sized(200).At(Anchor.Center, 95, 95).Clipped(100)
                .Containing(new Node().Stretched().On(Blue).With(new SortLayer { Order = 1 }))],
            "tinted vector" => [Square(Blue).Set<Image>(i => i.Picture = Picture.Vector(1, 1, c => c.Clear(SKColors.White)))],
            _ => [Square(Color.White).Set<Image>(image =>
                image.Material = new Material("uniform float4 glow; half4 main(float2 p) { return glow; }"))],
        }));

        // A clip that covers the whole capture would hide a fault, so more than the one pixel is drawn.
        using var shot = Renderer.CaptureScreen(new Rect(275, 567, 200, 200));
        // The capture begins at (275, 567), so its pixel (100, 100) is the screen's (375, 667),
        // the middle.
        using var pixels = SKBitmap.FromImage(shot.Pixels);
        Assert.Equal(new SKColor(expected), pixels.GetPixel(100, 100));
    }

    /// <summary>
    /// Orders are compared as they stand and not added to the layer around them: 3 inside 5 lies
    /// beneath it, though 3 + 5 would lie above. With -1 a child even goes beneath its own parent.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false, "blue")]
    [InlineData(1, 0, false, "red")]
    [InlineData(3, 5, false, "blue")]
    [InlineData(7, 5, false, "red")]
    [InlineData(3, 5, true, "blue")]
    [InlineData(7, 5, true, "red")]
    public void WhatIsDrawnOnTopIsWhatThePointerHits(int inner, int outer, bool scoped, string top)
    {
        using var stage = new TestStage();
        var red = Square(Red).Named("red").Blocking().With(new SortLayer { Order = inner });
        var blue = Square(Blue).Named("blue").Blocking().Containing(red);
        // A scope on the blue square must not change the outcome, since the last two cases repeat
        // the two before them.
        if (scoped)
            blue.Add(new SortScope());
        stage.Show(new Node().Stretched().With(new SortLayer { Order = outer }).Containing(blue));

        using var shot = Renderer.CaptureScreen(new Rect(375, 667, 1, 1));
        using var pixels = SKBitmap.FromImage(shot.Pixels);
        Assert.Equal(top == "red" ? new SKColor(0xffff0000) : new SKColor(0xff0000ff), pixels.GetPixel(0, 0));
        // The hit test asks about the same point as the capture, so drawing order and pointer
        // order cannot drift apart unnoticed.
        Assert.Equal(top, HitTest.Top(Display.Size / 2)?.Name);
    }

    // A turned clip and a rounded box each take another road through the canvas than an upright picture, and
    // must keep the same shape.
    [Theory]
    [InlineData("clip", 0)]
    [InlineData("clip", 30)]
    [InlineData("box", 0)]
    [InlineData("box", 30)]
    public void RoundedCornersAreCutAtAnyAngle(string shape, float angle)
    {
        using var stage = new TestStage();
        var card = new Node { Angle = angle }.Sized(300).At(Anchor.Center);
        // The red square is scaled to 500 inside a card of 300, so in the clip case nothing but
        // the clip can shape the corners.
        stage.Show(shape == "clip"
            ? card.Clipped(cornerRadius: 60).Containing(Square(Red).Scaled(5))
            : card.On(Picture.RoundedBox(60)).Tinted(Red));
        // The world matrix is read below before a frame has been drawn, so the layout is done now.
        card.LayoutNow();

        (float X, float Y, bool Shown)[] points =
            [(0, 0, true), (148, 0, true), (0, -148, true), (145, 145, false), (-145, -145, false), (-140, 140, false)];
        // The points are in the card's own space and turn with it, so one list serves both angles.
        // The corner arc's centre is at (90, 90) with radius 60; (145, 145) is about 78 from it
        // and must be clear, while (148, 0) is just inside the straight edge.
        var seen = points.Select(point =>
        {
            var world = Vector2.Transform(new Vector2(point.X, point.Y), card.WorldMatrix);
            using var shot = Renderer.CaptureScreen(new Rect(world.X, world.Y, 1, 1));
            using var pixels = SKBitmap.FromImage(shot.Pixels);
            return (point.X, point.Y, Shown: pixels.GetPixel(0, 0).Red > 128);
        });

        Assert.Equal(points, seen);
    }

    [Fact]
    public void OnlyChangedFramesAreDrawnAndOnlyWhatIsInView()
    {
        using var stage = new TestStage();
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        var painted = new List<int>();
        var list = stage.Show(new Node().Containing(Enumerable.Range(0, 100).Select(i =>
            new Node { Y = -2000 * i }.Sized(100).With(new Drawing { Painter = (_, _) => painted.Add(i) }))));

        Frame();
        Frame();
        // The items are 2000 apart, so moving the list by 14,000 brings item 7 to where item 0
        // was: -2000 * 7 + 14,000 = 0.
        list.Y = 14_000;
        Frame();

        // Item 0 appears once although two frames ran before the move, so the unchanged second
        // frame painted nothing.
        Assert.Equal([0, 7], painted);

        void Frame() => Stage.Tick(() => Renderer.Draw(surface.Canvas, SKRect.Create(75, 133)));
    }

    [Fact]
    public void VectorArtIsPaintedOnceWhileShownAndFreedOnceNoFrameDrawsIt()
    {
        using var stage = new TestStage();
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        var (keptPaints, leftPaints) = (0, 0);
        var kept = Square(Red).Set<Image>(image => image.Picture = Picture.Vector(1, 1, _ => keptPaints++));
        var left = Square(Blue).Set<Image>(image => image.Picture = Picture.Vector(1, 1, _ => leftPaints++));
        stage.Show(new Node().Containing(kept, left));

        DrawFor(1);
        left.Active = false;
        // The kept art is drawn throughout and must stay painted. The other goes undrawn for 11
        // seconds, long enough to be freed, so showing it again costs a second paint.
        DrawFor(11);
        left.Active = true;
        DrawFor(1);

        Assert.Equal((1, 2), (keptPaints, leftPaints));

        void DrawFor(double seconds)
        {
            for (var frame = 0; frame < seconds * TestStage.FramesPerSecond; frame++)
            {
                // An unchanged frame is not drawn, and then the kept art would count as unused
                // too.
                Stage.Invalidate();
                stage.Time.Advance(TimeSpan.FromSeconds(1.0 / TestStage.FramesPerSecond));
                Stage.Tick(() => Renderer.Draw(surface.Canvas, SKRect.Create(75, 133)));
            }
        }
    }

    [Fact]
    public void VectorArtOfAScreenThatNeedsMoreThanTheCachesRoomIsStillPaintedOnce()
    {
        using var stage = new TestStage();
        using var surface = SKSurface.Create(new SKImageInfo(Display.Width, Display.Height));
        var paints = 0;

        // Each layer is 4 MB of pixels, and twelve of them take more than the cache's room.
        stage.Show(new Node().Containing(Enumerable.Range(0, 12).Select(_ => new Node().Sized(Display.Width, Display.Height).On(Red)
            .Set<Image>(image => image.Picture = Picture.Vector(1, 1, _ => paints++)))));
        for (var frame = 0; frame < 5; frame++)
        {
            Stage.Invalidate();
            stage.Time.Advance(TimeSpan.FromSeconds(1.0 / TestStage.FramesPerSecond));
            Stage.Tick(() => Renderer.Draw(surface.Canvas, SKRect.Create(Display.Width, Display.Height)));
        }

        // Five frames of twelve layers would cost 60 paints if art still on screen were dropped to
        // make room.
        Assert.Equal(12, paints);
    }

    [Fact]
    public void VectorArtThatGrowsIsPaintedAgainOnlyEveryTenthOrSoAndNeverDrawnSoft()
    {
        using var stage = new TestStage();
        var paints = 0;
        var art = Square(Red).Set<Image>(image => image.Picture = Picture.Vector(1, 1, _ => paints++));
        stage.Show(art);
        var most = 0f;
        Renderer.Drawn += Note;
        try
        {
            for (var frame = 0; frame <= 100; frame++)
            {
                // The scale goes from 1 to 2 in steps of a hundredth. Since 1.1 to the 7th is
                // about 1.95, repainting at each tenth of growth takes about eight paints after
                // the first, within the limit of 10 below.
                art.Scale = new Vector2(1 + frame / 100f);
                using var shot = Renderer.CaptureScreen(Display.Rect);
            }
        }
        finally
        {
            // The event belongs to the renderer and not to this stage, so a handler left on it
            // would also hear the draws of later tests.
            Renderer.Drawn -= Note;
        }

        // The value starts at 0, so the lower bound also proves that the event was raised.
        Assert.InRange(most, 1, TestStage.MostEnlargement);
        Assert.InRange(paints, 2, 10);

        void Note(PictureDrawn drawn) => most = Math.Max(most, drawn.Enlargement);
    }

    [Fact]
    public void BadPictureBytesDecodeToNothing()
    {
        using var stage = new TestStage();
        using var picture = Renderer.Capture(stage.Show(Square(Red)));
        var file = picture.Encode();

        Assert.Equal(100, Bitmap.Decode(file)?.Width);
        // The picture has 100 * 100 = 10,000 pixels, one more than this limit allows.
        Assert.Null(Bitmap.Decode(file, maxPixels: 9_999));
        Assert.Null(Bitmap.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Bitmap.Decode([]));
    }

    /// <summary>
    /// With no place given, a square lies in the middle of its parent, and the tests count on that
    /// when they read the middle pixel.
    /// </summary>
    static Node Square(Color color) => new Node().Sized(100).On(color);
}
