/*
 * Checks what happens to nodes and components from joining the stage to being destroyed, along
 * with scene loading, reparenting and cloning. Probe writes the hooks it receives into a list, and
 * AssertHeard compares that list and empties it, so each call covers what happened since the one
 * before. TestStage moves time on by steps and turns an unexpected logged error into an exception.
 */
namespace Zendrel.Engine.Tests;

public sealed class LifeCycleTests
{
    readonly List<string> heard = [];

    [Fact]
    public void HooksRunInOrderAndStartOnlyOnce()
    {
        using var stage = new TestStage();
        var node = new Node("a").With(new Probe(heard));
        // A node that is not on the stage yet gets no hooks, not even wake.
        AssertHeard();

        Stage.Root.AddChild(node);
        AssertHeard("a wake", "a enable");
        stage.Step();
        AssertHeard("a start", "a update", "a late");

        node.Active = false;
        stage.Step();
        node.Active = true;
        // Destroy waits for the frame, so the node is alive until the step and still gets its
        // update and late hooks there. DestroyNow, used in other tests, takes effect at once.
        node.Destroy();
        Assert.True(node.IsAlive);
        stage.Step(2);
        // Enabling again brings no second start, and the second of the two steps adds nothing.
        AssertHeard("a disable", "a enable", "a update", "a late", "a disable", "a destroyed");
        Assert.False(node.IsAlive || node.Get<Probe>()!.IsAlive);
    }

    [Fact]
    public void AParentCanRescueItsChildrenAsItIsDestroyed()
    {
        using var stage = new TestStage();
        var (kept, lost) = (new Node("kept"), new Node("lost"));
        // The hook runs before the children are destroyed, so a child moved elsewhere in it
        // survives while its sibling is lost.
        var rescuer = new Probe(heard) { OnDestroyed = () => kept.SetParent(Stage.Root) };
        stage.Show(new Node("parent").With(rescuer).Containing(kept, lost)).DestroyNow();

        Assert.True(kept.IsActiveInHierarchy);
        Assert.False(lost.IsAlive);
    }

    [Fact]
    public void OneFailingUpdateDoesNotStopTheOthers()
    {
        using var stage = new TestStage();
        // The error has to be announced, since Step throws on one that is not expected.
        stage.ExpectError("broken");
        // This probe gets a list of its own, so heard holds the hooks of b alone.
        Node.Create("a").Add(new Probe([]) { OnUpdate = () => throw new InvalidOperationException("broken") });
        Node.Create("b").Add(new Probe(heard));
        stage.Step();

        Assert.Contains("b late", heard);
        Assert.Single(stage.Logged);
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheTest()
    {
        using var stage = new TestStage();
        Log.Error("surprise");
        Assert.ThrowsAny<Exception>(() => stage.Step());
    }

    [Fact]
    public void LoadingASceneKeepsOnlyPersistentNodes()
    {
        using var stage = new TestStage();
        // Registering the assembly makes NextScene known under the path in its Layout attribute,
        // which LoadScene then looks up.
        Layouts.Register(typeof(LifeCycleTests).Assembly);
        Node.Create("old");
        Node.Create("kept").IsPersistent = true;
        Stage.LoadScene("Scenes/Next");
        stage.Step();

        // NextScene returns a node without a name, so "Next" comes from the last part of the path.
        Assert.Equal(["kept", "Next"], Stage.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlacement()
    {
        using var stage = new TestStage();
        var turned = stage.Show(new Node().Sized(200).At(Anchor.TopLeft, 40, -60).Turned(30).Scaled(2));
        var node = stage.Show(new Node().Stretched(new Insets(10, 20, 30, 40)));
        // On a screen of 750 by 1334 the insets leave 750 - 10 - 30 = 710 by 1334 - 20 - 40 =
        // 1274, with the corner 40 above the bottom.
        Assert.Equal(new Rect(10, 40, 710, 1274), node.WorldRect);

        node.SetParent(turned, keepWorldPlacement: true);
        // The new parent is turned and scaled, so the placement is worked out backwards through it
        // and agrees only up to rounding.
        Assert.InRange(Vector2.Distance(node.WorldRect.Min, new Vector2(10, 40)), 0, 0.01f);
        Assert.InRange(Vector2.Distance(node.WorldRect.Max, new Vector2(720, 1314)), 0, 0.01f);
    }

    [Fact]
    public void AClonePointsIntoItselfAndKeepsOnlyTheLayoutsHandlers()
    {
        using var stage = new TestStage();
        var (counter, outside, listened) = (new Counter(), Node.Create("outside"), 0);
        var original = stage.Show(new Node().With(counter).Containing(new Node("inner").With(out Button button)));
        // One part lies inside the cloned tree and one outside. The clone must point to its own
        // copy of the first and share the second.
        counter.Parts.AddRange([button.Node, outside]);
        button.OnClick.Bind(counter.Count);
        button.OnClick.Bind(() => counter.Taps += 10);
        button.OnClick.Add(() => listened++);

        var clone = original.Clone(Stage.Root);
        clone.GetInChildren<Button>()!.OnClick.Raise();

        // Both bound handlers act on the clone's counter, 1 + 10 = 11, though the lambda reaches
        // the counter through a captured variable. The original stays at 0, and the handler given
        // to Add is not copied.
        Assert.Equal((0, 11, 0), (counter.Taps, clone.Require<Counter>().Taps, listened));
        Assert.Equal([clone.Children[0], outside], clone.Require<Counter>().Parts);
    }

    [Layout("Scenes/Next")]
    internal static Node NextScene() => new();

    void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    sealed class Counter : Component
    {
        public readonly List<Node> Parts = [];
        public int Taps;

        public void Count() => Taps++;
    }

    sealed class Probe(List<string> heard) : Component
    {
        public Action? OnUpdate { get; init; }
        public Action? OnDestroyed { get; init; }

        protected override void Wake() => Hear("wake");

        protected override void Enable() => Hear("enable");

        protected override void Start() => Hear("start");

        protected override void Update() => Hear("update", OnUpdate);

        protected override void LateUpdate() => Hear("late");

        protected override void Disable() => Hear("disable");

        protected override void Destroyed() => Hear("destroyed", OnDestroyed);

        void Hear(string hook, Action? then = null)
        {
            // The hook is noted before the action runs, so it is on the list even when the action
            // throws.
            heard.Add($"{Node.Name} {hook}");
            then?.Invoke();
        }
    }
}
