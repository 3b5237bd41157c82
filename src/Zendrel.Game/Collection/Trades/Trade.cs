/*
 * Holds the state of the trade screen and switches between its five views, which share three tabs.
 * Start takes the opening argument, shows the view it names and only then loads, so the views must
 * cope with the empty initial data. Reload replaces myUserInfo and tradeInfo, and the lists,
 * counters and ticket check read from them. ChangeView is where currentViewType is set, and
 * entering Select rebuilds the table from tradeArg, so tradeArg has to be filled in first.
 */
namespace Zendrel.Game;

/// <summary>
/// The screen for swapping one card for one card. The server enforces every limit; this shows them, asks the
/// questions and explains the refusals.
/// </summary>
public sealed partial class Trade : SceneBase
{
    /// <summary>
    /// PrepareSearch and Select both light the first tab, while Search has no case in ChangeView
    /// and leaves the tab as it is.
    /// </summary>
    const int FindTab = 0, SentTab = 1, ReceivedTab = 2;

    internal Node searchView = null!, searchResultView = null!, selector = null!;
    internal Node requestView = null!, approvalView = null!;
    internal Tabs tabs = null!;
    internal Label tradeNumText = null!;
    internal TextGraphic requestTabNumText = null!, approvalTabNumText = null!;
    internal Label requestNumText = null!, approvalNumText = null!;

    TradeArg tradeArg = new();
    /// <summary>
    /// Empty objects stand in until the first Reload, so code that runs before it does not meet
    /// null.
    /// </summary>
    UserInfo myUserInfo = new();
    TradeInfo tradeInfo = new();

    public TradeViewType currentViewType { get; private set; }

    public override bool IsHidableScene() => true;

    /// <summary>
    /// Steps back from Select to Search and from Search to PrepareSearch. For the other views it
    /// returns false and changes nothing.
    /// </summary>
    public override bool OnBackScene()
    {
        if (currentViewType is not (TradeViewType.Search or TradeViewType.Select))
            return false;
        ChangeView(currentViewType == TradeViewType.Select ? TradeViewType.Search : TradeViewType.PrepareSearch);
        return true;
    }

    public void OnSearchButtonTap() => ChangeView(TradeViewType.PrepareSearch);

    public void OnRequestButtonTap() => ChangeView(TradeViewType.Request);

    public void OnApprovalButtonTap() => ChangeView(TradeViewType.Approval);

    public void OnHistoryButtonTap() => sceneManager.ChangeTo(Scene.History, [HistoryViewType.Trade]);

    public void OnUseTradeTicket() => sceneManager.StartAsync(async core =>
    {
        // The checks use the counts of the last Reload. A missing ticket is reported first, so a
        // player with 0 tickets and 5 of 5 trades left is told about the tickets.
        if (tradeInfo.TradeTicket <= 0)
        {
            sceneManager.Tell(TextId.WindowSentence_174);
        }
        else if (tradeInfo.RemainingCount >= tradeInfo.MaxTradeCount)
        {
            sceneManager.Tell(TextId.WindowSentence_175);
        }
        else if (await sceneManager.ShowTradeTicketDialogTask(tradeInfo.TradeTicket, tradeInfo.RemainingCount))
        {
            core.BeginLoadingView();
            await sceneManager.Wait(network.UseTradeTicket, RetryMode.Through);
            // The ticket changes the counts on the server, so they are fetched again instead of
            // being adjusted here.
            await Reload();
        }
    });

    public void ChangeView(TradeViewType type)
    {
        currentViewType = type;
        // The five tests compare against the same value, so one view is on and the other four are
        // off.
        searchView.SetActiveAndFade(type == TradeViewType.PrepareSearch, forceAdd: true);
        searchResultView.SetActiveAndFade(type == TradeViewType.Search, forceAdd: true);
        requestView.SetActiveAndFade(type == TradeViewType.Request, forceAdd: true);
        approvalView.SetActiveAndFade(type == TradeViewType.Approval, forceAdd: true);
        selector.SetActiveAndFade(type == TradeViewType.Select, forceAdd: true);
        // Follows the last search and not the view, so the card panel goes away once another kind
        // of search has been made.
        cardSearchInfo.Active = searchType == SearchType.Card;
        cardSearchWishInfo.Active = true;

        switch (type)
        {
            case TradeViewType.Request:
                tabs.Select(SentTab);
                break;
            case TradeViewType.Approval:
                tabs.Select(ReceivedTab);
                break;
            case TradeViewType.PrepareSearch:
                tabs.Select(FindTab);
                // Coming back to the form empties both text boxes; the athlete label is left
                // alone.
                userNameInput.Text = userIDInput.Text = "";
                break;
            case TradeViewType.Select:
                tabs.Select(FindTab);
                // Throws if tradeArg has no partner, by which time the views have already been
                // switched.
                InitializeSelectView();
                break;
        }
    }

    public async Task Reload()
    {
        // The user comes first because LoadRecommendations filters by myUserInfo.Id, and with the
        // initial empty user the player could turn up in their own list.
        myUserInfo = await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.ReturnHome);
        tradeInfo = await sceneManager.Wait<TradeInfo>(network.GetTradeInfo, RetryMode.ReturnHome);

        // A request that has left the list may have been accepted, which changes the holder behind our back.
        zendrelMain.InvalidateMyCardList();
        // The scrolls are sized from the tradeInfo just stored, which is also what their rows
        // index.
        requestScroll.InitData(tradeSentList.Count);
        approvalScroll.InitData(tradeReceivedList.Count);
        await LoadRecommendations();

        TextUtil.SetText(tradeNumText, "{0}/{1}", tradeInfo.RemainingCount, tradeInfo.MaxTradeCount);
        ShowCount(requestTabNumText, requestNumText, TextId.AppTerm_192, tradeSentList.Count, tradeInfo.MaxApplyCount);
        ShowCount(
            approvalTabNumText, approvalNumText, TextId.AppTerm_193,
            tradeReceivedList.Count, tradeInfo.MaxAppliedCount);
    }

    protected override void Start()
    {
        base.Start();
        playerDropdown.onTap = OnPlayerButtonTap;
        playerDropdown.Init(sceneManager, zendrelMain);
        InitializeSarchResult();

        // Must precede ChangeView, which reads tradeArg when the screen opens directly on Select.
        tradeArg = TryGetArg<TradeArg>(0, out var arg) ? arg : new();
        ChangeView(tradeArg.viewType);
        Args = null;
        CheckReadyToTrade();
        sceneManager.StartAsyncWithLoadingView(_ => Reload());
    }

    /// <summary>
    /// Writes one count on the tab and in the list's total. With a limit of 5, a count of 3 appears
    /// as a plain (3), while 5 reaches the limit and turns the bracketed number red.
    /// </summary>
    static void ShowCount(TextGraphic tab, Label total, TextId name, int count, int most)
    {
        TextUtil.SetText(tab, count < most ? "{0}({1})" : "{0}<color=red>({1})", Say(name), count);
        TextUtil.SetText(total, "{0} {1}/{2}", Say(TextId.AppTerm_244), count, most);
    }

    static string Say(TextId text) => TextUtil.GetLocalizedText(text);

    /// <summary>
    /// Asks for the cards too, unlike the call in Reload, and hands the result to the caller
    /// without storing it in myUserInfo.
    /// </summary>
    Task<UserInfo> LoadMyCards() =>
        sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(getCards: true), RetryMode.ReturnHome);

    Task<UserInfo> LoadProfile(UserId user) => sceneManager.Wait<UserInfo>(
        (ok, fail, common) => network.GetUserInfo(user, ok, fail, common), RetryMode.ReturnHome);
}
