namespace Zendrel.Game;

/// <summary>What a reward is, without its amount: the key under which like rewards are added up.</summary>
public record struct RewardTypeAndCodeCore(RewardType Type, int ContentId);

/// <summary>Anything that the game hands to the player: a kind, a code within that kind, and an amount.</summary>
public record struct RewardTypeAndCode(RewardType Type, int ContentId, int Count, string Description = "")
{
    public RewardTypeAndCode(RewardType type, RewardCode rewardCode, int count, string description = "")
        : this(type, (int)rewardCode, count, description)
    {
    }

    public readonly RewardCode RewardCode => (RewardCode)ContentId;

    public readonly RewardTypeAndCodeCore Core => new(Type, ContentId);

    /// <summary>The same reward without an amount, for rows that only show what it is.</summary>
    public readonly RewardTypeAndCode CloneCountZero() => this with { Count = 0 };
}
