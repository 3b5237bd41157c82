namespace Zendrel.Engine;

// A pointer event goes to the topmost graphic that blocks touches and bubbles from there to the first node with a
// running component that handles it. Every such component of that node hears it.

public interface IPressHandler
{
    void Pressed(PointerEvent e);

    /// <summary>The button went up, anywhere, or an ancestor took the gesture over as a drag.</summary>
    void Released(PointerEvent e);
}

public interface IClickHandler
{
    void Clicked(PointerEvent e);
}

/// <summary>Does not stop at the first handler: every ancestor of the node under the pointer is entered too.</summary>
public interface IHoverHandler
{
    void Entered(PointerEvent e);

    void Exited(PointerEvent e);
}

public interface IDragHandler
{
    /// <summary>False passes a drag that is beginning on to the ancestors, as a carousel in a list does.</summary>
    bool WantsDrag(PointerEvent e) => true;

    void DragBegan(PointerEvent e);

    /// <summary>At most once a frame.</summary>
    void Dragged(PointerEvent e);

    void DragEnded(PointerEvent e);
}

public interface IDropHandler
{
    /// <summary>A drag ended over this node; it comes before the dragged node's own end.</summary>
    void Dropped(PointerEvent e);
}

public interface IWheelHandler
{
    void Wheeled(Vector2 notches);
}

/// <summary>Takes the <see cref="Input.Focus"/> when it is pressed, and loses it at a press elsewhere.</summary>
public interface IFocusHandler
{
    void FocusChanged(bool focused);
}

/// <summary>Hears the keyboard while its node has the focus.</summary>
public interface IKeyHandler
{
    /// <summary>True if it used the key, which nobody else then sees.</summary>
    bool KeyPressed(Key key, KeyModifiers modifiers);

    void TextTyped(string text) { }

    void Composing(string text) { }
}
