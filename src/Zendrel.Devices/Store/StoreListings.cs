/*
 * Holds a fixed price list and turns a product definition into a product with title, price and
 * currency. An id that is not on the list comes back without IsAvailable set, and DesktopStore
 * neither restores receipts for it nor counts it as on sale.
 */
using static System.FormattableString;

namespace Zendrel.Devices;

/// <summary>What the store has on its shelves. Titles and prices are its own, not the server's.</summary>
static class StoreListings
{
    static readonly Dictionary<string, Listing> ById = new()
    {
        ["zendrel.stones.30"] = new(Stones(30), 0.99m, 160),
        ["zendrel.stones.160"] = new(Stones(160), 4.99m, 800),
        ["zendrel.stones.340"] = new(Stones(340), 9.99m, 1600),
        ["zendrel.stones.720"] = new(Stones(720), 19.99m, 3200),
        ["zendrel.stones.1500"] = new(Stones(1500), 39.99m, 6400),
        ["zendrel.stones.4000"] = new(Stones(4000), 99.99m, 15800),
        ["zendrel.offer.weekly"] = new(new("Weekly: 100 Stones", "週替わりセット 100個"), 1.99m, 320),
        ["zendrel.offer.season"] = new(new("Season: 1,000 Stones", "シーズンセット 1,000個"), 19.99m, 3200),
    };

    public static StoreProduct Describe(StoreProductDefinition definition)
    {
        // Without an id of its own for this store, the product is looked up by its general id.
        var storeId = definition.StoreIds.GetValueOrDefault(IStore.GooglePlay) ?? definition.Id;
        if (!ById.TryGetValue(storeId, out var listing))
            return new StoreProduct(definition.Id, storeId);

        // One flag settles amount, text and currency together: the 30 stones cost ¥160 in JPY for
        // a Japanese device, otherwise $0.99 in USD.
        var inYen = Device.Get<ISystemInfo>().Language == DeviceLanguage.Japanese;
        return new StoreProduct(definition.Id, storeId)
        {
            IsAvailable = true,
            Title = $"{listing.Title} (Zendrel)",
            Price = inYen ? listing.Yen : listing.Dollars,
            PriceText = inYen ? Invariant($"¥{listing.Yen:N0}") : Invariant($"${listing.Dollars:N2}"),
            CurrencyCode = inYen ? "JPY" : "USD",
        };
    }

    /// <summary>
    /// Invariant grouping keeps the comma whatever the machine's culture: 1500 gives "1,500 Vorn
    /// Stones".
    /// </summary>
    static Phrase Stones(int count) => new(Invariant($"{count:N0} Vorn Stones"), Invariant($"ヴォルンストーン {count:N0}個"));

    sealed record Listing(Phrase Title, decimal Dollars, decimal Yen);
}
