namespace Zendrel.Game;

/// <summary>
/// The player's cards, decks and wishlist, on three tabs. This file has the loading and the tabs; the others edit
/// the decks, save them and keep the wishlist.
/// </summary>
public sealed partial class Holder : SceneBase
{
    const double TutorialPause = 0.5;

    internal Node HolderView = null!, DeckView = null!, wishlistView = null!;
    internal CardListView cardListView = null!;
    internal Tabs tabs = null!;

    UserInfo myUserInfo = null!;
    TradeInfo tradeInfo = null!;
    CardFilterAndSort? cardViewStateInfo;
    DisassenbleOperator? disassmblerOp;
    int showCardId;

    /// <summary>Whether the views are built. Nothing is saved before that.</summary>
    bool endStart;

    public void OnHolderTabTap()
    {
        if (HolderView.Active)
            return;
        cardListView.Refilter();
        SaveDeck(() =>
        {
            UpdateDeckLayout();
            ShowPanel(HolderView);
        });
    }

    public void OnDeckTabTap() => ShowPanel(DeckView);

    public void OnWishlistTabTap()
    {
        if (wishlistView.Active)
            return;
        ShowPanel(wishlistView);
        InitListView();
    }

    public void OnAlbumButtonTap() => sceneManager.ChangeTo(Scene.Album);

    /// <summary>
    /// Opens the picker of cards to sell. After a sale the screen is loaded afresh in place of this one, so that
    /// going back neither shows the old counts nor opens the picker again.
    /// </summary>
    public void ShowDisassembleDialog()
    {
        var sale = disassmblerOp ??= new DisassenbleOperator(sceneManager, network, zendrelMain);
        sceneManager.StartAsync(async core =>
        {
            if (await sale.Disassenble(core, null, myUserInfo, cardViewStateInfo))
                sceneManager.ChangeToAlbumView(0, pushCurrentScene: false);
        });
    }

    protected override void Start()
    {
        base.Start();
        TryGetArg(0, out showCardId);
        TryGetArg(1, out cardViewStateInfo);
        TryGetArg(2, out bool opensSale);
        deckNameInput.AddCommonValidate();

        DeckView.Active = wishlistView.Active = false;
        Action[] onTab = [OnHolderTabTap, OnDeckTabTap, OnWishlistTabTap];
        tabs.AddActiveActionListener(tab => onTab[tab]());
        tabs.Select(0);
        sceneManager.StartAsyncWithLoadingView(core => Load(core, opensSale));
    }

    async Task Load(SceneManager.RetryCore core, bool opensSale)
    {
        // A partner can accept a trade at any time, and nothing tells the game.
        zendrelMain.InvalidateMyCardList();
        myUserInfo = await FetchMyUserInfo();
        tradeInfo = ZendrelMain.IsTutorialNow ? new TradeInfo() : await FetchTradeInfo();
        if (!IsAlive)
            return;

        cardListView.Init(cardViewStateInfo, myUserInfo, tradeInfo, CardListViewType.Holder);
        cardListView.sceneManager = sceneManager;
        cardListView.AllCardsList = myUserInfo.CardList;
        deckViewPanel.Init(myUserInfo.DeckList, cardListView.AllCardsList, editable: true, isFirstView: true);
        cardListView.SetView();
        if (ZendrelMain.IsTutorialNow)
            await WaitForPictures();

        endStart = true;

        // A dialog opened under the loading view would go to the top layer, and stay over those that follow it.
        core.EndLoadingView();
        if (showCardId > 0)
            cardListView.ShowCardInfo(showCardId);
        showCardId = 0;
        if (opensSale)
            ShowDisassembleDialog();
    }

    Task<UserInfo> FetchMyUserInfo() =>
        sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(getCards: true, getDecks: true), RetryMode.ReturnHome);

    Task<TradeInfo> FetchTradeInfo()
    {
        FreeDesignImageGenerator.EffectImage.WarmShaders();
        return sceneManager.Wait<TradeInfo>(network.GetTradeInfo, RetryMode.ReturnHome);
    }

    // The mascot is about to talk about the cards, so they should be there to look at.
    async Task WaitForPictures()
    {
        await Wait.Until(() => ImageLoader.Instance.CardThumnail.AllLoaded, this);
        await Wait.Until(() => ImageLoader.Instance.Card.AllLoaded, this);
        await Wait.Seconds(TutorialPause, this);
    }

    void ShowPanel(Node shown)
    {
        foreach (var panel in new[] { HolderView, DeckView, wishlistView })
            panel.Active = panel == shown;
    }
}
