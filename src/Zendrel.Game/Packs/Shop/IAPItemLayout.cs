using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class IAPItemLayout
{
    [Layout("Prefabs/IAP/IAPItem")]
    static Node Build(IAPItem tile) => Column(
            Showcase(Theme.Cyan, Loaded(out tile.itemImage).Sized(144)).High(140),
            // The slanted heading leans past its box, so a long name keeps clear of the tile's edges.
            Column(Text(out tile.itemNameText, TextStyle.Heading with { Size = 26 }).Centred()).Padded(10, 0),
            Centre(Text(out tile.endAtText, TextStyle.Note with { Color = Theme.Gold })
                .Set<Label>(label => (label.MinFontSize, label.LineSpacing) = (0, 1.2f))),
            MainButton("", tile.OnPurchaseButtonTapInner).Small().As(out tile.purchaseButton).As(out tile.priceText))
        .Gap(6).Padded(new Insets(10, 8, 10, 12)).On(Surfaces.Panel);
}
