namespace Zendrel.Game;

/// <summary>The envelope that every store's receipt comes in.</summary>
public sealed class StoreReceiptJson
{
    public string Store = "";
    public string TransactionID = "";

    /// <summary>The store's own receipt.</summary>
    public string Payload = "";
}

/// <summary>What Google Play puts into <see cref="StoreReceiptJson.Payload"/>.</summary>
public sealed class StoreGooglePayload
{
    /// <summary>The purchase exactly as it was signed.</summary>
    public string json = "";

    public string signature = "";
    public string skuDetails = "";
    public bool isPurchaseHistorySupported;
}
