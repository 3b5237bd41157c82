/*
 * Builds the image that BackGestureImage slides in from the left; the light and the arrow sit at
 * its right side because that side enters the screen first.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>A screen-sized shade with a light and the arrow at its leading edge.</summary>
static class BackGestureLayout
{
    const float LightWidth = 200;

    [Layout($"{ZendrelMain.RootScene}/BackGestureImage")]
    static Node Build() => Box(
            Box().On(Surfaces.FadingLine).Tinted(Theme.Cyan).Sized(LightWidth, Display.Height)
                .At(Anchor.Right, -LightWidth).Turned(180),
            Centre(Icon(Icons.Back, 72, Theme.Night)).On(Surfaces.Box(Surfaces.Round, Theme.Text)).Sized(128)
                .At(Anchor.Right, -Theme.Margin))
        .On(Theme.Bar).Stretched().Faded(0).InLayer(RootLayer.Popup).With(new BackGestureImage());
}
