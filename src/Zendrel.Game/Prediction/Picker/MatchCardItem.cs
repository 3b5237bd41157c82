/*
 * Shows one match of the picker in one of two forms: its teams, or a notice in their place.
 * SetView chooses by the match's state and passes the teams on to ShowTeams, which checks their
 * number before it fills the prepared team views. Taps aren't handled here: onTap is handed down
 * to each team view.
 */
namespace Zendrel.Game;

/// <summary>One match in the athlete picker: its teams in their colours, or why they are not shown.</summary>
public sealed class MatchCardItem : Component
{
    const int TeamsPerRow = 2;

    /// <summary>
    /// Indexed by a team's place in the match, so it needs at least as many colours as teamViewList
    /// has views.
    /// </summary>
    static readonly Color[] teamColorTable =
        [Color.Rgb(0xff0000), Color.Rgb(0x0000ff), Color.Rgb(0x00ff00), Color.Rgb(0xffeb04)];

    internal readonly List<PredictionTeamView> teamViewList = [];
    internal Label matchNameText = null!;
    internal Node normal = null!;
    internal Node irregular = null!;
    internal Label irregularText = null!;
    internal Node separator = null!;
    internal Node secondRow = null!;

    public void SetView(
        int number, PredictionMatch match, List<PredictionPlayer> allPlayers, List<int> selected, Action<int> onTap)
    {
        matchNameText.Text = $"{TextUtil.GetLocalizedText(TextId.AppTerm_290, number)} {match.Name}";
        irregular.Active = match.State is MatchState.Unpredictable or MatchState.CantShow;
        normal.Active = !irregular.Active;
        // Matters only for the two irregular states: CantShow has its own text, and Unpredictable
        // takes the other.
        var notice = match.State == MatchState.CantShow ? TextId.AppTerm_326 : TextId.AppTerm_325;
        if (irregular.Active)
            TextUtil.SetText(irregularText, notice);
        else
            ShowTeams(match.TeamList, allPlayers, selected, onTap);
    }

    void ShowTeams(
        List<PredictionTeam>? teams, List<PredictionPlayer> allPlayers, List<int> selected, Action<int> onTap)
    {
        if (teams is null)
        {
            Debug.LogError("##### MatchCardItem: teamList is null #####");
            return;
        }

        // Checked before any view is touched, because the loop below indexes teamViewList by team.
        // With four views, 2 to 4 teams pass, while 1 or 5 are logged and not shown.
        if (teams.Count < TeamsPerRow || teams.Count > teamViewList.Count)
        {
            Debug.LogError($"##### MatchCardItem: illegal team count:{teams.Count} #####");
            return;
        }

        // The second row is needed from the third team on: two teams fill the first row and leave
        // the separator hidden.
        separator.Active = secondRow.Active = teams.Count > TeamsPerRow;
        foreach (var (index, team) in teams.Index())
            teamViewList[index].SetView(team, teamColorTable[index], allPlayers, selected, onTap);
    }
}
