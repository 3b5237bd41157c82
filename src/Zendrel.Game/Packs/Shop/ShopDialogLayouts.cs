/*
 * Lays out the purchase, age and stone balance dialogs. Each builder is tied to a prefab path by
 * its Layout attribute, fills the dialog's fields through out parameters and As, and binds the
 * buttons to the dialog's handlers. The path must equal the one the dialog is opened by.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class ShopDialogLayouts
{
    /// <summary>
    /// Held in a static field, so that age dialogs share one picture.
    /// </summary>
    static readonly Picture Mascot = Pictures.Of(MascotArt.Size, canvas => MascotArt.Draw(canvas, MascotPose.Idle(0)));

    /// <summary>
    /// Both faces are built at once, as the columns before and after, and SetView shows one of
    /// them. Title, picture and name lie outside the columns because both faces use them; the
    /// sparks do too, so SetView switches them separately.
    /// </summary>
    [Layout("Prefabs/IAP/PurchaseDialog")]
    static Node Purchase(PurchaseDialog dialog) => Dialog(
        Text(out dialog.titleText, TextStyle.DialogTitle).Centred(),
        Showcase(Theme.Cyan, Loaded(out dialog.itemImage).Sized(260), Sparks().As(out dialog.sparks)).High(300),
        Text(out dialog.itemNameText, TextStyle.Heading with { Size = 34 }).Centred(),
        Column(
            WellRow(Fact(ShopTexts.Price, Text(out dialog.priceText, TextStyle.Amount with { Size = 36 })).Fill()),
            Actions(
                PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
                MainButton(ShopTexts.Buy, dialog.OnPurchaseButtonTap))).Gap(24).As(out dialog.before),
        Column(
            Paragraph(ShopTexts.Thanks).Centred(),
            Actions(MainButton(CommonTexts.Ok, dialog.OnOKButtonTap))).Gap(24).As(out dialog.after));

    [Layout("Prefabs/IAP/ConfirmAgeDialog")]
    static Node Age(ConfirmAgeDialog dialog) => Dialog(
        ShopTexts.AgeTitle,
        Row(Pic(Mascot).Sized(150), Paragraph(ShopTexts.AgeQuestion, TextStyle.Strong).Fill()),
        Row(
            Choice("Year", ShopTexts.BirthYear, out dialog.yearDropdown, dialog.ChangeValueYearDropdown),
            Choice("Month", ShopTexts.BirthMonth, out dialog.monthDropdown, dialog.ChangeValueMonthDropdown)),
        Paragraph(ShopTexts.AgeMinors, TextStyle.Note),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(CommonTexts.Ok, dialog.OnOkButtonTap).As(out dialog.okButton)));

    /// <summary>
    /// SetView of the dialog fills the three numbers. The total comes from StoneCount and is not
    /// added up from the two labels.
    /// </summary>
    [Layout("Prefabs/VornStoneDialog")]
    static Node Balance(VornStoneDialog dialog) => Dialog(
        ShopTexts.BalanceTitle,
        Showcase(Theme.Cyan, Pic(Pictures.Stone).Sized(160), Sparks()).High(220),
        Column(
            Fact(ShopTexts.Paid, Text(out dialog.vornstoneNum1, TextStyle.Strong)),
            Fact(ShopTexts.Free, Text(out dialog.vornstoneNum2, TextStyle.Strong)),
            Divider(),
            Fact(ShopTexts.Total, Text(out dialog.vornstoneNumSum, TextStyle.Amount with { Size = 40 })))
            .On(Surfaces.Well).Padded(28, 20),
        Paragraph(ShopTexts.RecoverHint, TextStyle.Note).Centred(),
        Actions(
            PlainButton(ShopTexts.Recover, dialog.OnRecoverButtonTap, Icons.Refresh),
            MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)));

    /// <summary>
    /// The name goes on the dropdown itself and not on the labelled frame around it.
    /// </summary>
    static Node Choice(string name, Words caption, out Dropdown dropdown, Action<int> onChanged) =>
        Labelled(caption, Select(out dropdown).Named(name).Set<Dropdown>(list => list.OnChanged.Bind(onChanged)))
            .Fill();
}
