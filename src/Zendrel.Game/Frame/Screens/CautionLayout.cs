/*
 * Lays out the opening notice as one centred column and hands its fade group to the Caution
 * component, which starts the group at alpha 0 and fades it in.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class CautionLayout
{
    /// <summary>
    /// SceneManager.LoadCaution asks for this same path. The group belongs on the outermost column,
    /// so that one fade covers the whole notice, and Caution.Start uses it without a null check.
    /// </summary>
    [Layout("Prefabs/Caution")]
    static Node Build(Caution caution) => Column(
        Box(
            Pic(Pictures.Glow).Tinted(Theme.Gold.WithAlpha(0.3f)).Sized(420).At(Anchor.Center),
            Pic(Pictures.Mark).Sized(180, 144).At(Anchor.Center)).High(170),
        Text(FrameTexts.CautionTitle, TextStyle.Title with { Size = 48 }).Centred(),
        Box().On(Surfaces.Band).Tinted(Theme.Gold).High(3),
        Space(8),
        Advice(Icons.Clock, FrameTexts.RestTitle, FrameTexts.Rest),
        Advice(Icons.Sparkle, FrameTexts.FlashesTitle, FrameTexts.Flashes),
        Advice(Icons.Shop, FrameTexts.PurchasesTitle, FrameTexts.Purchases),
        Space(24),
        Centre(Text(FrameTexts.TapToContinue, TextStyle.Strong with { Size = 26, Color = Theme.Cyan })).High(64))
        .Along(Alignment.Center).Padded(48, 0).Stretched().With(out caution.group);

    static Node Advice(Picture icon, Words title, Words text) => ListRow(
        Centre(Icon(icon, 44)).On(Surfaces.Pill).Sized(88),
        Column(
            Text(title, TextStyle.Heading with { Color = Theme.Gold }),
            Paragraph(text, TextStyle.Body with { Size = 26 })).Gap(8).Fill())
        .Gap(24).Padded(Theme.Margin);
}
