/*
 * Carries a purchase from the tap to its outcome. The tap makes sure that the user is loaded and a
 * birth year is saved, and then the player confirms. PurchaseProduct has the server check the
 * product and take note of the purchase before the store is asked to buy. The store link's
 * callbacks then show a result or close the shop, and do so only while the shop is still open.
 */
using System.Collections;

namespace Zendrel.Game;

// One purchase, from the tap on a price to its result.
public sealed partial class InAppPurchase
{
    public void OnPurchaseButtonTap(ProductItem item)
    {
        // ConfirmAge sets userInfo before it runs its callback, so the repeated tap gets past this
        // branch. A birth year of 0 means that the question is still unanswered.
        if (userInfo is not { } user)
            ConfirmAge(() => OnPurchaseButtonTap(item));
        else if (user.BirthYear != 0)
            ConfirmPurchase(item);
        else
            sceneManager.ShowConfirmAgeDialog(OnAnswered, Node.BringToFront);

        void OnAnswered(int year, int month) => sceneManager.StartRetryLoop(this, SaveBirthDate(year, month, item));
    }

    IEnumerator SaveBirthDate(int year, int month, ProductItem item)
    {
        // A copy, so that a date which the server never got does not count as saved.
        var edited = userInfo!.Clone();
        (edited.BirthYear, edited.BirthMonth) = (year, month);
        var save = sceneManager.ToRetryLoopTask((ok, fail, common) =>
            zendrelMain.SetMyUserInfo(edited, ok, fail, common));
        // If saving fails, userInfo keeps its year of 0 and the next tap asks again.
        yield return save.Wait(RetryMode.Through);
        if (!save.Successed)
            yield break;

        userInfo = edited;
        sceneManager.EndLoadingView(this);
        sceneManager.Tell(TextId.WindowSentence_72, () => ConfirmPurchase(item));
    }

    void ConfirmPurchase(ProductItem item)
    {
        var dialog = ShowPurchaseDialog(PurchaseDialogMode.Before, item);
        dialog.OnPurchase = () => Run(PurchaseProduct(item));
        dialog.OnCancel = TellCancelled;
    }

    IEnumerator PurchaseProduct(ProductItem item)
    {
        var isCleared = false;
        // The check runs in a loop of its own and reports only success. When it fails the flag
        // stays false, so the store is not asked to buy.
        sceneManager.StartRetryLoop(this, CheckPrePurchase(item, () => isCleared = true));
        while (!isCleared)
            yield return null;

        iapManager.Purchase(
            item.ProductCode,
            _ => WhileOpen(() => AfterPurchase(item)),
            reason => WhileOpen(() => OnPurchaseFailed(item, reason)),
            () => WhileOpen(OnCloseButtonTap));
    }

    IEnumerator CheckPrePurchase(ProductItem item, Action onSuccess)
    {
        // Fetched afresh, because the list on screen may be out of date by the time the player
        // confirms.
        var load = sceneManager.ToRetryLoopTask<ProductList>(network.GetProductsList);
        yield return load.Wait(RetryMode.ReturnHome);
        if (!load.Successed)
            yield break;

        var onSale = load.ResultValue.Categories.SelectMany(category => category.Products);
        if (!onSale.Any(product => product.PfProductCode == item.PfProductCode))
        {
            Debug.Log("CheckPrePurchase fail");
            // Waits for the player to read the message before the shop closes and the title screen
            // comes up.
            yield return sceneManager.ShowTopGenericOKDialogTask(TextId.ErrorSentence_8).Wait();
            Close();
            sceneManager.ChangeTo(Scene.Title);
            yield break;
        }

        Debug.Log("##### NotifyPurchase #####");
        // The server hears of the purchase before the store does. If the player then backs out in
        // the store, NotifyCancel reports that as well.
        var notice = sceneManager.ToRetryLoopTask((ok, fail, common) =>
            network.NotifyPurchasing(item.ProductCode, ok, fail, common));
        yield return notice.Wait(RetryMode.ReturnHome);
        if (!notice.Successed)
            yield break;

        Debug.Log("CheckPrePurchase success");
        onSuccess();
    }

    /// <summary>The store link has already started to fetch the new balance, as it does for every receipt.</summary>
    void AfterPurchase(ProductItem item)
    {
        sceneManager.EndLoadingView(this);
        // The list is loaded again after OK, since a purchase can change what may still be bought.
        ShowPurchaseDialog(PurchaseDialogMode.After, item).OnOK = Reload;
    }

    void OnPurchaseFailed(ProductItem item, PurchaseFailureReason reason)
    {
        Debug.Log("InAppPurchase: Purchase failed");
        // Only the player's own cancellation is reported to the server; other reasons just show a
        // message that names the product.
        if (reason == PurchaseFailureReason.UserCancelled)
            sceneManager.StartRetryLoop(this, NotifyCancel(item));
        else
            sceneManager.Tell(TextUtil.GetLocalizedText(TextId.WindowSentence_5, Markup.Literal(item.Name)));
    }

    IEnumerator NotifyCancel(ProductItem item)
    {
        var notice = sceneManager.ToRetryLoopTask((ok, fail, common) =>
            network.NotifyCancelPurchasing(item.ProductCode, ok, fail, common));
        // The result is not checked: the player is told of the cancellation whether or not the
        // server took the notice. The shop may have closed during the wait, hence WhileOpen.
        yield return notice.Wait(RetryMode.RetryOnly);
        sceneManager.EndLoadingView(this);
        WhileOpen(TellCancelled);
    }

    PurchaseDialog ShowPurchaseDialog(PurchaseDialogMode mode, ProductItem item) =>
        sceneManager.OpenDialog<PurchaseDialog>("Prefabs/IAP/PurchaseDialog", dialog => dialog.SetView(mode, item));

    void TellCancelled() => sceneManager.Tell(TextId.WindowSentence_3);

    /// <summary>The store answers in its own time, and the shop may be gone by then.</summary>
    void WhileOpen(Action step)
    {
        if (IsOpen)
            step();
    }
}
