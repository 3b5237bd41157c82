namespace Zendrel.Engine;

/// <summary>
/// Fades a subtree, switches its controls off or lets the pointer through it, each apart from the others.
/// </summary>
public sealed class Group : Component
{
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// A colour multiplied into every graphic below, such as a grey that darkens them as a black cover at partial
    /// alpha would, without a cover to draw. Its alpha is not used.
    /// </summary>
    public Color Shade { get; set => Change(ref field, value); } = Color.White;

    /// <summary>
    /// While false, the controls below ignore the pointer. They keep their look, so that fades do not blink.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through the whole subtree.</summary>
    public bool BlocksTouches { get; set; } = true;

    void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Node?.Redraw();
        field = value;
    }
}
