/*
 * Exercises the recycling row list and the endless list under wheel, drag and jumps. OnFill
 * records in shown which index a node carries and counts the calls in fills, and AssertFull uses
 * that record to check that the rows join up and cover the view. Content runs downwards, so a
 * row's Y is negative, while the scroll offset is positive. The list is 800 high, with rows of 100
 * and gaps of 12.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class RowListTests : IDisposable
{
    static readonly Vector2 Middle = Display.Size / 2;

    readonly GameStage stage = new();
    readonly SimpleScroll list;
    readonly ScrollView view;
    readonly Dictionary<Node, int> shown = [];
    int fills;

    public RowListTests()
    {
        stage.Show(RowList(out list, () => Box().High(100), "No gifts.").Sized(600, 800).As(out view));
        list.OnFill = (index, row) => (shown[row], fills) = (index, fills + 1);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheViewIsFullOnEveryFrameOfWheelingDraggingAndJumping(bool uneven)
    {
        // Runs of short rows need more nodes than the mean height suggests.
        list.OnHeight = index => !uneven ? -1 : index / 40 % 2 == 0 ? 30 : 400;
        list.InitData(500);
        foreach (var notches in (int[])[1, 3, 60, -7, 2000, -30, -2000])
        {
            stage.Wheel(Middle, notches);
            Coast();
        }
        Assert.Equal(0, view.Offset);

        // Screen Y grows upwards, so this drags the content up by 700. Two frames make it quick
        // enough to coast further.
        stage.Drag(Middle with { Y = 300 }, Middle with { Y = 1000 }, frames: 2);
        Coast();
        Assert.True(view.Offset > 700);
        view.ScrollTo(20_000);
        Coast();
        Assert.InRange(view.Content.Children.Count, 12, uneven ? 22 : 12);

        void Coast()
        {
            // Steps at least once, because the velocity may only change on the next frame, and
            // checks each frame rather than just the last.
            do
            {
                stage.Step();
                AssertFull();
            }
            while (view.Velocity != 0);
        }
    }

    /// <summary>
    /// Row 0 starts below 8 of padding, and row 3 lies three steps of 112 further. Indices out of
    /// range are clamped: 999 ends at the content height, 16 + 50 * 112 - 12, less the view's 800.
    /// </summary>
    [Theory]
    [InlineData(-5, 8)]
    [InlineData(3, 8 + 3 * 112)]
    [InlineData(999, 16 + 50 * 112 - 12 - 800)]
    public void AJumpPutsTheRowAtTheTopWhereTheContentAllows(int row, float offset)
    {
        list.InitData(50);
        list.SetPosition(row);
        AssertFull();
        stage.Run(0.5);
        Assert.Equal(offset, view.Offset);
    }

    [Fact]
    public void ARowIsFilledOnlyWhenItsIndexChangesOrOnRequest()
    {
        list.InitData(100);
        view.ScrollTo(150);
        stage.Step();
        Assert.Equal(12, fills);
        view.ScrollTo(360);
        stage.Step();
        // One row changed its index, so there is one more fill. UpdateVisible then refills all
        // twelve nodes, which makes 25.
        Assert.Equal((13, 7), (fills, list.MiddleIndex));
        list.UpdateVisible();
        Assert.Equal(25, fills);
    }

    [Fact]
    public void AnEmptyListSaysSoUntilItHasRows()
    {
        list.InitData(0);
        // The repeated call must not add a second note.
        list.InitData(0);
        list.SetPosition(0);
        var note = Assert.Single(view.Content.Children, child => child.Active);
        Assert.Equal(("No gifts.", -80f, 0), (TextUtil.GetText(list.NothingItemText!), note.Y, fills));

        list.InitData(2);
        Assert.Null(list.NothingItemText);
        Assert.Equal(2, view.Content.Children.Count(child => child.Active));
    }

    [Fact]
    public void ARowsLifetimeEndsWhenItShowsAnotherIndex()
    {
        var row = Node.Create("Row");
        var first = row.CreateScrollItemLifetime(4);
        Assert.Same(first, row.CreateScrollItemLifetime(4));
        Assert.Equal((true, false), (row.CreateScrollItemLifetime(5).IsAlive, first.IsAlive));
    }

    [Fact]
    public void TheEndlessListBringsItsRowsRoundBothWays()
    {
        var belt = EndlessList(out var content, () => Box().High(200)).Stretched();
        content.Height = 200 * 100;
        content.Require<ScrollController>().updateItem = (index, row) => shown[row] = index;
        stage.Show(belt);
        // Nine rows are enough in both directions. Going down, one spare row stays above: 5050 /
        // 200 is 25.25, yet the first is 24. Coming back up, 1050 starts at row 5, the one cut by
        // the edge.
        foreach (var (offset, first) in ((int, int)[])[(0, 0), (5050, 24), (1050, 5)])
        {
            belt.Require<ScrollView>().ScrollTo(offset);
            stage.Step();
            Assert.Equal(Enumerable.Range(first, 9), shown.Values.Order());
            Assert.All(shown, pair => Assert.Equal(-200 * pair.Value, pair.Key.Y));
        }
    }

    void AssertFull()
    {
        var rows = view.Content.Children.Where(row => row.Active).OrderBy(row => shown[row]).ToList();
        var gap = view.Get<RowRecycler>()!.ItemSpacing;
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(pair.First.Y - pair.First.Height - gap, pair.Second.Y));
        // The top row must reach the upper edge unless it is the first of the list. At the bottom
        // the gap after the last row counts as covered, since the edge may fall inside it.
        Assert.True(shown[rows[0]] == 0 || -rows[0].Y <= view.Offset);
        Assert.True(shown[rows[^1]] == list.Count - 1 || rows[^1].Height + gap - rows[^1].Y >= view.Offset + 800);
    }
}
