namespace Zendrel.Game;

/// <summary>Where medals buy goods and lottery entries. The server books; the screen then reloads.</summary>
public sealed partial class Exchange : SceneBase
{
    const int MainTab = 0;
    const int PrizeTab = 1;
    const int AnniversaryTab = 2;

    /// <summary>A new list takes this many frames to find its height.</summary>
    const int SettlingFrames = 3;

    /// <summary>How long after a deadline the screen asks again, so that the server is sure to have passed it.</summary>
    const double PastDeadlineSeconds = 2;

    internal Tabs tabs = null!;
    internal TabbedPanel[] tabbedPanels = [];
    internal Node header = null!;
    internal LoadedPicture banner = null!;
    internal Node itemCounter = null!;
    internal Label medalText = null!;
    internal RewardImage haveRequiredImage = null!;
    internal Node prize = null!;
    internal Node prizeTabNew = null!;
    internal Node eventTabNew = null!;

    UserInfo myUserInfo = new();
    ChangeShop data = new();
    int selectedTab;
    int loads;

    /// <summary>The server's numbers for its shops, which are also those of their banners.</summary>
    public enum ShopCodes
    {
        Main = 1,
        SecondAnniversary = 3,
        SecondAndHalfAnniversary = 4,
        ThirdAnniversary = 5,
        ThirdAndHalfAnniversary = 6,
        FourthAnniversary = 7,
        FourthAndHalfAnniversary = 8,
        FifthAnniversary = 9,
    }

    /// <summary>Fetches everything again. The tab and the lists' positions stay.</summary>
    public void Reload()
    {
        foreach (var panel in tabbedPanels)
            panel.Clear();
        sceneManager.StartAsyncWithLoadingView(_ => Load());
    }

    public void OnTabTap(int index)
    {
        selectedTab = index;
        var code = index == AnniversaryTab ? ShopCodes.FifthAnniversary : ShopCodes.Main;
        var shop = FindShop(code);
        header.Active = index == PrizeTab || shop is not null;
        if (header.Active)
            banner.Show(ImageLoader.Instance.ExchangeBanner, (int)code);

        var currency = index == PrizeTab
            ? RewardCode.Medal
            : shop?.ChangeItems.FirstOrDefault()?.RequireCode.RewardCode;
        itemCounter.Active = currency is { } item && (index == PrizeTab || Held(item) is not null);
        if (!itemCounter.Active)
            return;
        TextUtil.SetText(medalText, "{0}", Held(currency!.Value) ?? 0);
        haveRequiredImage.Set(new RewardTypeAndCode(RewardType.Item, currency.Value, 0));
    }

    public void OnBannerTap()
    {
        if (selectedTab != AnniversaryTab)
            sceneManager.ChangeToDisassambleScene();
    }

    protected override void Start()
    {
        base.Start();
        tabs.AddActiveActionListener(OnTabTap);
        tabs.Select(MainTab);
        Reload();
    }

    async Task Load()
    {
        zendrelMain.InvalidateMyUserInfo();
        myUserInfo = await LoadUser();
        data = await sceneManager.Wait<ChangeShop>(network.GetExchangeShop, RetryMode.ReturnHome);
        if (!IsAlive)
            return;
        ReloadWhenDue(++loads).Forget();
        OnTabTap(selectedTab);

        var trade = await sceneManager.Wait<TradeInfo>(network.GetTradeInfo, RetryMode.ReturnHome);
        if (!IsAlive)
            return;
        var (main, anniversary) = (tabbedPanels[MainTab], tabbedPanels[AnniversaryTab]);
        FillShop(main, ShopCodes.Main, trade);
        FillShop(anniversary, ShopCodes.FifthAnniversary, trade);
        prizeTabNew.Active = data.PrizeItems.Exists(item => item.IsNew);
        eventTabNew.Active = data.Shops.Exists(shop =>
            shop.ShopCode == (int)ShopCodes.FifthAnniversary && shop.ChangeItems.Exists(good => good.IsNew));

        await Settle(main, anniversary);
        if (prize.Active)
            await SetPrizeView(tabbedPanels[PrizeTab]);
    }

    /// <summary>
    /// Loads again once the first of the listed deadlines has passed: a round that closes or whose results come out,
    /// or a good that leaves the shop, while the player looks on. A dialog or a load that is under way goes first.
    /// </summary>
    async Task ReloadWhenDue(int load)
    {
        var deadlines = data.PrizeItems.Select(prize => prize.RemainingTime)
            .Concat(data.Shops.SelectMany(shop => shop.ChangeItems).Select(good => good.RemainingTime))
            .Where(seconds => seconds > 0)
            .ToList();
        if (deadlines.Count == 0)
            return;

        await Wait.RealSeconds(deadlines.Min() + PastDeadlineSeconds, this);
        await Wait.Until(() => sceneManager.GetTopDialog() is null && !sceneManager.IsLoading(), this);
        if (load == loads && sceneManager.scene == Scene.Exchange)
            Reload();
    }

    Task<UserInfo> LoadUser() =>
        sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(getCards: true), RetryMode.ReturnHome);

    async Task Settle(params TabbedPanel[] panels)
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            await Wait.NextFrame(this);
            panels[0].vgroup.Redraw();
            Array.ForEach(panels, panel => panel.RestoreScroll());
        }
    }

    ChangeShopShop? FindShop(ShopCodes code) => data.Shops.Find(shop => shop.ShopCode == (int)code);

    /// <summary>How many of a medal the server lists for the player; null if it does not list that one.</summary>
    int? Held(RewardCode code) => data.Items.Find(item => item.ItemCode == (int)code)?.Quantity;
}
