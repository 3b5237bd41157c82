using State = Zendrel.Game.PredictionMatchCardPlayerView.State;

namespace Zendrel.Game;

/// <summary>One side of a match card. It takes no room until it is given a team.</summary>
public sealed class PredictionTeamView : Component
{
    internal Func<Node> itemTemplate = null!;

    /// <summary>The "VS" between this team and the one on its left, if there is one.</summary>
    internal Node? versus;

    public void SetView(
        PredictionTeam team, Color color, List<PredictionPlayer> allPlayers, List<int> selected, Action<int> onTap)
    {
        Node.Active = true;
        versus?.Active = true;
        foreach (var code in team.PlayerList)
        {
            var entry = Node.AddChild(itemTemplate()).Require<PredictionMatchCardPlayerView>();
            if (allPlayers.Find(player => player.Id == code) is not { } athlete)
            {
                entry.SetView(code, color, State.Unselectable, odds: 0, bonus: 1);
                continue;
            }

            var state = selected.Contains(code) ? State.Selected : State.Normal;
            entry.SetView(code, color, state, athlete.Odds, athlete.Bonus);
            entry.TapAction = onTap;
        }
    }
}
