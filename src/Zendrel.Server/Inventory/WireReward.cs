namespace Zendrel.Server;

/// <summary>A reward under the names that most replies use for it.</summary>
sealed record WireReward(RewardKind RewardType, int RewardCode, int Quantity)
{
    public static WireReward Of(Reward reward) => new(reward.Kind, reward.Code, reward.Count);
}
