/*
 * Builds the replies for the list of tournaments, the details of one, and the outline of the
 * rules. Series and Details both go through Season, Cards and Matches, so a tournament is
 * described alike on either screen, and Matches decides what of a hidden match is left out. Ranks
 * and scores come from a Scoreboard made for the request. Opening the outline records the player
 * as a reader, which turns off NewUserFlag in the next list. The rankings borrow When, Term and
 * Cards.
 */
using System.Globalization;

namespace Zendrel.Server;

/// <summary>What the prediction screens are told about the series, a tournament and the rules.</summary>
static class PredictionReplies
{
    /// <summary>A player's own tournaments stay on the list after they have rolled off the timetable.</summary>
    const int OwnTournamentsListed = 20;

    enum MatchState
    {
        NotYet = 0,
        Done = 1,
        CantShow = 2,
        Unpredictable = 3,
    }

    /// <summary>A time on the user's own clock.</summary>
    public static string When(User user, DateTimeOffset time) => time.ToOffset(user.UtcOffset)
        .ToString(user.Call.Lang == Lang.Ja ? "M月d日 HH:mm" : "MMM d, HH:mm", CultureInfo.InvariantCulture);

    /// <summary>
    /// The span of the whole series that the tournament belongs to, not of the tournament itself.
    /// Round 3 runs from beat 3 × BeatsPerSeries to the start of beat 4 × BeatsPerSeries, so the
    /// end shown is the moment the next series starts.
    /// </summary>
    public static string Term(User user, Tournament member)
    {
        var first = member.SeriesRound * Timetable.BeatsPerSeries;
        var (from, to) = (Timetable.StartOf(first), Timetable.StartOf(first + Timetable.BeatsPerSeries));
        return $"{When(user, from)} – {When(user, to)}";
    }

    /// <summary>
    /// A slot whose card matches no entrant scores -1, which tells it apart from an entrant who has
    /// 0. The order of the deck is kept, one element for each slot.
    /// </summary>
    public static IEnumerable<object> Cards(Tournament tournament, int[] deck) => deck.Select(card => new
    {
        CardCode = card,
        Score = tournament.EntrantOn(card) is { } entrant ? tournament.ScoreOf(entrant) : -1,
    });

    /// <summary>
    /// OR IGNORE lets this be called again for a player who is already recorded, as happens each
    /// time the outline is opened.
    /// </summary>
    public static void MarkOutlineRead(User user) =>
        user.Db.Run("INSERT OR IGNORE INTO prediction_readers VALUES (@Id)", new { user.Id });

    [Get("prediction")]
    static object Series(User me, PlannedSeries planned)
    {
        // Made a list because it is used twice, for the codes below and for the rows, and would
        // otherwise query the database each time.
        var own = Predictions.Latest(me, OwnTournamentsListed).ToList();
        // The player's own tournaments may be long over, with plans not yet worked out. Their
        // codes are handed over together here, before Row asks for each one's scoreboard.
        me.Call.Realm.Plans.Ready(me.Call, [.. own.Select(tournament => tournament.Code)]);
        // A tournament can be both on the timetable and among the player's own, so duplicates go
        // by code before the decks are read. Rows of equal urgency are ordered by distance from
        // now in either direction: one that began 10 minutes ago comes before one that starts in
        // 20.
        return new
        {
            NewUserFlag = !me.Db.Any("SELECT 1 FROM prediction_readers WHERE user_id = @Id", new { me.Id }),
            Season = Season(me, Timetable.Live(me.Call), planned),
            GameList = Timetable.Around(me.Call).Concat(own)
                .DistinctBy(tournament => tournament.Code)
                .Select(tournament => (tournament, deck: Predictions.DeckOf(me, tournament)))
                .OrderBy(row => Urgency(row.tournament.State, predicted: row.deck.Length > 0))
                .ThenBy(row => (row.tournament.Start - me.Now).Duration())
                .Select(row => Row(me, row.tournament, row.deck)).ToList(),
        };
    }

    [Get("prediction/{code}")]
    static object Details(User me, int code, PlannedSeries planned)
    {
        var tournament = planned.Find(me.Call, code) ?? throw Refuse();
        var deck = Predictions.DeckOf(me, tournament);
        var place = Scoreboard.Of(me.Call, tournament).PlaceOf(me);
        // Stakes are not stored as such, so they are counted back from the deck. Three cards of
        // one athlete, two of another and five slots without an entrant give 3 and 2. Swapping a
        // card for another of the same athlete leaves the counts as they were.
        var stakes = deck.Select(tournament.EntrantOn).OfType<Entrant>().CountBy(entrant => entrant);
        // AllPlayerList names everybody on offer, the reserves and those in hidden matches
        // included. It follows the programme's order by athlete code and carries no match number,
        // so it does not tell who meets whom.
        return new
        {
            Season = Season(me, tournament, planned),
            tournament.Name,
            DateTime = When(me, tournament.Start),
            MatchCardsUrl = PredictionPages.MatchCardsAddress(me.Call, tournament),
            ResultUrl = PredictionPages.ResultsAddress(me.Call, tournament),
            place.Rank,
            place.Score,
            tournament.State,
            Count = tournament.Decided,
            UpdatedTime = When(me, tournament.UpdatedAt),
            RemainingTimeSeconds = SecondsLeft(me, tournament),
            Matches = Matches(tournament),
            Prediction = new
            {
                PlayerList = stakes.Select(stake => Athlete(tournament, stake.Key, stake.Value)),
                CardList = Cards(tournament, deck),
            },
            AllPlayerList = tournament.Programme.Entrants.Values.Select(entrant => Athlete(tournament, entrant, 0)),
        };
    }

