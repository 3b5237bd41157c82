/*
 * Shows one dialog with two faces, for before and after a purchase. SetView picks the face and
 * fills in the product, so the layout must have assigned the node and label fields first. Each
 * button handler passes its own callback to Close.
 */
namespace Zendrel.Game;

/// <summary>Which face a <see cref="PurchaseDialog"/> shows.</summary>
public enum PurchaseDialogMode
{
    Before = 0,
    After = 1,
}

/// <summary>Asks before a purchase, and says thank you after it.</summary>
public sealed class PurchaseDialog : DialogBase
{
    public Action? OnPurchase;
    public Action? OnCancel;
    public Action? OnOK;

    internal Node before = null!;
    internal Node after = null!;
    internal Label titleText = null!;
    internal LoadedPicture itemImage = null!;
    internal Node sparks = null!;
    internal PlainLabel itemNameText = null!;
    internal PlainLabel priceText = null!;

    public PurchaseDialogMode mode { get; private set; }

    public void SetView(PurchaseDialogMode face, ProductItem item)
    {
        mode = face;
        before.Active = mode == PurchaseDialogMode.Before;
        after.Active = sparks.Active = mode == PurchaseDialogMode.After;
        TextUtil.SetText(titleText, before.Active ? ShopTexts.ConfirmTitle : ShopTexts.ThanksTitle);
        itemNameText.Text = item.Name;
        itemImage.Show(ImageLoader.Instance.Product, item.ImageCode);
        // The price label lies in the before column, so on the After face it is hidden and keeps
        // its old text.
        if (before.Active)
            priceText.Text = item.PriceText;
    }

    public void OnPurchaseButtonTap() => Close(OnPurchase);

    public void OnCancelButtonTap() => Close(OnCancel);

    public void OnOKButtonTap() => Close(OnOK);

    /// <summary>
    /// Dismissal counts as cancel in both modes, so on the After face it runs OnCancel rather than
    /// OnOK.
    /// </summary>
    public override void OnCancelDialog() => OnCancelButtonTap();
}
