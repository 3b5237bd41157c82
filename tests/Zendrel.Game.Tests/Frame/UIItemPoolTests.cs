/*
 * Checks the pool of reusable UI items on a bare stage. Each test creates widgets from one layout
 * path, gives them up by hand or by destroying their parent, and looks at which of them come back.
 * The constructor registers this assembly's layouts, so that the path leads to Build, and Widget
 * counts its own parkings.
 */
namespace Zendrel.Game.Tests;

public sealed class UIItemPoolTests
{
    const string Path = "Tests/PooledWidget";

    public UIItemPoolTests() => Layouts.Register(typeof(UIItemPoolTests).Assembly);

    [Fact]
    public void AWidgetComesBackCleanAndOnlyOnceHoweverOftenItIsReleased()
    {
        using var stage = new GameStage();
        var (pool, parent) = (UIItemPool.Instance, Node.Create("Parent"));
        var widget = pool.Create(Path, parent);
        var extra = widget.Add<FramerateSetter>();
        widget.Scale = new(3);

        UIItemPool.Return(widget);
        UIItemPool.Return(widget);

        Assert.Same(widget, pool.Create(Path, parent));
        // The pool held one copy, so this call has to build another; a widget parked twice would
        // come out twice.
        Assert.NotSame(widget, pool.Create(Path, parent));
        Assert.Equal((Vector2.One, true, false), (widget.Scale, widget.IsActiveInHierarchy, extra.IsAlive));
        Assert.Equal(1, widget.Require<Widget>().Parkings);
        Assert.Equal(1, widget.Require<UIItemPool.UIItemPoolItem>().recycleCount);
    }

    [Fact]
    public void ADestroyedParentParksAsManyAsFitUntilThePoolIsGone()
    {
        using var stage = new GameStage();
        var parent = Node.Create("Parent");
        var widgets = Enumerable.Range(0, 40).Select(_ => UIItemPool.Instance.Create(Path, parent)).ToList();

        parent.DestroyNow();
        // Of 40 children, 33 are parked and the 7 that do not fit die with the parent.
        Assert.Equal(33, widgets.Count(widget => widget.IsAlive));

        // The last one parked dies inside the pool, so Create has to pass over it to the one
        // before.
        widgets[32].DestroyNow();
        parent = Node.Create("Next");
        Assert.Same(widgets[31], UIItemPool.Instance.Create(Path, parent));

        UIItemPool.ReleaseAll();
        // With the pool gone, the widget in use is destroyed too instead of being parked.
        parent.DestroyNow();
        Assert.DoesNotContain(widgets, widget => widget.IsAlive);
    }

    [Fact]
    public void AFormerParentCannotTakeAWidgetFromItsNewOwner()
    {
        using var stage = new GameStage();
        var (former, owner) = (Node.Create("Former"), Node.Create("Owner"));
        var widget = UIItemPool.Instance.Create(Path, former);
        // The widget leaves its first parent before it is returned, so that parent's end must not
        // park it again.
        widget.SetParent(Stage.Root);
        UIItemPool.Return(widget);
        UIItemPool.Instance.Create(Path, owner);

        former.DestroyNow();

        Assert.Same(owner, widget.Parent);
    }

    [Layout(Path)]
    static Node Build(Widget widget) => new();

    sealed class Widget : Component, IUIItemPoolItem
    {
        public int Parkings;

        public void OnGotoPool() => Parkings++;
    }
}
