namespace Zendrel.Game;

/// <summary>Lets a layout point at the toggle of a sliding switch.</summary>
public sealed class SlideToggle : Component
{
    public Toggle on = null!;
}
