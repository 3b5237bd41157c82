namespace Zendrel.Server;

/// <summary>A user's place in the league ranking, as profiles and lists of users show it; 0 is unranked.</summary>
sealed record Standing(int League, int Rank, int Border)
{
    public static Standing Of(User user) => new(0, 0, 0);
}
