/*
 * Fills a dialog with athletes to choose from and reports the one tapped. SetView writes the
 * labels at once and starts Fill, a coroutine that builds the match cards first and then the
 * single list, so the contents arrive over several frames. Both steps build their nodes under
 * wings and move them into a list a frame later. A tap in either list ends in OnPlayerSelected,
 * whose callback to Close stores the id and passes it to OnOK.
 */
using System.Collections;
using State = Zendrel.Game.PredictionMatchCardPlayerView.State;

namespace Zendrel.Game;

/// <summary>Offers a tournament's athletes, by their matches and as one list.</summary>
public sealed class PredictionPlayerSelectDialog : DialogBase
{
    public Action<int>? OnOK;
    public int selectedPlayer;

    internal Func<Node> matchCardTemplate = null!;
    internal Func<Node> selectPlayerTemplate = null!;
    internal VariableTileLayoutGroup contentListed = null!;
    internal VariableTileLayoutGroup contentAll = null!;
    internal Tabs tabs = null!;
    internal Label tournamentNameText = null!;
    internal Label dateTimeLabelText = null!;
    internal Label dateTimeText = null!;
    internal Label updateTimeLabelText = null!;
    internal Label updateTimeText = null!;
    internal Node noMatchText = null!;

    /// <summary>Where entries wait unseen for their list, so that they go with the dialog if it closes first.</summary>
    internal Node wings = null!;

    public void SetView(Tournament tournament, List<PredictionPlayer> allPlayers, List<int> selected)
    {
        tournamentNameText.Text = tournament.Name;
        dateTimeLabelText.Text = PredictionText.Caption(TextId.AppTerm_315);
        dateTimeText.Text = tournament.DateTime;
        updateTimeLabelText.Text = PredictionText.Caption(TextId.AppTerm_323);
        updateTimeText.Text = tournament.UpdateTime;
        tabs.Select(0);
        Run(Fill(tournament, allPlayers, selected));
    }

    /// <summary>
    /// Closes without a callback, so OnOK is not invoked and selectedPlayer keeps its value; a
    /// choice is made only by tapping an athlete.
    /// </summary>
    public void OnOkButtonTap() => Close(null);

    public override void OnCancelDialog() => Close(null);

    public void OnPlayerSelected(int playerId) => Close(() =>
    {
        selectedPlayer = playerId;
        OnOK?.Invoke(playerId);
    });

    IEnumerator Fill(Tournament tournament, List<PredictionPlayer> allPlayers, List<int> selected)
    {
        noMatchText.Active = tournament.MatchList.Count == 0;
        if (!noMatchText.Active)
            yield return FillMatches(tournament.MatchList, allPlayers, selected);

        var scheduled = tournament.MatchPlayers().ToHashSet();
        contentAll.DestroyChildren();
        // The loop is spread over frames, so allPlayers must not change until it ends: a List
        // changed during a foreach makes the next step throw.
        foreach (var player in allPlayers)
        {
            var entry = wings.AddChild(selectPlayerTemplate()).Require<PredictionMatchCardPlayerView>();
            // Selected is tested first, so it wins for an athlete who is also on a match card.
            // With 7 staked on and 7 and 8 on cards, athletes 7, 8 and 9 become Selected, Normal
            // and Unscheduled.
            var state = selected.Contains(player.Id) ? State.Selected
                : scheduled.Contains(player.Id) ? State.Normal
                : State.Unscheduled;
            entry.SetView(player.Id, Color.Clear, state, player.Odds, player.Bonus);
            entry.TapAction = OnPlayerSelected;
            yield return null;
            entry.Node.SetParent(contentAll.Node);
        }

        contentAll.SetFixedCellCount(true);
    }

    IEnumerator FillMatches(List<PredictionMatch> matches, List<PredictionPlayer> allPlayers, List<int> selected)
    {
        contentListed.DestroyChildren();
        List<Node> cards = [];
        foreach (var (index, match) in matches.Index())
        {
            var card = wings.AddChild(matchCardTemplate());
            card.Require<MatchCardItem>().SetView(index + 1, match, allPlayers, selected, OnPlayerSelected);
            cards.Add(card);
        }

        // The cards are measured a frame after they are built, at the width of the list, because
        // each one's height depends on its teams.
        yield return null;
        foreach (var card in cards)
            card.FullRow(card.Measure(contentListed.Node.Width).Y).SetParent(contentListed.Node);
        contentListed.SetFixedCellCount(true);
    }
}
