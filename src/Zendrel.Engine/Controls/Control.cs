namespace Zendrel.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Gives a control its look. Every such component on the control's node is told each change of state.
/// </summary>
public interface IControlLook
{
    void Show(ControlState state, bool instant);
}

/// <summary>
/// Something that the player operates. Its node, or one under it, needs a graphic that blocks touches.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler, IFocusHandler
{
    [NotCloned]
    bool hovered;

    [NotCloned]
    bool pressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState(instant: false);
        }
    } = true;

    /// <summary>Whether it answers now: it is interactable and no group above it says otherwise.</summary>
    public bool IsUsable => Interactable && IsRunning && Node.TakesTaps;

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : pressed ? ControlState.Pressed
        : hovered ? ControlState.Hovered : ControlState.Normal;

    public virtual void Pressed(PointerEvent e) => SetPointer(ref pressed, IsUsable);

    public virtual void Released(PointerEvent e) => SetPointer(ref pressed, false);

    public virtual void Entered(PointerEvent e) => SetPointer(ref hovered, true);

    public virtual void Exited(PointerEvent e) => SetPointer(ref hovered, false);

    public virtual void FocusChanged(bool focused) { }

    protected override void Enable() => ShowState(instant: true);

    protected override void Disable() => hovered = pressed = false;

    /// <summary>Passes the state on to the looks. A control that draws its states itself overrides it.</summary>
    protected virtual void Show(ControlState state, bool instant)
    {
        foreach (var component in Node.ComponentSpan)
            (component as IControlLook)?.Show(state, instant);
    }

    void SetPointer(ref bool flag, bool value)
    {
        flag = value;
        ShowState(instant: false);
    }

    void ShowState(bool instant)
    {
        if (IsRunning)
            Show(State, instant);
    }
}
