namespace Zendrel.Server;

/// <summary>Drawing cards from a pack. A request names no currency: what it costs is decided here.</summary>
static class Draws
{
    const string Reason = "draw";

    static readonly Refusal NoFreeDraw = new(481, "This free draw is no longer available.", "この無料パックは終了しました。");

    sealed record Attempt(string Guid, bool FreeDrawFlag = false);

    sealed record DrawnCard(int CardCode, bool IsNew, bool IsSpecial);

    [Post("card_packs/{code}/gacha")]
    static Reply One(User me, int code, Attempt attempt) => Draw(me, code, attempt, 1, withR4Tickets: false);

    [Post("card_packs/{code}/multiple_gacha")]
    static Reply Ten(User me, int code, Attempt attempt) =>
        Draw(me, code, attempt, PackRow.TenCards, withR4Tickets: false);

    [Post("card_packs/{code}/r4_ticket_gacha")]
    static Reply OneR4(User me, int code, Attempt attempt) => Draw(me, code, attempt, 1, withR4Tickets: true);

    [Post("card_packs/{code}/r4_ticket_multiple_gacha")]
    static Reply TenR4(User me, int code, Attempt attempt) =>
        Draw(me, code, attempt, PackRow.TenCards, withR4Tickets: true);

    static Reply Draw(User me, int code, Attempt attempt, int count, bool withR4Tickets)
    {
        // Before any other rule: the first request may have taken the last ticket or the step, or the pack has closed.
        Require(Guid.TryParseExact(attempt.Guid, "D", out var guid));
        if (DrawHistory.ReplyTo(me, guid) is { } earlier)
            return earlier;

        var pack = PackList.Find(me.Catalog, code);
        var tutorial = TutorialProgress.Of(me);
        var offer = Offer.To(me, tutorial).FirstOrDefault(offer => offer.Pack.Code == pack.Code);
        var stage = offer?.Stage;
        Require(offer is not null && stage?.Code == code, Refusal.Expired);

        // The price is settled before the dice are rolled, so that a player who cannot pay leaves them as they were.
        var price = withR4Tickets ? PriceInR4Tickets(offer, count, attempt)
            : attempt.FreeDrawFlag ? TakeFreeDraw(offer, count)
            : PriceOf(offer, count);

        var pool = CardPool.Of(pack, me.Catalog).AtLeast(withR4Tickets ? CardRow.MaxRarity : 1);
        var cards = Pick(pool, count, stage.Guarantee, me.Call.Random);
        var drawn = HandOver(me, pack, price, cards);
        if (pack.Steps is not null && count == PackRow.TenCards)
            offer.TakeStep();
        // Nothing on the way can move the tutorial, so a player past this step need not be asked again.
        var reached = count == 1 ? TutorialStep.FirstCardDrawn : TutorialStep.Completed;
        if (tutorial < reached)
            TutorialProgress.Reach(me, reached);
        me.Call.Raise(new PackDrawn(me, pack, cards));

        var reply = Answer(me, pack, drawn);
        DrawHistory.Add(me, guid, pack, cards, reply);
        return reply;
    }

    static Reward[] PriceInR4Tickets(Offer offer, int count, Attempt attempt)
    {
        Require(offer.Pack.Kind == PackKind.Rare && !attempt.FreeDrawFlag);
        return [Affordable(offer.User.Inventory, Reward.Item(ItemCode.R4Ticket, count))];
    }

    static Reward[] TakeFreeDraw(Offer offer, int count)
    {
        Require(offer.HasFreeDraw(count), NoFreeDraw);
        offer.UseFreeDraw();
        return [];
    }

    /// <summary>The order is that of the game's confirmation, so the player pays what they were shown.</summary>
    static Reward[] PriceOf(Offer offer, int count)
    {
        var (pack, inventory) = (offer.Pack, offer.User.Inventory);
        var (currency, each) = pack.Price ?? throw Refuse();
        var eventTickets = pack.EventTickets * count;

        if (currency == Currency.PaidStones)
            return [Affordable(inventory, Reward.Item(ItemCode.PaidStone, each * count))];
        if (pack.Ticket(offer.User.Catalog) is { } ticket && offer.EventTicketsHeld >= eventTickets)
            return [new Reward(RewardKind.EventTicket, ticket.Code, eventTickets)];

        // One read serves the tickets, the stones and the coins.
        var items = inventory.All(RewardKind.Item);
        if (pack.Kind == PackKind.Rare && items.GetValueOrDefault(ItemCode.RareTicket) >= count)
            return [Reward.Item(ItemCode.RareTicket, count)];
        if (currency == Currency.Stones)
            return Inventory.InStones(each * count, items);
        return [Affordable(Reward.Item(ItemCode.Coin, each * count), items.GetValueOrDefault(ItemCode.Coin))];
    }

    static Reward Affordable(Inventory inventory, Reward price) =>
        Affordable(price, inventory.Count(price.Kind, price.Code));

    static Reward Affordable(Reward price, int held)
    {
        Require(price.Count >= 0 && held >= price.Count, Refusal.NotEnough);
        return price;
    }

    static CardRow[] Pick(CardPool pool, int count, int guarantee, Random random) =>
    [
        .. Enumerable.Range(1, count)
            .Select(place => (place == PackRow.TenCards ? pool.AtLeast(guarantee) : pool).Pick(random)),
    ];

    static DrawnCard[] HandOver(User me, PackRow pack, Reward[] price, CardRow[] cards)
    {
        var held = me.Inventory.Book(price, Array.ConvertAll(cards, card => Reward.Card(card.Code)), Reason);
        return [.. cards.Select((card, place) => new DrawnCard(card.Code, held[place] == 0, pack.Features(card.Code)))];
    }

    static Reply Answer(User me, PackRow pack, DrawnCard[] cards)
    {
        var items = me.Inventory.All(RewardKind.Item);
        var answer = new
        {
            Cards = cards,
            CardCodes = cards.Select(card => card.CardCode),
            StepUpFlag = pack.Steps is not null,
            CoinNum = items.GetValueOrDefault(ItemCode.Coin),
            StoneNum = items.GetValueOrDefault(ItemCode.FreeStone) + items.GetValueOrDefault(ItemCode.PaidStone),
            TicketNum = items.GetValueOrDefault(ItemCode.RareTicket),
            R4TicketNum = items.GetValueOrDefault(ItemCode.R4Ticket),
        };
        return Reply.Json(answer, me.Call.Lang);
    }
}

/// <summary>One draw, of one card or of ten, however it was paid for.</summary>
sealed record PackDrawn(User User, PackRow Pack, IReadOnlyList<CardRow> Cards) : Deed(User);
