/*
 * Shows a card's lock state on a button and switches it on a tap. LockOf derives the state, and
 * ApplyLock puts it on the button and its two pictures. A tap goes through OnLockButtonTapInner to
 * ToggleLock, which asks about open trade requests, calls the server, and then updates the card,
 * the request lists and the view.
 */
namespace Zendrel.Game;

// The padlock that keeps a card from being traded or sold.
public sealed partial class CardInfo
{
    const float DisabledLockAlpha = 0.25f;

    /// <summary>Told of a card once its lock has changed.</summary>
    public Action<Card>? OnLockButtonTap;

    internal Button lockButton = null!;
    internal Node LockImage = null!, UnlockImage = null!;

    public enum Lock
    {
        Locked = 0,
        Unlocked = 1,
        AlwaysLocked = 2,
        Disabled = 3,
        Vanished = 4,
    }

    public void OnLockButtonTapInner()
    {
        if (!isMyCards)
            return;

        // Held in a local, so that the awaits in ToggleLock keep to the tapped card even if
        // CurrentCard changes meanwhile.
        var card = CurrentCard;
        if (card.CardType == CardType.SP)
            sceneManager.Tell(TextId.WindowSentence_168);
        else
            sceneManager.StartAsyncWithLoadingView(_ => ToggleLock(card));
    }

    /// <summary>
    /// The first match wins, so a card that is not tradable is Disabled even when it is locked.
    /// </summary>
    Lock LockOf(Card card) => card switch
    {
        _ when !isMyCards => Lock.Vanished,
        _ when !ZendrelMain.GetCardMasterRecord(card.Id).Tradable => Lock.Disabled,
        { IsLocked: true } => Lock.Locked,
        _ => Lock.Unlocked,
    };

    void ApplyLock(Lock state)
    {
        var group = lockButton.Node.GetOrAdd<Group>();
        lockButton.Node.Active = state != Lock.Vanished;
        lockButton.Enabled = group.Interactable = state is not (Lock.AlwaysLocked or Lock.Disabled);
        group.Alpha = state == Lock.Disabled ? DisabledLockAlpha : 1;
        // LockImage stands for every visible state but Unlocked. Disabled shows it faint and
        // AlwaysLocked at full strength, and neither can be tapped.
        if (state != Lock.Vanished)
            (LockImage.Active, UnlockImage.Active) = (state != Lock.Unlocked, state == Lock.Unlocked);
    }

    async Task ToggleLock(Card card)
    {
        if (!await MayEndTrades(card))
            return;

        // Read once, before the card changes, as it decides both the list that the card is sent in
        // and its new state.
        var unlock = card.IsLocked;
        AmplitudeRunner.SendLockCardEvent(card.Id, unlock);
        await sceneManager.Wait(
            (ok, fail, common) => network.LockCards(unlock ? [] : [card.Id], unlock ? [card.Id] : [], ok, fail, common),
            RetryMode.Through);

        // Local state changes only after the wait has returned, so an exception there leaves the
        // card and the lists as they were.
        card.IsLocked = !unlock;
        tradeInfo?.RequestReceivedRecordList.RemoveAll(request => request.Requester_CardCode == card.Id);
        tradeInfo?.RequestSentRecordList.RemoveAll(request => request.Requester_CardCode == card.Id);
        zendrelMain.InvalidateMyCardList();
        OnLockButtonTap?.Invoke(card);
        // The view may be gone after the wait. The card and the lists are updated all the same;
        // only the redraw is skipped.
        if (!IsAlive)
            return;
        SetView();
        ShowAlbumDetails(CurrentCard);
    }

    /// <summary>A lock ends every request that the card is part of, so the player is asked first.</summary>
    async Task<bool> MayEndTrades(Card card)
    {
        // Without tradeInfo both counts are 0 and nothing is asked. With 2 received and 1 sent
        // there are two questions, and refusing the first skips the second.
        var received = tradeInfo?.CountRequestReceivedRecordCardCode(card.Id) ?? 0;
        var sent = tradeInfo?.CountRequestSentRecordCardCode(card.Id) ?? 0;
        var declines = TextUtil.GetNTradeRequests(received);
        return (received == 0 || await sceneManager.ShowTopGenericOKCancelDialogTask(TextId.WindowSentence_157, declines))
            && (sent == 0 || await sceneManager.ShowTopGenericOKCancelDialogTask(TextId.WindowSentence_142));
    }
}
