namespace Zendrel.Server;

/// <summary>A test's window on one tournament. It knows the results beforehand.</summary>
public sealed class TournamentHooks(LocalServer server, int code)
{
    public int Code => code;

    public Localized Name => Read(tournament => tournament.Name);

    /// <summary>All who can be staked on, in the order of their matches, the reserves last.</summary>
    public int[] Athletes => Where(_ => true);

    /// <summary>Those who will score, in the order of their matches.</summary>
    public int[] Scorers => Where(entrant => entrant.Score > 0);

    /// <summary>Those who will fight and score nothing, in the order of their matches.</summary>
    public int[] Losers => Where(entrant => entrant is { Score: 0, Match: > 0 });

    /// <summary>Those who will not fight.</summary>
    public int[] Reserves => Where(entrant => entrant.Match == 0);

    public int MatchOf(int athlete) => Read(tournament => tournament.Programme.Entrants[athlete].Match);

    /// <summary>What each card of the athlete will earn.</summary>
    public int ScoreOf(int athlete) => Read(tournament => tournament.Programme.Entrants[athlete].Score);

    /// <summary>Moves the server's clock to the moment when so many matches are over; 0 is the start.</summary>
    public void Play(int matches) => AdvanceTo(Read(tournament => tournament.Start + matches * Tournament.MatchLength));

    public void Finish() => AdvanceTo(Read(tournament => tournament.End));

    void AdvanceTo(DateTimeOffset time) => server.Advance(time - server.Now);

    int[] Where(Func<Entrant, bool> holds) => Read(tournament => tournament.Programme.Entrants.Values.Where(holds)
        .OrderBy(entrant => entrant.Match == 0).ThenBy(entrant => entrant.Match)
        .Select(entrant => entrant.Athlete).ToArray());

    T Read<T>(Func<Tournament, T> read) => server.Run(call => read(new Tournament(call, code)));
}

public sealed partial class LocalServer
{
    /// <summary>How many tournaments have been worked out since the start, the rivals' predictions included.</summary>
    public int TournamentsPlanned => realm.Plans.Made;

    /// <summary>The open tournament that starts first.</summary>
    public TournamentHooks NextTournament => new(this, Run(call =>
        Timetable.Around(call).First(tournament => tournament.State == TournamentState.Accepting).Code));
}

public sealed partial class UserHooks
{
    /// <summary>Keeps the series screen from opening the outline by itself.</summary>
    public void ReadPredictionOutline() => Change(PredictionReplies.MarkOutlineRead);

    public void Stake(TournamentHooks tournament, params (int Athlete, int Points)[] stakes) => Change(user =>
    {
        var list = Array.ConvertAll(stakes, stake => new Predictions.Stake(stake.Athlete, stake.Points));
        Predictions.Save(user, new(tournament.Code, list, []));
    });

    /// <summary>
    /// A deck left in a tournament long over, as by a player who has played for weeks: its plan is not worked out
    /// until a request shows it.
    /// </summary>
    public void Predicted(int tournament, int[] deck) => Change(user => user.Db.Run(
        "REPLACE INTO prediction_slots VALUES (@Id, @tournament, @slot, @card)",
        deck.Select((card, slot) => new { user.Id, tournament, slot, card })));

    /// <summary>The card in each of the ten slots; empty without a prediction.</summary>
    public int[] PredictionDeck(TournamentHooks tournament) =>
        Read(user => Predictions.DeckOf(user, new Tournament(user.Call, tournament.Code)));
}
