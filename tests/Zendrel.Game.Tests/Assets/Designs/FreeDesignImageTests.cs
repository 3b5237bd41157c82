/*
 * Exercises layered designs from archive to pixels: placement, variants, languages, steps, refusal
 * of broken input, ownership of pictures and animated effects. Most tests compose a layout with
 * the DesignFiles helpers and pass it to Show, which zips it and attaches it to a host of the
 * canvas size. They then inspect the node tree under the design's root, where children stand in
 * the reverse of layout order.
 */
using SkiaSharp;
using static Zendrel.Game.FreeDesignImageGenerator;
using static Zendrel.Game.Tests.DesignFiles;

namespace Zendrel.Game.Tests;

public sealed class FreeDesignImageTests
{
    [Fact]
    public void ElementsLieWhereTheLayoutPutsThem()
    {
        using var stage = new GameStage();
        var design = Show(
            Image("top", """ "star":"3" """),
            Group("group", "", Image("left", """ "star":"x" """, "10 10 20 20"), Image("right", box: "50 40 10 10")),
            Text("even", "left", fontSize: "12.5"),
            Text("odd", "right", fontSize: "13.5"));
        var root = design.root!;

        Assert.Equal(["odd", "even", "group", "top"], root.Children.Select(node => node.Name));
        // Layout boxes count from the top left, positions from the centre with y upwards. The
        // centre of the box is (50, 50), so x is 50 - 200 and y is 300 - 50.
        Assert.Equal(new Vector2(-150, 250), root.Child("top")!.Position);
        // The group has no box of its own and takes the union of its parts: 10 to 60 across and 10
        // to 50 down.
        Assert.Equal(new Vector2(50, 40), root.Child("group")!.Size);
        Assert.Equal(new Vector2(-145, 255), root.ToLocal(root.Child("group/right")!.WorldPosition));
        // The unreadable star "x" becomes 0, and "right", which has no star option, gets no
        // StarImage.
        Assert.Equal([0, 3], root.GetAllInChildren<StarImage>().Select(part => part.star));
        Assert.Equal(0.5f, root.Child("top")!.Require<Image>().Alpha);
        // Text hangs from its aligned edge: the box runs from 100 to 300, which is -100 to 100
        // from the centre. Halves round to the even size, so 12.5 gives 12 and 13.5 gives 14. The
        // height is the 60 of "vh".
        Assert.Equal(
            [(100, 14, 60, Color.Rgb(0xff0000)), (-100, 12, 60, Color.Rgb(0xff0000))],
            root.GetAllInChildren<Label>().Select(text => (text.Node.X, text.FontSize, text.Node.Height, text.Color)));

        design.Node.Size = new Vector2(100, 600);
        // The design keeps its proportions, so the tighter side decides: 100 / 400 is 0.25,
        // although the height would allow 1.
        Assert.Equal(new Vector2(0.25f), root.Scale);
    }

    [Fact]
    public void AButtonSwitchesVariantsAndALanguageHidesTheOther()
    {
        using var stage = new GameStage();
        ZendrelMain.Language = DeviceLanguage.Japanese;
        // "always" has its show option as a number instead of a string, and stays visible in both
        // variants.
        var design = Show(
            Image("swap", """ "show":"0","showbutton":"1" """), Image("other", """ "show":"1" """),
            Image("en", """ "lang":"en" """), Image("jp", """ "lang":"jp" """), Image("always", """ "show":7 """));
        // Hidden nodes are missing from Descendants, so the names tell what is visible at the time
        // of the call.
        IEnumerable<string> Shown() => design.root!.Descendants().Select(node => node.Name);

        Assert.Equal(["always", "jp", "swap"], Shown());
        stage.Tap("swap");
        design.ChangeLang("en");
        Assert.Equal(["always", "en", "other"], Shown());
    }

    [Fact]
    public void TheCurrentStepIsLitOverTheDimmedOnes()
    {
        using var stage = new GameStage();
        var design = Show(
            Image("one", """ "step":"1" """),
            Group("steps", "",
                Image("two", """ "step":"2","effect":"fire","blend":"add" """, "200 300 50 50"), Image("a")),
            Group("hidden", """ "show":"1" """, Image("unseen", """ "step":"2" """)));
        design.Node.Size /= 2;
        var two = design.root!.Child("steps/two")!;

        design.ChangeStep("2");
        design.Apply();
        // The first child is the root, and lit copies follow it. There is just one, because
        // "unseen" has the same step but sits in a hidden group, and the extra Apply adds no
        // second copy.
        var lit = Assert.Single(design.Node.Children.Skip(1));
        // The copy lies outside the group and the scaled root, yet must cover its source exactly.
        Assert.Equal(two.WorldRect, lit.WorldRect);
        // The source is dimmed and gives up its effect, which the lit copy carries instead.
        Assert.Equal((0.35f, ""), (two.Require<Image>().Color.R, two.Require<EffectImage>().lastKind));
        Assert.Equal(Color.White, lit.Require<Image>().Color);
        Assert.Same(effectMaterials["add_fire"], lit.Require<Image>().Material);

        design.ChangeStepAll();
        Assert.Equal(["two", "one"], design.Node.Children.Skip(1).Select(node => node.Name));

        // A plain picture in place of an archive removes the layers and is drawn by the node
        // itself.
        FreeDesignImage.Require(design.Node, BundleServing.Png(5));
        Assert.Empty(design.Node.Children);
        Assert.Equal(5, design.Node.Require<Image>().Picture!.Size.X);
    }

