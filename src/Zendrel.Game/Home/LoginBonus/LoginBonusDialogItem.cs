namespace Zendrel.Game;

/// <summary>One day of an event's login bonus.</summary>
public sealed class LoginBonusDialogItem : Component
{
    const float PastScale = 0.85f;

    internal RewardImage rewardImage = null!;

    /// <summary>The stamp.</summary>
    internal Image clearImage = null!;
    internal Image blackImage = null!;
    internal Label text = null!;

    /// <summary>Darkens and shrinks a day that has passed.</summary>
    public void SetInactive(bool inactive)
    {
        blackImage.Node.Active = inactive;
        Node.Scale = new Vector2(inactive ? PastScale : 1);
    }
}
