/*
 * Checks the generated card art bundle by bundle and paints contact sheets of it for a person to
 * look at. Each test waits for a BundleStore to be ready, then reads assets through Asset, which
 * unpacks the one file inside a bundle. Assets that are designs go to DesignPreview, while plain
 * pictures are drawn as they are and may get a card frame on top. The layout test compares the
 * values in use with exact lists, so adding or dropping an effect means editing the list as well.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using SkiaSharp;
using Zendrel.Art;
using Zendrel.Testing;

namespace Zendrel.Server.Tests;

public sealed class SampleArtTests : IAsyncLifetime
{
    static readonly Catalog catalog = Catalog.Sample;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own store, while
    /// the catalog is shared.
    /// </summary>
    readonly BundleStore store = new(catalog.Bundles, BundleStoreOptions.Shared);

    /// <summary>
    /// xUnit awaits this before the test body, so bundles can be looked up without further waiting.
    /// </summary>
    public Task InitializeAsync() => store.Ready;

    public async Task DisposeAsync() => await store.DisposeAsync();

    [Fact]
    public void NoTwoCardsHaveTheSamePicture()
    {
        // Groups the cards by a hash of the asset's bytes, so any group with two codes is a
        // repeated picture. The failure message then lists the codes, as in "4001 = 4002".
        var twins = catalog.Cards
            .GroupBy(card => BundleRecipe.Hash(Asset(BundleName.Card(card.Code))), card => card.Code)
            .Where(same => same.Count() > 1);

        Assert.Empty(twins.Select(same => string.Join(" = ", same)));
    }

    [Fact]
    public void TheDesignsAreWholeAndUseEveryElementOptionAndEffect()
    {
        // The step-up design isn't taken from the store, so it is built here and added to the card
        // designs. IsDesign then drops the assets that are plain pictures.
        var designs = store.All
            .Where(bundle => bundle.Name.StartsWith("Card", StringComparison.Ordinal))
            .Select(bundle => Asset(bundle.Name))
            .Append(StepUpDesign.Of(new Poster("Step up", "", TeamColors.Of(0), []), steps: 3).ToArchive())
            .Where(DesignPreview.IsDesign)
            .Select(bytes => new DesignPreview(bytes))
            .ToArray();
        var elements = designs.SelectMany(design => design.Elements).ToArray();
        // OfType skips the elements that have no options, whose value is null.
        var options = elements.Select(element => element["options"]).OfType<JsonObject>().ToArray();

        // Each image an element names must be a picture in its own archive, or Draw would fail on
        // the lookup.
        Assert.All(designs, design => Assert.Empty(Values(design.Elements, "image").Except(design.Pictures.Keys)));
        Assert.Equal(["Group", "Image", "Text"], Values(elements, "type"));
        Assert.Equal(["paragraph", "point"], Values(elements, "textType"));
        Assert.Equal(["center", "left", "right"], Values(elements, "align"));
        // Both sides are sorted and free of repeats, so this fails on an option that is new as
        // well as on one no longer used.
        Assert.Equal(
            ["blend", "effect", "lang", "show", "showbutton", "star", "step", "team"],
            options.SelectMany(set => set.Select(option => option.Key)).Distinct().Order());
        Assert.Equal(["add", "normal"], Values(options, "blend"));
        Assert.Equal(
            "blink fire flag flash kira line matrix radialray rain randomblock randomflash randompixel slidedown "
                + "slideleft slideright slideup slowblink smoke upstream vibflash water",
            string.Join(' ', Values(options, "effect")));
    }

    [Theory]
    [InlineData(MovieKind.Silent, false)]
    [InlineData(MovieKind.WithSound, true)]
    public void AMovieHasASoundTrackOnlyWhenItsCardSaysSo(MovieKind kind, bool sound)
    {
        var name = BundleName.CardMovie(catalog.Cards.First(card => card.Movie == kind).Code);

        // Movies need ffmpeg, so without it the bundle must be absent, and the sound can't be
        // checked.
        Assert.Equal(Ffmpeg.IsInstalled, store.Find(name) is not null);
        if (Ffmpeg.IsInstalled)
            Assert.Equal(sound, Asset(name).AsSpan().IndexOf("mp4a"u8) >= 0);
    }

    /// <summary>
    /// Asserts nothing about the look: it passes if everything can be drawn and the sheet is
    /// written.
    /// </summary>
    [Theory]
    [InlineData("en", Lang.En)]
    [InlineData("ja", Lang.Ja)]
    public void ContactSheet(string folder, Lang lang)
    {
        const int Columns = 10;
        var cell = new SKSize(CardArt.Size.Width + 24, CardArt.Size.Height + 24);
        var series = catalog.Cards.GroupBy(card => card.Code / 100).ToArray();
        // Takes three neighbouring cards from each series, starting at a different place each time
        // so that the sheet varies. In a series of 10 the start is taken modulo 8, so series index
        // 3 starts at 9 % 8 = 1 and shows the second to fourth cards. It counts on series of at
        // least three cards.
        var fronts = series.SelectMany((cards, index) => cards.Skip(index * 3 % (cards.Count() - 2)).Take(3))
            .Concat(catalog.Cards.Where(card => card.Design is not null).TakeLast(11))
            .Select(card => (Action<SKCanvas>)(canvas => DrawFront(canvas, card, lang)));
        // One card stands for each kind of back. Picture backs count twice, once for cards with a
        // design and once for those without.
        var backs = catalog.Cards.Where(card => card.Back != CardBackKind.Profile)
            .DistinctBy(card => (card.Back, card.Back == CardBackKind.Picture && card.Design is null))
            .Select(card => (Action<SKCanvas>)(canvas => Draw(canvas, BundleName.CardBack(card.Code), card, lang)));
        var cells = fronts.Concat(backs).ToArray();

        // Rounds the rows up so that a part-filled last row fits: 41 cells need 5 rows.
        var size = new SKSize(Columns * cell.Width, MathF.Ceiling((float)cells.Length / Columns) * cell.Height);
        var sheet = Painting.Encode(size, scale: .45f, draw: canvas =>
        {
            canvas.Clear(Palette.Night);
            foreach (var (index, draw) in cells.Index())
            {
                // Cell 13 lands in column 3, row 1. The 12 is half of the 24 added to the cell,
                // which centres the card. Positions count from the sheet's corner, so the shift
                // must end with each pass.
                using var place = canvas.At(index % Columns * cell.Width + 12, index / Columns * cell.Height + 12);
                draw(canvas);
            }
        });
        File.WriteAllBytes(Artifacts.Screen(folder, "Art-cards"), sheet);
    }

    static IEnumerable<string> Values(IEnumerable<JsonObject> objects, string key) =>
        objects.Select(item => (string?)item[key]).OfType<string>().Distinct().Order();

    byte[] Asset(string bundle)
    {
        // A bundle is a zip with exactly one entry. For a design that entry is itself a zip, which
        // DesignPreview opens in turn.
        using var archive = ZipFile.OpenRead(store.Find(bundle)!.Path);
        return DesignPreview.Read(Assert.Single(archive.Entries));
    }

    void DrawFront(SKCanvas canvas, CardRow card, Lang lang)
    {
        Draw(canvas, BundleName.Card(card.Code), card, lang);
        // Designs and bare cards are complete as they are; the others need the frame, stars, name
        // and logo painted over the picture, in that order.
        if (card.Design is not null || card.Bare)
            return;

        CardFrame.Draw(canvas, card.Rarity);
        CardFrame.DrawStars(canvas, card.Rarity);
        CardFrame.DrawName(canvas, catalog.Athletes[card.Athlete].Name.In(lang));
        DesignPreview.DrawPicture(canvas, Logo(card), CardFrame.Logo);
    }

    void Draw(SKCanvas canvas, string bundle, CardRow card, Lang lang)
    {
        var asset = Asset(bundle);
        if (DesignPreview.IsDesign(asset))
        {
            // Layouts mark Japanese as "jp", though the output folder for it is "ja".
            new DesignPreview(asset).Draw(canvas, lang == Lang.Ja ? "jp" : "en", Logo(card));
            return;
        }

        using var clip = canvas.Clip(Shapes.Box(0, 0, CardArt.Size.Width, CardArt.Size.Height, 28));
        DesignPreview.DrawPicture(canvas, asset, SKRect.Create(CardArt.Size));
    }

    byte[] Logo(CardRow card) => Asset(BundleName.Team(catalog.Athletes[card.Athlete].Team));
}
