namespace Zendrel.Engine;

/// <summary>Something that the player did, as the host reports it. Positions are in screen units.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Press(Vector2 Position) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    /// <summary>Notches of the wheel: y is positive away from the player, x to the right.</summary>
    public sealed record Wheel(Vector2 Position, Vector2 Notches) : InputEvent;

    public sealed record KeyPress(Key Key, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

    public sealed record Text(string Value) : InputEvent;

    /// <summary>What an input method is composing; empty when it has finished or given up.</summary>
    public sealed record Composition(string Value) : InputEvent;
}

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>The left button seen as a finger.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>What a pointer handler is told. Positions are in screen units.</summary>
/// <param name="Delta">The movement since the last event of the same drag or press.</param>
/// <param name="Target">The topmost node under the pointer.</param>
/// <param name="Dragged">The node whose handler has the drag under way.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Target, Node? Dragged)
{
    /// <summary>Whether the pointer has come further sideways than up or down since the press.</summary>
    public bool IsSideways => Math.Abs(Position.X - PressPosition.X) > Math.Abs(Position.Y - PressPosition.Y);
}
