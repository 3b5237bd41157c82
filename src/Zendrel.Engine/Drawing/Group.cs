namespace Zendrel.Engine;

/// <summary>
/// Fades a subtree, switches its controls off or lets the pointer through it, each apart from the others.
/// </summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
                Node?.Redraw();
            field = value;
        }
    } = 1;

    /// <summary>
    /// While false, the controls below ignore the pointer. They keep their look, so that fades do not blink.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through the whole subtree.</summary>
    public bool BlocksTouches { get; set; } = true;
}
