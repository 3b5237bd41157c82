/*
 * Keeps the rows of stakes and everything that depends on their total. Rows come from the
 * selection dialog or from a saved prediction, both through CreatePlayerView, and go when their
 * points reach zero or all are cleared. Each of these changes ends in UpdateQuantity, which
 * redraws the total and decides what may be tapped next.
 */
namespace Zendrel.Game;

// The stakes live in their rows alone until they are posted. Each row holds a point or more, and the add slot is last.
public sealed partial class PredictionScene
{
    internal readonly List<PredictionPlayerView> playerList = [];
    internal readonly List<Image> pointMarks = [];
    internal Label quantityText = null!;
    internal Label maxQuantityText = null!;
    internal VariableTileLayoutGroup playerContent = null!;

    /// <summary>Says what the add slot is for, under it, while no athlete has been picked.</summary>
    internal Node noPicks = null!;

    /// <summary>The add slot, which becomes the row of the next athlete.</summary>
    internal PredictionPlayerView playerTemplate = null!;

    /// <summary>
    /// The add slot is not in playerList, so its missing player is never read here.
    /// </summary>
    int Total => playerList.Sum(row => row.Quantity);

    public void OnClearButtonTap()
    {
        playerList.ForEach(row => row.Node.Destroy());
        playerList.Clear();
        UpdateQuantity();
    }

    void OnIncrementButtonTap(PredictionPlayerView view)
    {
        // Only the add slot lacks a player. Its tap opens the selection, which also receives the
        // ids already staked on; nothing is added until OnPlayerSelected is called.
        if (view.Player is null)
        {
            sceneManager.ShowPredictionPlayerSelectDialog(
                tournament!, series.AllPlayerList, playerList.ConvertAll(row => row.Player!.Id), OnPlayerSelected);
            return;
        }

        view.Quantity++;
        UpdateQuantity();
    }

    void OnDecrementButtonTap(PredictionPlayerView view)
    {
        // A row at zero is removed from the list as well as the screen, since both the total and
        // the posted prediction are read from the list.
        if (--view.Quantity == 0)
        {
            playerList.Remove(view);
            view.Node.Destroy();
        }

        UpdateQuantity();
    }

    void OnPlayerSelected(int playerId) => CreatePlayerView(playerId, 1);

    /// <summary>
    /// Odds and bonus come from the series' athlete list, so an id missing there adds no row. This
    /// covers saved stakes as well as picks.
    /// </summary>
    void CreatePlayerView(int playerId, int quantity)
    {
        if (series.AllPlayerList.Find(player => player.Id == playerId) is not { } athlete)
        {
            Debug.LogWarning($"##### CreatePlayerView: Invalid playerId:{playerId} #####");
            return;
        }

        // The current slot becomes the row, and a new slot is appended behind it. The reference
        // must be taken first, because AppendAddSlot replaces playerTemplate.
        var row = playerTemplate;
        AppendAddSlot();
        playerList.Add(row);
        // The slot may have been hidden by a full total, and as a row it has to be visible.
        row.Node.Active = true;
        row.SetPlayer(playerId, quantity, athlete.Odds, athlete.Bonus, matchPlayerList.Contains(playerId));
        UpdateQuantity();
    }

    void AppendAddSlot()
    {
        playerTemplate = playerContent.Node.AddChild(PredictionLayout.StakeTile()).Require<PredictionPlayerView>();
        playerTemplate.IncrementAction = OnIncrementButtonTap;
        playerTemplate.DecrementAction = OnDecrementButtonTap;
        playerTemplate.Reset();
    }

    /// <summary>
    /// Must run after every change to the rows. At 0 points submitting is disabled; at 10 the plus
    /// buttons are disabled and the add slot is hidden, and both return when a point is taken back.
    /// </summary>
    void UpdateQuantity()
    {
        var total = Total;
        TextUtil.SetText(quantityText, "{0}", total);
        foreach (var (index, mark) in pointMarks.Index())
            mark.Color = index < total ? Theme.Gold : Theme.Line;
        registerButton.Interactable = total > 0;
        noPicks.Active = playerList.Count == 0;
        EnableIncrementButtons(total < MAX_PREDICTION_QUANTITY);
    }

    void EnableIncrementButtons(bool enable)
    {
        playerList.ForEach(row => row.EnableIncrementButton(enable));
        playerTemplate.Node.Active = enable;
    }
}