    /// <summary>The figures that the outline page explains the scoring with.</summary>
    [Get("prediction_details", Changes = true)]
    static object Outline(User me)
    {
        // This writes during a GET, which is why the route is marked with Changes.
        MarkOutlineRead(me);
        return new
        {
            Lang = Page.Edition(me.Call.Lang),
            Logo = Timetable.Live(me.Call).Series.Logo(me.Call.Lang),
            Points = Predictions.Slots,
            Minutes = Timetable.Interval.TotalMinutes,
            Win = Entrant.BaseScore(MatchResult.Win),
            TeamWin = Entrant.BaseScore(MatchResult.TeamWin),
            Draw = Entrant.BaseScore(MatchResult.Draw),
        };
    }

    /// <summary>What a player has come for goes first: their live deck, what is open, and their results.</summary>
    static int Urgency(TournamentState state, bool predicted) => (state, predicted) switch
    {
        (TournamentState.Holding, true) => 0,
        (TournamentState.Accepting, _) => 1,
        (TournamentState.Holding, _) => 2,
        (_, true) => 3,
        (TournamentState.Registered, _) => 4,
        _ => 5,
    };

    /// <summary>
    /// The rank and score cover the series of the given tournament. Details passes the one being
    /// viewed, so an old tournament shows the standings of its own series rather than the live one.
    /// </summary>
    static object Season(User me, Tournament member, PlannedSeries planned)
    {
        var place = Scoreboard.OfSeries(me.Call, member, planned).PlaceOf(me);
        var series = member.Series;
        return new
        {
            SeasonCode = series.Code,
            Term = Term(me, member),
            place.Rank,
            place.Score,
            series.Name,
            series.Notice,
            series.ShareTag,
        };
    }

    static object Row(User me, Tournament tournament, int[] deck)
    {
        // The board is empty unless the tournament is being held or is finished, so until then the
        // row carries rank 0 and score -1.
        var place = Scoreboard.Of(me.Call, tournament).PlaceOf(me);
        return new
        {
            GameCode = tournament.Code,
            DateTime = When(me, tournament.Start),
            RemainingTimeSeconds = SecondsLeft(me, tournament),
            tournament.Name,
            MatchCardsUrl = PredictionPages.MatchCardsAddress(me.Call, tournament),
            ResultUrl = PredictionPages.ResultsAddress(me.Call, tournament),
            place.Rank,
            place.Score,
            tournament.State,
            Prediction = Cards(tournament, deck),
            Matches = Matches(tournament),
        };
    }

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds are sent as 59. In any state but Accepting the
    /// answer is 0.
    /// </summary>
    static int SecondsLeft(User me, Tournament tournament) =>
        tournament.State == TournamentState.Accepting ? (int)(tournament.Start - me.Now).TotalSeconds : 0;

    /// <summary>
    /// The cases overlap, so their order matters. Hidden comes first, so that a secret friendly is
    /// not given away, and friendly comes before Done, so a friendly stays Unpredictable even once
    /// it is over. The teams of a hidden match are sent as an empty list, since the names would
    /// otherwise be readable in the reply.
    /// </summary>
    static IEnumerable<object> Matches(Tournament tournament) => tournament.Programme.Matches.Select(match => new
    {
        match.Format.Name,
        State = tournament.Hides(match) ? MatchState.CantShow
            : match.Format.Kind == MatchKind.Friendly ? MatchState.Unpredictable
            : match.Number <= tournament.Decided ? MatchState.Done
            : MatchState.NotYet,
        Teams = (tournament.Hides(match) ? [] : match.Teams).Select(team => new { PlayerList = team }),
    });

    /// <summary>
    /// An entrant holds its final score and result from the moment the programme is drawn up. Both
    /// are therefore asked of the tournament; copying them from the entrant would send the outcome
    /// before the match.
    /// </summary>
    static object Athlete(Tournament tournament, Entrant entrant, int quantity) => new
    {
        PlayerCode = entrant.Athlete,
        Score = tournament.ScoreOf(entrant),
        Times = entrant.Odds,
        entrant.Bonus,
        Quantity = quantity,
        BaseScore = Entrant.BaseScore(tournament.ResultOf(entrant)),
        Result = tournament.ResultOf(entrant),
    };
}
