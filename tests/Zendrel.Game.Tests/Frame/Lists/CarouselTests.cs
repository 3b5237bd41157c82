/*
 * Drives a carousel of three cells per view on a stage and follows it through two callbacks.
 * OnCellContent keeps the latest index of each cell node in shown, and OnSelection appends to
 * selections. At 600 wide, one cell step is 200 pixels, and a cell at X 0 is in the middle.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class CarouselTests : IDisposable
{
    static readonly Vector2 Middle = Display.Size / 2;

    readonly GameStage stage = new();
    readonly Carousel carousel;
    readonly Dictionary<Node, int> shown = [];
    readonly List<(int Index, Node Cell)> selections = [];

    public CarouselTests()
    {
        stage.Show(Slides(out carousel, () => Box().Sized(180), perView: 3).Sized(600, 200));
        carousel.OnCellContent = (index, cell, _) => shown[cell] = index;
        carousel.OnSelection = (index, cell) => selections.Add((index, cell));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Without looping nothing stands left of item 0. With looping, nine items wrap to 7 and 8
    /// there, but a single item is not repeated.
    /// </summary>
    [Theory]
    [InlineData(0, false, new int[0])]
    [InlineData(1, false, new[] { 0 })]
    [InlineData(1, true, new[] { 0 })]
    [InlineData(9, false, new[] { 0, 1 })]
    [InlineData(9, true, new[] { 7, 8, 0, 1 })]
    public void ItStartsWithTheFirstItemInTheMiddle(int count, bool loop, int[] items)
    {
        // A longer list at index 15 comes first, so that a leftover position or index would show
        // up after the second InitData. The range check is added in between for that reason.
        carousel.InitData(20);
        carousel.SelectedIndex = 15;
        carousel.loop = loop;
        carousel.OnCellContent += (index, _, _) => Assert.InRange(index, 0, count - 1);
        carousel.InitData(count);

        var cells = shown.Keys.Where(cell => cell.Active).OrderBy(cell => cell.X).ToList();
        Assert.Equal(items, cells.Select(cell => shown[cell]));
        Assert.All(cells.Where(cell => shown[cell] == 0), cell => Assert.Equal(0, cell.X));
    }

    [Fact]
    public void DragWheelAndCodeSelectTheCellThatEndsInTheMiddle()
    {
        (carousel.loop, carousel.adjustOrder) = (true, true);
        carousel.InitData(7);
        Action[] moves =
        [
            () => carousel.SelectPrevCell(0.3f),
            () => stage.Drag(Middle, Middle + new Vector2(220, 0), rest: true),
            () => stage.Wheel(Middle, 1),
            () => carousel.SelectNextCell(0),
        ];
        foreach (var move in moves)
        {
            move();
            stage.Run(0.5);
            var (index, cell) = selections[^1];
            Assert.Equal((index, 0f), (shown[cell], cell.X));
        }
        // The current index and the two just outside 0 to 6 must not raise a selection.
        foreach (var ignored in (int[])[0, -1, 7])
            carousel.SelectCell(ignored, 0);

        Assert.Equal([6, 5, 6, 0], selections.Select(selection => selection.Index));
        // Four nodes served all seven items.
        Assert.Equal(4, shown.Count);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void ANewNumberOfCellsReplacesTheOld(int asked, int cells)
    {
        carousel.scroller.Sensitivity = 2;
        carousel.SetCellIntervalByNum(5);
        carousel.SetCellIntervalByNum(asked);
        // Sensitivity follows the latest number only: asking for 5 and then 3 gives 2 * 3 = 6, not
        // 30. Zero counts as one cell.
        Assert.Equal((1f / cells, 2f * cells), (carousel.cellInterval, carousel.scroller.Sensitivity));
    }
}
