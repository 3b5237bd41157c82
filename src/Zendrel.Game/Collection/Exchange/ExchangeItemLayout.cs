/*
 * Builds a row of the shop lists: the thumbnail, then a column of texts, figures, price and
 * button, with the sold out cover and the new badge over the whole. Each call makes a fresh
 * ExchangeItem along with its nodes, which lets the panels use Build as a factory for their rows.
 */
using static Zendrel.Game.ExchangeLayout;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ExchangeItemLayout
{
    /// <summary>
    /// The exchange button has neither text nor action here; SetView supplies both. One node fills
    /// exchangeButton and exchangeButtonText alike.
    /// </summary>
    public static Node Build()
    {
        // Made before the nodes, because the out parameters below write into its fields.
        var row = new ExchangeItem();
        return ListRow(
                Box(
                    Showcase(Theme.Cyan, RewardIcon(out row.rewardImage, 220).Scaled(0.72f)).Stretched(),
                    InfoButton(out row.infoButton)).Sized(176),
                Column(
                    Text(out row.titleText, TextStyle.Heading with { Size = 28 }),
                    Text(out row.itemText, TextStyle.Note),
                    Row(
                        Stat(Icon(Icons.Clock, 24), out row.timeLimitText),
                        Stat(Text(ExchangeTexts.Stock, TextStyle.Note), out row.exchageLimitText)
                            .On(Surfaces.Pill).Padded(12, 2),
                        Stat(
                            Text(ExchangeTexts.Owned, TextStyle.Note).As(out row.haveCountLabel),
                            out row.haveCountText)).Gap(14),
                    Row(
                        Price(out row.requiredIcon, out row.requiredText).Fill(),
                        PlainButton("", null).Named("Exchange").Small().Wide(232)
                            .As(out row.exchangeButton).As(out row.exchangeButtonText))).Gap(6).Fill(),

                // The price beside the button says the same in larger type.
                RewardIcon(out row.requireImage).Hidden(),
                SoldOutCover().As(out row.blackImage),
                NewBadge().At(Anchor.TopLeft, 8, -8).As(out row.newImage))
            .Gap(20).Padded(16, 16).FullRow(208).With(row);
    }

    /// <summary>
    /// The label is 176 wide and 16 from the left, like the thumbnail's size and the row's padding,
    /// so it lies across the thumbnail while the tint covers the row.
    /// </summary>
    static Node SoldOutCover() => Box(
            Centre(Text(ExchangeTexts.SoldOut, TextStyle.Heading with { Size = 26 }))
                .On(Surfaces.DangerButton).Sized(176, 48).At(Anchor.Left, 16).Turned(8))
        .On(Surfaces.Box(18, Theme.Bar.WithAlpha(0.65f))).Stretched();
}
