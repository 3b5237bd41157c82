/*
 * Shows the item whose id SetView is given, with texts from SampleItem, and passes OnOk to Close
 * whether the player confirms or cancels.
 */
namespace Zendrel.Game;

/// <summary>One item of the item list, up close.</summary>
public sealed class ItemDetailDialog : DialogBase
{
    public Action? OnOk;

    internal Label itemNameText = null!;
    internal Label expirationText = null!;
    internal Label amountText = null!;

    public void SetView(int id) => SampleItem.Write(id, itemNameText, expirationText, amountText);

    public void OnOkButtonTap() => Close(OnOk);

    public override void OnCancelDialog() => OnOkButtonTap();
}
