/*
 * Closes every month that has ended since the last closed one, prompted by a user's visit. CatchUp
 * finds the open months and hands each term to Close, which ranks it on a RankingBoard, seats
 * those who move and lets Award book results and send prizes. The table closed_months holds the
 * progress, and months are closed in order because each one's moves decide the leagues of the
 * next.
 */
namespace Zendrel.Server;

/// <summary>Settles the months and seasons that have ended: results, prizes and moves between leagues.</summary>
static class RankingUpkeep
{
    [On]
    static void CatchUp(Visited deed)
    {
        // Resumes after the latest closed month, or starts with the month in which the world was
        // founded if none is closed yet.
        var call = deed.User.Call;
        var firstOpen = call.Db.Find<int?>("SELECT month + 1 FROM closed_months ORDER BY month DESC LIMIT 1")
            ?? Term.MonthOf(call.Db.One<DateTimeOffset>("SELECT founded_at FROM world"));
        // The running month is left out. With March closed and a visit in June, this closes April
        // and May.
        for (var month = firstOpen; month < Term.MonthOf(call.Now); month++)
        {
            // A season is settled along with its last month, the only one that shares its end:
            // March closes January to March, while January and February close no season.
            var season = Term.SeasonAround(month);
            if (season.End == Term.Month(month).End)
                Close(call, season, [Leagues.All]);
            Close(call, Term.Month(month), Enumerable.Range(Leagues.Top, Leagues.Bottom));
            // Moves the starting point on; without this row the next run would award the same
            // month again.
            call.Db.Run("INSERT INTO closed_months VALUES (@month)", new { month });
        }
        deed.NothingDueBefore(Term.Month(Term.MonthOf(call.Now) + 1).Start);
    }

    static void Close(Call call, Term term, IEnumerable<int> leagues)
    {
        // End is already the first instant of the next term, and the board includes its moment.
        // Stopping a millisecond earlier keeps out cards gained at that instant and an extra day
        // for the rivals, worth a point each. The board reads the seats once, when built, so a
        // user moved from league 1 to 2 in this loop is not ranked again in league 2.
        var board = new RankingBoard(call, term, term.End.AddMilliseconds(-1));
        foreach (var league in leagues)
        {
            foreach (var place in board.Of(league))
            {
                var user = call.User(place.UserId);
                // Leagues are numbered from the top, so climbing subtracts: a move of 2 takes
                // league 5 to 3, and -1 takes it to 6. Rivals move as well, though only players
                // get results and prizes. In the season's ranking each move is 0.
                if (place.Move != 0)
                    Leagues.Seat(user, league - place.Move);
                if (!call.Catalog.Rivals.Has(user.Id))
                    Award(user, term, league, place);
            }
        }
    }

    static void Award(User user, Term term, int league, RankingBoard.Place place)
    {
        user.Db.Run(
            "INSERT INTO ranking_results VALUES (@Id, @FirstMonth, @league, @Rank, @Points)",
            new { user.Id, term.FirstMonth, league, place.Rank, place.Points });
        // Bands come best first, so the last one that starts at or above the rank is the one that
        // holds it: with bands from 1, 2 and 11, rank 7 falls in the second. A rank that no band
        // covers gets no gift, but its result is still booked.
        if (RankingPrizeRow.Of(user.Catalog, league).LastOrDefault(tier => tier.From <= place.Rank) is { } prize)
            Gifts.Send(user, prize.Reward, new($"{term.Name.En} reward", $"{term.Name.Ja}の報酬"), Gifts.UsualLifetime);
    }
}
