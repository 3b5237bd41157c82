/*
 * Fills a four-lane tile grid inside a scroll view and checks packing, reveal and release. Fill
 * replaces the tiles and lets a second pass, and the Content component on each tile records what
 * the grid tells it through SetReady and SetVisible. Tests then compare those flags, or the tiles'
 * places, with what lies in the viewport. Random sizes use fixed seeds, so each run packs the same
 * layout.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class TileListTests : IDisposable
{
    static readonly Vector2 Middle = Display.Size / 2;

    readonly GameStage stage = new();
    readonly VariableTileLayoutGroup grid;
    readonly ScrollView view;

    // Four columns of 100, 12 apart, under 16 of padding.
    public TileListTests() => stage.Show(TileList(out grid, 4, "No cards.").Sized(436, 600).As(out view));

    List<Content> Contents => grid.Node.GetAllInChildren<Content>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The right corner mirrors the lanes: the first tile moves from 0 to 336, while the double one
    /// in the two middle lanes stays at 112.
    /// </summary>
    [Theory]
    [InlineData(VariableTileLayoutGroup.Corner.UpperLeft, new[] { 0, 112, 336, 112, 0 })]
    [InlineData(VariableTileLayoutGroup.Corner.UpperRight, new[] { 336, 112, 0, 224, 0 })]
    public void EachTileTakesTheShallowestLanes(VariableTileLayoutGroup.Corner corner, int[] lefts)
    {
        grid.startCorner = corner;
        Node[] tiles = [Box().Tile(0.5f), Box().Tile(4, span: 2), Box(), Box().Tile(1), Box().FullRow(40)];
        Fill(tiles);

        (int, int, int)[] places = [(0, 100, 200), (0, 212, 53), (0, 100, 100), (65, 100, 100), (212, 436, 40)];
        // X and Y refer to a tile's centre, so half its size is taken off to get the edges.
        Assert.Equal(lefts, tiles.Select(tile => Round(tile.X - tile.Width / 2)));
        Assert.Equal(places, tiles.Select(t => (Round(-t.Y - t.Height / 2 - 16), Round(t.Width), Round(t.Height))));
        Assert.Equal(252 + 32, Round(grid.Node.Height));

        static int Round(float value) => (int)MathF.Round(value);
    }

    [Fact]
    public void WhatIsInSightIsShownUnderTheWheelAndADragAndTheRestIsReleased()
    {
        var random = new Random(3);
        Fill(Enumerable.Range(0, 5000).Select(i => Tile(1 + random.NextSingle(), span: i % 7 == 0 ? 3 : 1)));
        AssertShown();
        foreach (var notches in (int[])[1, 40, -9, 5000, -5000])
        {
            stage.Wheel(Middle, notches);
            AssertShown();
        }
        stage.Drag(Middle, Middle + new Vector2(0, 280), frames: 2);
        AssertShown();
        Assert.True(view.Offset > 280);

        void AssertShown()
        {
            stage.Until(() => view.Velocity == 0);
            // Tiles are revealed one a frame, so those in sight need time after the scrolling
            // stops.
            stage.Run(1.5);
            // Shrinking by one pixel leaves out tiles that merely touch the edge.
            var inSight = Contents.Where(tile => tile.Node.WorldRect.Overlaps(view.Viewport.WorldRect.Inflate(-1)));
            Assert.All(inSight, tile => Assert.True(tile.IsShown));
            // The upper bound shows that tiles scrolled away were released, out of 5000.
            Assert.InRange(Contents.Count(tile => tile.IsReady), 10, 45);
        }
    }

    [Fact]
    public void ALongListOffersOnlyTheTilesNearSightAndNeverOneInIt()
    {
        var random = new Random(5);
        Fill(Enumerable.Range(0, 5000).Select(i => Tile(0.5f + random.NextSingle(), span: i % 9 == 0 ? 2 : 1)));
        var tiles = grid.Node.Children;
        foreach (var notches in (int[])[0, 300, 2000, -700, 5000])
        {
            stage.Wheel(Middle, notches);
            stage.Until(() => view.Velocity == 0);
            // ChildrenWithin expects a rectangle in the grid's own space, while the viewport's is
            // in world space.
            Matrix3x2.Invert(grid.Node.WorldMatrix, out var toContent);
            var sight = view.Viewport.WorldRect;
            var (first, count) = grid.ChildrenWithin(sight.Transform(toContent)).GetOffsetAndLength(tiles.Count);

            Assert.InRange(count, 10, 200);
            Assert.DoesNotContain(
                tiles.Where((_, i) => i < first || i >= first + count), tile => tile.WorldRect.Overlaps(sight));
        }

        // Tiles added since the last packing have no place yet: all of them are looked at.
        grid.Node.AddChild(Tile());
        Assert.Equal(Range.All, grid.ChildrenWithin(view.Viewport.WorldRect));
    }

    [Fact]
    public void TilesAreRevealedOneAFrameFromTheTopAndOnlyOnce()
    {
        grid.Node.Containing(Enumerable.Range(0, 8).Select(_ => Tile()));
        stage.Step();
        for (var frame = 1; frame <= 8; frame++)
        {
            // Forcing a new layout each frame must neither restart the reveal nor speed it up:
            // after n frames exactly the first n tiles show.
            grid.Node.InvalidateLayout();
            stage.Step();
            Assert.Equal(Contents.Take(frame), Contents.Where(tile => tile.IsShown));
        }
    }

    [Fact]
    public void ANewListReplacesTilesThatWereNeverPackedAndAnEmptyOneSaysSo()
    {
        Fill([Tile()]);
        // This tile has not been through a packing when the list is replaced, and it must go all
        // the same, leaving the note as the only child.
        grid.Node.AddChild(Tile());
        Fill([]);
        Assert.Equal("No cards.", TextUtil.GetText(Assert.Single(grid.Node.Children)));
        Assert.Equal(1, grid.Get<Group>()!.Alpha);
    }

    [Fact]
    public void AListThatWasFilledAtAnotherWidthIsPackedAgain()
    {
        Fill([Tile()]);
        view.Node.Wide(636);
        stage.Run(1);
        // Three gaps of 12 leave 600 of the 636, so each of the four lanes is 150 wide.
        Assert.Equal((150, true), (Contents[0].Node.Width, Contents[0].IsShown));
    }

    static Node Tile(float aspect = 1, int span = 1) => Box().Tile(aspect, span).With(new Content());

    void Fill(IEnumerable<Node> tiles)
    {
        // Old children go first, a previous note among them, so that the note and the packing deal
        // with the new tiles alone.
        grid.DestroyChildren();
        grid.Node.Containing(tiles);
        grid.AddNothingText();
        grid.SetFixedCellCount(true);
        stage.Run(1);
    }

    sealed class Content : Component, IVariableTileLayoutGroupItem
    {
        public bool IsReady { get; private set; }
        public bool IsShown { get; private set; }

        public void SetReady() => IsReady = true;

        /// <summary>
        /// Hiding also clears IsReady, so the tile needs another SetReady before it can show again.
        /// Showing a tile that is not ready leaves both flags false.
        /// </summary>
        public void SetVisible(bool visible) => IsShown = IsReady &= visible;
    }
}
