namespace Zendrel.Server;

/// <summary>Closes the requests that can no longer be met, as soon as that is so.</summary>
static class TradeUpkeep
{
    [On]
    static void Follow(CardLocked deed) => DropWhatCannotBeMet(deed.User);

    [On]
    static void Follow(DeckSaved deed) => DropWhatCannotBeMet(deed.User);

    [On]
    static void Follow(HoldingChanged deed)
    {
        if (deed is { Kind: RewardKind.Card, Change: < 0 })
            DropWhatCannotBeMet(deed.User);
    }

    [On]
    static void Follow(UserBlocked deed)
    {
        foreach (var request in TradeRequest.SentBy(deed.User).Concat(TradeRequest.ReceivedBy(deed.User)))
        {
            if (request.Involves(deed.Blocked))
                request.Close(deed.User.Call, TradeState.Cancelled);
        }
    }

    // Each sent request is a promise of one copy, so where there are too few it is the newest that go.
    static void DropWhatCannotBeMet(User user)
    {
        var overdrawn = TradeRequest.SentBy(user).GroupBy(request => request.Offered)
            .SelectMany(ofCard => ofCard.SkipLast(TradeStock.Spare(user, ofCard.Key)));
        var hopeless = TradeRequest.ReceivedBy(user).Where(request => TradeStock.Spare(user, request.Wanted) == 0);
        foreach (var request in overdrawn.Concat(hopeless))
            request.Close(user.Call, TradeState.Dropped);
    }
}
