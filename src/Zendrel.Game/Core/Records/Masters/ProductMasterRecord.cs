namespace Zendrel.Game;

/// <summary>The platform store that sells a product.</summary>
public enum StoreType
{
    AppleAppStore = 1,
    GooglePlay = 2,
}

/// <summary>One store product.</summary>
public sealed class ProductMasterRecord
{
    /// <summary>The server's name for the product.</summary>
    public string ProductCode { get; set; } = "";

    /// <summary>The platform store's name for the product, and the key of the table.</summary>
    public string PfProductCode { get; set; } = "";

    public StoreType Store { get; set; }

    /// <summary>The amount that one purchase grants.</summary>
    public int Count { get; set; }

    public int Order { get; set; }
}
