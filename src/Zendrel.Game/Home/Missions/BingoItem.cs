namespace Zendrel.Game;

/// <summary>A cell of the bingo sheet.</summary>
public sealed class BingoItem : Component
{
    const float ReceivedScale = 0.85f;

    internal Button getButton = null!;
    internal RewardImage rewardImage = null!;
    internal Label infoText = null!;
    internal Gauge meter = null!;
    internal Node clearImage = null!;
    internal Node blackImage = null!;

    /// <summary>Without a mission, the cell's place on the sheet stays empty.</summary>
    public void Show(MissionData? mission)
    {
        Node.Active = mission is not null;
        clearImage.Active = mission is { Received: true };
        if (mission is null)
            return;

        // A received cell shows its stamp alone; the reward's count would peek out from behind it.
        rewardImage.Set(mission.TypeCode);
        rewardImage.Node.Active = !mission.Received;
        SetInactive(mission.Received);
        TextUtil.SetText(infoText, mission.Text);
        meter.Value = mission.Rate;
        getButton.Node.Active = mission.IsReceivable;
    }

    public void SetInactive(bool received)
    {
        blackImage.Active = received;
        Node.Scale = new Vector2(received ? ReceivedScale : 1);
        getButton.Node.Active = false;
    }
}
