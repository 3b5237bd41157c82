/*
 * Shows a product's title and price on a sheet with a button to cancel and one to buy. Open wires
 * the two outcomes: the cancel action goes to the Sheet, the buy action stays here until its
 * button is pressed.
 */
using static Zendrel.Devices.SheetKit;
using static Zendrel.Devices.SheetLook;

namespace Zendrel.Devices;

/// <summary>Asks the player to pay for a product.</summary>
sealed class StoreSheet
{
    static readonly Phrase Title = new("Play-money store", "おためしストア");
    static readonly Phrase Buy = new("Buy", "購入");
    static readonly Phrase PayWith = new("Paid with play money", "おためし用の通貨でお支払い");

    static readonly Phrase PlayMoney = new(
        "This store is a stand-in. It has no payment details and never charges real money.",
        "このストアは代替品です。支払い情報は使われず、実際の料金は発生しません。");

    static readonly Picture Bag = LineIcon("M5 8H19L20 21H4ZM8.5 11V6.5A3.5 3.5 0 0 1 15.5 6.5V11");

    readonly Action onBuy;
    readonly Sheet sheet;

    StoreSheet(StoreProduct product, Action onBuy, Action onCancel)
    {
        this.onBuy = onBuy;
        sheet = Sheet.Open(Bag, Title, onCancel,
            Inset(Row(
                Column(Text(product.Title), Text(PayWith, 22, Dim)).Gap(8).Fill(),
                Text(product.PriceText, 38, Gold, weight: 800))),
            Notice(PlayMoney),
            Actions(PlainButton(Phrase.Cancel, OnStoreCancel), MainButton(Buy, OnStoreBuy)));
    }

    /// <summary>
    /// No reference is kept here; the button handlers hold on to the instance.
    /// </summary>
    public static void Open(StoreProduct product, Action onBuy, Action onCancel) =>
        _ = new StoreSheet(product, onBuy, onCancel);

    void OnStoreCancel() => sheet.Dismiss();

    void OnStoreBuy()
    {
        // The sheet closes first, so that whatever onBuy sets off does not find it still open.
        sheet.Close();
        onBuy();
    }
}
