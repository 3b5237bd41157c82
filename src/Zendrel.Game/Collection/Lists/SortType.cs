namespace Zendrel.Game;

/// <summary>The orders that a list of cards can be in.</summary>
public enum SortType
{
    RarityAscend,
    RarityDescend,
    GetNewer,
    GetOlder,
    HaveMore,
    HaveLess,
    IdAscend,
    IdDescend,
}
