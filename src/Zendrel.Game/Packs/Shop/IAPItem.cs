/*
 * Shows a product as a tile with its picture, name, price and, where there is one, the end of its
 * sale. SetView keeps the product, so that a tap on the price hands that same object to the
 * handler in OnPurchaseButtonTap.
 */
using System.Globalization;

namespace Zendrel.Game;

/// <summary>One product in the shop.</summary>
public sealed class IAPItem : Component
{
    static readonly TimeSpan JapanTime = TimeSpan.FromHours(9);

    public Action<ProductItem>? OnPurchaseButtonTap;

    internal LoadedPicture itemImage = null!;
    internal PlainLabel itemNameText = null!;
    internal Label endAtText = null!;
    internal Label priceText = null!;
    internal Button purchaseButton = null!;

    public ProductItem item { get; private set; } = new();

    public void SetView(ProductItem product)
    {
        item = product;
        Node.Name = item.ProductCode;
        itemNameText.Text = item.Name;
        priceText.Text = item.PriceText;
        purchaseButton.Interactable = item.IsPurchasable;
        itemImage.Show(ImageLoader.Instance.Product, item.ImageCode);

        // DateTime.MinValue stands for a sale without an end, and hides the label.
        endAtText.Node.Active = item.EndAt != DateTime.MinValue;
        if (endAtText.Node.Active)
            ShowEndOfSale();
    }

    public void OnPurchaseButtonTapInner() => OnPurchaseButtonTap?.Invoke(item);

    void ShowEndOfSale()
    {
        var culture = CultureInfo.InvariantCulture;
        // Built from the raw milliseconds with a fixed offset, so the device's time zone plays no
        // part: 15:00 UTC reads as 00:00 of the next day.
        var inJapan = DateTimeOffset.FromUnixTimeMilliseconds(item.end_at).ToOffset(JapanTime);
        (endAtText.Text, endAtText.FontSize, endAtText.Align) = ZendrelMain.IsJapanese
            ? (string.Create(culture, $"{item.EndAt:yyyy/MM/dd HH:mm}\nまで"), 20, TextAlign.Right)
            : (string.Create(culture, $"Until\n{inJapan:HH:mm MM/dd/yyyy} (JST)"), 19, TextAlign.Left);
    }
}
