/*
 * Fills the rows of the sent and received request lists and carries out the player's answer to a
 * request. The row callbacks index straight into the lists held by tradeInfo, so Reload replaces
 * tradeInfo before it sizes the scrolls. Accept runs as an async task and Drop as a retry-loop
 * coroutine; both discard the cached card list after the server call. Both then reopen the trade
 * scene on the list concerned, except that a Drop with no message to show stays where it is.
 */
using System.Collections;

namespace Zendrel.Game;

// The requests that the player sent and received.
public sealed partial class Trade
{
    internal SimpleScroll requestScroll = null!, approvalScroll = null!;

    List<TradeSentRequestRecord> tradeSentList => tradeInfo.RequestSentRecordList;

    List<TradeReceivedRequestRecord> tradeReceivedList => tradeInfo.RequestReceivedRecordList;

    public void OnUpdateRequestItem(int index, Node row)
    {
        var (request, card) = (tradeSentList[index], row.Require<TradeCard>());
        ShowCards(card, request, request.Requestee_UserId);
        card.SetUserInfo(
            request.Requestee_UserId, request.Requestee_UserName, request.Requestee_UserScore, LeagueType.None,
            request.Requestee_UserRank, request.Requestee_UserFavPlayerId,
            request.IsFriend, request.IsBeginner, request.TakeMedalNum);
        card.SetCancel(() =>
            sceneManager.Ask(TextId.WindowSentence_79, () => Drop(card, request.TradeId, isRequesting: true)));
    }

    public void OnUpdateApprovalItem(int index, Node row)
    {
        var (request, card) = (tradeReceivedList[index], row.Require<TradeCard>());
        // The card fields are read alike for both lists: Requestee_CardCode goes left as the
        // partner's card and Requester_CardCode right as the player's, even here, where the player
        // is the requestee.
        ShowCards(card, request, request.Requester_UserId);
        card.SetUserInfo(
            request.Requester_UserId, request.Requester_UserName, request.Requester_UserScore, LeagueType.None,
            request.Requester_UserRank, request.Requester_UserFavPlayerId,
            request.IsFriend, request.IsBeginner, request.TakeMedalNum);
        card.SetOk(() => sceneManager.StartAsync(core => Accept(core, request)));
        card.SetCancel(() =>
            sceneManager.Ask(TextId.WindowSentence_80, () => Drop(card, request.TradeId, isRequesting: false)));
    }

    void ShowCards(TradeCard card, TradeRequestRecord request, UserId partner)
    {
        // A negative count marks a card as new: -1 sets the mark, 0 and 2 do not.
        card.SetLeftCardView(request.Requestee_CardCode, isNew: request.Requestee_CardNum < 0);
        card.SetRightCardView(request.Requester_CardCode, isNew: request.Requester_CardNum < 0);
        // The setters above create the views on first use, so the taps can be hooked only after
        // them.
        card.LeftCardView!.OnClick = _ => ShowDetail(request.Requestee_CardCode, partner, isMyCard: false);
        card.RightCardView!.OnClick = _ => ShowDetail(request.Requester_CardCode, partner, isMyCard: true);
        card.StartCountdown(request.Expires);
    }

    void ShowDetail(int cardId, UserId partnerId, bool isMyCard) => sceneManager.StartAsyncWithLoadingView(async core =>
    {
        var me = await LoadMyCards();
        var partner = await LoadProfile(partnerId);
        core.EndLoadingView();
        sceneManager.ShowCardInfoDialogForTrade([new Card(cardId)], 0, isMyCard, me, partner, null);
    });

    async Task Accept(SceneManager.RetryCore core, TradeReceivedRequestRecord request)
    {
        if (!await sceneManager.ShowGenericOKCancelDialogTask(TextId.WindowSentence_17))
            return;
        var bids = tradeInfo.CountRequestReceivedRecordCardCode(request.Requester_CardCode);
        // A count of 1 goes straight on to the server, while a count of 3 asks a second question
        // with 3 in its text.
        if (bids > 1 && !await sceneManager.ShowGenericOKCancelDialogTask(TextId.WindowSentence_187, bids))
            return;

        core.BeginLoadingView();
        var reply = await sceneManager.Wait(() => network.AcceptTradeRequestAsync(request.TradeId), OnAcceptError);
        core.EndLoadingView();

        // Awaiting the dialog's ok callback keeps the rewards dialog from opening on top of this
        // one.
        await sceneManager.ToDialogLoopTask(ok => sceneManager.ShowTradeSuccessDialog(request.Requestee_CardCode, ok));
        if (reply.ExtRewards is { Count: > 0 } extras)
            await sceneManager.ShowReceivedDialogTask(extras);
        zendrelMain.InvalidateMyCardList();
        sceneManager.ChangeToTradeScene(TradeViewType.Approval);
    }

    /// <summary>Withdraws a sent request or declines a received one, which is all one to the server.</summary>
    void Drop(TradeCard row, int tradeId, bool isRequesting)
    {
        // Leaving PendingNegotiation before the call stops TradeCard.Update from counting down, so
        // the row cannot turn to LimitOver while the server is busy.
        row.status = TradeCard.Status.Canceled;
        sceneManager.StartRetryLoop(this, Steps());

        IEnumerator Steps()
        {
            var cancel = sceneManager.ToRetryLoopTask(
                (ok, fail, common) => network.RequestTradeCancel(tradeId, ok, fail, common));
            yield return cancel.Wait(RetryMode.Through, () => TradeErrorHandler(cancel));
            sceneManager.EndLoadingView(this);
            zendrelMain.InvalidateMyCardList();

            // A null outcome comes from an error code that has no text here; the row then goes
            // back to pending, and its countdown resumes.
            var outcome = cancel.Successed
                ? Say(isRequesting ? TextId.WindowSentence_81 : TextId.WindowSentence_82)
                : GetNetworkErrorText(cancel.NetworkFailReason.ErrorCode, isRequesting);
            var view = isRequesting ? TradeViewType.Request : TradeViewType.Approval;
            if (outcome is null)
                row.status = TradeCard.Status.PendingNegotiation;
            else
                sceneManager.Tell(outcome, () => sceneManager.ChangeToTradeScene(view));
        }
    }
}
