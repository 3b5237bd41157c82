/*
 * Keeps the state of one gesture from press to release, and finds the handling nodes by bubbling
 * up from the topmost node under the pointer. A press records the candidates for press, click and
 * drag; a move refreshes the hover and may begin a drag; a release ends in either a drop or a
 * click. Input moves the router to the release point before it releases, so the hover is current
 * by then.
 */
namespace Zendrel.Engine;

/// <summary>Turns the pointer's presses and moves into hovers, clicks, drags and drops.</summary>
sealed class PointerRouter
{
    /// <summary>A press that strays no further than this is still a click.</summary>
    const float DragThreshold = 10;

    readonly List<Node> entered = [];
    Vector2 position;
    Vector2 pressPosition;
    Node? pressTarget;
    Node? pressed;
    Node? clickable;
    Node? dragged;

    public Node? Hovered { get; private set; }

    /// <summary>Also called when the pointer rests, since things move under it.</summary>
    public void MoveTo(Vector2 point)
    {
        var delta = point - position;
        position = point;
        Hover();
        if (delta == Vector2.Zero)
            return;
        // Pressed at (0, 0), the pointer at (6, 8) is 10 away and may still click; at (6, 9) it
        // tries to drag. If no handler wants the drag, the next move beyond the threshold asks
        // again.
        if (dragged is null && pressTarget is not null && Vector2.Distance(point, pressPosition) > DragThreshold)
            BeginDrag(Describe(delta));
        Send<IDragHandler>(dragged, Describe(delta), static (handler, e) => handler.Dragged(e));
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        pressPosition = point;
        pressTarget = Hovered;
        pressed = Events.Bubble<IPressHandler>(Hovered);
        clickable = Events.Bubble<IClickHandler>(Hovered);
        Input.Focus = Events.Bubble<IFocusHandler>(Hovered);
        Send<IPressHandler>(pressed, Describe(default), static (handler, e) => handler.Pressed(e));
    }

    public void Release()
    {
        var e = Describe(default);
        LetGo(e);
        if (dragged is not null)
        {
            Send<IDropHandler>(Events.Bubble<IDropHandler>(Hovered), e, static (handler, e) => handler.Dropped(e));
            Send<IDragHandler>(dragged, e, static (handler, e) => handler.DragEnded(e));
        }
        else if (clickable == Events.Bubble<IClickHandler>(Hovered))
        {
            // Handler nodes are compared, not targets, so a press on a button's label and a
            // release on its edge still click.
            Events.Click(clickable, e);
        }

        pressTarget = clickable = dragged = null;
    }

    void BeginDrag(PointerEvent e)
    {
        dragged = Events.Bubble<IDragHandler>(pressTarget, handler => handler.WantsDrag(e));
        if (dragged is null)
            return;
        e = e with { Dragged = dragged };
        // A pressed node that takes the drag itself stays pressed until the button goes up.
        if (pressed != dragged)
            LetGo(e);
        Send<IDragHandler>(dragged, e, static (handler, e) => handler.DragBegan(e));
    }

    void LetGo(PointerEvent e)
    {
        Send<IPressHandler>(pressed, e, static (handler, e) => handler.Released(e));
        pressed = null;
    }

    void Hover()
    {
        var target = HitTest.Top(position);
        if (target == Hovered)
            return;
        Hovered = target;
        var e = Describe(default);
        // Backwards, so that removing an entry shifts none still to be visited.
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (target?.IsWithin(node) == true)
                continue;
            entered.RemoveAt(i);
            Send<IHoverHandler>(node, e, static (handler, e) => handler.Exited(e));
        }

        // From one button to its neighbour in a panel, the panel is still in the list and is not
        // entered again.
        for (var node = target; node is not null; node = node.Parent)
        {
            if (entered.Contains(node))
                continue;
            entered.Add(node);
            Send<IHoverHandler>(node, e, static (handler, e) => handler.Entered(e));
        }
    }

    PointerEvent Describe(Vector2 delta) => new(position, delta, pressPosition, Hovered, dragged);

    static void Send<T>(Node? node, PointerEvent e, Action<T, PointerEvent> call) where T : class =>
        Events.Send(node, e, call);
}
