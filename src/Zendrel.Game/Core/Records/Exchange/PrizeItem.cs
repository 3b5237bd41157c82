namespace Zendrel.Game;

/// <summary>One prize lottery of the exchange. Its dates are worded by the server.</summary>
public sealed class PrizeItem
{
    // The values of Status.
    public const int Open = 0;
    public const int Closed = 1;
    public const int Drawn = 2;

    public int GoodsCode { get; set; }

    /// <summary>The price of one application.</summary>
    public RewardTypeAndCode RequireCode { get; set; }

    /// <summary>The number of winners.</summary>
    public int Quantity { get; set; }

    public int CanApplyCount { get; set; }
    public int MaxApplyCount { get; set; }
    public int ApplyCount { get; set; }
    public int RemainingTime { get; set; }
    public string Description { get; set; } = "";
    public string Note { get; set; } = "";
    public string Url { get; set; } = "";
    public string Name { get; set; } = "";
    public bool IsNew { get; set; }
    public bool IsWinning { get; set; }
    public string ApplyStartAt { get; set; } = "";
    public string ApplyEndAt { get; set; } = "";
    public string ConfirmStartAt { get; set; } = "";
    public string ConfirmEndAt { get; set; } = "";
    public int Status { get; set; }
}
