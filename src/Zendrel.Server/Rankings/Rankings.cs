/*
 * Answers the game's questions about running and past rankings. The running ones are tallied
 * afresh on a RankingBoard for each request, up to the present moment, by Summary for the overview
 * and by List for a page of places. The past ones come from ranking_results, which RankingUpkeep
 * fills when a term closes. League 0 stands for the season throughout, and TermOf turns it into
 * the right stretch of time.
 */
namespace Zendrel.Server;

/// <summary>The month's ranking within the player's league, and the season's over everybody.</summary>
static class Rankings
{
    /// <summary>Positions, from 1; both ends are included.</summary>
    sealed record Window(int RankFrom, int RankTo);

    [Get("ranking")]
    static object Read(User me)
    {
        var league = new Leagues(me.Call).Of(me.Id);
        return new { League = Summary(me, league), Total = Summary(me, Leagues.All) };
    }

    /// <summary>
    /// The league is taken from the user's own seat, so the request chooses only the window.
    /// </summary>
    [Post("ranking/league_ranking")]
    static object LeaguePage(User me, Window window) => List(me, new Leagues(me.Call).Of(me.Id), window);

    [Post("ranking/total_ranking")]
    static object TotalPage(User me, Window window) => List(me, Leagues.All, window);

    [Get("ranking/history")]
    static object History(User me)
    {
        // The month column holds the first month of the term, for seasons too, and TermOf leads
        // from it back to the same term and its name.
        var results = me.Db.All<(int Month, int League, int Rank, int Points)>(
                "SELECT month, league, rank, points FROM ranking_results WHERE user_id = @Id ORDER BY month",
                new { me.Id })
            .Select(past => new { TermOf(past.League, past.Month).Name, past.Rank, past.League, Point = past.Points })
            .ToLookup(result => result.League == Leagues.All);
        // A lookup gives an empty group for a missing key, so a user without results gets two
        // empty lists.
        return new { League = results[false].ToList(), Total = results[true].ToList() };
    }

    /// <summary>
    /// Any month of a season will do: May gives the season from April to June.
    /// </summary>
    static Term TermOf(int league, int month) => league == Leagues.All ? Term.SeasonAround(month) : Term.Month(month);

    static object Summary(User me, int league)
    {
        var term = TermOf(league, Term.MonthOf(me.Now));
        // Someone without points has no place on the board and is reported with rank 0 and 0
        // points.
        var place = new RankingBoard(me.Call, term, me.Now).Find(league, me);
        return new { League = league, Rank = place?.Rank ?? 0, Point = place?.Points ?? 0, term.Name };
    }

    static object List(User me, int league, Window window)
    {
        // Positions start at 1 and the window may not be reversed; the range taken below relies on
        // both.
        Require(window.RankFrom >= 1 && window.RankTo >= window.RankFrom);
        var term = TermOf(league, Term.MonthOf(me.Now));
        var board = new RankingBoard(me.Call, term, me.Now);
        var places = board.Of(league);
        var mine = board.Find(league, me);
        // Ranks as they stood 24 hours ago in the same term, but with today's seats. On a term's
        // first day that moment lies before its start, so the board is empty and each previous
        // rank comes out as 0.
        var yesterday = new RankingBoard(me.Call, term, me.Now.AddDays(-1)).Of(league)
            .ToDictionary(place => place.UserId, place => place.Rank);
        // Turns positions from 1 with both ends included into a range from 0 with its end left
        // out: 11 to 20 becomes 10..20, ten places. A window past the end gives a shorter or empty
        // page.
        var page = places.Take((window.RankFrom - 1)..window.RankTo).ToList();
        var users = Profile.NamesOf(me.Call, page.Select(place => place.UserId));
        return new
        {
            UpdatedAt = me.Now,
            ParticipantNum = places.Count,
            MyPosition = mine?.Position ?? 0,
            RankingBorder = mine?.Move ?? 0,
            Rankings = (
                from place in page
                let user = users[place.UserId]
                select new
                {
                    // Rank and Position differ on ties: points of 50, 50 and 30 give ranks 1, 1, 3
                    // and positions 1, 2, 3.
                    place.Rank,
                    PrevRank = yesterday.GetValueOrDefault(place.UserId),
                    UserCode = user.Code,
                    user.Name,
                    Point = place.Points,
                    League = board.Leagues.Of(place.UserId),
                    place.Position,
                    RankingBorder = place.Move,
                }).ToList(),
        };
    }
}
