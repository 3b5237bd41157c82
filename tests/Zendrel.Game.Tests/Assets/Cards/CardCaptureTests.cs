/*
 * Checks how live card views are swapped for cached pictures of themselves, which
 * CardViewUICapture takes and shares among tiles. The tests ask for a picture with GenerateCache,
 * run frames until ShowsPicture holds, and remove or clear cache entries to force a new one. They
 * cover when a picture is taken, who may share it, what happens when art fails or a tile goes, and
 * when pictures and tiles are let go of. Pictures belong to the cache, so pixels to be compared
 * are copied out before an entry is removed.
 */
using System.Runtime.CompilerServices;
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class CardCaptureTests
{
    [Theory]
    [InlineData(3002)]
    [InlineData(3114)]
    public void APictureTakenAsTheArtArrivesIsAsWholeAsALaterOne(int id)
    {
        using var game = TestGame.SignedIn();
        var tiles = Tiles(game, id, id);
        game.Until(() => tiles.TrueForAll(ShowsPicture));
        // Two tiles of one card share a single picture.
        Assert.Same(tiles[0].cahcedImage.Picture, tiles[1].cahcedImage.Picture);
        var early = Corner((Bitmap)tiles[0].cahcedImage.Picture!);

        game.Settle();
        // Without this the request would be answered with the early picture, and the test would
        // compare it with itself.
        CardViewUICapture.Instance.cache.Remove(id);
        tiles[0].GenerateCache(id);

        Assert.Equal(early, Corner((Bitmap)tiles[0].cahcedImage.Picture!));

        // The middle of the team's logo and of the athlete's face, where no effect moves.
        static (uint, uint) Corner(Bitmap picture)
        {
            using var pixels = picture.Pixels.PeekPixels();
            return ((uint)pixels.GetPixelColor(36, 36), (uint)pixels.GetPixelColor(133, 160));
        }
    }

    // A sharp window first shows a card's art at scale 1, and the picture taken of it would stay soft.
    [Fact]
    public void APictureTakenBeforeTheLargeArtHasComeIsTakenAgainOnceItHas()
    {
        using var game = TestGame.SignedIn(pixelScale: 2);
        var tiles = Tiles(game, 3002, 3002);
        game.Until(() => tiles.TrueForAll(ShowsPicture));
        var soft = (Bitmap)tiles[0].cahcedImage.Picture!;

        game.Until(() => tiles[0].cahcedImage.Picture != soft, what: "the picture taken again");
        var sharp = (Bitmap)tiles[0].cahcedImage.Picture!;
        // The replaced picture is disposed of, so the other tile must have been moved to the new
        // one as well, which the next line checks.
        Assert.True(soft.IsDisposed);
        Assert.Same(sharp, tiles[1].cahcedImage.Picture);

        // As sharp as one taken once the large art is on the disk.
        var taken = Pixels(sharp);
        CardViewUICapture.Instance.cache.Remove(3002);
        tiles[0].GenerateCache(3002);
        game.Until(() => ShowsPicture(tiles[0]));
        Assert.Equal(taken, Pixels((Bitmap)tiles[0].cahcedImage.Picture!));

        static byte[] Pixels(Bitmap picture)
        {
            using var pixels = picture.Pixels.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void ACardThatFailsStaysLiveAndHoldsUpNoOther()
    {
        using var game = TestGame.SignedIn();
        var bundle = game.Lose("CardThumbnail/cardthumbnail_1001");
        var tiles = Tiles(game, 1001, 1002);

        game.Until(() => ShowsPicture(tiles[1]));
        // A card without art keeps its live view instead of showing an empty picture.
        Assert.True(tiles[0].frontView.Active);

        // Once the bundle is listed again a new request succeeds, so a failure isn't remembered
        // for good.
        ZendrelMain.AssetBundleInfoMaster![bundle.name] = bundle;
        tiles[0].GenerateCache(1001);
        game.Until(() => ShowsPicture(tiles[0]));
    }

    [Fact]
    public void PicturesOfCardsWhoseArtHasComeAreTakenOneAFrame()
    {
        using var game = TestGame.SignedIn();
        int[] ids = [1001, 1002, 1003, 1004];
        var tiles = Tiles(game, ids);
        game.Until(() => tiles.TrueForAll(ShowsPicture));
        // Only the pictures go; the art stays loaded, so the requests below wait for nothing but
        // their turn.
        CardViewUICapture.Instance.cache.Clear();
        game.Step(1);

        foreach (var (tile, id) in tiles.Zip(ids))
            tile.GenerateCache(id);
        for (var frame = 1; frame <= ids.Length; frame++)
        {
            // The first picture is there before any step and each step adds one: 1, 2, 3, 4.
            // Taking all of them at once would show 4 in the first round.
            Assert.Equal(frame, tiles.Count(ShowsPicture));
            game.Step(1);
        }
    }

    [Fact]
    public void ARequestOutlivesItsFirstOwnerAndCanBeMadeAgainAfterItsLast()
    {
        using var game = TestGame.SignedIn();
        var tiles = Tiles(game, 1001, 1002, 1002, 1003);
        // Card 1002 still has the tile at index 2 waiting for it, while 1003 loses its only one.
        // The first must still be delivered, and the second must be open to a new request.
        tiles[1].Node.DestroyNow();
        tiles[3].Node.DestroyNow();

        game.Until(() => ShowsPicture(tiles[2]));
        tiles[0].GenerateCache(1003);

        game.Until(() => ShowsPicture(tiles[0]) && CardViewUICapture.Instance.IsLoaded(1003));
    }

    [Fact]
    public void AHolographicCardIsPicturedAroundItsFrameWhichShimmersUnlessItIsGreyedOut()
    {
        using var game = TestGame.SignedIn();
        var tile = Tiles(game, 4005)[0];
        game.Until(() => ShowsPicture(tile));
        var under = (Bitmap)tile.cahcedImage.Picture!;
        // A holographic card is split into a picture below, a frame with its own shimmering
        // material, and a picture above the frame.
        Assert.Equal(
            (true, true, true),
            (tile.cachedFrame.Picture is not null, tile.cachedFrame.Material == CardSkins.Hologram,
                tile.cachedOverFrame.Picture is Bitmap { IsDisposed: false }));

        // The art lies in the lower half alone, and the name plate in the upper: neither holds the frame's metal.
        var (artUnder, artOver) = (Alpha(under, 133, 160), Alpha((Bitmap)tile.cachedOverFrame.Picture!, 133, 160));
        // The same point is opaque in the lower picture and clear in the upper one. Were it opaque
        // above, the upper picture would cover the frame.
        Assert.Equal((255, 0), (artUnder, artOver));

        tile.SetGrayOut(true);
        tile.GenerateCache(4005);
        Assert.Equal((true, null), (ShowsPicture(tile), tile.cachedFrame.Material));

        tile.SetGrayOut(false);
        // A tile reused for an ordinary card must drop the frame and the upper picture of the card
        // it held before.
        tile.GenerateCache(1001);
        game.Until(() => ShowsPicture(tile));
        Assert.Equal((null, null), (tile.cachedFrame.Picture, tile.cachedOverFrame.Picture));

        CardViewUICapture.Instance.cache.Clear();
        Assert.True(under.IsDisposed);

        static int Alpha(Bitmap picture, int x, int y)
        {
            using var pixels = picture.Pixels.PeekPixels();
            return pixels.GetPixelColor(x, y).Alpha;
        }
    }

    [Fact]
    public void FiveHundredCardsInTurnLeavePictureMemoryFlat()
    {
        using var game = TestGame.SignedIn();
        var ids = ZendrelMain.CardMaster.Keys.ToList();
        var tile = Tiles(game, 0)[0];
        tile.SetGrayOut(true);
        var memory = new List<long>();

        for (var i = 0; i < 500; i++)
        {
            tile.GenerateCache(ids[i % ids.Count]);
            game.Until(() => ShowsPicture(tile));
            memory.Add(Bitmap.LiveBytes);
        }

        // The caches hold about 32 pictures and 100 thumbnails, with one either way allowed,
        // however many cards go by.
        Assert.InRange(CardViewUICapture.Instance.cache.Count, 31, 33);
        Assert.InRange(ImageLoader.Instance.CardThumnail.cache.Count, 99, 101);
        // Compares the last measurement with the one taken a whole round of cards earlier, when
        // the same card was showing, so differences between cards cancel out. Growth of up to 5
        // percent passes.
        Assert.InRange(memory[^1], 0, memory[^(ids.Count + 1)] * 1.05);
    }

    [Fact]
    public void TilesThatHaveGoneAreLetGoOfWhileTheirPicturesStay()
    {
        using var game = TestGame.SignedIn();
        var gone = ShowAndLeave(game, 1001, 1002);
        // Enough frames for the loader's sweep to come round, which lets go of tiles that are
        // gone.
        game.Step(ImageLoader.SweepFrames);

        // The second collection frees what the first one had to keep for its finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _), "a card of a table that has gone is still in memory");
        Assert.True(CardViewUICapture.Instance.IsLoaded(1001) && CardViewUICapture.Instance.IsLoaded(1002));

        var tile = Tiles(game, 1001)[0];
        Assert.True(ShowsPicture(tile));
    }

    [Fact]
    public void AFlungHolderShowsGroundsOrPicturesAndGoesLiveOnlyOnceItSlows()
    {
        var codes = Catalog.Sample.Cards
            .Where(card => card.Drawable && card.Rarity < CardRow.MaxRarity).Select(card => card.Code);
        using var game = TestGame.SignedIn(player => player.GiveCards(codes));
        game.Open(Scene.Holder);
        var grid = Stage.Find<CardGrid>()!;
        var list = grid.content.GetInParents<ScrollView>()!;
        CardViewUICapture.Instance.cache.Clear();

        var seen = new HashSet<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            // Set again before each step, so that the list doesn't slow down during the flight.
            list.Velocity = 4 * list.ViewLength;
            game.Step(1);
            var views = grid.RevealedViews.ToList();
            Assert.All(views, view => Assert.False(view.frontView.Active, $"{view.Id} is live in flight"));
            seen.UnionWith(views.Select(view => view.Id));
        }

        // Guards the loop above: if the list hadn't moved, its checks would have passed on the
        // same few cards.
        Assert.True(seen.Count > 20, $"only {seen.Count} cards went by");
        Assert.Contains(grid.RevealedViews, view => view.cahcedImage.Picture == CardSkins.Ground);

        list.Velocity = 0;
        game.Step(1);
        // One frame after the stop a tile either has its own picture or has gone live; the ground
        // of the flight is no longer enough.
        Assert.All(grid.RevealedViews, view => Assert.True(
            ShowsPicture(view) ? view.cahcedImage.Picture != CardSkins.Ground : view.frontView.Active, $"{view.Id}"));
        game.Until(() => grid.RevealedViews.All(ShowsPicture));
    }

    // Apart, so that no local of the test keeps its cards.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Node> ShowAndLeave(TestGame game, params int[] ids)
    {
        var table = game.ShowCards(4, ids.Select<int, Action<CardView>>(id => tile => tile.GenerateCache(id)));
        var tiles = table.GetAllInChildren<CardView>();
        game.Until(() => tiles.TrueForAll(ShowsPicture));
        table.DestroyNow();
        // Only a weak reference leaves the method, so the caller can see whether the node is
        // collected.
        return new(tiles[0].Node);
    }

    /// <summary>
    /// The tests pair tiles with ids by index, so the tiles have to come back in the order of the
    /// ids.
    /// </summary>
    static List<CardView> Tiles(TestGame game, params int[] ids) => game
        .ShowCards(4, ids.Select<int, Action<CardView>>(id => tile => tile.GenerateCache(id)))
        .GetAllInChildren<CardView>();

    /// <summary>
    /// A tile with no picture fails the pattern, and so does one whose picture has been disposed
    /// of. The ground shown in flight passes, so tests that care must rule it out themselves.
    /// </summary>
    static bool ShowsPicture(CardView tile) =>
        tile.cahcedImage is { Node.Active: true, Picture.IsDisposed: false } && !tile.frontView.Active;
}
