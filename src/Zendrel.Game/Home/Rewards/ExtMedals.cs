namespace Zendrel.Game;

/// <summary>A row of small icons for the extra rewards that come with a gift, a trade or a pull.</summary>
public sealed class ExtMedals : Component
{
    internal RewardImage[] rewards = [];

    /// <summary>Shows as many of the rewards as there are slots.</summary>
    public void SetView(IEnumerable<GiftExtReward> medals)
    {
        var shown = medals.ToList();
        foreach (var (index, slot) in rewards.Index())
        {
            slot.Node.Active = index < shown.Count;
            if (slot.Node.Active)
                slot.Set(shown[index].Code, RewardImage.RowCardScale);
        }
    }
}
