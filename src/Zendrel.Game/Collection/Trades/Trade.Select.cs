/*
 * Runs the table on which the player picks a card to get and a card to give, then sends the offer.
 * InitializeSelectView sets it up whenever the Select view opens and needs a partner in tradeArg
 * by then. PickCard fills one slot at a time, and OnTradeButtonTap confirms the pair before
 * SendRequest passes it to the server. myCard and targetCard are the state behind the slots and
 * the send button, so ShowChosenCards has to follow a change to them while the table stays open.
 */
using System.Collections;

namespace Zendrel.Game;

// Choosing the two cards and sending the request.
public sealed partial class Trade
{
    internal TradeCard selectCard = null!;

    Card? myCard, targetCard;

    UserInfoLite Partner => tradeArg.targetUserInfo ?? throw new InvalidOperationException("No partner is chosen.");

    public void InitializeSelectView()
    {
        // A card id in tradeArg wins, then the card last searched for, then none. With
        // targetCardId 105 the slot shows 105; with -1 after a search for card 230 it shows 230;
        // with -1 after a search by name it stays empty.
        targetCard = tradeArg.targetCardId > 0 ? new Card(tradeArg.targetCardId)
            : searchType == SearchType.Card ? new Card((int)searchKeyString)
            : null;
        myCard = tradeArg.myCardId > 0 ? new Card(tradeArg.myCardId) : null;
        // This also creates the two card views, which the tap handlers below need.
        ShowChosenCards();

        selectCard.SetOk(OnTradeButtonTap);
        selectCard.SetCancel(OnCancelTradeButtonTap);
        selectCard.LeftCardView!.OnClick = _ => OnTargetCardTap();
        selectCard.RightCardView!.OnClick = _ => OnMyCardTap();
        selectCard.SetUserInfo(Partner);
    }

    public void CheckReadyToTrade() => selectCard.OkButton.Interactable = myCard is not null && targetCard is not null;

    public void OnTargetCardTap() => PickCard(SelectorType.TradeFor, toMatch: myCard, card => targetCard = card);

    public void OnMyCardTap() => PickCard(SelectorType.Trade, toMatch: targetCard, card => myCard = card);

    public void OnCancelTradeButtonTap()
    {
        myCard = targetCard = null;
        ShowChosenCards();
        // Emptying the partner makes PickCard ignore taps from here on.
        tradeArg = new TradeArg();
        ChangeView(TradeViewType.PrepareSearch);
    }

    public void OnTradeButtonTap()
    {
        // The two locals fix the pair being confirmed, so the cards that are sent are the ones the
        // player was asked about.
        if (myCard is not { } given || targetCard is not { } wanted)
            return;
        // The same card on both sides gets a notice with no action behind it, and nothing is sent.
        if (given.Id == wanted.Id)
            sceneManager.Ask(TextId.WindowSentence_154, null);
        else
            sceneManager.Ask(
                TextId.WindowSentence_10, () => sceneManager.StartRetryLoop(this, SendRequest(given, wanted)));
    }

    /// <summary>Tries out the illustrated confirmation. It sends nothing, so its button is kept hidden.</summary>
    public void ShowConfirmTradeDialog() => sceneManager.ShowConfirmTradeDialog(
        () => sceneManager.Tell(TextId.WindowSentence_11, () => Debug.Log("TRADE REQUEST FINISHED")),
        () => Debug.Log("OnCancel"));

    void ShowChosenCards()
    {
        // An id of 0 makes TradeCard show an empty slot with its placeholder name.
        selectCard.SetLeftCardView(targetCard?.Id ?? 0);
        selectCard.SetRightCardView(myCard?.Id ?? 0);
        CheckReadyToTrade();
    }

    void PickCard(SelectorType type, Card? toMatch, Action<Card> keep)
    {
        // The cards stay on show while a cancelled trade fades out, and can still be tapped.
        if (tradeArg.targetUserInfo is not { } chosen)
            return;

        sceneManager.StartAsyncWithLoadingView(async core =>
        {
            // Other people's requests change which cards are free, so the cached list will not do.
            zendrelMain.InvalidateMyUserInfo();
            zendrelMain.InvalidateMyCardList();
            var me = await LoadMyCards();
            var partner = await LoadProfile(chosen.Id);
            core.EndLoadingView();

            var cards = (type == SelectorType.Trade ? me : partner).CardList;
            // The card already chosen for the other side sets the rarity; the first pick, with
            // nothing opposite, is open to any.
            var rarity = toMatch?.Rarity ?? CardSelector.AnyRarity;
            sceneManager.ShowCardSelector(type, cards, null, rarity, OnChosen, me, partner);

            void OnChosen(List<Card> picked)
            {
                // A null list, an empty one or a null first card leaves the slot as it was.
                if (picked is not [{ } card, ..])
                    return;
                keep(card);
                ShowChosenCards();
            }
        });
    }

    IEnumerator SendRequest(Card given, Card wanted)
    {
        // A card already offered in 2 requests brings up a warning that names the 2; refusing it
        // ends the routine before anything is logged or sent.
        if (given.TradeAppliedNum > 0)
        {
            var warning = sceneManager.ShowTopGenericOKCancelDialogTask(
                TextId.WindowSentence_158, TextUtil.GetNTradeRequests(given.TradeAppliedNum));
            yield return warning.Wait();
            if (!warning.OK)
                yield break;
        }

        // Logged ahead of the server's answer, so the event records attempts and not successes.
        AmplitudeRunner.SendTradeEvent(given.Id, wanted.Id);
        // Partner is read when the call runs, so tradeArg must keep its user until then.
        var request = sceneManager.ToRetryLoopTask(
            (ok, fail, common) => network.RequestTrade(wanted.Id, Partner.Id, given.Id, ok, fail, common));
        yield return request.Wait(RetryMode.Through, () => TradeErrorHandler(request));
        sceneManager.EndLoadingView(this);

        // Success reopens the scene on the sent list and a refusal with a text on the search form.
        // A failure without a text leaves both cards on the table.
        if (request.Successed)
        {
            sceneManager.Tell(TextId.WindowSentence_11, () =>
            {
                zendrelMain.InvalidateMyCardList();
                StartOver(TradeViewType.Request);
            });
        }
        else if (GetNetworkErrorText(request.NetworkFailReason.ErrorCode, isRequesting: true) is { } reason)
        {
            sceneManager.Tell(reason, () => StartOver(TradeViewType.PrepareSearch));
        }
    }

    void StartOver(TradeViewType view)
    {
        myCard = targetCard = null;
        sceneManager.ChangeToTradeScene(view);
    }
}
