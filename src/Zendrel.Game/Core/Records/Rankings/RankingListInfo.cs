namespace Zendrel.Game;

/// <summary>One page of a ranking.</summary>
public sealed class RankingListInfo
{
    public DateTime Updated { get; set; }
    public int MyPosition { get; set; }
    public int TotalCount { get; set; }
    public List<RankingListItem> RankingList { get; set; } = [];
    public RankingBorder RankingBorder { get; set; }
}

/// <summary>One row of a ranking.</summary>
public sealed class RankingListItem
{
    public int Rank { get; set; }

    /// <summary>0 when the user was not ranked before.</summary>
    public int PreviousRank { get; set; }

    public UserId UserId { get; set; }
    public string Name { get; set; } = "";
    public LeagueType League { get; set; }
    public RankingBorder RankingBorder { get; set; }
    public int Point { get; set; }

    /// <summary>The row's place in the whole list, from 1; -1 stands in for a row not loaded yet.</summary>
    public int Position { get; set; }
}
