namespace Zendrel.Game;

/// <summary>The exchange: its shops, its prize lotteries, and the items that the player can pay with.</summary>
public sealed class ChangeShop
{
    public List<ChangeShopShop> Shops { get; set; } = [];
    public List<ChangeShopUserItem> Items { get; set; } = [];
    public List<PrizeItem> PrizeItems { get; set; } = [];
}

/// <summary>One shop of the exchange.</summary>
public sealed class ChangeShopShop
{
    public int ShopCode { get; set; }
    public int Type { get; set; }
    public int RemainingTime { get; set; }
    public List<ChangeShopItem> ChangeItems { get; set; } = [];
}

/// <summary>How many of an item the player holds, for medals and the like that the profile does not count.</summary>
public sealed class ChangeShopUserItem
{
    public int ItemCode { get; set; }
    public int Quantity { get; set; }
}
