/*
 * Builds the history screen with its two tabs and, in one box, a list for each. The tab handlers
 * and row callbacks are methods of History, which also decides in Update which list is visible.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class HistoryLayout
{
    [Layout("Prefabs/History")]
    static Node Build(History screen) => Page(HistoryTexts.Title,
        TabBar(out screen.tabs, HistoryTexts.Draws, HistoryTexts.Trades)
            .OnTabs(screen.OnGachaButtonTap, screen.OnTradeButtonTap),
        Box(
            RowList(out screen.GachaScrollView, GachaHistoryLayouts.Item, HistoryTexts.NoDraws, Icons.Cards)
                .FilledBy(screen.OnUpdateGachaHistoryItem),
            RowList(out screen.TradeScrollView, TradeCardLayouts.History, HistoryTexts.NoTrades, Icons.Swap)
                .FilledBy(screen.OnUpdateTradeHistoryItem)).Fill()).Flush();

    /// <summary>
    /// Does for both lists what they have in common: binds the row callback and makes the list
    /// switchable.
    /// </summary>
    static Node FilledBy(this Node list, Action<int, Node> fill) =>
        list.Set<SimpleScroll>(scroll => scroll.onUpdateItem.Bind(fill)).Switched();
}
