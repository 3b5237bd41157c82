namespace Zendrel.Server;

/// <summary>A bag of paid stones in the shop. Its code is also the code of its picture.</summary>
/// <param name="ProductCode">What the game calls it when it talks to us.</param>
/// <param name="StoreId">What the store calls it, also on receipts.</param>
/// <param name="Heap">How large a heap its picture shows, from 0 to 5.</param>
/// <param name="Offer">Makes it a special offer, which can be bought once in each period.</param>
[ContentFile("products.json")]
public sealed record ProductRow(
    int Code, string ProductCode, string StoreId, int Stones, int Priority, int Heap, Schedule? Offer = null) : IRow
{
    /// <summary>The wire's number for the one store that we sell through.</summary>
    public const int Store = 2;

    public void Check(ContentCheck check)
    {
        check.That(Stones > 0, "a product must hold stones");
        check.That(check.Catalog.Products.Count(other => other.StoreId == StoreId) == 1, "the store id is used twice");
        check.Art(BundleName.Product(Code));
        if (Offer != null)
            check.Schedule(Offer);
    }
}
