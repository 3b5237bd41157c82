using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>
/// The open event's tab is the one switched off, so here "off" looks chosen and not dull: ringed in gold, as the
/// game's other chosen chips are.
/// </summary>
public sealed class EventTabLook : Component, IControlLook
{
    static readonly Picture Hovered = Surfaces.Box(Surfaces.Round, Theme.Raised, Theme.Dim);
    static readonly Picture Chosen = Surfaces.Box(Surfaces.Round, Palette.Panel.Mix(Palette.Gold, 0.14f), Theme.Gold);

    internal Label caption = null!;

    public void Show(ControlState state, bool instant) => (Node.Require<Image>().Picture, caption.Color) = state switch
    {
        ControlState.Disabled => (Chosen, Theme.Text),
        ControlState.Hovered => (Hovered, Theme.Text),
        ControlState.Pressed => (Surfaces.Pill, Theme.Text),
        _ => (Surfaces.Chip, Theme.Dim),
    };
}
