/*
 * Shows the products on sale, with a tab for each category. Start loads the server's list, waits
 * for the store's answer, and has OnGetProductList match the two and fill the tabs; only then is
 * the user loaded. The tab lists run in parallel, so the same index in each belongs to the same
 * category, and they have to grow together. After a purchase, Reload clears the rows and goes
 * through the same load again.
 */
using System.Collections;
using System.Text.RegularExpressions;
using static Zendrel.Game.SceneManager;

namespace Zendrel.Game;

/// <summary>The shop: the server's products in tabs, named and priced by the store.</summary>
public sealed partial class InAppPurchase : DialogBase
{
    // One entry for each tab, in the order of the server's categories.
    internal readonly List<Toggle> tabList = [];
    internal readonly List<Label> tabTextList = [];
    internal readonly List<Node> viewList = [];
    internal readonly List<Node> contentList = [];
    internal readonly List<Node> nothingItemTextObjectList = [];

    internal Node view = null!;
    internal Node tabBar = null!;
    internal Node viewStack = null!;
    internal Label stoneText = null!;

    IAPManager iapManager = null!;
    /// <summary>
    /// Null until ConfirmAge or a change event delivers the user; a tap on a price before then
    /// loads it first.
    /// </summary>
    UserInfo? userInfo;
    ProductList productList = new();
    /// <summary>
    /// Set by OpenFirstTab, so that a reload can leave the player on the tab they chose.
    /// </summary>
    bool isLoadedOnce;

    /// <summary>The name of the game, which some stores put in brackets after a title.</summary>
    [GeneratedRegex(@"(?> \(.+?\))$", RegexOptions.IgnoreCase)]
    private static partial Regex AppNameSuffix { get; }

    bool IsOpen => IsAlive && !IsDestroyed;

    public void OnCloseButtonTap() => Close();

    public override void OnCancelDialog() => Close();

    public void OnLegalButton1Tap() => sceneManager.ShowGenericWebViewDialog(WebViewKind.TokushoHo, null);

    public void OnLegalButton2Tap() => sceneManager.ShowGenericWebViewDialog(WebViewKind.SikinKessaiHo, null);

    protected override void Start()
    {
        base.Start();
        // Hidden until OnGetProductList has filled the tabs.
        view.Active = false;
        iapManager = IAPManager.Find()!;
        // Removed again in Destroyed, or a later balance change would call into a dead dialog.
        zendrelMain.OnChangedMyUserInfo += ShowUser;
        isLoadedOnce = false;
        sceneManager.StartRetryLoop(this, GetProductItemList(() => ConfirmAge()));
    }

    protected override void Destroyed() => zendrelMain?.OnChangedMyUserInfo -= ShowUser;

    void Reload()
    {
        // The rows have to go first, because filling a tab only adds to it. ToList takes a
        // snapshot, since destroying a row changes the children being walked.
        foreach (var row in contentList.SelectMany(content => content.Children).ToList())
            row.DestroyNow();
        sceneManager.StartRetryLoop(this, GetProductItemList(null));
    }

    IEnumerator GetProductItemList(Action? onShown)
    {
        var load = sceneManager.ToRetryLoopTask<ProductList>(network.GetProductsList);
        yield return load.Wait(RetryMode.Through);
        if (!load.Successed)
            yield break;

        // Names and prices come from the store, so filling the tabs has to wait for it. A failed
        // connection ends the wait as well.
        yield return Wait.Until(() => IAPManager.IsInitializedComplete, this);
        OnGetProductList(load.ResultValue);
        // A reload keeps the open tab unless its category has gone and the tab is now hidden.
        if (!isLoadedOnce || !tabList.Exists(tab => tab.IsOn && tab.Node.Active))
            OpenFirstTab();
        onShown?.Invoke();
    }

