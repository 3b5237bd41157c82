/*
 * Turns a tap on a card into a change of SelectedList or into the picker's answer, as selectorType
 * decides. Where SelectionLimit has a value, Toggle or SellOneMore edits the list, UpdateCounters
 * redraws, and the picker stays open. Elsewhere Deliver replaces the list with one card and closes
 * the picker, either at once or after a card info dialog calls Choose. SetView has to run first,
 * because these paths read the type, the users and the trade info that it stores.
 */
namespace Zendrel.Game;

public sealed partial class CardSelector
{
    const string AtLimit = "<color=\"red\">MAX</color>";

    /// <summary>How many cards can be gathered; null where one card is chosen and the picker closes.</summary>
    int? SelectionLimit => selectorType switch
    {
        SelectorType.Deck => MAX_CARDS_A_DECK,
        SelectorType.AddWishlist => myUserInfo?.WishlistMax ?? 0,
        SelectorType.Disassemble => MAX_DISASSEMBLE,
        _ => null,
    };

    /// <summary>
    /// Comparing with a null limit gives false, so a picker that takes one card never has room.
    /// </summary>
    bool HasRoom => SelectedList.Count < SelectionLimit;

    /// <summary>
    /// Matches by Id because an entry need not be the listed object: SellOneMore puts a new Card in
    /// the list.
    /// </summary>
    Card? EntryOf(Card card) => SelectedList.Find(entry => entry.Id == card.Id);

    void OnCardTap(Card card)
    {
        // The cards still take the pointer while the picker fades out, and the opener already has the list.
        if (IsDestroyed)
            return;
        switch (selectorType)
        {
            case SelectorType.Deck:
                sceneManager.StartAsync(_ => ToggleInDeck(card));
                break;
            case SelectorType.AddWishlist:
                Toggle(card);
                break;
            case SelectorType.Disassemble:
                SellOneMore(card);
                break;
            case SelectorType.SelectAny:
                Deliver(new Card(card.Id));
                break;
            case SelectorType.Buy or SelectorType.Look:
                ShowForBuying(card);
                break;
            default:
                ShowForTrading(card);
                break;
        }
    }

    void ShowForBuying(Card card)
    {
        Card[] cards = [.. ListedCards];
        sceneManager.ShowCardInfoDialogForBuy(
            cards, Array.IndexOf(cards, card), myUserInfo ?? new(), selectorType == SelectorType.Buy ? Choose : null);
    }

    void ShowForTrading(Card card)
    {
        if (!MayBeTraded(card))
            return;
        // The check above means that the tapped card passes the filter too, so IndexOf finds it
        // instead of giving -1.
        Card[] cards = selectorType == SelectorType.OtherProfile ? [card] : [.. ListedCards.Where(MayBeTraded)];
        sceneManager.ShowCardInfoDialogForTrade(
            cards, Array.IndexOf(cards, card), IsMyCard, myUserInfo ?? new(), otherUserInfo ?? new(), Choose);
    }

    // The player may have paged on from the card that was tapped.
    void Choose(CardInfo detail)
    {
        Deliver(detail.CurrentCard);
        detail.OnCloseButtonTap();
    }

    void Toggle(Card card)
    {
        // Removal is tried before room is checked, so a full selection can still shrink: at 10 of
        // 10, tapping a chosen card leaves 9, and tapping another changes nothing.
        if (EntryOf(card) is { } entry)
            SelectedList.Remove(entry);
        else if (HasRoom)
            SelectedList.Add(card);
        UpdateCounters();
    }

    // A deck's last copy cannot be traded, so taking it ends the requests that wait on it.
    async Task ToggleInDeck(Card card)
    {
        // True only if this tap would add the card and the player owns exactly one copy; removing
        // a card, or tapping with a full deck, asks nothing.
        var takesLastCopy = EntryOf(card) is null && HasRoom
            && myUserInfo?.CardList.GetValueOrDefault(card.Id) is { Count: 1 };
        if (takesLastCopy && tradeInfo is not null)
        {
            // The second question comes only after a yes to the first, and a no to either leaves
            // the selection as it was.
            var agreed = await Agrees(TextId.WindowSentence_156, tradeInfo.CountRequestReceivedRecordCardCode(card.Id))
                && await Agrees(TextId.WindowSentence_155, tradeInfo.CountRequestSentRecordCardCode(card.Id));
            if (!agreed)
                return;
        }

        Toggle(card);
    }

    async Task<bool> Agrees(TextId warning, int requests) => requests == 0
        || await sceneManager.ShowTopGenericOKCancelDialogTask(warning, TextUtil.GetNTradeRequests(requests));

    /// <summary>Keeps one copy fewer; when there is none left to give, starts over with the card unselected.</summary>
    void SellOneMore(Card card)
    {
        // A card that is in a deck must keep one copy; any other may go down to none.
        var fewestKept = myUserInfo?.ContainsInDeck(card.Id) == true ? 1 : 0;
        if (EntryOf(card) is { } entry)
        {
            // With 3 copies outside a deck, taps keep 2, 1, then 0, and the fourth reaches -1 and
            // drops the entry. In a deck they keep 2, then 1, and the third drops it.
            if (--entry.Count < fewestKept)
                SelectedList.RemoveAll(selected => selected.Id == card.Id);
        }
        else if (HasRoom && card.Count > fewestKept)
        {
            // A separate Card, so that the later countdown leaves the listed card's own Count
            // alone.
            SelectedList.Add(new Card(card.Id, card.Count - 1, card.IsLocked, card.Date, TradeStatus.TradeOK, false));
        }

        UpdateCounters();
    }

    void Deliver(Card card)
    {
        // The closing call hands over SelectedList itself, so the card must be in it before then.
        SelectedList.Clear();
        SelectedList.Add(card);
        UpdateCounters();
        OnSelectButtonTapInner();
    }

    void UpdateCounters()
    {
        RefreshCards();
        if (SelectionLimit is not { } limit)
            return;
        // A full deck shows MAX in place of 10, followed by /10.
        TextUtil.SetText(selectedCountText, "{0}", HasRoom ? SelectedList.Count : AtLimit);
        TextUtil.SetText(selectedCountMaxText, "/{0}", limit);
        // A sale needs at least one card, while an empty deck or wishlist can be confirmed.
        okButton.Interactable = selectorType != SelectorType.Disassemble || SelectedList.Count > 0;
    }
}
