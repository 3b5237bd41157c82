/*
 * Sells products for play money and reports to one listener. Connect leads to Open, which lists
 * the products, restores receipts left on disk and delivers those purchases again. Buy goes
 * through a StoreSheet to Charge, which stores a receipt before it announces the purchase. The
 * purchase stays open until Finish deletes that receipt.
 */
using System.Text;

namespace Zendrel.Devices;

/// <summary>A store that takes play money. An open transaction is a file, so it survives a restart.</summary>
public sealed class DesktopStore(IFiles files, IKeyStore keys, TimeProvider time)
    : IStore, IStoreController, IStoreExtensions
{
    readonly string folder = Path.Combine(files.PrivateFolder, "store");
    IStoreListener? listener;

    /// <summary>Switched off, connecting fails.</summary>
    public bool IsReachable { get; set; } = true;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Connect(IReadOnlyList<StoreProductDefinition> products, IStoreListener listener)
    {
        this.listener = listener;
        Stage.Post(() => Open(products));
    }

    /// <summary>
    /// Later callbacks go to the new listener, even for a sheet already open, since they read the
    /// field when they run.
    /// </summary>
    public void HandOver(IStoreListener listener) => this.listener = listener;

    public void Buy(StoreProduct product)
    {
        // What is paid for already is delivered again, not charged twice.
        if (product.HasReceipt)
            Stage.Post(() => listener?.ProcessPurchase(product));
        else
            StoreSheet.Open(product, () => Charge(product), () => Fail(product, PurchaseFailureReason.UserCancelled));
    }

    public void Finish(StoreProduct product)
    {
        // If the deletion throws, the receipt stays in memory too, so the purchase still counts as
        // open.
        files.Delete(ReceiptFile(product));
        product.Receipt = null;
    }

    void Open(IReadOnlyList<StoreProductDefinition> definitions)
    {
        if (!IsReachable)
        {
            listener?.OnInitializeFailed(InitializationFailureReason.StoreUnreachable, null);
            return;
        }

        Products = [.. definitions.Select(StoreListings.Describe)];
        if (!Products.Any(product => product.IsAvailable))
        {
            listener?.OnInitializeFailed(InitializationFailureReason.NothingOnSale, "None of the products is listed.");
            return;
        }

        // The list is fixed here, so a listener that finishes a purchase during the callbacks does
        // not disturb the loop below.
        var open = Products.Where(product => product.IsAvailable && files.Exists(ReceiptFile(product))).ToList();
        // Receipts are in place before OnInitialized, so a listener that looks through Products
        // there already finds them.
        open.ForEach(product => product.Receipt = Encoding.UTF8.GetString(files.Read(ReceiptFile(product))));
        listener?.OnInitialized(this, this);
        open.ForEach(product => listener?.ProcessPurchase(product));
    }

    void Charge(StoreProduct product)
    {
        try
        {
            // The file comes before the property and the callback: a purchase that could not be
            // stored is reported as failed, never as bought.
            var receipt = new ReceiptWriter(files, keys, folder).Write(product.StoreSpecificId, time.GetUtcNow());
            files.Write(ReceiptFile(product), Encoding.UTF8.GetBytes(receipt));
            product.Receipt = receipt;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store could not keep a receipt: {error.Message}");
            Fail(product, PurchaseFailureReason.PaymentDeclined);
            return;
        }

        listener?.ProcessPurchase(product);
    }

    void Fail(StoreProduct product, PurchaseFailureReason reason) => listener?.OnPurchaseFailed(product, reason);

    // Only listed products get here, so the name is one of our own.
    string ReceiptFile(StoreProduct product) => Path.Combine(folder, $"{product.StoreSpecificId}.receipt");
}
