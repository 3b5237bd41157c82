/*
 * Passes a click on as a signal, but only while the control is usable.
 */
namespace Zendrel.Engine;

public class Button : Control, IClickHandler
{
    public Signal OnClick { get; } = new();

    public void Clicked(PointerEvent e)
    {
        if (IsUsable)
            OnClick.Raise();
    }
}
