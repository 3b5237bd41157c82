/*
 * Lays a strip along each side of the screen and turns its pointer events into calls on the
 * detector. A strip's DragHandler sends drags to UpdateState with its own edge, and clicks to
 * PassClick, which looks for what lies beneath. Wheel turns bypass the detector and go to the
 * first other node under the pointer.
 */
namespace Zendrel.Game;

// The two invisible strips lie over everything, so whatever is not a drag has to be handed down.
public sealed partial class EdgeSlideDetector
{
    const int SortOrder = 32765;
    const float DefaultThreshold = 35;
    const float ThresholdUnits = 500;

    /// <summary>A swipe that got no further than this was meant as a tap.</summary>
    const float TapRate = 0.1f;

    Node? left;

    /// <summary>The width of the left strip, in five-hundredths of the screen's.</summary>
    public static float Threshold
    {
        get;
        set
        {
            // Before Start there is no strip to resize, and Start reads LeftWidth itself. A
            // threshold of 35 on a screen 1000 wide gives 35 / 500 * 1000 = 70.
            field = value;
            instance?.left?.Width = LeftWidth;
        }
    } = DefaultThreshold;

    static float LeftWidth => Threshold / ThresholdUnits * Display.Width;

    protected override void Start()
    {
        Node.Stretched().Add(new SortLayer { Order = SortOrder });
        // Starts hidden; Update shows it while some handler wants swipes.
        left = AddStrip("Left", Kind.LeftToRight, Anchor.Left, LeftWidth).Hidden();
        AddStrip("Right", Kind.RightToLeft, Anchor.Right, 1);
    }

    Node AddStrip(string name, Kind edge, Vector2 side, float width) => Node.AddChild(
        new Node(name) { AnchorMin = side with { Y = 0 }, AnchorMax = side with { Y = 1 }, Pivot = side, Width = width }
            .With(new RaycastTarget())
            .With(new DragHandler { parent = this, edge = edge }));

    void PassClick(PointerEvent e)
    {
        // Drops the click that ends a real swipe: one that was accepted and is still settling, or
        // one whose prevRate is 0.1 or more. A drag to 0.3 swallows the click, one to 0.05 lets it
        // through. Settle puts prevRate back to 0, so later taps pass.
        if ((state == State.Detected && current is not null) || prevRate >= TapRate)
            return;
        var hits = HitTest.All(e.Position);
        Debug.LogFormat("OnPointerClick {0}", hits.Count);
        foreach (var (i, hit) in hits.Index())
        {
            if (hit.Get<DragHandler>() is not null)
            {
                Debug.LogFormat("OnPointerClick {0} DragHandler", i);
                continue;
            }
            // The first hit that is not a strip ends the search, whether or not Bubble finds a
            // click handler, so nothing behind it gets the click.
            var clickable = Events.Bubble<IClickHandler>(hit);
            Debug.LogFormat("OnPointerClick {0} {1}", i, clickable is null ? "break" : "IPointerClickHandler");
            Events.Click(clickable, e);
            return;
        }
    }

    sealed class DragHandler : Component, IDragHandler, IClickHandler, IWheelHandler
    {
        public EdgeSlideDetector parent = null!;
        public Kind edge;

        public void DragBegan(PointerEvent e) => parent.UpdateState(edge, down: true, up: false);

        public void Dragged(PointerEvent e) => parent.UpdateState(edge, down: false, up: false);

        public void DragEnded(PointerEvent e) => parent.UpdateState(edge, down: false, up: true);

        public void Clicked(PointerEvent e) => parent.PassClick(e);

        public void Wheeled(Vector2 notches)
        {
            var scroller = Events.Bubble<IWheelHandler>(HitTest.All(Input.PointerPosition).Find(hit => hit != Node));
            Events.Send<IWheelHandler, Vector2>(scroller, notches, static (handler, turn) => handler.Wheeled(turn));
        }
    }
}
