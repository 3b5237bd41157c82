using System.Collections.Concurrent;

namespace Zendrel.Server;

/// <summary>
/// What the world's seed decides about a tournament: who meets whom and how it ends, and the rivals who predict it,
/// each with a deck and what that deck has earned after each match. Neither the clock nor the database has a say.
/// </summary>
sealed class TournamentPlan
{
    const int RivalsPerTournament = 40;

    readonly Catalog catalog;

    public TournamentPlan(Realm realm, int code)
    {
        catalog = realm.Catalog;
        Programme = new(Tournament.RowOf(catalog, code), catalog, realm.RandomFor($"tournament {code}"));
        var dice = realm.RandomFor($"rival predictions {code}");
        Rivals = dice.GetItems(catalog.Rivals.ToArray(), RivalsPerTournament).Distinct()
            .ToDictionary(rival => rival.Code, rival => Predict(RivalDeck(rival, dice)));
    }

    public Programme Programme { get; }

    /// <summary>By the rival's user id, in the order in which they were picked.</summary>
    public Dictionary<int, Prediction> Rivals { get; }

    /// <summary>Who is on a card of a deck; nobody for an empty slot.</summary>
    public Entrant? EntrantOn(int card) =>
        catalog.Cards.Find(card) is { } row ? Programme.Entrants.GetValueOrDefault(row.Athlete) : null;

    /// <summary>What the deck has earned after each number of matches.</summary>
    public Prediction Predict(int[] deck)
    {
        var entrants = Array.ConvertAll(deck, EntrantOn);
        return new(deck, [.. Enumerable.Range(0, Programme.Matches.Count + 1).Select(matches =>
            entrants.Sum(entrant => entrant?.Match <= matches ? entrant.Score : 0))]);
    }

    /// <summary>All points over a handful of athletes, with the rival's own cards where they fit.</summary>
    int[] RivalDeck(RivalRow rival, Random dice)
    {
        var fancied = dice.GetItems(Programme.Entrants.Keys.ToArray(), dice.Next(3, Predictions.Slots));
        return
        [
            .. dice.GetItems(fancied, Predictions.Slots).CountBy(athlete => athlete).SelectMany(stake => rival.Deck
                .Distinct()
                .Where(card => catalog.Cards[card].Athlete == stake.Key)
                .Concat(Enumerable.Repeat(catalog.PredictionCard(stake.Key), stake.Value))
                .Take(stake.Value)),
        ];
    }
}

/// <summary>A deck fielded in a tournament.</summary>
/// <param name="Scores">Its total after each number of matches, from none.</param>
sealed record Prediction(int[] Deck, int[] Scores)
{
    public int ScoreAfter(int matches) => Scores[matches];
}

/// <summary>
/// The plans that requests have asked for, each worked out once. The standings of a series add up every tournament
/// that has begun in it, and working out seventy of them took far longer than any request may hold the database, so
/// the routes that show standings have them worked out before their transaction (<see cref="PlannedSeries"/>).
/// </summary>
sealed class TournamentPlans
{
    /// <summary>
    /// Eight days of regular tournaments, far more than the screens show, and room for several players asking about
    /// old series at once; those worked out longest ago go first.
    /// </summary>
    const int Kept = 4 * Timetable.BeatsPerSeries;

    readonly ConcurrentDictionary<int, (TournamentPlan Plan, int Made)> plans = new();
    int made;

    /// <summary>How many have been worked out since the server started.</summary>
    public int Made => made;

    /// <summary>
    /// Has the plans that only a request's rows name, such as a player's own old tournaments, worked out outside its
    /// turn, when any is not kept.
    /// </summary>
    public void Ready(Call call, IReadOnlyCollection<int> codes)
    {
        if (!codes.All(plans.ContainsKey))
            call.OutsideTheTurn(() => codes.ToList().ForEach(code => Of(call.Realm, code)));
    }

    public TournamentPlan Of(Realm realm, int code)
    {
        if (plans.TryGetValue(code, out var known))
            return known.Plan;

        var plan = new TournamentPlan(realm, code);
        plans[code] = (plan, Interlocked.Increment(ref made));
        if (plans.Count > Kept)
            plans.TryRemove(plans.MinBy(kept => kept.Value.Made).Key, out _);
        return plan;
    }
}
