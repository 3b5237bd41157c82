namespace Zendrel.Game;

/// <summary>One good of the exchange.</summary>
public sealed class ChangeShopItem
{
    public int GoodsCode { get; set; }

    /// <summary>The price.</summary>
    public RewardTypeAndCode RequireCode { get; set; }

    /// <summary>The exchanges allowed in all; below 0 for no limit.</summary>
    public int MaxLimit { get; set; }

    /// <summary>The exchanges left; always 1 when there is no limit.</summary>
    public int Limit { get; set; }

    public int RemainingTime { get; set; }
    public RewardTypeAndCode RewardTypeAndCode { get; set; }
    public string Description { get; set; } = "";
    public string Url { get; set; } = "";
    public string Name { get; set; } = "";
    public bool IsNew { get; set; }

    /// <summary>The cards to pick from, when the good is a choice of cards.</summary>
    public List<int> SelectCard { get; set; } = [];
}
