namespace Zendrel.Engine;

/// <summary>The platform's store, where consumable products are bought with money.</summary>
public interface IStore
{
    const string AppleAppStore = "AppleAppStore";
    const string GooglePlay = "GooglePlay";

    /// <summary>
    /// Registers the products. The listener hears the outcome on a later frame, and then each purchase that an
    /// earlier run left open.
    /// </summary>
    void Connect(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener);
}

/// <summary>A store that has accepted the game's products.</summary>
public interface IStoreController
{
    /// <summary>In the order in which they were registered.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Asks the player to pay. The listener hears the outcome on a later frame.</summary>
    void Buy(StoreProduct product);

    /// <summary>Closes the product's open transaction, which is delivered again and again until then.</summary>
    void Finish(StoreProduct product);
}

/// <summary>What a connected store offers beside buying.</summary>
public interface IStoreExtensions
{
    /// <summary>Sends all further reports to another listener.</summary>
    void HandOver(IStoreListener listener);
}

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>The product is paid for and holds a receipt. Its transaction stays open.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>Why the store could not be connected.</summary>
public enum InitializationFailureReason
{
    StoreUnreachable,
    NothingOnSale,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    PaymentDeclined,
}
