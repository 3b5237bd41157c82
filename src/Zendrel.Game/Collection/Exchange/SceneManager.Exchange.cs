/*
 * Opens the dialogs of the exchange. Where the caller needs an answer, AwaitDialog turns the
 * dialog's two callbacks into a task result; the others just open and return.
 */
namespace Zendrel.Game;

// The openers of the exchange's dialogs.
public sealed partial class SceneManager
{
    public Task<bool> ShowExchangeDialogTask(
        RewardTypeAndCode reward, RewardTypeAndCode required, RewardTypeAndCode have) =>
        AwaitDialog<bool>(answer => OpenDialog<ExchangeDialog>("Prefabs/ExchangeDialog", dialog =>
        {
            (dialog.OnPurchase, dialog.OnCancel) = (() => answer(true), () => answer(false));
            // The callbacks are in place before the view is filled.
            dialog.SetView(reward, required, have);
        }));

    /// <returns>The number of entries, or -1 if the player thinks better of it.</returns>
    public Task<int> ShowApplyForPrizeDialogTask(PrizeItem item, int medalCount) =>
        AwaitDialog<int>(answer => OpenDialog<ApplyForPrizeDialog>("Prefabs/ApplyForPrizeDialog", dialog =>
        {
            (dialog.OnPurchase, dialog.OnCancel) = (() => answer(dialog.ApplyingQuantity), () => answer(-1));
            // The purchase callback reads ApplyingQuantity when it is called, so the answer is the
            // count chosen by then, not the one at opening.
            dialog.SetView(item, medalCount);
        }));

    public void ShowAppliedForPrizeDialog(PrizeItem item, int quantity) =>
        OpenDialog<AppliedForPrizeDialog>("Prefabs/AppliedForPrizeDialog", dialog => dialog.SetView(item, quantity));

    public void ShowPrizeSampleDialog(PrizeItem item) => OpenPrizeDialog(PrizeSampleDialog.Info, item);

    public void ShowPrizeWinningDialog(PrizeItem item) => OpenPrizeDialog(PrizeSampleDialog.Winning, item);

    /// <summary>
    /// Both kinds share one prefab, and the type decides which of its views is shown.
    /// </summary>
    void OpenPrizeDialog(int type, PrizeItem item) =>
        OpenDialog<PrizeSampleDialog>("Prefabs/PrizeSampleDialog", dialog => dialog.SetView(type, item));
}
