namespace Zendrel.Game;

/// <summary>One row of the shop. Its name and price come from the platform store, not from the server.</summary>
public sealed class ProductItem : IRecordHooks
{
    public string product_code = "";
    public string pf_product_code = "";
    public int pf_code;
    public bool purchasable_flg;
    public int priority;
    public long start_at;
    public long end_at;
    public int image_code;

    public ProductItem()
    {
    }

    public ProductItem(string productCode, string pfProductCode, string name, string priceText, bool isPurchasable)
    {
        ProductCode = productCode;
        PfProductCode = pfProductCode;
        Name = name;
        PriceText = priceText;
        IsPurchasable = isPurchasable;
    }

    public string ProductCode { get; set; } = "";
    public string PfProductCode { get; set; } = "";

    /// <summary>The platform store, as a <see cref="StoreType"/> value.</summary>
    public int PfId { get; set; }

    public bool IsPurchasable { get; set; }

    /// <summary>The sort key; 0 or less leaves the order to the product's master row.</summary>
    public int Priority { get; set; }

    public DateTime StartAt { get; set; }
    public DateTime EndAt { get; set; }
    public int ImageCode { get; set; }
    public string Name { get; set; } = "";
    public string PriceText { get; set; } = "";

    public void OnAfterDeserialize()
    {
        ProductCode = product_code;
        PfProductCode = pf_product_code;
        PfId = pf_code;
        IsPurchasable = purchasable_flg;
        Priority = priority;
        StartAt = Network.FromServerTimeToLocalTime(start_at);
        EndAt = Network.FromServerTimeToLocalTime(end_at);
        ImageCode = image_code;
    }
}
