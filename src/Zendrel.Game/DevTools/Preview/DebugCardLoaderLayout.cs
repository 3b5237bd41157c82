/*
 * Lays out the scene for trying posted designs: two cards under a hint, the drop-downs and the
 * star button, and a scrolling list of effect rows. Build stores the controls in the fields of
 * DebugCardLoader, whose Wake adds the handlers, so they are created here without any.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class DebugCardLoaderLayout
{
    const float CardWidth = 340;

    [Layout(DebugCardLoader.SceneName)]
    static Node Build(DebugCardLoader preview) => Page(
            Header(DevTexts.CardTest, onBack: null).Do(header => header.Child("Back")!.As(out preview.returnButton)),
            Centre(
                CardPic(out preview.cardView, CardWidth),
                CardPic(out preview.cardView2, CardWidth),
                EmptyState(DevTexts.PostHint, Icons.Share).On(Surfaces.Panel).Stretched().As(out preview.hint)),
            Row(
                Select(out preview.stepupDropdown).Named("Step").Fill(),
                Select(out preview.langDropdown, null, "日本語", "English").Named("Language").Fill()),
            Row(
                Select(out preview.sampleDropdown, null, DevTexts.NoSample, DevTexts.Sample).Named("Sample").Fill(),
                PlainButton(DevTexts.Stars, null, Icons.Star).Named("Stars").High(76).Fill()
                    .As(out preview.starAnimButton)),
            Section(DevTexts.Effects),
            ScrollArea(Column(EffectRow().As(out preview.layerItem)).Gap(8).AlongTop().As(out preview.layerParent))
                .Fill())
        .WithoutFooter().Over(ArenaBackdrop(Theme.Violet))
        .Containing(Box().On(Theme.Bar).Stretched().As(out preview.cover));

    /// <summary>
    /// A hidden template that DebugCardLoader.AddRow clones. The order matters, as AddRow takes
    /// child 0 as the label, 1 as the effect drop-down and 2 as the blend drop-down.
    /// </summary>
    static Node EffectRow() =>
        ListRow(Text("", TextStyle.Strong).Wide(140), Select(out _).Fill(), Select(out _).Wide(200)).Hidden();
}
