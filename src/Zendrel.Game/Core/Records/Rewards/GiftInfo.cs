namespace Zendrel.Game;

/// <summary>The gift box: what is waiting and what has been taken.</summary>
public sealed class GiftInfo
{
    public List<UnreceivedGift> UnreceivedList { get; set; } = [];
    public List<ReceivedGift> ReceivedList { get; set; } = [];
}

/// <summary>A gift waiting in the box.</summary>
public sealed class UnreceivedGift
{
    public int Id { get; set; }
    public RewardTypeAndCode TypeCode { get; set; }
    public string Text { get; set; } = "";
    public DateTime Expires { get; set; }
    public List<GiftExtReward> ExtRewards { get; set; } = [];
}

/// <summary>A gift that has been taken.</summary>
public sealed class ReceivedGift
{
    public RewardTypeAndCode TypeCode { get; set; }
    public string Text { get; set; } = "";
    public DateTime Received { get; set; }
}
