namespace Zendrel.Server;

/// <summary>The rivals' notable pulls. They follow from the clock, so every player reads the same story.</summary>
static class Report
{
    const int Length = 30;

    /// <summary>One pull in this many has the card twice.</summary>
    const int DoubleShare = 12;

    /// <summary>Somebody gets lucky once in each stretch of this length.</summary>
    static readonly TimeSpan Beat = TimeSpan.FromMinutes(7);

    sealed record Pull(User Rival, int Card, int Copies, DateTimeOffset At);

    [Get("report")]
    static object List(User me) => new
    {
        Reports = Latest(me.Call).Where(pull => !Blocks.Between(me, pull.Rival)).Take(Length).Select(pull => new
        {
            UserCode = pull.Rival.Code,
            UserName = Rivals.Row(pull.Rival).Name,
            CardCode = pull.Card,
            PullTime = pull.At,
            IsFriend = Friends.Are(me, pull.Rival),
            pull.Rival.IsBeginner,
            CardNum = pull.Copies,
            TakeMedalNum = TradeMedals.For(me, pull.Rival),
        }).ToList(),
    };

    /// <summary>Newest first, and more of them than are listed, so that some can be left out.</summary>
    static IEnumerable<Pull> Latest(Call call)
    {
        var rivals = call.Catalog.Rivals.ToList();
        return
            from ago in Enumerable.Range(0, 2 * Length)
            let beat = call.Now.UtcTicks / Beat.Ticks - ago
            let luck = call.RandomFor($"report {beat}")
            let rival = rivals[luck.Next(rivals.Count)]
            let cards = call.Catalog.NotablePullsOf(rival)
            where cards.Count > 0
            let pull = new Pull(
                call.User(rival.Code),
                cards[luck.Next(cards.Count)],
                luck.Next(DoubleShare) == 0 ? 2 : 1,
                new DateTimeOffset(beat * Beat.Ticks + luck.NextInt64(Beat.Ticks), TimeSpan.Zero))
            where pull.At <= call.Now && TradeStock.Spare(pull.Rival, pull.Card) > 0
            select pull;
    }
}
