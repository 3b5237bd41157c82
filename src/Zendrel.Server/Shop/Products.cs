/*
 * Lists the products on sale and holds the rules for when one may be bought. A product without an
 * offer is on sale at any time and can be bought repeatedly; one with an offer is tied to a period
 * and can be taken once in it. Payments applies the same IsOnSale and IsTaken before a purchase,
 * so the list and that check agree.
 */
namespace Zendrel.Server;

/// <summary>What the shop has on sale. Names and prices are the store's business.</summary>
static class Products
{
    static readonly Localized Stones = new("Vorn Stones", "ヴォルンストーン");
    static readonly Localized Offers = new("Special offers", "お得なセット");

    [Get("products")]
    static object List(User me)
    {
        // Splits by whether there is an offer; a side with no products is still sent, as an empty
        // category.
        var onSale = me.Catalog.Products.Where(product => IsOnSale(me, product)).ToLookup(row => row.Offer != null);
        return new { Category = new[] { Category(me, Stones, onSale[false]), Category(me, Offers, onSale[true]) } };
    }

    public static bool IsOnSale(User me, ProductRow product) => product.Offer?.At(me.Now).Contains(me.Now) ?? true;

    /// <summary>Whether this is an offer that the user has taken in its present period.</summary>
    public static bool IsTaken(User me, ProductRow product) => product.Offer != null && me.Db.Any(
        "SELECT 1 FROM payments WHERE user_id = @Id AND product = @Code AND paid_at >= @Start",
        new { me.Id, product.Code, product.Offer.At(me.Now).Start });

    /// <summary>
    /// An offer already taken stays in the list, marked as not purchasable, until its period ends.
    /// Products without an offer have no period, so their start and end are null.
    /// </summary>
    static object Category(User me, Localized name, IEnumerable<ProductRow> products) => new
    {
        name,
        Products =
            from product in products
            let period = product.Offer?.At(me.Now)
            select new
            {
                // The game sends this code back to Payments to prepare a purchase, whereas the
                // store's id below is what a receipt is matched by.
                product.ProductCode,
                PfProductCode = product.StoreId,
                PfCode = ProductRow.Store,
                PurchasableFlg = !IsTaken(me, product),
                product.Priority,
                StartAt = period?.Start,
                EndAt = period?.End,
                ImageCode = product.Code,
            },
    };
}
