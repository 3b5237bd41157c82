using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;

namespace Zendrel.Server.Tests;

public sealed class BundleStoreTests : IDisposable
{
    readonly BundleStoreOptions options = new(Directory.CreateTempSubdirectory("zendrel-bundles-").FullName);

    public void Dispose() => Directory.Delete(options.Folder, recursive: true);

    [Fact]
    public async Task ABundleMatchesItsListingAndIsFoundOnlyByItsAddress()
    {
        var store = await Fill([Card(1, paint: 42)]);
        var bundle = Assert.Single(store.All);
        var file = await File.ReadAllBytesAsync(bundle.Path);

        Assert.Equal(
            (Convert.ToHexStringLower(SHA256.HashData(file))[..32], Crc32.HashToUInt32(file), file.Length),
            (bundle.Hash, bundle.Crc, bundle.Size));
        var entry = Assert.Single(new ZipArchive(new MemoryStream(file)).Entries);
        Assert.Equal(("card_1.jpg", 42), (entry.FullName, entry.Open().ReadByte()));
        Assert.Same(bundle, store.FindByAddress($"Card/card_1_{bundle.Hash}"));
        Assert.All(
            ["", "Card/card_1", "Card/card_1_0", $"../Card/card_1_{bundle.Hash}"],
            address => Assert.Null(store.FindByAddress(address)));
    }

    [Fact]
    public async Task LaterStartsPaintOnlyWhatChanged()
    {
        var first = await Fill([Card(1), Card(2)]);
        var again = await Fill([Card(1), Card(2)]);
        var edited = await Fill([Card(1), Card(2, paint: 9), Card(3)]);

        Assert.Equal((2, 0, 2), (first.Painted, again.Painted, edited.Painted));
        Assert.Equal(first.All, again.All);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public async Task NewArtIsPaintedAfreshAndOldArtKeptOnlyOnRequest(int kept, int repainted)
    {
        await Fill([Card(1)]);

        var newer = await Fill([Card(1)], options with { ArtVersion = Guid.AllBitsSet, OtherVersionsKept = kept });
        var older = await Fill([Card(1)]);

        Assert.Equal((1, repainted), (newer.Painted, older.Painted));
    }

    [Fact]
    public async Task AFileInTheWayOfTheShelvesIsClearedAndTheArtPaintedAgain()
    {
        Directory.Delete(options.Folder);
        await File.WriteAllTextAsync(options.Folder, "not a folder");

        Assert.Equal(1, (await Fill([Card(1)])).Painted);
    }

    [Fact]
    public async Task AStartKilledHalfWayIsCompleted()
    {
        BundleRecipe[] recipes = [Card(1), Card(2), Card(3)];
        var whole = (await Fill(recipes)).All.ToArray();
        File.Move(whole[0].Path, whole[0].Path + ".part");
        await File.WriteAllBytesAsync(whole[1].Path, [0]);

        var store = await Fill(recipes);

        Assert.Equal(2, store.Painted);
        Assert.Equal(whole, store.All);
        Assert.All(store.All, bundle => Assert.Equal(bundle.Size, new FileInfo(bundle.Path).Length));
    }

    [Fact]
    public async Task StoresOnOneFolderPaintEachBundleOnce()
    {
        var recipes = Enumerable.Range(1, 200).Select(code => Card(code)).ToArray();

        var stores = await Task.WhenAll(Fill(recipes), Fill(recipes), Fill(recipes));

        Assert.Equal(recipes.Length, stores.Sum(store => store.Painted));
        Assert.All(stores, store => Assert.Equal(recipes.Length, store.All.Count()));
    }

    [Fact]
    public async Task LargeVariantsArePaintedOnlyOnceTheyAreAskedFor()
    {
        BundleRecipe[] recipes =
        [
            BundleRecipe.Of(BundleName.Large(BundleName.Card(1)), AssetKind.Jpg, (byte)2, value => [value]), Card(1),
        ];
        await using var store = new BundleStore(recipes, options);
        await store.Ready;
        Assert.Equal(["Card/card_1"], store.All.Select(bundle => bundle.Name));

        await store.LargeReady;
        Assert.Equal(["Card/card_1", "Card/card_1_2x"], store.All.Select(bundle => bundle.Name));
        Assert.Equal((2, 0), (store.Painted, (await Fill(recipes)).Painted));
    }

    [Fact]
    public async Task WhatCannotBeMadeHereIsLeftOut()
    {
        var store = await Fill([BundleRecipe.Of(BundleName.CardMovie(1), AssetKind.Mp4, 1, _ => null), Card(1)]);

        Assert.Equal(["Card/card_1"], store.All.Select(bundle => bundle.Name));
    }

    static BundleRecipe Card(int code, byte paint = 0) =>
        BundleRecipe.Of(BundleName.Card(code), AssetKind.Jpg, paint, value => [value]);

    async Task<BundleStore> Fill(BundleRecipe[] recipes, BundleStoreOptions? other = null)
    {
        await using var store = new BundleStore(recipes, other ?? options);
        await store.Ready;
        return store;
    }
}
