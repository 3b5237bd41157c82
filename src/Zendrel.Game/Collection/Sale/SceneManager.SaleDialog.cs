namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <param name="cards">How many copies of each card the player has before the sale.</param>
    public void ShowSaleDialog(Dictionary<int, int> cards, SaleConfirmInfo saleInfo, Action? onOk, Action? onCancel) =>
        OpenDialog<SaleDialog>("Prefabs/SaleDialog", dialog =>
        {
            (dialog.OnOK, dialog.OnCancel) = (onOk, onCancel);
            dialog.SetView(cards, saleInfo);
        });
}
