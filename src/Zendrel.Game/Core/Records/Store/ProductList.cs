namespace Zendrel.Game;

/// <summary>The shop's product list reply.</summary>
public sealed class ProductList : IRecordHooks
{
    public List<ProductCategory> category = [];

    public List<ProductCategory> Categories { get; set; } = [];

    public void OnAfterDeserialize() => Categories = category;
}

/// <summary>One tab of the shop.</summary>
public sealed class ProductCategory : IRecordHooks
{
    public string name = "";
    public List<ProductItem> products = [];

    public string Name { get; set; } = "";
    public List<ProductItem> Products { get; set; } = [];

    /// <summary>Set by the shop when it can offer none of the products.</summary>
    public bool IsNothingToShow { get; set; }

    public void OnAfterDeserialize() => (Name, Products) = (name, products);
}
