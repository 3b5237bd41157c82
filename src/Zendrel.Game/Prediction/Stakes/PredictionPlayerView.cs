/*
 * Shows one tile of the stakes grid, either as an athlete with points or as the vacant slot.
 * SetPlayer turns the slot into an athlete's row, after which Quantity keeps the number and its
 * label in step. The view sets no limits itself: taps go out through the two actions, and
 * PredictionScene changes the points.
 */
using static System.FormattableString;

namespace Zendrel.Game;

/// <summary>An athlete and the points staked on them; without one, the slot that adds the next.</summary>
public sealed class PredictionPlayerView : Component
{
    public Action<PredictionPlayerView>? IncrementAction;
    public Action<PredictionPlayerView>? DecrementAction;

    internal LoadedPicture image = null!;
    internal Node assigned = null!;
    internal Node vacant = null!;
    internal Button incrementButton = null!;
    internal Node incrementImage = null!;
    internal Node decrementButton = null!;
    internal Node unlisted = null!;
    internal Label nameText = null!;
    internal Label oddsText = null!;
    internal Label bonusText = null!;
    internal Label quantityText = null!;

    /// <summary>
    /// Null marks the add slot. SetPlayer fills it, and Reset switches the faces without clearing
    /// it.
    /// </summary>
    public PredictionPlayer? Player { get; private set; }

    /// <summary>
    /// Needs a player, so it must not be read or set on the add slot.
    /// </summary>
    public int Quantity
    {
        get => Player!.Quantity;
        set
        {
            Player!.Quantity = value;
            quantityText.Text = Invariant($"{value}");
        }
    }

    public void SetPlayer(int id, int quantity, float odds, float bonus, bool isListed)
    {
        // A new object holds this row's points, so changing them leaves the series' athlete list
        // untouched. It has to be in place before Quantity is set, which writes into it.
        Player = new PredictionPlayer { Id = id, Odds = odds, Bonus = bonus };
        Quantity = quantity;
        (assigned.Active, vacant.Active, unlisted.Active) = (true, false, !isListed);
        image.ShowAthlete(id);
        nameText.Text = ZendrelMain.PlayerMaster.GetValueOrDefault(id)?.Name ?? "";
        oddsText.Text = Invariant($"{odds:0.0}");
        PredictionText.ShowBonus(bonusText, bonus);
    }

    public void EnableIncrementButton(bool enable) => incrementButton.Interactable = incrementImage.Active = enable;

    public void Reset() => (assigned.Active, vacant.Active) = (false, true);

    public void OnIncrementButtonTap() => IncrementAction?.Invoke(this);

    public void OnDecrementButtonTap() => DecrementAction?.Invoke(this);
}
