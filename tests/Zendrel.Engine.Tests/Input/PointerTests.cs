/*
 * Feeds taps, drags and raw events through a TestStage and checks who hears them: a button above
 * the touched node, the touch phase frame by frame, or drag and drop handlers. Queued events take
 * effect as frames are stepped. Slot writes what it hears into a list shared by both nodes of the
 * drag test, so the list also gives the order across them.
 */
namespace Zendrel.Engine.Tests;

public sealed class PointerTests
{
    static readonly Vector2 Middle = Display.Size / 2;

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("covered", 0)]
    [InlineData("covered by a group that lets touches through", 1)]
    [InlineData("covered, with a hole", 1)]
    [InlineData("covered, but in a higher layer", 1)]
    [InlineData("in a group that is not interactable", 0)]
    public void AClickBubblesToTheButtonUnlessSomethingStopsIt(string setting, int expected)
    {
        using var stage = new TestStage();
        var clicks = 0;
        // Blocking is given to the child and not to the button's node, so a click has to climb
        // from child to parent to be counted.
        var node = new Node().With(out Button button).Containing(new Node().Sized(100).Blocking());
        button.OnClick.Add(() => clicks++);
        stage.Show(new Node().With(new Group { Interactable = !setting.StartsWith("in a group") }).Containing(node));
        var cover = stage.Show(new Node().Stretched().Blocking());
        // The wording of the setting picks the case: the cover, shown after the button, is active
        // for texts that start with "covered", and the endings "through", "hole" and "layer" each
        // open one way past it.
        cover.Active = setting.StartsWith("covered");
        cover.Add(new Group { BlocksTouches = !setting.EndsWith("through") });
        cover.Add(new Cutout { Hole = setting.EndsWith("hole") ? node.Children[0] : null });
        node.Add(new SortLayer { Order = setting.EndsWith("layer") ? 1 : -1 });

        stage.Tap(Middle);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressAndReleaseInOneIdleFrameAreBothSeen()
    {
        using var stage = new TestStage();
        Input.Enqueue(new InputEvent.Press(Middle));
        Input.Enqueue(new InputEvent.Release(Middle));

        // Reading each element steps one frame. Two events queued together are dealt out one per
        // frame, so the steps see Began, Ended and then no touch.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], Enumerable.Range(0, 3).Select(_ =>
        {
            stage.Step();
            return Input.Touch?.Phase;
        }));
    }

    [Fact]
    public void ADragEndsInADropInsteadOfAClick()
    {
        using var stage = new TestStage();
        var heard = new List<string>();
        foreach (var (name, x) in new[] { ("left", -100), ("right", 100) })
            stage.Show(new Node(name) { X = x }.Sized(100).Blocking().With(new Slot(heard)));

        // The drag runs 200 units from the centre of left to the centre of right, so two frames
        // give two moves of 100.
        stage.Drag(Middle - new Vector2(100, 0), Middle + new Vector2(100, 0), frames: 2);

        Assert.Equal(["left begins", "left moves 100", "left moves 100", "right gets left", "left ends"], heard);
    }

    sealed class Slot(List<string> heard) : Component, IDragHandler, IDropHandler, IClickHandler
    {
        public void DragBegan(PointerEvent e) => heard.Add($"{Node} begins");

        public void Dragged(PointerEvent e) => heard.Add($"{Node} moves {e.Delta.X}");

        public void DragEnded(PointerEvent e) => heard.Add($"{Node} ends");

        public void Dropped(PointerEvent e) => heard.Add($"{Node} gets {e.Dragged}");

        public void Clicked(PointerEvent e) => heard.Add($"{Node} is clicked");
    }
}
