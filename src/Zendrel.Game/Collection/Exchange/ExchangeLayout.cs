/*
 * Builds the exchange screen, and the small pieces such as prices, balances and captions that rows
 * and dialogs can share. Build makes the panels first, and then the page, whose helpers fill the
 * fields of the screen and its panels as they create the nodes. The counter, the badges and the
 * empty states start hidden, and the screen's code shows them once its data has arrived.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ExchangeLayout
{
    /// <summary>What a good or an entry costs.</summary>
    public static Node Price(out RewardImage icon, out Label amount) => Row(
        RewardIcon(out icon, 44, counted: false),
        Text(out amount, TextStyle.Amount with { Size = 32 })).Gap(8);

    /// <summary>A balance before and after paying.</summary>
    public static Node BalanceChange(out RewardImage icon, out Label before, out Label after) => WellRow(
        RewardIcon(out icon, 48, counted: false),
        Text(ExchangeTexts.Balance, TextStyle.Note with { Size = 24 }).Fill(),
        Text(out before, TextStyle.Strong),
        Icon(Icons.Arrow, 28),
        Text(out after, TextStyle.Amount with { Size = 34 }));

    /// <summary>A small caption and the value that the code fills in.</summary>
    public static Node Stat(Node caption, out Label value) =>
        Row(caption, Text(out value, TextStyle.Note with { Color = Theme.Text, Weight = 700 })).Gap(8);

    /// <summary>
    /// Sits inside the thumbnail's top right corner: lower down it would hide the name printed on a card, and
    /// further out it would crowd the title beside it.
    /// </summary>
    public static Node InfoButton(out Button button) =>
        RoundButton(Icons.Info, null, 60).Named("Info").As(out button).At(Anchor.TopRight);

    [Layout("Prefabs/Exchange")]
    static Node Build(Exchange screen)
    {
        // The order has to match MainTab, PrizeTab and AnniversaryTab, by which Exchange indexes
        // this array. It is set before the page because List writes into these panels.
        screen.tabbedPanels =
            [new(ExchangeItemLayout.Build), new(PrizeViewItemLayout.Build), new(ExchangeItemLayout.Build)];
        // Arguments are evaluated from left to right, so Tabs has to come before TabPanels, which
        // reads the screen.tabs that it sets.
        return Page(
            Header(ExchangeTexts.Title, Counter(screen)),
            Tabs(screen),
            Box(Loaded(out screen.banner, radius: 18).Stretched()).High(170)
                .OnTap(screen.OnBannerTap).As(out screen.header),
            TabPanels(
                screen.tabs,
                List(screen.tabbedPanels[0], ExchangeTexts.NoGoods, Icons.Shop),
                List(screen.tabbedPanels[1], ExchangeTexts.NoPrizes, Icons.Cup).As(out screen.prize),
                List(screen.tabbedPanels[2], ExchangeTexts.NoGoods, Icons.Shop)).Fill());
    }

    /// <summary>
    /// Hidden until OnTabTap finds a currency to show for the selected tab.
    /// </summary>
    static Node Counter(Exchange screen) => Row(
            RewardIcon(out screen.haveRequiredImage, 40, counted: false),
            Text(out screen.medalText, TextStyle.Strong).RightAligned().Fill())
        .Gap(8).Padded(new Insets(8, 0, 20, 0)).On(Surfaces.Pill).Sized(210, 52).Hidden().As(out screen.itemCounter);

    static Node Tabs(Exchange screen)
    {
        var bar = TabBar(out screen.tabs, ExchangeTexts.MainTab, ExchangeTexts.PrizeTab, ExchangeTexts.AnniversaryTab);
        // These positions follow the order of the words given to TabBar, and have to agree with
        // PrizeTab and AnniversaryTab.
        var (prizes, anniversary) = (screen.tabs.tabs[1].button, screen.tabs.tabs[2].button);
        // This action is the prize tab's own, besides the OnTabTap that Start registers for the
        // tabs.
        prizes.OnClick.Bind(screen.OnPrizeTabTap);
        // Load decides whether either badge shows, after looking for new prizes and new goods.
        screen.prizeTabNew = prizes.Node.AddChild(NewBadge().At(Anchor.TopRight, 0, 10).Hidden());
        screen.eventTabNew = anniversary.Node.AddChild(NewBadge().At(Anchor.TopRight, 0, 10).Hidden());
        return bar;
    }

    /// <summary>
    /// The empty state starts hidden, so that a list still loading does not claim to have nothing.
    /// FillShop sets it for the shop tabs.
    /// </summary>
    static Node List(TabbedPanel panel, Words empty, Picture icon) => Box(
        TileList(out panel.vgroup, columns: 1).As(out panel.scrollRect).Stretched(),
        EmptyState(empty, icon).Stretched().Hidden().As(out panel.emptyText));
}
