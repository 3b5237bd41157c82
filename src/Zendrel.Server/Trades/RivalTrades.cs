namespace Zendrel.Server;

/// <summary>The rivals' side of trading: they answer within minutes, mostly with yes, and now and then ask.</summary>
static class RivalTrades
{
    const int QuickestAnswerSeconds = 30;
    const int SlowestAnswerSeconds = 180;

    /// <summary>One request in this many is declined, unless it offers a card that the rival wishes for.</summary>
    const int DeclinedShare = 5;

    /// <summary>No rival asks while this many requests wait for the player's answer.</summary>
    const int MostWaiting = 3;

    /// <summary>How many rivals look through the player's holder each time.</summary>
    const int Onlookers = 6;

    static readonly TimeSpan FirstOffer = TimeSpan.FromMinutes(3);
    static readonly TimeSpan BetweenOffers = TimeSpan.FromMinutes(45);

    /// <summary>When a request sent now will be answered; null for a player, who answers for themselves.</summary>
    public static DateTimeOffset? AnswerTime(User requestee) => requestee.IsRival
        ? requestee.Now.AddSeconds(requestee.Call.Random.Next(QuickestAnswerSeconds, SlowestAnswerSeconds))
        : null;

    public static void ScheduleOffer(User player, TimeSpan delay) => player.Db.Run(
        "REPLACE INTO rival_offers VALUES (@Id, @due)", new { player.Id, due = player.Now + delay });

    [On]
    static void NoticeNewcomer(TutorialAdvanced deed)
    {
        if (deed.Step == TutorialStep.Completed)
            ScheduleOffer(deed.User, FirstOffer);
    }

    [On]
    static void CatchUp(Visited visit)
    {
        var player = visit.User;

        // Lapsed requests are among them: the rival made up its mind long before a player who stayed away came back.
        var waiting = player.Db.All<(int, DateTimeOffset)>(
            "SELECT id, answer_at FROM trades WHERE requester = @Id AND state = @Open AND answer_at IS NOT NULL "
            + "ORDER BY answer_at",
            new { player.Id, TradeState.Open });
        var due = waiting.TakeWhile(request => request.Item2 <= player.Now).ToList();
        foreach (var (id, _) in due)
        {
            // Read afresh, since an earlier answer may have dropped it.
            if (TradeRequest.Find(player.Call, id) is { State: TradeState.Open } request)
                Answer(player, request);
        }

        const string OfferTime = "SELECT due_at FROM rival_offers WHERE user_id = @Id";
        var offerAt = player.Db.Find<DateTimeOffset?>(OfferTime, new { player.Id }) ?? DateTimeOffset.MaxValue;
        if (offerAt <= player.Now)
            Offer(player);

        // A request that waits for a ticket or a new day is due again on every visit.
        var answerAt = due.Count > 0 ? player.Now : waiting.FirstOrDefault((0, DateTimeOffset.MaxValue)).Item2;
        visit.NothingDueBefore(answerAt < offerAt ? answerAt : offerAt);
    }

    static void Answer(User player, TradeRequest request)
    {
        var rival = request.PartnerOf(player);
        var isWilling = Wishlists.Of(rival).Contains(request.Offered)
            || player.Call.RandomFor($"trade {request.Id}").Next(DeclinedShare) > 0;
        if (!isWilling || !CanTake(rival, request.Wanted, request.Offered)
            || !CanTake(player, request.Offered, request.Wanted))
        {
            request.Close(player.Call, TradeState.Cancelled);
        }
        else if (TradeAllowance.Left(player) > 0 && TradeAllowance.Left(rival) > 0)
        {
            Trades.Swap(player.Call, request);
        }
        else if (player.Now >= request.ExpiresAt)
        {
            // It was waiting for a ticket or a new day, which did not come in time.
            player.Db.Run("UPDATE trades SET answer_at = NULL WHERE id = @Id", new { request.Id });
        }
    }

    // A refusal here would fail whatever the player happened to be doing, on every request from then on.
    static bool CanTake(User user, int given, int received) =>
        TradeStock.Spare(user, given) > 0 && user.Inventory.Copies(received) < Inventory.MaxCopies;

    /// <summary>One rival asks for a spare card, and offers the most tempting of the same rarity that it can.</summary>
    static void Offer(User player)
    {
        ScheduleOffer(player, BetweenOffers);
        if (TradeRequest.ReceivedBy(player).Count >= MostWaiting)
            return;

        var (cards, dice) = (player.Catalog.Cards, player.Call.Random);
        var holder = Cards.Of(player);
        var owned = holder.Select(card => card.CardCode).ToHashSet();
        var wishes = Wishlists.Of(player);
        var free = holder.Where(card => !card.TradeLock).OrderBy(card => (card.Num == 1, dice.Next()));
        if (free.FirstOrDefault() is not { CardCode: var wanted })
            return;

        var rivals = player.Catalog.Rivals.Select(rival => player.Call.User(rival.Code)).OrderBy(_ => dice.Next());
        var offers =
            from rival in rivals.Where(MayAsk).Take(Onlookers)
            from card in Cards.Of(rival)
            where !card.TradeLock && card.CardCode != wanted && cards[card.CardCode].Rarity == cards[wanted].Rarity
            orderby wishes.Contains(card.CardCode) descending, owned.Contains(card.CardCode), dice.Next()
            select new { rival, card.CardCode };
        if (offers.FirstOrDefault() is { } best)
            Trades.Ask(best.rival, player, wanted, best.CardCode);

        bool MayAsk(User rival) => !Blocks.Between(rival, player) && TradeAllowance.Left(rival) > 0
            && TradeRequest.SentBy(rival).Count < Trades.MaxOpenRequests;
    }
}
