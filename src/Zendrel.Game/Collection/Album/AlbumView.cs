/*
 * Runs the album screen. Start reads two arguments, a card to open and a list state, hooks up the
 * tabs and starts Load, which fetches the user and then the trade info before it fills the list.
 * Load and a tab change both end in ShowKind, which sets the list's kind, the count and the gauge.
 */
namespace Zendrel.Game;

/// <summary>The album: every card in use, with the gaps in the player's collection greyed out.</summary>
public sealed class AlbumView : SceneBase
{
    /// <summary>The kind of card on each tab.</summary>
    internal static readonly CardType[] TabKinds = [CardType.SP, CardType.PR, CardType.Normal];

    internal CardListView cardListView = null!;
    internal Label cardCountText = null!;
    internal Gauge completion = null!;
    internal Tabs tabs = null!;

    UserInfo? myUserInfo;
    TradeInfo? tradeInfo;
    CardFilterAndSort? cardViewStateInfo;
    int showCardId;

    public void OnHolder() => sceneManager.ChangeTo(Scene.Holder);

    protected override void Start()
    {
        base.Start();
        TryGetArg(0, out showCardId);
        TryGetArg(1, out cardViewStateInfo);
        tabs.AddActiveActionListener(tab =>
        {
            if (tab >= 0 && tab < TabKinds.Length)
                ShowKind(TabKinds[tab]);
        });
        cardListView.sceneManager = sceneManager;
        sceneManager.StartAsyncWithLoadingView(_ => Load());
    }

    /// <summary>
    /// The player's own card for each enabled code, or a new one marked as not yet got. Debug mode
    /// ignores the player's cards and makes one for each code in the master.
    /// </summary>
    static Dictionary<int, Card> AllCards(UserInfo user) => ZendrelMain.IsCardDebugMode
        ? ZendrelMain.CardMaster.Keys.ToDictionary(code => code, code => new Card(code))
        : ZendrelMain.AllEnabledCards.ToDictionary(
            code => code, code => user.CardList.GetValueOrDefault(code) ?? new Card(code, hasNotGotYet: true));

    async Task Load()
    {
        var user = await sceneManager.Wait(
            () => zendrelMain.GetMyUserInfoAsync(getCards: true, getDecks: true), RetryMode.ReturnHome);
        tradeInfo = await sceneManager.Wait<TradeInfo>(network.GetTradeInfo, RetryMode.ReturnHome);
        // Set only once both replies are in, since ShowKind takes a non-null user to mean that the
        // list can be shown.
        myUserInfo = user;
        cardListView.Init(cardViewStateInfo, user, tradeInfo, CardListViewType.Album);
        cardListView.AllCardsList = AllCards(user);
        ShowKind(CardType.Normal);
    }

    void ShowKind(CardType kind)
    {
        if (myUserInfo is null)
            return;
        cardListView.SetCardListViewShowType(kind);
        ShowCount(kind, owned: myUserInfo.CardList.Values.Count(card => card.CardType == kind));
        cardListView.SetView();
        if (showCardId > 0)
            cardListView.ShowCardInfo(showCardId);
        // Zero means no card, so the requested card opens once and not again at each change of
        // tab.
        showCardId = 0;
    }

    // How many SP and PR cards there are in all is not told.
    void ShowCount(CardType kind, int owned)
    {
        completion.Node.Active = kind == CardType.Normal;
        if (kind != CardType.Normal)
        {
            TextUtil.SetText(cardCountText, "{0} {1}", owned, TextUtil.GetKindSuffix(owned));
            return;
        }

        var total = ZendrelMain.GetNormalCardNum();
        TextUtil.SetText(cardCountText, "{0} / {1}", owned, total);
        // 30 of 120 gives 0.25. The cast keeps the fraction, and Max keeps a total of 0 from
        // dividing by zero.
        completion.Value = owned / (float)Math.Max(1, total);
    }
}
