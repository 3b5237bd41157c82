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

    public TournamentPlan(Call call, TournamentRow row, int code)
    {
        catalog = call.Catalog;
        Programme = new(row, catalog, call.RandomFor($"tournament {code}"));
        var dice = call.RandomFor($"rival predictions {code}");
        Rivals = dice.GetItems(catalog.Rivals.ToArray(), RivalsPerTournament).Distinct()
            .ToDictionary(rival => rival.Code, rival => Predict(RivalDeck(rival, dice)));
    }

    public Programme Programme { get; }

    /// <summary>By the rival's user id, in the order in which they were picked.</summary>
    public Dictionary<int, Prediction> Rivals { get; }

    /// <summary>Who is on a card of a deck; nobody for an empty slot.</summary>
    public Entrant? EntrantOn(int card) =>
        catalog.Cards.Find(card) is { } row ? Programme.Entrants.GetValueOrDefault(row.Athlete) : null;

    public Prediction Predict(int[] deck) =>
        new(deck, [.. Enumerable.Range(0, Programme.Matches.Count + 1).Select(matches => ScoreOf(deck, matches))]);

    int ScoreOf(int[] deck, int matches) =>
        deck.Select(EntrantOn).Sum(entrant => entrant?.Match <= matches ? entrant.Score : 0);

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
/// that has begun in it, and working out seventy of them again took the one connection for a tenth of a second.
/// </summary>
sealed class TournamentPlans
{
    /// <summary>Four days of regular tournaments, far more than the screens show; the oldest go first.</summary>
    const int Kept = 2 * Timetable.BeatsPerSeries;

    readonly ConcurrentDictionary<int, TournamentPlan> plans = new();
    int made;

    /// <summary>How many have been worked out since the server started.</summary>
    public int Made => made;

    public TournamentPlan Of(Call call, TournamentRow row, int code)
    {
        if (plans.TryGetValue(code, out var known))
            return known;

        var plan = new TournamentPlan(call, row, code);
        Interlocked.Increment(ref made);
        plans[code] = plan;
        if (plans.Count > Kept)
            plans.TryRemove(plans.Keys.Min(), out _);
        return plan;
    }
}
