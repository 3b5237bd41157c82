namespace Zendrel.Game;

/// <summary>An athlete in the picker. Its grey cover takes the touch, so nobody is staked on twice.</summary>
public sealed class PredictionMatchCardPlayerView : Component
{
    public Action<int>? TapAction;

    internal LoadedPicture image = null!;
    internal Image teamColor = null!;
    internal Label nameText = null!;
    internal Label oddsText = null!;
    internal Label bonusText = null!;
    internal Node caption = null!;
    internal Label captionText = null!;
    internal Node grayout = null!;
    internal Node overlayParams = null!;
    internal int playerId;

    public enum State
    {
        Normal = 0,

        /// <summary>Already staked on.</summary>
        Selected = 1,

        /// <summary>On offer, but on no match card.</summary>
        Unscheduled = 2,

        /// <summary>On a match card, but not on offer.</summary>
        Unselectable = 3,
    }

    public void SetView(int id, Color color, State state, float odds, float bonus)
    {
        (teamColor.Color, playerId) = (color, id);
        image.ShowAthlete(id);
        grayout.Active = state is State.Selected or State.Unselectable;
        if (!ZendrelMain.PlayerMaster.TryGetValue(id, out var athlete))
        {
            Debug.LogError($"##### Invalid Player ID: {id} #####");
            overlayParams.Active = false;
            return;
        }

        nameText.Text = athlete.Name;
        overlayParams.Active = state != State.Unselectable;
        caption.Active = state != State.Normal;
        TextUtil.SetText(captionText, state switch
        {
            State.Selected => TextId.AppTerm_327,
            State.Unscheduled => TextId.AppTerm_320,
            _ => TextId.AppTerm_313,
        });
        oddsText.Text = PredictionText.Odds(odds);
        PredictionText.ShowBonus(bonusText, bonus);
    }

    public void OnImageTap() => TapAction?.Invoke(playerId);
}
