/*
 * Checks the rectangles that the row, column, grid and radial layouts give their children, with
 * sizes chosen so that the results can be worked out by hand. Each test shows a small tree on a
 * TestStage and reads WorldRect, whose y grows upwards. Where a child or a text changes later, one
 * step passes before the new layout is read.
 */
namespace Zendrel.Engine.Tests;

public sealed class LayoutGroupTests
{
    [Fact]
    public void ARowSharesItsWidthAndFollowsChanges()
    {
        using var stage = new TestStage();
        Node[] items = [new Node().Sized(100, 20), new Node().Fill(), new Node().Fill(3)];
        var row = new Node().With(new StackLayout { IsRow = true, Gap = 10, Padding = 5 }).Containing(items);
        Stage.Root.AddChild(row.Sized(530, 110).At(Anchor.BottomLeft));
        // Of the 530 units, padding takes 10, gaps 20 and the fixed item 100. The 400 left are
        // shared 1 to 3, giving 100 and 300. The fixed item is centred in the inner height of 100,
        // hence y = 5 + 40.
        Assert.Equal([new(5, 45, 100, 20), new(115, 5, 100, 100), new(225, 5, 300, 100)], Rects(items));

        items[1].Active = false;
        stage.Step();
        // A hidden item gives up its gap as well as its share: 530 - 10 - 10 - 100 = 410.
        Assert.Equal(new Rect(115, 5, 410, 100), items[2].WorldRect);
    }

    [Fact]
    public void AFittedColumnGrowsWithTextThatWrapsDeepInside()
    {
        using var stage = new TestStage();
        var label = new Label { Text = "One line", Wrap = true };
        var row = new Node().With(new StackLayout { IsRow = true }).Containing(new Node().Wide(100), new Node().With(label));
        var column = stage.Show(new Node().With(new StackLayout()).Containing(row).Wide(300).At(Anchor.Center));
        var oneLine = column.Height;

        label.Text = "Far too many words for one line";
        stage.Step();

        // The label gets the 200 units that the fixed node leaves of 300. Its extra lines must
        // then raise the row, and the row the column.
        Assert.Equal(200, label.Node.Width, 0.01f);
        Assert.True(column.Height > 2 * oneLine && !label.IsOverflowing);
    }

    [Fact]
    public void AGridFillsRowByRowWithCellsAsHighAsItsHighestChild()
    {
        using var stage = new TestStage();
        Node[] cells = [new Node().High(20), new Node().High(50), new Node().High(30)];
        var grid = new GridLayout { Columns = 2, Gap = new Vector2(10) };
        var node = stage.Show(new Node().With(grid).Containing(cells).Wide(210).At(Anchor.BottomLeft));

        // Two columns and a gap of 10 in a width of 210 make cells 100 wide. The highest child,
        // 50, sets the height of both rows, so the first row starts at 50 + 10 = 60 and the grid
        // needs 110.
        Assert.Equal([new(0, 60, 100, 50), new(110, 60, 100, 50), new(0, 0, 100, 50)], Rects(cells));
        Assert.Equal(110, grid.PreferredSize(node.Width).Y);
    }

    [Fact]
    public void ARadialLayoutDealsItsChildrenRoundACircle()
    {
        using var stage = new TestStage();
        Node[] items = [new Node().Sized(10), new Node().Sized(10), new Node().Sized(10), new Node().Sized(10)];
        var ring = new RadialLayout { Radius = 100 };
        var centre = stage.Show(new Node().With(ring).Containing(items).Sized(300).At(Anchor.Center)).WorldRect.Center;

        // Children start at the top and go clockwise in quarter turns. Rounding removes the small
        // errors of the sine and cosine.
        Assert.Equal([new(0, 100), new(100, 0), new(0, -100), new(-100, 0)], items.Select(item =>
            Vector2.Round(item.WorldRect.Center - centre)));
        Assert.All(items, item => Assert.Equal(0, item.Angle));
    }

    static List<Rect> Rects(IEnumerable<Node> nodes) => [.. nodes.Select(node => node.WorldRect)];
}
