namespace Zendrel.Game;

/// <summary>
/// The layers of the root canvas, bottom to top, as sort orders. Each has the 99 orders above it to itself.
/// </summary>
public enum RootLayer
{
    Background = -100,
    Screens = 0,
    Footer = 100,
    Dialogs = 200,
    Popup = 300,
    Tutorial = 400,
    TouchGuard = 500,
    Fader = 600,
    Loading = 700,
    TopDialogs = 800,
    Ripples = 900,
}

/// <summary>Lets a layout choose its layer.</summary>
public static class RootLayerStyling
{
    public static Node InLayer(this Node node, RootLayer layer) => node.With(new SortLayer { Order = (int)layer });
}
