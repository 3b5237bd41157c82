namespace Zendrel.Server;

/// <summary>
/// Dates that never go stale: time is cut into rounds of <paramref name="Every"/> days, and the period runs from day
/// <paramref name="From"/> to day <paramref name="To"/> of the current round. Both may lie outside the round.
/// </summary>
public sealed record Schedule(int Every, double From, double To)
{
    // A Monday, so that weekly rounds turn over with the week.
    static readonly DateTimeOffset firstRound = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public Period At(DateTimeOffset now) => OfRound((int)Math.Floor((now - firstRound).TotalDays / Every));

    public Period OfRound(int round)
    {
        var start = firstRound.AddDays(round * Every);
        return new Period(start.AddDays(From), start.AddDays(To), round);
    }
}

/// <summary>One occurrence of a <see cref="Schedule"/>. Progress that starts afresh is keyed by its round.</summary>
public readonly record struct Period(DateTimeOffset Start, DateTimeOffset End, int Round)
{
    public bool Contains(DateTimeOffset moment) => Start <= moment && moment < End;
}
