namespace Zendrel.Server;

/// <summary>A user's place in the league ranking, as profiles and lists of users show it; rank 0 is unranked.</summary>
sealed record Standing(int League, int Rank, int Border)
{
    public static Standing Of(User user)
    {
        var board = user.Call.MonthRanking;
        var league = board.Leagues.Of(user.Id);
        var place = board.Find(league, user);
        return new(league, place?.Rank ?? 0, place?.Move ?? 0);
    }
}