    void OnGetProductList(ProductList list)
    {
        productList = list;

        // There is always one view, to say so when the server has no categories at all.
        while (tabList.Count < Math.Max(1, list.Categories.Count))
            AddTab();

        // Surplus tabs are hidden and not removed: with three tabs and two categories, the third
        // is switched off and gets an empty list.
        foreach (var (index, tab) in tabList.Index())
        {
            var category = list.Categories.ElementAtOrDefault(index);
            tab.Node.Active = category is not null;
            tabTextList[index].Text = category?.Name;
            var shown = category is null ? [] : PurchasableItemsOf(category);
            // OpenFirstTab reads this to pass over empty categories.
            category?.IsNothingToShow = shown.Count == 0;
            OnGetPurchasableItemList(index, shown);
        }

        sceneManager.EndLoadingView(this);
        view.Active = true;
    }

    void OnGetPurchasableItemList(int index, List<ProductItem> items)
    {
        nothingItemTextObjectList[index].Active = items.Count == 0;
        foreach (var item in items)
        {
            var row = Layouts.Create<IAPItem>("Prefabs/IAP/IAPItem", contentList[index]);
            row.OnPurchaseButtonTap = OnPurchaseButtonTap;
            row.SetView(item);
        }
    }

    void AddTab()
    {
        InAppPurchaseLayout.AddTab(this);
        // Held in a local, because by the time the toggle changes, the last entry may be another
        // tab's view.
        var tabView = viewList[^1];
        tabList[^1].OnChanged.Add(isOn =>
        {
            Debug.Log($"OnToggleChanged({isOn})");
            tabView.Active = isOn;
        });
    }

    void OpenFirstTab()
    {
        // FindIndex gives -1 when every category is empty or there are none. Max turns that into
        // 0, which is valid because at least one tab exists by now.
        var first = Math.Max(0, productList.Categories.FindIndex(category => !category.IsNothingToShow));
        Debug.Log($"n={first}");
        viewList.ForEach(tabView => tabView.Active = false);
        tabList[first].IsOn = true;
        // Set directly as well, so the view does not depend on the toggle reporting a change.
        viewList[first].Active = true;
        isLoadedOnce = true;
    }

    /// <summary>Loads the user, whose record says whether the age question has been answered.</summary>
    void ConfirmAge(Action? onLoaded = null) => sceneManager.StartAsyncWithLoadingView(async core =>
    {
        var user = await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.Through);
        core.EndLoadingView();
        // The shop may have been closed during the wait, and its labels with it.
        if (!IsOpen)
            return;
        ShowUser(user);
        onLoaded?.Invoke();
    });

    /// <summary>
    /// Runs after the first load and on every later change of the user, which is how the balance
    /// follows a purchase.
    /// </summary>
    void ShowUser(UserInfo user)
    {
        userInfo = user;
        stoneText.Text = TextUtil.Grouped(user.StoneCount);
    }

    static List<ProductItem> PurchasableItemsOf(ProductCategory category)
    {
        // Drops products that have no place in the order and sorts the rest with the lowest
        // priority first. Equal priorities keep the server's order, as OrderBy is stable.
        category.Products = [.. category.Products.Where(TakeOrder).OrderBy(item => item.Priority)];

        List<ProductItem> shown = [];
        // Without a connection this is empty, so no product is shown.
        var inStore = IAPManager.StoreController?.Products.Where(product => product.IsAvailable) ?? [];
        foreach (var item in category.Products.Where(item => item.IsPurchasable))
        {
            // Matched by the store's own code. A product that the store does not offer has no
            // price to show and is left out.
            if (inStore.FirstOrDefault(product => product.StoreSpecificId == item.PfProductCode) is not { } listed)
                continue;
            // Only a bracket at the very end is cut: "Pack (10) (Game)" becomes "Pack (10)".
            item.Name = AppNameSuffix.Replace(listed.Title, "");
            item.PriceText = listed.PriceText;
            shown.Add(item);
        }

        return shown;
    }

    /// <summary>Gives a product without a priority that of its master row; false if there is no such row.</summary>
    static bool TakeOrder(ProductItem item)
    {
        // A priority above 0 from the server wins, and the master is not consulted.
        if (item.Priority > 0)
            return true;

        if (ZendrelMain.ProductMaster.TryGetValue(item.PfProductCode, out var master))
            item.Priority = master.Order;
        else
            Debug.LogWarning($"pf code \"{item.PfProductCode}\" doesn't exist in Productmaster");
        // Null only if the lookup failed, so a product with a master row stays even when that
        // row's order is 0.
        return master is not null;
    }
}
