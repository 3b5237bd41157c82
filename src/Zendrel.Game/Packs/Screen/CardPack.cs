/*
 * Loads the player's balance and the packs on offer, and keeps one tab and one pack selected for
 * the buttons to act on. Start launches Load, which fetches the profile, the pack list and,
 * outside the tutorial, the sample cards, and only then opens a tab. A change of tab goes through
 * ChangeTab to SetView, which fills the carousel or shows the single normal pack. currentTab and
 * selectedCardPackIndex together give SelectedPack, on which the prices, the draws and the line-up
 * depend.
 */
namespace Zendrel.Game;

/// <summary>The pack screen: three tabs of packs, their prices, and the buttons that draw from them.</summary>
public sealed partial class CardPack : SceneBase
{
    /// <summary>The tabs, from the left.</summary>
    public enum Tab
    {
        /// <summary>
        /// The state before a tab is opened. It has no packs, so SelectedPack is null until then.
        /// </summary>
        None = 0,
        Event = 1,
        Rare = 2,
        Normal = 3,
    }

    const RetryMode OrHome = RetryMode.ReturnHome;
    const float TutorialPause = 0.5f;
    const int NoPack = -1;

    /// <summary>What marks each tab as the current one, by its value less one.</summary>
    internal readonly Node[] tabButtons = new Node[(int)Tab.Normal];

    /// <summary>By the tab's value.</summary>
    internal readonly Node[] freeGachaBalloonsOnTabs = new Node[(int)Tab.Normal + 1];

    internal Node panelNormal = null!;
    internal Label stoneNumText = null!;
    internal Label coinNumText = null!;
    internal Node viewSampleCardsButton = null!;
    internal Toggle skipToggle = null!;

    readonly Dictionary<int, List<GachaSampleCardInfo>> sampleCards = [];
    UserInfo userInfo = new();
    GachaInfo gachaInfo = new();
    int firstViewCardPackId = NoPack;

    public Tab currentTab { get; private set; }

    List<GachaItem> CurrentPacks => PacksOn(currentTab);

    /// <summary>
    /// The normal tab has a single pack and ignores the carousel's index. On the other tabs an
    /// index past the end gives null.
    /// </summary>
    GachaItem? SelectedPack => currentTab == Tab.Normal
        ? gachaInfo.NormalGacha
        : CurrentPacks.ElementAtOrDefault(selectedCardPackIndex);

    /// <summary>The display id of the pack in view; 0 when there is none.</summary>
    public int GetCurrentGachaId() => SelectedPack?.DisplayId ?? 0;

    public void PressTab(int n)
    {
        if (PacksOn((Tab)n).Count == 0)
            sceneManager.Tell(TextId.WindowSentence_95);
        else
            ChangeTab((Tab)n);
    }

    public void OnLineupButton()
    {
        var id = GetCurrentGachaId();
        if (id <= 0)
            Debug.LogWarning($"Show lineup: invalid id:{id}");
        else
            GetGachaLineupUrl(id, url => sceneManager.ShowGenericWebViewDialog(url));
    }

    public void OnSampleCardsButton()
    {
        if (sampleCards.GetValueOrDefault(GetCurrentGachaId()) is { Count: > 0 } cards)
            sceneManager.ShowSampleCardsDialog(cards);
    }

    public void OnPurchaseCoinButtonTap() => ShowInAppPurchase();

    public void ShowInAppPurchase() => sceneManager.ShowInAppPurchase();

    public void ConfirmPurchaseCoin() => sceneManager.OfferShop();

    protected override void Start()
    {
        base.Start();
        // An argument of 0 counts as no request, since 0 is the display id that stands for no
        // pack.
        firstViewCardPackId = TryGetArg(0, out int id) && id != 0 ? id : NoPack;
        // The stored choice is set before the listener is added, so that merely showing it does
        // not save it again.
        skipToggle.SetQuietly(zendrelMain.localSaveData.data.settings.SkipGacha);
        skipToggle.OnChanged.Add(OnSkipChanged);
        sceneManager.StartAsyncWithLoadingView(_ => Load());
    }

    protected override void Update()
    {
        // While the event tab is empty or its carousel is being dragged, no pack is settled on, so
        // the draw buttons are faded out. The other tabs keep them.
        var undecided = currentTab == Tab.Event && (gachaInfo.EventGachaList.Count == 0 || scroll.IsDragging);
        buttons.SetActiveAndFade(!undecided, forceAdd: true);
    }

    protected override void Destroyed() => zendrelMain?.OnChangedMyUserInfo -= UpdateUserInfo;

