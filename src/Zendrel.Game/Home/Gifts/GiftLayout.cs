/*
 * Builds the gift box screen and the rows of its two lists. Build hands the screen's controls to
 * the Gift through out arguments, and List ties each list to the Gift method that fills its rows.
 * Item makes a row with its own GiftItem, which that method can then fill through Show.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class GiftLayout
{
    static readonly Picture Parcel = Pictures.Of(ItemIcons.Size, ItemIcons.Gift);

    /// <summary>
    /// The summary and the list of waiting gifts share one column, gift.box, so they appear and
    /// vanish together, while the history is a list on its own.
    /// </summary>
    [Layout("Prefabs/Gift")]
    static Node Build(Gift gift) => Page(GiftTexts.Title,
        TabBar(out gift.tabs, GiftTexts.Box, GiftTexts.History),
        Box(
            Column(Summary(gift), List(out gift.boxScroll, gift.OnUpdateBoxItem, GiftTexts.NoGifts, Icons.Gift).Fill())
                .Gap(8).Stretched().Fading().As(out gift.box),
            List(out gift.historyScroll, gift.OnUpdateHistoryItem, GiftTexts.NoHistory, Icons.History)
                .Switched().As(out gift.history)).Fill()).Flush();

    // The button is up here because the tutorial's mascot stands at the foot of this screen.
    static Node Summary(Gift gift) => Row(
            Showcase(Theme.Gold, Pic(Parcel).Sized(132), Sparks()).Sized(220, 176),
            Column(
                Row(
                    Text(GiftTexts.Waiting, TextStyle.Heading).Fill(),
                    Text(out gift.waitingCount, TextStyle.Title with { Size = 52, Color = Theme.Gold })).Padded(8, 0),
                MainButton(GiftTexts.ReceiveAll, gift.OnReceiveAllButtonTap, Icons.Gift)
                    .As(out gift.allget).Marker("GiftGet")).Gap(8).Fill())
        .Gap(24).Padded(new Insets(16, 16, 24, 16)).On(Surfaces.ChosenPanel);

    /// <summary>
    /// RowList has to come first, since it assigns the list whose onUpdateItem is bound here.
    /// </summary>
    static Node List(out SimpleScroll list, Action<int, Node> fill, Words empty, Picture emptyIcon)
    {
        var node = RowList(out list, Item, empty, emptyIcon);
        list.onUpdateItem.Bind(fill);
        return node;
    }

    static Node Item()
    {
        var item = new GiftItem();
        // The button gets no action here because the row has no gift yet; GiftItem.Show adds it.
        // The height of 182 is the column's 158 with a padding of 12 above and below.
        return ListRow(
                Centre(RewardIcon(out item.rewardImage, 146, counted: false)).On(Surfaces.Well).Sized(146, 158),
                Column(
                    Text(out item.itemText, TextStyle.Strong),
                    Text(out item.itemDetailsText, TextStyle.Note with { Color = Theme.Cyan }),
                    Spring(),
                    Row(
                        Text(out item.limitText, TextStyle.Note with { Size = Theme.SmallestText }).Fill(),
                        ExtraRewards(out item.extMedal, slots: 3, size: 48),
                        PlainButton(GiftTexts.Receive, null).Named("Receive").Small().Wide(156).As(out item.getButton))
                        .Gap(8))
                    .Gap(6).Padded(0, 4).High(158).Fill())
            .Gap(20).Padded(new Insets(12, 12, 20, 12)).High(182).With(item);
    }
}
