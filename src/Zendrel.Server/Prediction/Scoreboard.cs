namespace Zendrel.Server;

/// <summary>The predictors of a tournament or a series, best first. Equal scores share a rank.</summary>
sealed class Scoreboard
{
    static readonly Place Unranked = new(0, Rank: 0, PreviousRank: 0, Score: -1, null, []);

    /// <param name="PreviousRank">Before the last match, or for a series the last tournament; 0 for none.</param>
    /// <param name="Tournament">The user's latest, in which they fielded the <paramref name="Deck"/>.</param>
    public sealed record Place(int User, int Rank, int PreviousRank, int Score, Tournament? Tournament, int[] Deck);

    sealed record Entry(int User, Tournament Tournament, int[] Deck, int Score, int? PreviousScore);

    Scoreboard(IEnumerable<Entry> entries)
    {
        var totals = entries.GroupBy(entry => entry.User, (_, own) => own.Last() with
        {
            Score = own.Sum(entry => entry.Score),
            PreviousScore = own.Any(entry => entry.PreviousScore is not null)
                ? own.Sum(entry => entry.PreviousScore)
                : null,
        }).ToList();
        var ranks = RanksOf(totals.Select(total => total.Score));
        var previousRanks = RanksOf(totals.Select(total => total.PreviousScore).OfType<int>());
        Places =
        [
            .. totals.OrderByDescending(total => total.Score).ThenBy(total => total.User).Select(total => new Place(
                total.User,
                ranks[total.Score],
                total.PreviousScore is { } previous ? previousRanks[previous] : 0,
                total.Score,
                total.Tournament,
                total.Deck)),
        ];
    }

    public List<Place> Places { get; }

    public static Scoreboard Of(Call call, Tournament tournament)
    {
        var decided = tournament.Decided;
        var decks = tournament.State is TournamentState.Holding or TournamentState.Finished
            ? Predictions.In(call, [tournament])
            : [];
        return new(decks.Select(deck => new Entry(
            deck.User,
            tournament,
            deck.Prediction.Deck,
            deck.Prediction.ScoreAfter(decided),
            decided > 1 ? deck.Prediction.ScoreAfter(decided - 1) : null)));
    }

    /// <summary>The standings of the series that a tournament belongs to.</summary>
    public static Scoreboard OfSeries(Call call, Tournament member, PlannedSeries planned)
    {
        var tournaments = planned.BegunInSeries(call, member);
        return new(
            from deck in Predictions.In(call, tournaments)
            let score = deck.Prediction.ScoreAfter(deck.Tournament.Decided)
            select new Entry(
                deck.User,
                deck.Tournament,
                deck.Prediction.Deck,
                score,
                deck.Tournament == tournaments[^1] ? null : score));
    }

    /// <summary>For each score, one more than how many are higher. A series has hundreds of predictors.</summary>
    static Dictionary<int, int> RanksOf(IEnumerable<int> scores)
    {
        Dictionary<int, int> ranks = [];
        foreach (var (index, score) in scores.OrderDescending().Index())
            ranks.TryAdd(score, index + 1);
        return ranks;
    }

    /// <summary>Rank 0 and score -1 for a user who is not on the board.</summary>
    public Place PlaceOf(User user) => Places.Find(place => place.User == user.Id) ?? Unranked;
}
