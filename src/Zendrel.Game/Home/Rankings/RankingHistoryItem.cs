/*
 * Fills the row of one past result with its name, points, rank and league emblem.
 * RankingLayout.PastResult assigns the labels, and Ranking.OnUpdateHistoryItem calls Show as rows
 * are filled.
 */
namespace Zendrel.Game;

/// <summary>The row of one past month or season.</summary>
public sealed class RankingHistoryItem : Component
{
    internal Label eventName = null!;
    internal Label rank = null!;
    internal Emblem emblem = null!;
    internal Label point = null!;

    public void Show(RankingHistoryListItem result)
    {
        eventName.Text = result.EventName;
        point.Text = TextUtil.GetUserPointsText(result.Point);
        rank.Text = TextUtil.GetUserRankText(result.Rank);
        emblem.SetLeague(result.League);
    }
}
