namespace Zendrel.Engine;

/// <summary>
/// The pointer and the keyboard as of this frame. The host queues events; handlers hear them first thing.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> Queued = [];
    static PointerRouter router = new();
    static Key pressedKey;
    static Node? focus;

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static bool IsPointerHeld { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>Notches that the wheel turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>A mouse is one finger whatever this says; it is kept for hosts with a touch screen.</summary>
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>Whether events are waiting for a later frame, which the host should then run without delay.</summary>
    public static bool HasQueuedEvents => Queued.Count > 0;

    /// <summary>The topmost node under the pointer.</summary>
    public static Node? Hovered => router.Hovered;

    /// <summary>Touch 0, from the frame of the press to the frame of the release.</summary>
    public static Touch? Touch => Phase is { } phase ? new Touch(phase, PointerPosition, PointerDelta) : null;

    /// <summary>The node that hears the keyboard: the control that was pressed last.</summary>
    public static Node? Focus
    {
        get => focus is { IsActiveInHierarchy: true } ? focus : null;
        set
        {
            var old = focus;
            if (old == value)
                return;
            focus = value;
            Events.Send<IFocusHandler, bool>(old, false, static (handler, focused) => handler.FocusChanged(focused));
            Events.Send<IFocusHandler, bool>(value, true, static (handler, focused) => handler.FocusChanged(focused));
        }
    }

    /// <summary>A modal node that hears, in place of the game, the keys which the focus has no use for.</summary>
    public static Node? KeyTrap { get => field is { IsActiveInHierarchy: true } ? field : null; set; }

    static TouchPhase? Phase =>
        WasPointerPressed ? TouchPhase.Began
        : WasPointerReleased ? TouchPhase.Ended
        : !IsPointerHeld ? null
        : PointerDelta == Vector2.Zero ? TouchPhase.Resting : TouchPhase.Moved;

    /// <summary>Whether the key went down in this frame and the focused control had no use for it.</summary>
    public static bool WasPressed(Key key) => pressedKey == key;

    public static void Enqueue(InputEvent e) => Queued.Enqueue(e);

    internal static void Advance()
    {
        var before = PointerPosition;
        (WasPointerPressed, WasPointerReleased, Wheel, pressedKey) = (false, false, Vector2.Zero, Key.None);
        if (focus is { IsActiveInHierarchy: false })
            Focus = null;

        // A press, a release or an unused key ends the frame's share, so that code which polls sees each of them.
        while (!WasPointerPressed && !WasPointerReleased && pressedKey == Key.None && Queued.TryDequeue(out var e))
            Handle(e);
        PointerDelta = WasPointerPressed ? Vector2.Zero : PointerPosition - before;
        router.MoveTo(PointerPosition);
    }

    internal static void Reset()
    {
        Queued.Clear();
        router = new PointerRouter();
        (focus, KeyTrap, pressedKey, MultiTouchEnabled) = (null, null, Key.None, true);
        IsPointerHeld = WasPointerPressed = WasPointerReleased = false;
        PointerPosition = PointerDelta = Wheel = Vector2.Zero;
    }

    static void Handle(InputEvent e)
    {
        switch (e)
        {
            case InputEvent.Move move:
                PointerPosition = move.Position;
                break;
            case InputEvent.Press press when !IsPointerHeld:
                (PointerPosition, IsPointerHeld, WasPointerPressed) = (press.Position, true, true);
                router.Press(press.Position);
                break;
            case InputEvent.Release release when IsPointerHeld:
                PointerPosition = release.Position;
                router.MoveTo(release.Position);
                (IsPointerHeld, WasPointerReleased) = (false, true);
                router.Release();
                break;
            case InputEvent.Wheel wheel:
                PointerPosition = wheel.Position;
                Wheel += wheel.Notches;
                var scroller = Events.Bubble<IWheelHandler>(HitTest.Top(wheel.Position));
                Events.Send<IWheelHandler, Vector2>(scroller, wheel.Notches, static (h, notches) => h.Wheeled(notches));
                break;
            case InputEvent.KeyPress key:
                var used = false;
                Events.Send<IKeyHandler, Key>(Focus, key.Key, (h, code) => used |= h.KeyPressed(code, key.Modifiers));
                var trap = used ? null : KeyTrap;
                Events.Send<IKeyHandler, Key>(trap, key.Key, (h, code) => h.KeyPressed(code, key.Modifiers));
                pressedKey = used || trap is not null ? Key.None : key.Key;
                break;
            case InputEvent.Text text:
                Events.Send<IKeyHandler, string>(Focus, text.Value, static (h, value) => h.TextTyped(value));
                break;
            case InputEvent.Composition composition:
                Events.Send<IKeyHandler, string>(Focus, composition.Value, static (h, value) => h.Composing(value));
                break;
        }
    }
}
