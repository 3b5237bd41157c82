namespace Zendrel.Game;

// The shop's products and the steps of a purchase.
public sealed partial class Network
{
    public void GetProductsList(Action<ProductList>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("products", (ProductList products) => products, onSuccess, onFail, onCommon);

    /// <summary>Tells the server that a purchase is about to start.</summary>
    public void NotifyPurchasing(string productCode, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("POST", "pre_payments", PurchaseJson(productCode), onSuccess, onFail, onCommon);

    /// <summary>Tells the server that a started purchase was called off.</summary>
    public void NotifyCancelPurchasing(
        string productCode, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("POST", "cancel_payments", PurchaseJson(productCode), onSuccess, onFail, onCommon);

    /// <summary>
    /// Has the server check a receipt and grant what was bought. A receipt is worth money and is never logged.
    /// </summary>
    public void ValidateReceipt(
        string receipt, string signature, string currencyCode, decimal localizedPrice,
        Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var request = new ReqPutPayments
        {
            receipt = receipt,
            signature = signature,
            currency_code = currencyCode,
            localized_price = (double)localizedPrice,
        };
        Call("POST", "payments", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    static string PurchaseJson(string productCode) => RecordJson.Write(new ReqPurchase { product_code = productCode });

    /// <summary>A product, by the server's code for it.</summary>
    public sealed class ReqPurchase
    {
        public string product_code = "";
    }
}
