/*
 * Checks that a tile scales its card to its own width and hands taps and marks on to it. Three
 * tiles of different widths share one table, and the steps build on each other: the first tile's
 * card is replaced before the taps, so the expected ids depend on that order.
 */
namespace Zendrel.Game.Tests;

public sealed class CardThumbnailTests
{
    [Fact]
    public void ATileFitsItsCardToItsWidthAndPassesTapsAndMarksThrough()
    {
        using var game = TestGame.SignedIn();
        var taps = new List<int>();
        float[] widths = [120, 180, 240];
        var tiles = widths.Select(width => (Node: Kit.CardTile(out var tile, width), Tile: tile)).ToList();
        game.ShowTable(Kit.Row(tiles.Select(tile => tile.Node)));

        int[] ids = [1001, 3002, 4005];
        foreach (var ((_, tile), id) in tiles.Zip(ids))
        {
            tile.Id = id;
            // The id is read when the tap comes, not now, so the first tile later reports 3113
            // instead of 1001.
            tile.OnTap = () => taps.Add(tile.Id);
        }
        game.Until(() => tiles.All(tile => tile.Tile.cardView.IsLoaded()));
        game.Settle();

        // However wide the tile, its card fills it, and fills it again after a new card is set.
        foreach (var (node, tile) in tiles)
            Assert.Equal(node.WorldRect.Width, tile.cardView.Node.WorldRect.Width, 0.5f);
        tiles[0].Tile.Id = 3113;
        Assert.Equal(tiles[0].Node.WorldRect.Width, tiles[0].Tile.cardView.Node.WorldRect.Width, 0.5f);
        Assert.True(tiles[0].Tile.cardView.IsThumbnailSize);

        game.Tap(tiles[2].Node);
        game.Tap(tiles[0].Node);
        Assert.Equal([4005, 3113], taps);

        var (_, marked) = tiles[1];
        marked.SetSelected(true);
        marked.SetBlank(true);
        Assert.True(marked.cardView.IsSelected && marked.cardView.IsBlank);
        // Blank is cleared again so that the screenshot shows the selected card itself.
        marked.SetBlank(false);
        tiles[2].Tile.SetGrayOut(true);
        game.Settle();
        game.Screenshot("CardThumbnail");

        tiles[2].Tile.Show(false);
        Assert.False(tiles[2].Tile.cardView.Node.Active);
    }
}
