/*
 * Builds the round options button together with its hidden pop-up, and connects both to a new
 * ViewOptions.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ViewOptionsLayout
{
    const float ButtonSide = 60;

    public static Node Build(out ViewOptions options)
    {
        options = new ViewOptions();
        // The hidden checkbox is the pattern that ViewOptions.SetView clones for each item.
        // SetView finds the caption by the name "Item Label", so that name must stay the same in
        // both places.
        var panel = Column(
                Row(Text(CardListTexts.Show, TextStyle.Note)).Padded(12, 6),
                Checkbox(out _, "").Set<Label>(label => label.Node.Name = "Item Label")
                    .Hidden().As(out options.prototype))
            .Gap(0).Padded(12).On(Surfaces.Box(18, Theme.Raised, Theme.Cyan)).Wide(340).Blocking();

        // Twice the screen, so that it covers all of it wherever the button stands.
        var outside = Box().Named("Outside").Sized(2 * Display.Width, 2 * Display.Height).At(Anchor.Center).Blocking();
        // The panel's offset is -60 - 12 = -72, the button's height and a gap.
        return Box(
                RoundButton(Icons.Sliders, null).Named("ViewOptions").Sized(ButtonSide).As(out options.button),
                Box(outside.With(out options.bg), panel.At(Anchor.Top, 0, -ButtonSide - 12))
                    .Stretched().Fading().With(new UISortOrderUpPlusOne()).Hidden().As(out options.content))
            .Sized(ButtonSide).With(options);
    }
}
