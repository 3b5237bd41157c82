/*
 * Sends store receipts to the server and finishes each transaction once the server has settled it.
 * ValidateReceipt unpacks a receipt and starts SendReceipt in a retry loop, either for a purchase
 * that the store has just delivered or for an open receipt found by RecoverPurchasing. The outcome
 * goes to the callbacks passed in, or else to those that Purchase stored for the product.
 */
using System.Collections;

namespace Zendrel.Game;

// Having purchases credited. A transaction is finished only on the server's word, so that nothing paid for is lost.
public sealed partial class IAPManager
{
    /// <summary>Sends a product's receipt to the server. Without callbacks it answers the purchase under way.</summary>
    public void ValidateReceipt(StoreProduct product, Action<StoreProduct>? onSuccess = null, Action? onFail = null)
    {
        // The stored receipt callback serves as onFail here. If the product is not the awaited
        // one, all of them are null, and the receipt is checked without telling the shop.
        if (onSuccess is null && onFail is null)
            (onSuccess, _, onFail) = TakeCallbacks(product.Id);

        var envelope = RecordJson.Read<StoreReceiptJson>(product.Receipt!);
        // A Google Play payload is itself JSON that holds the receipt and its signature. For
        // another store the payload is sent whole.
        var proof = envelope.Store == IStore.GooglePlay
            ? RecordJson.Read<StoreGooglePayload>(envelope.Payload)
            : new StoreGooglePayload { json = envelope.Payload };
        zendrelMain.sceneManager.StartRetryLoop(SendReceipt(product, proof.json, proof.signature, onSuccess, onFail));
    }

    /// <summary>Sends every receipt that is still open, one after the other.</summary>
    public async Task RecoverPurchasing()
    {
        Debug.Log("RecoverPurchasing():");
        if (StoreController?.Products is not { } products)
        {
            Debug.LogWarning(StoreController is null
                ? "RecoverPurchasing: Store Controller is null"
                : "RecoverPurchasing: products null");
            return;
        }

        foreach (var product in products.Where(product => product.HasReceipt))
        {
            var isDone = false;
            // Both outcomes set the flag, so a refused receipt does not hold up those after it.
            ValidateReceipt(product, _ => isDone = true, () => isDone = true);
            await Wait.Until(() => isDone, this);
        }
    }

    IEnumerator SendReceipt(
        StoreProduct product, string receipt, string signature, Action<StoreProduct>? onSuccess, Action? onFail)
    {
        var check = zendrelMain.sceneManager.ToRetryLoopTask((ok, fail, common) =>
            network.ValidateReceipt(receipt, signature, product.CurrencyCode, product.Price, ok, fail, common));
        yield return check.Wait(RetryMode.ReturnHome, OnError);

        // Even a failed check may have been credited, with only its reply lost.
        var wasCredited = check.Successed
            || check.NetworkFailReason.ErrorCode == NetworkFailReason.RECEIPT_ALREADY_VALIDATED;
        zendrelMain.InvalidateMyUserInfo(tryGet: wasCredited);
        // A receipt that was already validated ends here too: the balance is fetched again, but
        // onFail runs and not onSuccess.
        if (!check.Successed)
        {
            onFail?.Invoke();
            yield break;
        }

        Debug.Log("Validate onSuccess");
        StoreController?.Finish(product);
        AdjustRunner.TrackPurchaseEvent(product.CurrencyCode, product.Price);
        AmplitudeRunner.SendPurchaseEvent(product.CurrencyCode, product.Price);
        onSuccess?.Invoke(product);

        IEnumerator OnError()
        {
            // With these codes the server has given its verdict, so sending the receipt again
            // would change nothing. After any other error the transaction stays open, and
            // RecoverPurchasing can send it later.
            var isSettled = check.NetworkFailReason.ErrorCode is NetworkFailReason.RECEIPT_VALIDATION_FAILED_APPSTORE
                or NetworkFailReason.RECEIPT_VALIDATION_FAILED_GOOGLEPLAY
                or NetworkFailReason.RECEIPT_ALREADY_VALIDATED;
            if (isSettled)
                StoreController?.Finish(product);
            check.CantHandledError = !isSettled;
            check.ErrorHandledAfterRetryMode = isSettled ? RetryMode.NoRetryThrough : RetryMode.ReturnHome;
            yield break;
        }
    }
}
