/*
 * Lists waiting and received gifts, and takes one or all of them. Start selects the box tab and
 * calls Reload, which fetches a GiftInfo and passes it to Show; the rows then read from that same
 * object by index. Taking gifts goes through ReceiveGift, which sends their ids, shows what came
 * and loads the lists again. The tabs only fade between the two lists.
 */
namespace Zendrel.Game;

/// <summary>The gift box: what waits for the player, and what has been taken.</summary>
public sealed class Gift : SceneBase
{
    internal Node box = null!;
    internal Node history = null!;
    internal SimpleScroll boxScroll = null!;
    internal SimpleScroll historyScroll = null!;
    internal Button allget = null!;
    internal Tabs tabs = null!;
    internal Label waitingCount = null!;

    /// <summary>
    /// Empty until the first reply. Show replaces it whole, so row indices hold only for the latest
    /// one.
    /// </summary>
    GiftInfo giftInfo = new();

    public void Reload() => sceneManager.StartAsyncWithLoadingView(async _ =>
        Show(await sceneManager.Wait<GiftInfo>(network.GetGiftInfo, RetryMode.ReturnHome)));

    public void OnBoxButtonTap() => FadeTo(GiftItemType.Box);

    public void OnHistoryButtonTap() => FadeTo(GiftItemType.History);

    /// <summary>
    /// The tap looks the gift up by index when it happens, not when the row is filled.
    /// </summary>
    public void OnUpdateBoxItem(int index, Node row) =>
        row.Require<GiftItem>().Show(giftInfo.UnreceivedList[index], () => OnReceiveOneButtonTap(index));

    public void OnUpdateHistoryItem(int index, Node row) => row.Require<GiftItem>().Show(giftInfo.ReceivedList[index]);

    public void OnReceiveAllButtonTap() => ReceiveGift(giftInfo.UnreceivedList.ConvertAll(gift => gift.Id));

    public void OnReceiveOneButtonTap(int index) => ReceiveGift([giftInfo.UnreceivedList[index].Id]);

    public void ReceiveGift(List<int> ids) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        // In the tutorial the lists are simply emptied afterwards, with no new request to the
        // server.
        if (ZendrelMain.IsTutorialNow)
        {
            await Receive(ids, sceneManager.HandleTutorialError);
            Show(new GiftInfo());
            return;
        }

        // The reload is in a finally block because a failed request, such as one for an expired
        // gift, can also leave the list out of date.
        try
        {
            await Receive(ids, OnReceiveError);
        }
        finally
        {
            // Some failures take the player off this screen.
            if (IsAlive && !sceneManager.Fader.FadeOutNow)
                Reload();
        }
    });

    protected override void Start()
    {
        base.Start();
        tabs.Select((int)GiftItemType.Box);
        // Added after the first Select, so opening the screen does not start a fade through OnTab.
        tabs.AddActiveActionListener(OnTab);
        Reload();
    }

    /// <summary>
    /// If the wait throws, the dialog and the invalidation below are both skipped.
    /// </summary>
    async Task Receive(List<int> ids, ErrorHandler onError)
    {
        var received = await sceneManager.Wait<List<JustNowReceivedGift>>(
            (onSuccess, onFail, onCommon) => network.ReceiveGift(ids, onSuccess, onFail, onCommon), onError);
        await sceneManager.ShowReceivedDialogTask(received, showInfoText: false);
        zendrelMain.InvalidateMyCardList();
    }

    async Task<RetryMode> OnReceiveError(NetworkFailReason reason)
    {
        // An expired gift gets its own message and no retry; other errors go to the shared
        // handler.
        if (reason.ErrorCode != NetworkFailReason.EXPIRED)
            return await sceneManager.HandleError(reason, RetryMode.Through);

        await sceneManager.ShowTopGenericOKDialogTask(TextId.ErrorSentence_18);
        return RetryMode.NoRetryThrough;
    }

    void Show(GiftInfo info)
    {
        // The reply can arrive after the player has left this screen.
        if (!IsAlive)
            return;

        // Must come before InitData, since the rows it fills read their gifts from giftInfo.
        giftInfo = info;
        (box.Active, history.Active) = (true, false);
        boxScroll.InitData(info.UnreceivedList.Count);
        historyScroll.InitData(info.ReceivedList.Count);
        allget.Interactable = info.UnreceivedList.Count > 0;
        TextUtil.SetText(waitingCount, "{0}", info.UnreceivedList.Count);
    }

    void OnTab(int index)
    {
        if (index == (int)GiftItemType.Box)
            OnBoxButtonTap();
        else if (index == (int)GiftItemType.History)
            OnHistoryButtonTap();
    }

    void FadeTo(GiftItemType list)
    {
        box.SetActiveAndFade(list == GiftItemType.Box, forceAdd: true);
        history.SetActiveAndFade(list == GiftItemType.History, forceAdd: true);
    }
}