    async Task Load()
    {
        var profile = await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), OrHome);
        // The screen may be gone after a wait. Going on would subscribe a handler that Destroyed,
        // having already run, can no longer remove.
        if (!IsAlive)
            return;
        UpdateUserInfo(profile);
        zendrelMain.OnChangedMyUserInfo += UpdateUserInfo;

        gachaInfo = await sceneManager.Wait<GachaInfo>(network.GetGachaList, OrHome);
        if (!IsAlive)
            return;
        panelNormal.Require<CardPackScrollCell>().Show(gachaInfo.NormalGacha);

        // The tutorial skips the free marks on the tabs and the sample cards; it waits for the
        // pack images and a short pause instead.
        if (ZendrelMain.IsTutorialNow)
        {
            await Wait.Until(() => ImageLoader.Instance.Gacha.AllLoaded);
            await Wait.RealSeconds(TutorialPause);
        }
        else
        {
            ShowFreeGachaBalloon(gachaInfo);
            await LoadSampleCards();
        }

        // The tab is opened last, because ShowOffer looks in sampleCards to decide whether the
        // sample button appears.
        if (IsAlive)
            ChangeTab();
    }

    async Task LoadSampleCards()
    {
        // The lists are keyed by display id, so packs that share one are asked for once, with the
        // Id of the first. The requests run one after another.
        foreach (var pack in gachaInfo.EventGachaList.DistinctBy(pack => pack.DisplayId))
        {
            sampleCards[pack.DisplayId] = await sceneManager.Wait<List<GachaSampleCardInfo>>(
                (onSuccess, onFail, onCommon) => network.GetGachaNewCardList(pack.Id, onSuccess, onFail, onCommon),
                OrHome);
        }
    }

    void GetGachaLineupUrl(int displayId, Action<string> onUrl) => sceneManager.StartAsyncWithLoadingView(async core =>
    {
        var url = await sceneManager.Wait<string>(
            (onSuccess, onFail, onCommon) => network.GetGachaLineupUrl(displayId, onSuccess, onFail, onCommon), OrHome);
        // Ended before the callback, so that the web dialog does not open under the loading view.
        core.EndLoadingView();
        onUrl(url);
    });

    void OnSkipChanged(bool skip)
    {
        zendrelMain.localSaveData.data.settings.SkipGacha = skip;
        zendrelMain.localSaveData.Save();
    }

    void UpdateUserInfo(UserInfo info)
    {
        userInfo = info;
        TextUtil.SetText(stoneNumText, "{0}", info.StoneCount);
        TextUtil.SetText(coinNumText, "{0}", info.CoinCount);
        // No pack is selected at the first call from Load, which therefore sets only the balances.
        // Later calls also refresh the prices, as these depend on the tickets held.
        if (SelectedPack is { } pack)
            ShowPrices(pack);
    }

    /// <summary>Opens on the pack that was asked for, or else on the first tab that has any.</summary>
    void ChangeTab()
    {
        // If several tabs hold the requested pack, rare wins over normal, and normal over event.
        foreach (var tab in (Tab[])[Tab.Rare, Tab.Normal, Tab.Event])
        {
            var index = PacksOn(tab).FindIndex(pack => pack.DisplayId == firstViewCardPackId);
            if (index < 0)
                continue;
            ChangeTab(tab);
            // ChangeTab has already selected cell 0 and attached OnSelected, so this second
            // selection moves the caption and the offer to the requested pack.
            if (tab != Tab.Normal)
                scroll.SelectCell(index, 0);
            return;
        }

        // Without a match, event is tried before rare. Normal is the fallback and opens even if it
        // has no pack.
        ChangeTab(((Tab[])[Tab.Event, Tab.Rare]).FirstOrDefault(tab => PacksOn(tab).Count > 0, Tab.Normal));
    }

    void ChangeTab(Tab tab)
    {
        // Tapping the open tab again keeps the pack in view; CreateScroll would go back to the
        // first.
        if (tab == currentTab)
            return;
        if (tab == Tab.Rare)
            AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_TAP_RARE_SCOUT);
        else if (tab == Tab.Normal)
            AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_TAP_NORMAL_SCOUT);

        // The marks count from 0 and the tabs from 1: Rare, with value 2, lights mark 1.
        foreach (var (index, mark) in tabButtons.Index())
            mark.Active = index == (int)tab - 1;
        // Has to precede SetView, since the pack list, OnSelected and ShowPrices read the current
        // tab.
        currentTab = tab;
        SetView();
    }

    void SetView()
    {
        // Hidden up front, because an empty carousel never gets as far as ShowPrices, which
        // otherwise decides on this button.
        premiumButton.Active = false;
        if (currentTab is Tab.Rare or Tab.Event)
        {
            CreateScroll(CurrentPacks);
            return;
        }

        scroll.Node.Active = false;
        panelNormal.Active = true;
        stepupButtonEffect.Active = false;
        dots.Node.SetActiveAndFade(false);
        ShowCaption("", "");
        ShowOffer(gachaInfo.NormalGacha);
    }

    void ShowFreeGachaBalloon(GachaInfo gi)
    {
        freeGachaBalloonsOnTabs[(int)Tab.Event].Active = gi.EventGachaList.Exists(pack => pack.HasFreeDraw);
        freeGachaBalloonsOnTabs[(int)Tab.Rare].Active = gi.RareGachaList.Exists(pack => pack.HasFreeDraw);
        freeGachaBalloonsOnTabs[(int)Tab.Normal].Active = gi.NormalGacha.HasFreeDraw;
    }

    /// <summary>
    /// A normal pack with display id 0 counts as absent, so PressTab answers with a message instead
    /// of opening its tab.
    /// </summary>
    List<GachaItem> PacksOn(Tab tab) => tab switch
    {
        Tab.Event => gachaInfo.EventGachaList,
        Tab.Rare => gachaInfo.RareGachaList,
        Tab.Normal when gachaInfo.NormalGacha.DisplayId != 0 => [gachaInfo.NormalGacha],
        _ => [],
    };
}
