using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>What the layouts of the opening show and the fortune draw share.</summary>
static class ShowKit
{
    /// <summary>The whole screen as a button that shows nothing of being one.</summary>
    public static Node Curtain(string name, Action? onTap) =>
        Box().Named(name).Stretched().Blocking().With(new Button()).Set<Button>(button => button.OnClick.Bind(onTap));

    public static Node SkipAllButton() => PlainButton(ShowTexts.Skip, null, Icons.Skip).Named("SkipAll").Small()
        .At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Hidden();

    /// <summary>A line across the screen that asks for a tap or a swipe.</summary>
    public static Node Prompt(Words words, float y) => Box(
            Box().On(Theme.Bar.WithAlpha(0.88f)).Stretched(),
            Box().On(Surfaces.Band).Tinted(Theme.Gold).High(3).AlongTop(),
            Box().On(Surfaces.Band).Tinted(Theme.Gold).High(3).AlongBottom(),
            Text(words, TextStyle.DialogTitle).Centred().Stretched(Theme.Margin / 2).With(new Breathing()))
        .Sized(Display.Width, 92).At(Anchor.Center, 0, y);

    /// <summary>Art without edges, which is painted small and enlarged.</summary>
    public static Node Soft(Picture picture, float width, float height, bool additive = false) =>
        Pic(picture, ImageFit.Stretch).Sized(width / 4, height / 4).Scaled(4)
        .Set<Image>(image => (image.IsAdditive, image.IsEdgeless) = (additive, true));
}
