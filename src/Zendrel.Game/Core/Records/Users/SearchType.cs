namespace Zendrel.Game;

/// <summary>What a user search goes by.</summary>
public enum SearchType
{
    UserId = 0,
    UserName = 1,
    Player = 2,
    Recommended = 3,
    Card = 4,
    Friend = 5,
}

/// <summary>What a user search is for.</summary>
public enum SearchKind
{
    Trade = 0,
    Friend = 1,
}
