/*
 * Fills a shop tab with one row for each good and carries out the exchange that a row's button
 * starts. FillShop needs the shop data, trade numbers and user info that Load fetches beforehand,
 * and gives each row callbacks for exchanging and for the sample dialog. ExchangeFor gets the
 * player's consent, through ChooseCard if the good is a choice of cards, posts the exchange and
 * then calls Reload, so that stock and balances come from the server rather than being adjusted
 * here.
 */
namespace Zendrel.Game;

// The two shop tabs, and exchanging for a good.
public sealed partial class Exchange
{
    /// <summary>
    /// Below 0, so that ExchangeItem hides the count, as it does for 0.
    /// </summary>
    const int NotCounted = -1;
    /// <summary>
    /// Serves both as ChooseCard's answer when nothing was picked and as the card posted for a good
    /// without a choice.
    /// </summary>
    const int NoCard = 0;

    void FillShop(TabbedPanel panel, ShopCodes code, TradeInfo trade)
    {
        panel.Clear();
        var goods = FindShop(code)?.ChangeItems ?? [];
        panel.emptyText.Active = goods.Count == 0;
        // False sorts before true and the sort is stable, so goods with none left go to the end
        // and the rest keep the server's order.
        foreach (var good in goods.OrderBy(good => good.Limit <= 0))
        {
            panel.AddRow<ExchangeItem>().SetView(
                good,
                CanPay(good.RequireCode),
                CountOf(good.RewardTypeAndCode, trade),
                () => sceneManager.StartAsyncWithLoadingView(core => ExchangeFor(good, core)),
                () => sceneManager.ShowRewardSampleDialog(good.RewardTypeAndCode));
        }

        panel.vgroup.SetFixedCellCount(true);
    }

    async Task ExchangeFor(ChangeShopItem good, SceneManager.RetryCore core)
    {
        var isChoice = good.RewardTypeAndCode.Type == RewardType.SelectCard;
        var user = isChoice ? await LoadUser() : myUserInfo;
        // The loading view ends before the dialogs open, and begins again once the player has
        // agreed.
        core.EndLoadingView();

        var card = isChoice ? await ChooseCard(good, user) : NoCard;
        var isAgreed = isChoice ? card != NoCard : await Confirm(good, good.RewardTypeAndCode);
        if (!isAgreed)
            return;

        // The server may book the exchange even if its answer never arrives.
        zendrelMain.InvalidateMyUserInfo();
        zendrelMain.InvalidateMyCardList();
        core.BeginLoadingView();
        var granted = await sceneManager.Wait<ReceivedGift>(
            (ok, fail, common) => network.PostExchangeShop(good.GoodsCode, 1, card, ok, fail, common),
            isChoice ? RetryMode.ReturnHome : RetryMode.Through);
        // Not awaited, so the lists refill while the received dialog is being prepared and shown.
        Reload();
        core.EndLoadingView();

        var message = TextUtil.GetLocalizedText(TextId.WindowSentence_30);
        if (isChoice || good.RewardTypeAndCode.Type is RewardType.Card or RewardType.Skin)
            message += "\n" + TextUtil.GetLocalizedText(TextId.WindowSentence_184);
        await sceneManager.ShowReceivedDialogTask(message, JustNowReceivedGift.Convert(granted), false);
    }

    /// <summary>Goes back and forth between the picker and the confirmation until one of them settles it.</summary>
    async Task<int> ChooseCard(ChangeShopItem good, UserInfo user)
    {
        // Distinct is needed because different codes may lead to one id, and ToDictionary throws
        // on a duplicate key.
        var candidates = good.SelectCard.Select(code => ZendrelMain.GetCardMasterRecord(code).Id).Distinct()
            .ToDictionary(id => id, id => new Card(id));
        // Goods with a choice can be opened without the means to pay, so the picker is told which
        // case it is.
        var type = CanPay(good.RequireCode) ? SelectorType.Buy : SelectorType.Look;
        // An empty pick ends the loop with NoCard; a declined confirmation opens the picker again.
        while (await Pick() is [var picked, ..])
        {
            if (await Confirm(good, new RewardTypeAndCode(RewardType.Card, picked.Id, 1)))
                return picked.Id;
        }

        return NoCard;

        Task<List<Card>> Pick() => sceneManager.ShowCardSelectorTask(
            type, candidates, [], CardSelector.AnyRarity, user, canSelectRarity: selectedTab == AnniversaryTab);
    }

    /// <summary>
    /// The balance travels as a copy of the price with another count, so both name the same item.
    /// An item the server does not list counts as 0.
    /// </summary>
    Task<bool> Confirm(ChangeShopItem good, RewardTypeAndCode reward) => sceneManager.ShowExchangeDialogTask(
        reward, good.RequireCode, good.RequireCode with { Count = Balance(good.RequireCode.RewardCode) ?? 0 });

    /// <summary>
    /// Comparing null with a number gives false, so an unlisted item cannot pay even a price of 0.
    /// </summary>
    bool CanPay(RewardTypeAndCode cost) => cost.Type == RewardType.Item && Balance(cost.RewardCode) >= cost.Count;

    /// <summary>What the player can put towards a price in this item.</summary>
    int? Balance(RewardCode code) => code switch
    {
        RewardCode.VornStone => myUserInfo.StoneCount,
        RewardCode.VornStoneFree => myUserInfo.FreeStoneCount,
        RewardCode.Coin => myUserInfo.CoinCount,
        _ => Held(code),
    };

    /// <summary>How many of a good the player has already.</summary>
    int CountOf(RewardTypeAndCode reward, TradeInfo trade) => (reward.Type, reward.RewardCode) switch
    {
        (RewardType.Card, _) => myUserInfo.CardList.GetValueOrDefault(reward.ContentId)?.Count ?? 0,
        (not RewardType.Item, _) => NotCounted,
        (_, RewardCode.Coin) => myUserInfo.CoinCount,
        (_, RewardCode.VornStoneFree or RewardCode.VornStone) => myUserInfo.StoneCount,
        (_, RewardCode.RareTicket) => myUserInfo.TicketCount,
        (_, RewardCode.R4_Ticket) => myUserInfo.R4TicketCount,
        (_, RewardCode.TradeTicket) => trade.TradeTicket,
        (_, var other) => Held(other) ?? NotCounted,
    };
}
