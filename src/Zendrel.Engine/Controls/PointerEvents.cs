namespace Zendrel.Engine;

/// <summary>Presses and hovers as signals, for a node that needs them without a class of its own.</summary>
public sealed class PointerEvents : Component, IPressHandler, IHoverHandler
{
    public Signal<PointerEvent> OnPressed { get; } = new();
    public Signal<PointerEvent> OnReleased { get; } = new();
    public Signal<PointerEvent> OnEntered { get; } = new();
    public Signal<PointerEvent> OnExited { get; } = new();

    public void Pressed(PointerEvent e) => OnPressed.Raise(e);

    public void Released(PointerEvent e) => OnReleased.Raise(e);

    public void Entered(PointerEvent e) => OnEntered.Raise(e);

    public void Exited(PointerEvent e) => OnExited.Raise(e);
}
