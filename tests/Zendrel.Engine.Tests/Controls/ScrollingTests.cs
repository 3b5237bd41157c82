/*
 * Drives a scroll view and a snapping scroller with simulated drags and wheel turns on a test
 * stage, then waits for the motion to end and checks where it came to rest.
 */
namespace Zendrel.Engine.Tests;

public sealed class ScrollingTests
{
    static readonly Vector2 Middle = Display.Size / 2;

    [Fact]
    public void AListFollowsDragAndWheelAndComesToRestInsideItsEnds()
    {
        using var stage = new TestStage();
        var content = new Node().High(3000).AlongTop().Blocking().With(out Button button);
        stage.Show(new Node().Stretched().Clipped().Containing(content).With(out var view, new ScrollView { Content = content }));
        button.OnClick.Add(() => Assert.Fail("A drag must not click the row that it began on."));

        stage.Drag(Middle, Middle + new Vector2(0, 200), rest: true);
        Assert.Equal(200, RestingOffset(), 1f);

        stage.Wheel(Middle, 2);
        Assert.Equal(200 + 2 * ScrollView.NotchDistance, RestingOffset(), 2f);

        stage.Drag(Middle, Middle + new Vector2(0, 600), frames: 3);
        // The content is 3000 high in a view as high as the display, so this difference is the
        // farthest offset; the quick drag must run up to it and no further.
        Assert.Equal(3000 - Display.Height, RestingOffset());

        view.ScrollTo(0);
        stage.Drag(Middle, Middle - new Vector2(0, 300), rest: true);
        Assert.InRange(view.Offset, -150, -1);
        Assert.Equal(0, RestingOffset());

        float RestingOffset()
        {
            // Past an end the velocity alone does not prove rest, so a negative offset keeps the
            // wait going until the list is back inside.
            stage.Until(() => view.Velocity == 0 && view.Offset >= 0);
            return view.Offset;
        }
    }

    [Theory]
    [InlineData(false, -500, true, 1)]
    [InlineData(false, -150, true, 0)]
    [InlineData(false, -300, false, 1)]
    [InlineData(false, 500, true, 0)]
    [InlineData(true, 500, true, 2)]
    public void AScrollerSnapsToAnItem(bool loops, float distance, bool rest, int expected)
    {
        using var stage = new TestStage();
        var scroller = new SnapScroller { Count = 3, Loops = loops };
        var selected = new List<int>();
        scroller.OnSelected.Add(selected.Add);
        stage.Show(new Node().Stretched().Blocking().With(scroller));

        stage.Drag(Middle, Middle + new Vector2(distance, 0), rest: rest);
        stage.Until(() => !scroller.IsMoving);

        Assert.Equal([expected], selected);
        // A looping scroller may stand at -1 for its last item: (-1 + 3) % 3 = 2.
        Assert.Equal(expected, (scroller.Position + 3) % 3);
    }
}
