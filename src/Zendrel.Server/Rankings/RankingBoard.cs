namespace Zendrel.Server;

/// <summary>Everyone's points in a term, up to a moment in it. Whoever has none does not take part.</summary>
sealed class RankingBoard(Call call, Term term, DateTimeOffset moment)
{
    /// <summary>What even the idlest rival scores in a day.</summary>
    const int RivalDailyFloor = 20;

    /// <summary>What a card scores, from one star up.</summary>
    public static readonly IReadOnlyList<int> PointsByRarity = [10, 20, 50, 100];

    readonly Dictionary<int, int> points = Tally(call, term, moment);
    readonly Dictionary<int, List<Place>> leagues = [];

    /// <param name="Position">From 1 and unique, whereas equal points share a rank.</param>
    /// <param name="Move">See <see cref="Leagues.Move"/>.</param>
    public sealed record Place(int UserId, int Position, int Rank, int Points, int Move);

    public Leagues Leagues { get; } = new(call);

    /// <summary>
    /// The places of one league, or of <see cref="Leagues.All"/>, best first, sorted once however many users of a
    /// list look theirs up.
    /// </summary>
    public IReadOnlyList<Place> Of(int league)
    {
        if (leagues.TryGetValue(league, out var known))
            return known;

        var field = points.Where(entry => league == Leagues.All || Leagues.Of(entry.Key) == league)
            .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key).ToList();
        List<Place> places = [];
        foreach (var (userId, score) in field)
        {
            var position = places.Count + 1;
            var rank = places is [.., var above] && above.Points == score ? above.Rank : position;
            places.Add(new(userId, position, rank, score, Leagues.Move(league, rank, field.Count)));
        }

        return leagues[league] = places;
    }

    public Place? Find(int league, User user) => Of(league).FirstOrDefault(place => place.UserId == user.Id);

    static Dictionary<int, int> Tally(Call call, Term term, DateTimeOffset moment)
    {
        call.Realm.RankingsTallied++;
        var points = RivalPoints(call, term, moment);
        var gains = call.Db.All<(int, int, int)>(
            """
            SELECT user_id, code, sum(change) FROM scoring_cards
            WHERE at >= @Start AND at <= @moment GROUP BY user_id, code
            """,
            new { term.Start, moment });
        foreach (var (userId, code, copies) in gains)
        {
            if (call.Catalog.Cards.Find(code) is { } card)
                points[userId] = points.GetValueOrDefault(userId) + copies * PointsByRarity[card.Rarity - 1];
        }

        return points;
    }

    // The rivals' draws are not booked. Each day rolls their luck, which trickles in as the day goes by.
    static Dictionary<int, int> RivalPoints(Call call, Term term, DateTimeOffset moment)
    {
        var rivals = call.Catalog.Rivals.ToArray();
        var totals = new int[rivals.Length];
        for (var day = term.Start; day <= moment; day = day.AddDays(1))
        {
            var luck = call.RandomFor($"ranking {day:yyyyMMdd}");
            var elapsed = Math.Min(1, (moment - day).TotalDays);
            for (var i = 0; i < rivals.Length; i++)
                totals[i] += 1 + (int)((RivalDailyFloor + luck.Next(2 * rivals[i].CardCount)) * elapsed);
        }

        return rivals.Index().Where(rival => totals[rival.Index] > 0)
            .ToDictionary(rival => rival.Item.Code, rival => totals[rival.Index]);
    }
}
