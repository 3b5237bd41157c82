/*
 * Builds the contents of the three prize dialogs. Each method fills the dialog's internal fields
 * through out parameters and ties the buttons to the dialog's own methods, so the fields are ready
 * when SetView writes to them. The path in each Layout attribute is the same string that
 * SceneManager passes to OpenDialog, so the two must change together.
 */
using static Zendrel.Game.ExchangeLayout;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class PrizeDialogLayouts
{
    /// <summary>
    /// The selector wraps a Dropdown, which is reached through Set so that a change of the count
    /// goes to dialog.OnValueChanged.
    /// </summary>
    [Layout("Prefabs/ApplyForPrizeDialog")]
    static Node Apply(ApplyForPrizeDialog dialog) => Dialog(
        ExchangeTexts.ApplyTitle,
        Showcase(Theme.Cyan, Prize(out dialog.prizeImage, 240)).High(280),
        Text(out dialog.itemNameText, TextStyle.Heading).Centred(),
        Fact(
            ExchangeTexts.Entries,
            Select(out dialog.applyCountSelector).Named("Entries").Wide(220)
                .Set<Dropdown>(list => list.OnChanged.Bind(dialog.OnValueChanged))).Padded(new Insets(24, 0, 0, 0)),
        BalanceChange(out dialog.requiredImage, out dialog.beforeMedal, out dialog.afterMedal),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(TextId.AppTerm_267, dialog.OnPurchaseButtonTap)));

    [Layout("Prefabs/AppliedForPrizeDialog")]
    static Node Applied(AppliedForPrizeDialog dialog) => Dialog(
        ExchangeTexts.AppliedTitle,
        Showcase(Theme.Green, Prize(out dialog.prizeImage, 240), Sparks()).High(280),
        Text(out dialog.prizeName, TextStyle.Heading).Centred(),
        WellRow(Fact(ExchangeTexts.Entries, Text(out dialog.quantityText, TextStyle.Amount with { Size = 34 })).Fill()),
        Paragraph(ExchangeTexts.Applied, TextStyle.Note).Centred(),
        Actions(MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)));

    /// <summary>
    /// Both views are made here and SetView shows one of them. Ok and Close share OnOkButtonTap, so
    /// leaving by either runs OnOk.
    /// </summary>
    [Layout("Prefabs/PrizeSampleDialog")]
    static Node Sample(PrizeSampleDialog dialog) => Dialog(
        Column(
            Text(ExchangeTexts.PrizeTitle, TextStyle.DialogTitle).Centred(),
            Centre(Prize(out dialog.infoPrizeImage, 560)),
            Actions(
                PlainButton(ExchangeTexts.Notes, dialog.OnNoteButtonTap, Icons.Page),
                MainButton(CommonTexts.Ok, dialog.OnOkButtonTap))).Gap(24).As(out dialog.infoView),
        Column(
            Text(ExchangeTexts.WonTitle, TextStyle.Title with { Size = 52, Color = Theme.Gold }).Centred(),
            Showcase(Theme.Gold, Prize(out dialog.winningPrizeImage, 320), Sparks()).High(400),
            Text(out dialog.winningPrizeName, TextStyle.Heading).Centred(),
            Paragraph(out dialog.winningText, TextStyle.Body with { Size = 26 }).Centred(),
            Actions(
                PlainButton(CommonTexts.Close, dialog.OnOkButtonTap),
                MainButton(ExchangeTexts.Claim, dialog.OnBrowserButtonTap, Icons.External)))
            .Gap(24).As(out dialog.winningView));

    /// <summary>
    /// The frame is a second box with a clear fill, so the picture shows through it. Both use a
    /// radius of 20 to keep their corners in line.
    /// </summary>
    static Node Prize(out LoadedPicture picture, float size) => Box(
        Loaded(out picture, radius: 20).Stretched(),
        Box().On(Surfaces.Box(20, Color.Clear, Theme.Gold)).Stretched()).Sized(size);
}
