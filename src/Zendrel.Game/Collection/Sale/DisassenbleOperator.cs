namespace Zendrel.Game;

/// <summary>Sells spare cards for medals: the server's preview, the question, the sale and the receipt.</summary>
public sealed class DisassenbleOperator(SceneManager sceneManager, Network network, ZendrelMain zendrelMain)
{
    const int CardIsLocked = 457;
    const int LastCopyInDeck = 458;
    const int CardIsSpecial = 476;

    /// <summary>Sells one copy. False if the player thinks better of it.</summary>
    public Task<bool> Disassenble(Card card) => Sale(new() { [card.Id] = 1 }, new() { [card.Id] = card.Count });

    /// <summary>Ends the flow, with the reason, unless the server would buy one copy of the card, or of none.</summary>
    public async Task ConfirmOne(SceneManager.RetryCore core, Card? card)
    {
        core.BeginLoadingView();
        await ConfirmDisassamble(card is null ? [] : new() { [card.Id] = 1 });
        core.EndLoadingView();
    }

    /// <summary>Goes between the picker and the question until something is sold or the picker is left.</summary>
    /// <param name="card">One copy of it is chosen to begin with.</param>
    public async Task<bool> Disassenble(
        SceneManager.RetryCore core, Card? card, UserInfo myUserInfo, CardFilterAndSort? filter)
    {
        // The count of a chosen card is the number of copies that are kept.
        List<Card> selection = card is null
            ? []
            : [new(card.Id, card.Count - 1, card.IsLocked, card.Date, TradeStatus.TradeOK, hasNotGotYet: false)];
        while (true)
        {
            var candidates = myUserInfo.CardList.Where(own => IsForSale(own.Value, myUserInfo)).ToDictionary();
            selection = await Pick(candidates, selection, myUserInfo, filter);
            if (selection.Count == 0)
                return false;

            core.BeginLoadingView();
            var before = selection.ToDictionary(kept => kept.Id, kept => candidates[kept.Id].Count);
            if (await Sale(selection.ToDictionary(kept => kept.Id, kept => before[kept.Id] - kept.Count), before))
                return true;
            core.EndLoadingView();
        }
    }

    static bool IsForSale(Card card, UserInfo owner) =>
        card.CardType != CardType.SP && !card.IsLocked && (card.Count > 1 || !owner.ContainsInDeck(card.Id));

    /// <summary>What the player chooses; nothing if they cancel.</summary>
    Task<List<Card>> Pick(
        Dictionary<int, Card> candidates, List<Card> selection, UserInfo myUserInfo, CardFilterAndSort? filter) =>
        sceneManager.AwaitDialog<List<Card>>(answer => sceneManager.ShowCardSelector(
            SelectorType.Disassemble, candidates, selection.Where(kept => candidates.ContainsKey(kept.Id)),
            CardSelector.AnyRarity, answer, myUserInfo, filter: filter, onCancel: () => answer([])));

    async Task<bool> Sale(Dictionary<int, int> disassembleCards, Dictionary<int, int> beforeCards)
    {
        var info = await ConfirmDisassamble(disassembleCards);
        foreach (var (id, count) in disassembleCards)
            info.SoldCardNum.TryAdd(id, beforeCards[id] - count);
        var question = sceneManager.ToDialogLoopTask(
            (ok, cancel) => sceneManager.ShowSaleDialog(beforeCards, info, ok, cancel));
        if (!await question)
            return false;

        var sale = await Book(disassembleCards);
        var medals = new RewardTypeAndCode(RewardType.Item, RewardCode.Medal, sale.SoldMedal - info.Medal);
        await sceneManager.ShowReceivedDialogTask(JustNowReceivedGift.Convert(medals), showInfoText: false);
        return true;
    }

    async Task<SaleInfo> Book(Dictionary<int, int> disassembleCards)
    {
        try
        {
            return await sceneManager.Wait(() => network.SaleAsync(disassembleCards), RetryMode.Through);
        }
        finally
        {
            // Also when it is given up: the cards may have gone, and only the reply been lost.
            zendrelMain.InvalidateMyCardList();
        }
    }

    Task<SaleConfirmInfo> ConfirmDisassamble(Dictionary<int, int> disassembleCards) =>
        sceneManager.Wait(() => network.SaleConfirmAsync(disassembleCards), OnPreviewFailed);

    async Task<RetryMode> OnPreviewFailed(NetworkFailReason reason)
    {
        var why = reason.ErrorCode switch
        {
            CardIsLocked => TextId.WindowSentence_145,
            LastCopyInDeck => TextId.WindowSentence_146,
            CardIsSpecial => TextId.WindowSentence_169,
            _ => TextId.None,
        };
        if (why == TextId.None)
            return await sceneManager.HandleError(reason, RetryMode.ReturnHome);

        await sceneManager.ShowTopGenericOKDialogTask(why);
        return RetryMode.NoRetryThrough;
    }
}
