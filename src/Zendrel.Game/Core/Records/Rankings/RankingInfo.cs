namespace Zendrel.Game;

/// <summary>The two rankings.</summary>
public enum RankingType
{
    /// <summary>The ranking within the player's league.</summary>
    Short = 1,

    /// <summary>The ranking of all users.</summary>
    Long = 2,
}

/// <summary>The player's standing in both rankings.</summary>
public sealed class RankingInfo
{
    public RankingEvent ShortRanking { get; set; } = new();
    public RankingEvent LongRanking { get; set; } = new();
}

/// <summary>The player's standing in one ranking. Only the league ranking has a league.</summary>
public sealed class RankingEvent
{
    public LeagueType League { get; set; }
    public string Name { get; set; } = "";
    public int Ranking { get; set; }
    public int Point { get; set; }
}
