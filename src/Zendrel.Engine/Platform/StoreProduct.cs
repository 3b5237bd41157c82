namespace Zendrel.Engine;

/// <summary>A consumable product as the game registers it.</summary>
/// <param name="StoreIds">What each store calls it, by the store's name.</param>
public sealed record StoreProductDefinition(string Id, IReadOnlyDictionary<string, string?> StoreIds);

/// <summary>A registered product, with what the store knows about it.</summary>
public sealed class StoreProduct(string id, string storeSpecificId)
{
    public string Id => id;

    public string StoreSpecificId => storeSpecificId;

    public bool IsAvailable { get; init; }

    public string Title { get; init; } = "";

    public decimal Price { get; init; }

    public string PriceText { get; init; } = "";

    /// <summary>The ISO code of the price's currency.</summary>
    public string CurrencyCode { get; init; } = "";

    /// <summary>JSON with <c>Store</c>, <c>TransactionID</c> and <c>Payload</c>, while a transaction is open.</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => Receipt is not null;
}
