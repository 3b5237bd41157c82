/*
 * Shows the player's past draws and trades in two lists, one per tab. Start launches Load, which
 * fetches both lists in one request and then tells each scroll view how many rows it has. The row
 * callbacks look their entry up by index in historyInfo. A tab tap only stores the chosen view,
 * and Update carries it over to the tabs and lists.
 */
using System.Collections;

namespace Zendrel.Game;

/// <summary>The player's past draws and trades, a tab for each.</summary>
public sealed class History : SceneBase
{
    internal Tabs tabs = null!;
    internal SimpleScroll GachaScrollView = null!;
    internal SimpleScroll TradeScrollView = null!;

    HistoryViewType historyViewType;
    /// <summary>
    /// Stays empty until Load has succeeded.
    /// </summary>
    HistoryInfo historyInfo = new();

    public void OnGachaButtonTap() => historyViewType = HistoryViewType.Gacha;

    public void OnTradeButtonTap() => historyViewType = HistoryViewType.Trade;

    public void OnUpdateGachaHistoryItem(int index, Node row)
    {
        var (draw, item) = (historyInfo.GachaHistoryList[index], row.Require<GachaHistoryItem>());
        row.Active = true;
        item.Id = index;
        TextUtil.SetText(item.PackNameText, draw.PackName);
        TextUtil.SetText(item.DateTimeText, Stamp(draw.DateTime));
        // The handler keeps the index that the row has now, so it must be set anew whenever the
        // row is filled for another draw.
        item.OnClick = () => OnItemTap(index);
    }

    public void OnUpdateTradeHistoryItem(int index, Node row)
    {
        var (trade, card) = (historyInfo.TradeHistoryList[index], row.Require<TradeCard>());
        row.Active = true;
        TextUtil.SetText(card.TimeLimit, Stamp(trade.TradeTime));
        card.SetTradeSuccess(trade.Successed);
        // Only the user's id and name come from the trade; the card's other user details get
        // neutral values.
        card.SetUserInfo(
            trade.UserId, trade.UserName, score: 0, LeagueType.None, rank: 0, favPlayerId: 0,
            isFriend: false, isBeginner: false, takeMedalNum: 0);
        card.SetCardView(trade.OtherCardId, false, 0, trade.MyCardId, false, 0);
    }

    public void OnItemTap(int index)
    {
        Debug.Log($"GachaWindowOpen({index})");
        var draw = historyInfo.GachaHistoryList[index];
        sceneManager.ShowGachaHistoryInfo(
            draw.DateTime, draw.PackName, [.. draw.CardCodeList.Select(code => new Card(code))]);
    }

    protected override void Start()
    {
        base.Start();
        sceneManager.StartRetryLoop(Load());
        // The caller may name the tab to open on as the first argument; without it the draws are
        // shown.
        historyViewType = TryGetArg(0, out HistoryViewType view) ? view : HistoryViewType.Gacha;
    }

    protected override void Update()
    {
        // The cast relies on the enum's values matching the order of the tabs in HistoryLayout:
        // draws at 0, trades at 1.
        tabs.Select((int)historyViewType);
        GachaScrollView.Node.SetActiveAndFade(historyViewType == HistoryViewType.Gacha);
        TradeScrollView.Node.SetActiveAndFade(historyViewType == HistoryViewType.Trade);
    }

    /// <summary>
    /// The invariant culture keeps the slashes and colons as written, where another culture could
    /// put in its own separators.
    /// </summary>
    static string Stamp(DateTime time) => FormattableString.Invariant($"{time:yyyy/MM/dd HH:mm}");

    IEnumerator Load()
    {
        var history = sceneManager.ToRetryLoopTask<HistoryInfo>(network.GetHistoryInfo);
        yield return history.Wait(RetryMode.ReturnHome);
        // The screen may be gone by the time the answer arrives, so its scroll views are touched
        // only while it is alive.
        if (!history.Successed || !IsAlive)
            yield break;

        // Must be set before InitData, because the row callbacks index into these lists.
        historyInfo = history.ResultValue;
        GachaScrollView.InitData(historyInfo.GachaHistoryList.Count);
        TradeScrollView.InitData(historyInfo.TradeHistoryList.Count);
    }
}
