/*
 * Builds the row that PrizeViewItem fills in. The component is made first, so that the out
 * parameters can write straight into its fields, and is attached to the finished box at the end.
 */
using static Zendrel.Game.ExchangeLayout;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class PrizeViewItemLayout
{
    public static Node Build()
    {
        var row = new PrizeViewItem();
        // The two groups share one panel of fixed height, so a row without a prize takes as much
        // room as a filled one.
        return Box(Filled(row).Stretched().As(out row.normalGroup), Box().Stretched().Hidden().As(out row.emptyGroup))
            .On(Surfaces.Panel).FullRow(264).With(row);
    }

    /// <summary>
    /// The apply button is stored both as a Button and as its Label. It starts with no caption or
    /// action because SetView supplies both.
    /// </summary>
    static Node Filled(PrizeViewItem row) => Column(
            Row(
                Box(Loaded(out row.prizeImage, radius: 16).Stretched(), InfoButton(out row.infoButton)).Sized(176),
                Column(
                    Text(out row.titleText, TextStyle.Heading with { Size = 28 }),
                    Text(out row.itemText, TextStyle.Note),
                    Row(
                        Stat(Text(ExchangeTexts.Winners, TextStyle.Note), out row.quantityText),
                        Stat(Text(ExchangeTexts.Entries, TextStyle.Note), out row.applyCountText)
                            .As(out row.applyCount)).Gap(24),
                    Row(
                        Price(out row.requiredIcon, out row.requiredText).Fill(),
                        PlainButton("", null).Named("Apply").Small().Wide(232)
                            .As(out row.applyBuuton).As(out row.exchangeButtonText))).Gap(8).Fill()).Gap(20),
            Row(
                Icon(Icons.Calendar, 24),
                Text(out row.periodLabelText, TextStyle.Note with { Size = 20 }).Fill(),
                Text(out row.timeLimitText, TextStyle.Note with { Color = Theme.Text }))
                .Gap(8).Padded(16, 0).On(Surfaces.Well).High(42),
            NewBadge().At(Anchor.TopLeft, 8, -8).As(out row.newImage))
        .Gap(14).Padded(16, 16);
}
