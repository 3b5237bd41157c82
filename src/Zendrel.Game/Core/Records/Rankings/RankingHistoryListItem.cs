namespace Zendrel.Game;

/// <summary>How the player finished in a past ranking event.</summary>
public sealed class RankingHistoryListItem
{
    public string EventName { get; set; } = "";
    public int Rank { get; set; }
    public int Point { get; set; }
    public LeagueType League { get; set; }
}
