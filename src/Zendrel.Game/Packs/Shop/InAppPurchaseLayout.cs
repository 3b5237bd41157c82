/*
 * Builds the node tree of the shop dialog and adds its tabs. Build stores the tab bar and the view
 * stack on the shop, and AddTab hangs a tile and a hidden view on those two, so Build has to run
 * before AddTab.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class InAppPurchaseLayout
{
    /// <summary>The server decides how many tabs there are, so they are added as they are needed.</summary>
    public static void AddTab(InAppPurchase shop)
    {
        var caption = Text(out Label text, TextStyle.Strong with { Size = 26 }).Centred();
        // The name takes the count before this tab joins tabList, so the first tile is Category0
        // and the number equals the tab's index.
        shop.tabBar.AddChild(ToggleTile(out var tab, caption).Named($"Category{shop.tabList.Count}").Fill());

        var content = Grid(2).AlongTop();
        var nothing = EmptyState(ShopTexts.NothingOnSale, Icons.Shop).Stretched();
        shop.viewList.Add(shop.viewStack.AddChild(Box(ScrollArea(content).Stretched(), nothing).Stretched().Hidden()));
        // Each call adds one entry to each of the five lists, so one index finds a tab's view,
        // tile, caption, grid and empty notice.
        shop.tabList.Add(tab);
        shop.tabTextList.Add(text);
        shop.contentList.Add(content);
        shop.nothingItemTextObjectList.Add(nothing);
    }

    [Layout("Prefabs/InAppPurchase")]
    static Node Build(InAppPurchase shop) => Dialog(
            Row(
                Icon(Icons.Shop, 44),
                Text(ShopTexts.Title, TextStyle.Title).Fill(),
                BalancePill(Pictures.Stone, out shop.stoneText),
                Space(8)),
            Box(Column(Row().Gap(8).OneOf().As(out shop.tabBar), Box().Fill().As(out shop.viewStack))
                .Stretched().As(out shop.view)).Fill(),
            Row(
                Link(ShopTexts.SalesTerms, shop.OnLegalButton1Tap),
                Link(ShopTexts.PaymentTerms, shop.OnLegalButton2Tap)).Gap(8))
        .Gap(16).Padded(new Insets(28, 36, 28, 16)).Tall().Closable(shop.OnCloseButtonTap);

    static Node Link(Words words, Action onTap) =>
        Centre(Text(words, TextStyle.Note with { Size = 20, Color = Theme.Cyan }), Icon(Icons.Next, 18))
            .Gap(4).High(60).Fill().OnTap(onTap, 12);
}
