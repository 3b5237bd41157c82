/*
 * Connects the game to the store and turns the store's events into answers for the shop. The
 * product master supplies the codes, InitializePurchasing connects with them, and the store
 * replies through OnInitialized or OnInitializeFailed. Purchase keeps the callbacks for one
 * product, and whichever event settles it takes them out through TakeCallbacks, so that a result
 * is reported once. The connection is held in static fields, which a later instance picks up in
 * Start.
 */
namespace Zendrel.Game;

/// <summary>The game's one link to the store. The connection outlives a return to the title screen.</summary>
public sealed partial class IAPManager : Component, IStoreListener
{
    public const string NodeName = "IAPManager";

    static IStoreExtensions? StoreExtensionProvider;
    static bool isInitializedComplete;

    ZendrelMain zendrelMain = null!;
    Network network = null!;

    /// <summary>The product that the three callbacks are waiting for.</summary>
    string? awaitedProduct;

    /// <summary>
    /// Purchase sets these together with awaitedProduct, and TakeCallbacks clears all four
    /// together.
    /// </summary>
    Action<StoreProduct>? onPurchaseSuccess;
    Action<PurchaseFailureReason>? onPurchaseFail;
    Action? onValidateReceiptFail;

    /// <summary>Null until the store is connected.</summary>
    public static IStoreController? StoreController { get; private set; }

    /// <summary>Whether the store has answered, with success or not.</summary>
    public static bool IsInitializedComplete => isInitializedComplete;

    /// <summary>Whether the store is connected.</summary>
    public bool isInitialized => StoreController is not null && StoreExtensionProvider is not null;

    public List<ProductCode> ProductCodeList { get; private set; } = [];

    public static IAPManager? Find() => Stage.Find(NodeName)?.Get<IAPManager>();

    public void Initialize(Dictionary<string, ProductMasterRecord> productMaster) => OnGetProductList(productMaster);

    public void OnGetProductList(Dictionary<string, ProductMasterRecord> productMaster)
    {
        ProductCodeList = [];
        foreach (var row in productMaster.Values)
        {
            // Rows that share a ProductCode merge into one entry: an Apple row and a Google Play
            // row for the same product give one entry with both store codes.
            if (ProductCodeList.Find(known => known.productCode == row.ProductCode) is not { } product)
                ProductCodeList.Add(product = new ProductCode(row.ProductCode));

            // Every store but Apple's counts as Google Play.
            if (row.Store == StoreType.AppleAppStore)
                product.appStoreCode = row.PfProductCode;
            else
                product.googlePlayCode = row.PfProductCode;
        }

        InitializePurchasing(ProductCodeList);
    }

    public void InitializePurchasing(List<ProductCode> productCodes)
    {
        // Once connected, a new product list replaces ProductCodeList but is not sent to the
        // store.
        if (isInitialized)
            return;

        var products = productCodes.ConvertAll(product => new StoreProductDefinition(
            product.productCode,
            new Dictionary<string, string?>
            {
                [IStore.AppleAppStore] = product.appStoreCode,
                [IStore.GooglePlay] = product.googlePlayCode,
            }));
        Device.Get<IStore>().Connect(products, this);
    }

    /// <summary>Buys a product by the server's code for it. Exactly one of the callbacks runs, once.</summary>
    /// <param name="onSuccess">The server has credited it.</param>
    /// <param name="onFail">Nothing was paid.</param>
    /// <param name="onReceiptFail">It was paid for, but the server did not say yes.</param>
    public void Purchase(
        string productId, Action<StoreProduct> onSuccess, Action<PurchaseFailureReason> onFail, Action onReceiptFail)
    {
        // Stored before the purchase starts, so that an answer arriving while Buy is still running
        // finds them.
        awaitedProduct = productId;
        (onPurchaseSuccess, onPurchaseFail, onValidateReceiptFail) = (onSuccess, onFail, onReceiptFail);
        // Nothing was started, so no store event can be counted on to report the failure. If one
        // has already taken the callbacks, TakeCallbacks returns nulls and nothing is reported
        // twice.
        if (!TryStartPurchase(productId))
            TakeCallbacks(productId).OnFail?.Invoke(PurchaseFailureReason.Unknown);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Debug.Log("OnInitialized: PASS");
        (StoreController, StoreExtensionProvider, isInitializedComplete) = (controller, extensions, true);
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        var detail = message is null ? "" : $", message: {message}";
        Debug.Log($"OnInitializeFailed InitializationFailureReason:{reason}{detail}");
        // A failure is an answer too. Without this the shop would wait on IsInitializedComplete
        // for ever; with it, the shop opens without products, since StoreController is still null.
        isInitializedComplete = true;
    }

    public void ProcessPurchase(StoreProduct product) => ValidateReceipt(product);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Debug.Log($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
        TakeCallbacks(product.Id).OnFail?.Invoke(reason);
    }

    protected override void Start()
    {
        zendrelMain = ZendrelMain.Find()!;
        network = zendrelMain.Node.Require<Network>();
        // After a failed connection this goes back to false, so the shop waits for the next
        // attempt. With a live connection it must be true, because InitializePurchasing then
        // returns at once and no event would set it.
        isInitializedComplete = isInitialized;
        // Points a connection kept from an earlier instance at this one; on the first start there
        // is none.
        StoreExtensionProvider?.HandOver(this);
    }

    /// <summary>
    /// True means only that Buy was called, and the result comes later through the store's events.
    /// A missing connection, an unknown or unavailable product and an exception all give false.
    /// </summary>
    bool TryStartPurchase(string productId)
    {
        if (!isInitialized)
        {
            Debug.Log("Purchase: FAIL. Not initialized.");
            return false;
        }

        try
        {
            var product = StoreController!.Products.FirstOrDefault(known => known.Id == productId);
            if (product is { IsAvailable: true })
            {
                Debug.Log($"Purchasing product asychronously: '{product.Id}' - '{product.StoreSpecificId}'");
                StoreController.Buy(product);
                return true;
            }

            Debug.Log("Purchase: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        catch (Exception error)
        {
            Debug.Log($"Purchase: FAIL. Exception during purchase. {error}");
        }

        return false;
    }

    /// <summary>The store also delivers purchases of its own accord, and those are no answer to the shop.</summary>
    (Action<StoreProduct>? OnSuccess, Action<PurchaseFailureReason>? OnFail, Action? OnReceiptFail) TakeCallbacks(
        string productId)
    {
        // The stored callbacks stay for the purchase still waiting: if A is awaited and the store
        // delivers B, B gets three nulls and A can still be answered.
        if (productId != awaitedProduct)
            return default;

        // Cleared before the caller runs any of them, so a callback may start another purchase
        // without having its new callbacks wiped.
        var callbacks = (onPurchaseSuccess, onPurchaseFail, onValidateReceiptFail);
        (awaitedProduct, onPurchaseSuccess, onPurchaseFail, onValidateReceiptFail) = (null, null, null, null);
        return callbacks;
    }

    [Layout($"Drelm/{NodeName}")]
    static Node Build(IAPManager manager) => new();

    [StaticReset]
    static void ResetStatics() =>
        (StoreController, StoreExtensionProvider, isInitializedComplete) = (null, null, false);
}
