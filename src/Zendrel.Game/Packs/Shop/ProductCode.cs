namespace Zendrel.Game;

/// <summary>A product as it is registered: under the server's code, with each store's id for it.</summary>
public sealed class ProductCode(string productCode)
{
    public readonly string productCode = productCode;
    public string? appStoreCode;
    public string? googlePlayCode;
}
