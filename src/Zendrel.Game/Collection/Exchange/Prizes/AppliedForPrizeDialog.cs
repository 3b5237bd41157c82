/*
 * Shows the prize and the number of entries made for it. Dismissing the dialog does the same as
 * the button, so OnOk is the one way out.
 */
namespace Zendrel.Game;

/// <summary>Confirms the entries that were made for a prize.</summary>
public sealed class AppliedForPrizeDialog : DialogBase
{
    public Action? OnOk;

    internal LoadedPicture prizeImage = null!;
    internal PlainLabel prizeName = null!;
    internal Label quantityText = null!;

    public void SetView(PrizeItem item, int quantity)
    {
        Initialize();
        prizeImage.Show(ImageLoader.Instance.Prize, item.GoodsCode);
        prizeName.Text = item.Name;
        TextUtil.SetText(quantityText, "{0}", quantity);
    }

    public void OnOkButtonTap() => Close(OnOk);

    public override void OnCancelDialog() => OnOkButtonTap();
}
