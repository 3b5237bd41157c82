namespace Zendrel.Server;

/// <summary>The seven leagues, numbered from the top, and who is in which.</summary>
sealed class Leagues(Call call)
{
    /// <summary>Stands for the season's ranking, in which all leagues meet.</summary>
    public const int All = 0;

    public const int Top = 1;
    public const int Bottom = 7;

    /// <summary>The ranks that climb two leagues.</summary>
    public const int Leaping = 2;

    /// <summary>The ranks that climb at all.</summary>
    public const int Promoted = 10;

    /// <summary>As many go down as come up, so the leagues keep their sizes.</summary>
    public const int Relegated = Promoted + Leaping;

    const string Letters = "SABCDEF";

    readonly Dictionary<int, int> seats = Seats(call);

    public static char Letter(int league) => Letters[league - Top];

    /// <summary>How many leagues a rank would climb if the month ended now; -1 is a step down.</summary>
    public static int Move(int league, int rank, int participants)
    {
        // No league lies below the bottom one to send leapers past it, so it promotes that many more itself.
        var promoted = league == Bottom ? Relegated : Promoted;
        var move = rank <= Leaping ? 2 : rank <= promoted ? 1 : rank > participants - Relegated ? -1 : 0;
        return league == All ? 0 : league - Math.Clamp(league - move, Top, Bottom);
    }

    public static void Seat(User user, int league) => user.Db.Run(
        "INSERT OR REPLACE INTO league_seats VALUES (@Id, @league)", new { user.Id, league });

    public int Of(int userId) => seats.GetValueOrDefault(userId, Bottom);

    // The rivals start spread evenly over the leagues, the keenest collectors at the top.
    static Dictionary<int, int> Seats(Call call)
    {
        var rivals = call.Catalog.Rivals.OrderByDescending(rival => rival.CardCount).ToList();
        var seats = rivals.Index()
            .ToDictionary(seat => seat.Item.Code, seat => Top + seat.Index * Bottom / rivals.Count);
        foreach (var (userId, league) in call.Db.All<(int, int)>("SELECT user_id, league FROM league_seats"))
            seats[userId] = league;
        return seats;
    }
}
