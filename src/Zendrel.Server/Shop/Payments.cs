namespace Zendrel.Server;

/// <summary>The steps of a purchase. Offers are checked before the money is paid, never after.</summary>
static class Payments
{
    static readonly Refusal OfferTaken = new(400,
        "You have already bought this offer.", "このセットはすでに購入済みです。");

    static readonly Refusal BadReceipt = new(472,
        "The purchase could not be verified.", "購入情報を確認できませんでした。");

    static readonly Refusal AlreadyCredited = new(477,
        "This purchase has already been credited.", "この購入はすでに反映されています。");

    public sealed record Intent(string ProductCode);

    /// <summary>The game also sends a currency and a price, but only the signed receipt is believed.</summary>
    public sealed record Proof(string Receipt, string Signature = "");

    [Post("pre_payments")]
    static void Prepare(User me, Intent intent)
    {
        var product = ProductOf(me, intent);
        Require(Products.IsOnSale(me, product), Refusal.Expired);
        Require(!Products.IsTaken(me, product), OfferTaken);
        Require(me.Inventory.Items(ItemCode.PaidStone) + product.Stones <= Inventory.MaxItems, Refusal.ItemLimit);
    }

    /// <summary>Preparing reserves nothing, so there is nothing to give back.</summary>
    [Post("cancel_payments")]
    static void Cancel(User me, Intent intent) => ProductOf(me, intent);

    [Post("payments")]
    static void Credit(User me, Proof proof)
    {
        var receipt = Receipt.Verify(me.Call.Realm, proof.Receipt, proof.Signature);
        var product = me.Catalog.Products.FirstOrDefault(row => row.StoreId == receipt?.ProductId);
        Require(receipt != null && product != null, BadReceipt);

        var booked = me.Db.Run(
            "INSERT OR IGNORE INTO payments VALUES (@OrderId, @Id, @Code, @Now)",
            new { receipt.OrderId, me.Id, product.Code, me.Now });
        Require(booked == 1, AlreadyCredited);
        me.Inventory.Grant(Reward.Item(ItemCode.PaidStone, product.Stones), "purchase");
    }

    static ProductRow ProductOf(User me, Intent intent) =>
        me.Catalog.Products.FirstOrDefault(row => row.ProductCode == intent.ProductCode) ?? throw Refuse();
}
