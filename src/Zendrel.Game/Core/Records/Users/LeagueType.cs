namespace Zendrel.Game;

/// <summary>The leagues, best first.</summary>
public enum LeagueType
{
    None = 0,
    S = 1,
    A = 2,
    B = 3,
    C = 4,
    D = 5,
    E = 6,
    F = 7,
}

/// <summary>The league move that a user's present rank would earn.</summary>
public enum RankingBorder
{
    Down = -1,
    Stay = 0,
    Up = 1,
    DoubleUp = 2,
}
