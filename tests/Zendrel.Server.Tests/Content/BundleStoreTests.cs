/*
 * Tests the store that paints bundles from recipes, keeps them as files in a folder and lists them
 * with hash, checksum and size. Each test has its own temporary folder, and stores started one
 * after another on it stand for restarts of the game. Fill runs a store until it is ready and
 * closes it, so that Painted tells how much that start had to do. Tests about order and stopping
 * hold a painter on an event and use a semaphore or queue to learn that it has begun.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.IO.Hashing;

namespace Zendrel.Server.Tests;

public sealed class BundleStoreTests : IDisposable
{
    readonly BundleStoreOptions options = new(Directory.CreateTempSubdirectory("zendrel-bundles-").FullName);

    public void Dispose() => Directory.Delete(options.Folder, recursive: true);

    [Fact]
    public async Task ABundleIsListedBeforeItIsPaintedAndItsFileMeetsTheListing()
    {
        // Declared before the store so that it is disposed after it, when no painter can be
        // waiting on it any more.
        using var go = new ManualResetEventSlim();
        BundleRecipe[] recipes =
            [BundleRecipe.Of(BundleName.Card(1), AssetKind.Jpg, 42, (value, _) => Held(go, [(byte)value]))];
        await using var store = new BundleStore(recipes, options);
        await store.Listed;
        var listed = Assert.Single(store.Listing(large: false));
        // The painter is still held, so the hash and checksum in the listing were settled without
        // the content.
        Assert.Null(store.Find(listed.Name));

        go.Set();
        var bundle = (await store.PaintedByAddressAsync($"Card/card_1_{listed.Hash}"))!;
        var file = await File.ReadAllBytesAsync(bundle.Path);
        // The checksum listed before painting must be that of the finished file, which is why the
        // file has to be steered to it.
        Assert.Equal(
            (listed.Name, listed.Hash, listed.Crc, Crc32.HashToUInt32(file), file.Length),
            (bundle.Name, bundle.Hash, bundle.Crc, bundle.Crc, bundle.Size));
        Assert.Equal(bundle.Size, Assert.Single(store.Listing(large: false)).Size);
        var entry = Assert.Single(new ZipArchive(new MemoryStream(file)).Entries);
        Assert.Equal(("card_1.jpg", 42), (entry.FullName, entry.Open().ReadByte()));
        // An empty address, one without a hash, one with a wrong hash and one that climbs out of
        // the folder all find nothing.
        foreach (var address in new[] { "", "Card/card_1", "Card/card_1_0", $"../Card/card_1_{bundle.Hash}" })
            Assert.Null(await store.PaintedByAddressAsync(address));
    }

    // The download dialog asks about the sum of the sizes, so an estimate has to be near what the bundle will weigh.
    [Fact]
    public async Task ABundleNotYetPaintedIsListedAtTheSizeOfThoseOfItsKind()
    {
        using var go = new ManualResetEventSlim();
        BundleRecipe[] recipes =
        [
            BundleRecipe.Of(BundleName.Card(1), AssetKind.Jpg, 1, (_, _) => new byte[5000]),
            BundleRecipe.Of(BundleName.Card(2), AssetKind.Bytes, 2, (_, _) => new byte[100]),
            BundleRecipe.Of(BundleName.Card(3), AssetKind.Bytes, 3, (_, _) => Held(go, new byte[100])),
            BundleRecipe.Of(BundleName.SeriesMusic(1), AssetKind.Wav, 1, (_, _) => Held(go, [1])),
        ];
        await using var store = new BundleStore(recipes, options);
        // Card 2 is the model for card 3, which is held and has the same asset kind. Card 1 is
        // painted too, but as a much larger Jpg, so an estimate that mixed the kinds would miss.
        var layered = await store.PaintedAsync(BundleName.Card(2));
        await store.PaintedAsync(BundleName.Card(1));

        var sizes = store.Listing(large: false).ToDictionary(bundle => bundle.Name, bundle => bundle.Size);
        // Let go before the checks, so that a failing one does not leave the store waiting for the
        // held painters as it closes.
        go.Set();

        Assert.Equal(layered!.Size, sizes[BundleName.Card(3)]);
        // No music has been painted to measure by, so the estimate must be at least 1 << 20 bytes,
        // or 1 MiB, and not zero.
        Assert.InRange(sizes[BundleName.SeriesMusic(1)], 1 << 20, int.MaxValue);
    }

    [Fact]
    public async Task TheHashChangesWithTheArtAndTheSubjectAndNothingElse()
    {
        // Reads the hash from the listing alone; the store is closed again before the next one
        // opens the folder.
        async Task<string> HashOf(BundleRecipe recipe, BundleStoreOptions? other = null)
        {
            await using var store = new BundleStore([recipe], other ?? options);
            await store.Listed;
            return Assert.Single(store.Listing(large: false)).Hash;
        }

        var first = await HashOf(Card(1));
        Assert.Equal(first, await HashOf(Card(1)));
        Assert.NotEqual(first, await HashOf(Card(1, paint: 9)));
        Assert.NotEqual(first, await HashOf(Card(1), options with { ArtVersion = Guid.AllBitsSet }));
    }

    /// <summary>
    /// With a length of 4 the steered bytes are the whole file, the shortest case there can be.
    /// Other lengths start from random content, seeded by the length so that a failure can be
    /// repeated.
    /// </summary>
    [Theory]
    [InlineData(4, 0u)]
    [InlineData(5, 0xffffffffu)]
    [InlineData(22, 0x12345678u)]
    [InlineData(1000, 0x80000001u)]
    public void TheLastFourBytesSteerAFileToAnyChecksum(int length, uint crc)
    {
        var file = new byte[length];
        new Random(length).NextBytes(file);

        Checksum.Steer(file, crc);

        Assert.Equal(crc, Crc32.HashToUInt32(file));
    }

    [Fact]
    public async Task ABundleThatIsWaitedForIsPaintedAheadOfTheRest()
    {
        using var go = new ManualResetEventSlim();
        var order = new ConcurrentQueue<int>();
        var recipes = Enumerable.Range(1, 3 * Environment.ProcessorCount)
            .Select(code => BundleRecipe.Of(BundleName.Card(code), AssetKind.Jpg, code, (value, _) =>
            {
                // Noted when a painter starts, before it is held, so the queue shows the order of
                // starting and not of finishing.
                order.Enqueue(value);
                return Held(go, [(byte)value]);
            }))
            .ToArray();
        await using var store = new BundleStore(recipes, options);
        await store.Listed;

        var last = store.PaintedAsync(recipes[^1].Name);
        go.Set();

        Assert.NotNull(await last);
        // With 8 processors there are 24 recipes, and the last would start at index 23 if it took
        // its turn; it must start by index 16. IndexOf gives -1 for a missing value, which the
        // lower bound rejects.
        Assert.InRange(order.ToList().IndexOf(recipes.Length), 0, 2 * Environment.ProcessorCount);
    }

    [Fact]
    public async Task LaterStartsPaintOnlyWhatChanged()
    {
        var first = await Fill([Card(1), Card(2)]);
        var again = await Fill([Card(1), Card(2)]);
        var edited = await Fill([Card(1), Card(2, paint: 9), Card(3)]);

        // The third start paints card 2, whose subject changed, and card 3, which is new, but not
        // card 1.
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
        // Goes back to the first art version. If the newer start kept one other version, nothing
        // is painted; if it kept none, the card is painted again.
        var older = await Fill([Card(1)]);

        Assert.Equal((1, repainted), (newer.Painted, older.Painted));
    }

    [Fact]
    public async Task AFileInTheWayOfTheShelvesIsClearedAndTheArtPaintedAgain()
    {
        // The store has to replace the file with a folder, which Dispose also relies on when it
        // deletes the folder afterwards.
        Directory.Delete(options.Folder);
        await File.WriteAllTextAsync(options.Folder, "not a folder");

        Assert.Equal(1, (await Fill([Card(1)])).Painted);
    }

    [Fact]
    public async Task AStartKilledHalfWayIsCompleted()
    {
        BundleRecipe[] recipes = [Card(1), Card(2), Card(3)];
        var whole = (await Fill(recipes)).All.ToArray();
        // One bundle is left under an unfinished name and the next is cut to a single byte, while
        // the third stays whole. Two must be painted again, with the same hashes and sizes as
        // before.
        File.Move(whole[0].Path, whole[0].Path + ".part");
        await File.WriteAllBytesAsync(whole[1].Path, [0]);

        var store = await Fill(recipes);

        Assert.Equal(2, store.Painted);
        Assert.Equal(whole, store.All);
        Assert.All(store.All, bundle => Assert.Equal(bundle.Size, new FileInfo(bundle.Path).Length));
    }

    // Closing the game stops the store, and no painting in hand may keep the player waiting for the process to end.
    [Fact]
    public async Task AStoreStoppedWhilePaintingLetsGoAtOnceAndTheNextStartPaintsItAgain()
    {
        using var painting = new SemaphoreSlim(0);
        var cutOff = 0;
        byte[] Endless(int value, CancellationToken cancellation)
        {
            painting.Release();
            // Returns true only when cancelled, so the count leaves out a painter that merely ran
            // into the time limit.
            if (cancellation.WaitHandle.WaitOne(TimeSpan.FromMinutes(1)))
                Interlocked.Increment(ref cutOff);
            cancellation.ThrowIfCancellationRequested();
            return [(byte)value];
        }

        BundleRecipe[] Recipes(Func<int, CancellationToken, byte[]?> paint) =>
        [
            BundleRecipe.Of(BundleName.Card(1), AssetKind.Jpg, 1, paint),
            BundleRecipe.Of(BundleName.SeriesMusic(1), AssetKind.Wav, 1, paint),
        ];

        var recipes = Recipes(Endless);
        var store = new BundleStore(recipes, options);
        var waited = recipes.Select(recipe => store.PaintedAsync(recipe.Name)).ToArray();
        // Waits once for each recipe, so both painters are known to be at work when the store is
        // stopped.
        await painting.WaitAsync();
        await painting.WaitAsync();

        await store.DisposeAsync();

        // Both painters have been counted by the time DisposeAsync returns, so it waits for them
        // to end.
        Assert.Equal(2, cutOff);
        Assert.All(await Task.WhenAll(waited), Assert.Null);
        // Nothing half painted may stay in the folder, only the lock file.
        Assert.DoesNotContain(
            Directory.EnumerateFiles(options.Folder, "*", SearchOption.AllDirectories),
            file => Path.GetFileName(file) != "lock");
        var next = await Fill(Recipes((value, _) => [(byte)value]));
        Assert.Equal(2, next.Painted);
        Assert.All(next.All, bundle => Assert.Equal(bundle.Size, new FileInfo(bundle.Path).Length));
    }

    [Fact]
    public async Task ARequestWaitingForABundleHearsThatTheStoreStopsBeforeThePainterLetsGo()
    {
        using var painting = new SemaphoreSlim(0);
        using var go = new ManualResetEventSlim();
        // This painter ignores its cancellation token, so it stays busy until the test lets it go.
        var recipe = BundleRecipe.Of(BundleName.Card(1), AssetKind.Jpg, 1, (value, _) =>
        {
            painting.Release();
            return Held(go, [(byte)value]);
        });
        var store = new BundleStore([recipe], options);
        var waited = store.PaintedAsync(recipe.Name);
        await painting.WaitAsync();

        var stopping = store.DisposeAsync().AsTask();

        Assert.Null(await waited);
        // The request has been answered with null, yet the store itself does not finish closing
        // while a painter is at work.
        Assert.False(stopping.IsCompleted);
        go.Set();
        await stopping;
    }

    [Fact]
    public async Task StoresOnOneFolderPaintEachBundleOnce()
    {
        var recipes = Enumerable.Range(1, 200).Select(code => Card(code)).ToArray();

        var stores = await Task.WhenAll(Fill(recipes), Fill(recipes), Fill(recipes));

        // The three stores run side by side and share the work: their counts add up to 200,
        // however it is split, and each still ends with the full set.
        Assert.Equal(recipes.Length, stores.Sum(store => store.Painted));
        Assert.All(stores, store => Assert.Equal(recipes.Length, store.All.Count()));
    }

    [Fact]
    public async Task LargeVariantsArePaintedInTheBackgroundOnlyOnceTheyAreWanted()
    {
        var large = BundleName.Large(BundleName.Card(1));
        BundleRecipe[] recipes =
            [BundleRecipe.Of(large, AssetKind.Jpg, (byte)2, (value, _) => [value]), Card(1), Card(2)];
        await using var store = new BundleStore(recipes, options);
        // Ready does not wait for large variants, so only the ordinary cards are there, though the
        // large one comes first among the recipes.
        await store.Ready;
        Assert.Equal(["Card/card_1", "Card/card_2"], store.All.Select(bundle => bundle.Name));
        await store.Listed;
        Assert.Equal(
            ["Card/card_1_2x", "Card/card_1", "Card/card_2"], store.Listing(large: true).Select(bundle => bundle.Name));

        // Keep the listing with large: true ahead of this wait; it is the test's only request for
        // large variants up to here.
        await store.LargeReady;
        Assert.Equal(["Card/card_1_2x", "Card/card_1", "Card/card_2"], store.All.Select(bundle => bundle.Name));
        Assert.Equal((3, 0), (store.Painted, (await Fill(recipes)).Painted));
    }

    [Fact]
    public async Task ALargeVariantThatIsWaitedForIsPaintedThoughTheBackgroundLeavesThem()
    {
        var large = BundleName.Large(BundleName.Card(1));
        // No listing asks for large variants here, so the direct request alone must get this one
        // painted.
        await using var store =
            new BundleStore([BundleRecipe.Of(large, AssetKind.Jpg, (byte)2, (value, _) => [value])], options);

        Assert.Equal(large, (await store.PaintedAsync(large))?.Name);
    }

    [Fact]
    public async Task WhatCannotBeMadeHereIsLeftOut()
    {
        // A painter that returns null has nothing to offer, and its bundle must be missing from
        // the listing too, or a client would ask for a file that does not exist.
        var store = await Fill([BundleRecipe.Of(BundleName.Player(1), AssetKind.Bytes, 1, (_, _) => null), Card(1)]);

        Assert.Equal(["Card/card_1"], store.All.Select(bundle => bundle.Name));
        Assert.Equal(["Card/card_1"], store.Listing(large: true).Select(bundle => bundle.Name));
    }

    /// <summary>Holds a painter until the test lets it go.</summary>
    static byte[] Held(ManualResetEventSlim go, byte[] content)
    {
        // The time limit only ends the wait: the content is returned either way, so a failed test
        // does not hang.
        go.Wait(TimeSpan.FromSeconds(30));
        return content;
    }

    /// <summary>
    /// The code only names the bundle; paint is both its subject and its single byte of content.
    /// Changing paint therefore stands for an edited card under the same name.
    /// </summary>
    static BundleRecipe Card(int code, byte paint = 0) =>
        BundleRecipe.Of(BundleName.Card(code), AssetKind.Jpg, paint, (value, _) => [value]);

    /// <summary>
    /// The store is already closed when the caller gets it, so only its results, such as Painted,
    /// All and Listing, are read from it. Closing it here also lets the next start use the folder.
    /// </summary>
    async Task<BundleStore> Fill(BundleRecipe[] recipes, BundleStoreOptions? other = null)
    {
        await using var store = new BundleStore(recipes, other ?? options);
        await store.Ready;
        return store;
    }
}