    [Fact]
    public void ABrokenDesignIsRefusedAndLeavesNothingBehind()
    {
        using var stage = new GameStage();
        var good = Layout(Image("a"));
        // The replacements rely on the exact text DesignFiles writes. If that changes, they match
        // nothing and the layout stays valid.
        string[] brokenLayouts =
        [
            "[]", "{", new string('[', 100_000), good.Replace("400", "0"), good.Replace("\"opacity\"", "\"alpha\""),
            good.Replace("Image", "Video"), Layout(Image("a"), Image("b", image: "missing")),
            Layout(Text("a", "left", color: "red")),
        ];
        // Besides the bad layouts: a cut-off archive, two pictures both named "a" once folder and
        // extension are dropped, bytes that are no picture, an entry one byte over the limit, and
        // a picture one column wider than 4096 by 4096.
        byte[][] brokenFiles =
        [
            .. brokenLayouts.Select(layout => Archive(layout)),
            Archive(good)[..40],
            Archive(good, ("other/a.jpg", BundleServing.Png(4))),
            Archive(good, ("b.png", [1, 2, 3])),
            Archive(good, ("layout.txt", new byte[DesignArchive.MaxBytes + 1])),
            Archive(good, ("b.png", BundleServing.Png(4097, 4096))),
        ];
        // Some files fail after a picture has been decoded, so the count must return to this
        // value.
        var memory = Bitmap.LiveBytes;

        Assert.All(brokenFiles, file =>
            Assert.Throws<InvalidDataException>(() => FreeDesignImage.CreateFromAnyBinary(file)));
        Assert.Equal(memory, Bitmap.LiveBytes);
        // Data too short to be a picture or an archive gives null, not an exception.
        Assert.Null(FreeDesignImage.CreateFromAnyBinary([0x89, 0x50]));

        // A working design comes first, so the empty node below shows that a refused layout also
        // clears the old one.
        var design = Show(Image("a"));
        foreach (var layout in brokenLayouts)
            design.Create(new FreeDesignImage.Data { layout = layout });
        Assert.Empty(design.Node.Children);
    }

    [Fact]
    public void DataFreesItsPicturesUnlessTheyAreBorrowed()
    {
        // Neither the single byte under an upper-case extension nor the folder entry keeps the
        // archive from being read.
        var design = FreeDesignImage.CreateFromZip(Archive(Layout(), ("b.PNG", [1]), ("notes/", [])));

        design.Dispose();
        // This data is shared, so disposing it must leave its picture usable for others.
        FreeDesignImage.TransparentData.Dispose();

        Assert.True(Assert.Single(design.pictures, picture => picture.Key == "a").Value.IsDisposed);
        Assert.False(FreeDesignImage.TransparentData.pictures[""].IsDisposed);
    }

    [Fact]
    public void EveryEffectMovesInItsOwnWayInBothBlends()
    {
        using var stage = new GameStage();
        using var teal = new SKPaint { Color = SKColors.Teal };
        // The circle is off centre, so turning or mirroring the picture changes pixels too.
        var part = Kit.Pic(Picture.Vector(200, 200, canvas => canvas.DrawCircle(70, 80, 70, teal))).Stretched();
        var ground = stage.Show(Kit.Box(part.With(out EffectImage effect)).Sized(200).On(Theme.Line));
        var films = new Dictionary<(string Blend, string Kind), List<string>>();

        for (var moment = 0; moment < 4; moment++, stage.Run(0.3))
        {
            // Pairs each blend after the first with each effect key, including the one for no
            // effect, which serves as the still control.
            foreach (var key in EffectImage.BlendKeys[1..].SelectMany(_ => EffectImage.EffectKeys, ValueTuple.Create))
            {
                // One node plays all the combinations in turn, so the effect is set again before
                // each capture.
                effect.SetEffect(key.Item1, key.Item2);
                using var frame = Renderer.Capture(ground, pixelScale: 0.25f);
                films.TryAdd(key, []);
                films[key].Add(Convert.ToHexString(frame.Pixels.PeekPixels().GetPixelSpan()));
            }
        }

        // Reads as (has an effect) == (has more than one distinct frame): effects must move, and
        // no effect must stand still.
        Assert.All(films, film => Assert.True(film.Key.Kind != "" == film.Value.Distinct().Count() > 1, $"{film.Key}"));
        // The four frames are joined into one film per pair, so two effects may share a moment but
        // not the whole sequence.
        Assert.Equal(films.Count, films.Values.Select(frames => string.Concat(frames)).Distinct().Count());
    }

    /// <summary>
    /// The host matches the 400 by 600 canvas, so the design starts at scale 1 and tests can use
    /// layout numbers directly.
    /// </summary>
    static FreeDesignImage Show(params string[] elements)
    {
        var host = Node.Create("Host").Sized(400, 600);
        FreeDesignImage.Require(host, Archive(Layout(elements)));
        return host.Require<FreeDesignImage>();
    }
}
