/*
 * Answers the ranking screen with two boards: the live series, and one tournament picked for the
 * player by OfInterest. Both are worked out as Scoreboards on each request, then Block cuts each
 * down to its top rows and the rows around the player. Row gives both lists the same shape.
 */
using static Zendrel.Server.PredictionReplies;

namespace Zendrel.Server;

/// <summary>The rankings of one tournament and of the series: their tops, and the stretch around the player.</summary>
static class PredictionRankings
{
    const int TopRows = 30;
    const int Neighbours = 5;
    /// <summary>
    /// Predictions may be for tournaments that have not begun, and OfInterest skips those. If none
    /// of these newest few qualifies, it falls back to the timetable.
    /// </summary>
    const int PredictionsConsidered = 3;

    [Get("prediction_ranking")]
    static object Rankings(User me, PlannedSeries planned)
    {
        var live = Timetable.Live(me.Call);
        var shown = OfInterest(me, live);
        var (game, season) = (Scoreboard.Of(me.Call, shown), Scoreboard.OfSeries(me.Call, live, planned));
        return new
        {
            SeasonCode = live.Series.Code,
            SeasonRanking = Block(me, season, live.Series.Name, Term(me, live), live.UpdatedAt),
            GameRanking = Block(me, game, shown.Name, When(me, shown.Start), shown.UpdatedAt),
        };
    }

    /// <summary>The player's latest tournament of the past day; failing that, the latest with any scores.</summary>
    static Tournament OfInterest(User me, Tournament live) =>
        Predictions.Latest(me, PredictionsConsidered)
            .FirstOrDefault(own => own.HasBegun && live.Code - own.Code < Timetable.BeatsPerSeries)
        ?? Timetable.Around(me.Call).Last(other => Timetable.IsRegular(other.Code) && other.Decided > 0);

    static object Block(User me, Scoreboard board, Localized name, string date, DateTimeOffset updatedAt)
    {
        var mine = board.PlaceOf(me);
        var index = board.Places.IndexOf(mine);
        // A player who is not on the board has the Unranked place, which is not in Places, so the
        // index is -1 and the stretch empty. Index 20 takes rows 15 to 25; index 2 takes 0 to 7.
        // Max is needed because a negative range start throws, while Take tolerates an end beyond
        // the list.
        var stretch = index < 0 ? [] : board.Places.Take(Math.Max(0, index - Neighbours)..(index + Neighbours + 1));
        var top = board.Places.Take(TopRows).ToList();
        var users = Profile.NamesOf(me.Call, top.Concat(stretch).Select(place => place.User));
        return new
        {
            Name = name,
            Date = date,
            mine.Rank,
            PrevRank = mine.PreviousRank,
            mine.Score,
            UpdateTime = When(me, updatedAt),
            TopRankList = top.ConvertAll(place => Row(users[place.User], place)),
            MyRankList = stretch.Select(place => Row(users[place.User], place)).ToList(),
        };
    }

    /// <summary>
    /// Takes places from the board only, as Unranked has no tournament. On the series board the
    /// score is a sum, but the cards are those of the user's latest tournament.
    /// </summary>
    static object Row(Profile.Named user, Scoreboard.Place place) => new
    {
        place.Rank,
        PrevRank = place.PreviousRank,
        place.Score,
        UserName = user.Name,
        UserCode = user.Code,
        CardList = Cards(place.Tournament!, place.Deck),
    };
}
