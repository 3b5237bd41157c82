namespace Zendrel.Game;

/// <summary>An extra reward that comes with a main one.</summary>
public sealed class GiftExtReward(RewardTypeAndCode code, int discardNum)
{
    public GiftExtReward(RewardType type, int contentId, int count, string description, int discardNum)
        : this(new RewardTypeAndCode(type, contentId, count, description), discardNum)
    {
    }

    public RewardTypeAndCode Code { get; set; } = code;

    /// <summary>How many were discarded instead of granted.</summary>
    public int DiscardNum { get; set; } = discardNum;
}
