/*
 * Lists other users' pulls and starts a trade from a row. Start loads the player's own cards,
 * takes the list from the scene argument or fetches it, and then sets the row count. OnUpdateItem
 * fills rows from those two results, and StartTrade loads the chosen user before it opens the
 * trade scene.
 */
namespace Zendrel.Game;

/// <summary>Other users' notable pulls, each a trade away. Home passes the list that it already has.</summary>
public sealed class Report : SceneBase
{
    internal SimpleScroll scroll = null!;

    List<GachaReportItem> reportItems = [];
    Dictionary<int, Card> cardList = [];

    /// <summary>
    /// Compares the pull with the player's own cards to mark a new one. The listener is replaced on
    /// each fill, so a reused row trades for the pull it now shows.
    /// </summary>
    public void OnUpdateItem(int index, Node row)
    {
        var pull = reportItems[index];
        var item = row.Require<ReportItem>();
        item.Show(pull, isOwned: cardList.ContainsKey(pull.CardId));
        item.tradeButton.ExclusiveAddListener(() => StartTrade(pull));
    }

    protected override void Start()
    {
        base.Start();
        scroll.OnFill = OnUpdateItem;
        if (!TryGetArg(0, out List<GachaReportItem>? given))
            scroll.InitData(0);

        sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            var me = await sceneManager.Wait(
                () => zendrelMain.GetMyUserInfoAsync(getCards: true), RetryMode.ReturnHome);
            cardList = me.CardList;
            // Both fields must be set before the row count, since filling a row reads them. The
            // network is asked just when no list was passed; an empty list is kept as it is.
            reportItems = given
                ?? await sceneManager.Wait<List<GachaReportItem>>(network.GetGachaReport, RetryMode.ReturnHome);
            // The screen may have gone during the waits above.
            if (IsAlive)
                scroll.InitData(reportItems.Count);
        });
    }

    /// <summary>
    /// Copies the flags and medal count from the pull onto the loaded user, so that the trade scene
    /// gets the values shown in the row.
    /// </summary>
    void StartTrade(GachaReportItem pull) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        var partner = await sceneManager.Wait<UserInfo>(
            (onSuccess, onFail, onCommon) => network.GetUserInfo(pull.UserId, onSuccess, onFail, onCommon),
            RetryMode.ReturnHome);
        (partner.IsBeginner, partner.IsFriend) = (pull.IsBeginner, pull.IsFriend);
        partner.TakeMedalNum = pull.TakeMedalNum;
        sceneManager.ChangeToTradeScene(TradeViewType.Select, partner, pull.CardId);
    });
}
