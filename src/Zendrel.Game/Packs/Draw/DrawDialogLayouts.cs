/*
 * Builds the node trees of the two dialogs that can follow the choice of a pack: the confirmation
 * and the offer of the shop. SceneManager opens each by the path in its Layout attribute, so the
 * two strings must match. The out arguments fill the dialog's label fields, which its SetView then
 * writes to, and the buttons call its tap methods.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class DrawDialogLayouts
{
    const float IconSide = 56;

    static readonly TextStyle Caption = TextStyle.Note with { Size = 24 };
    /// <summary>
    /// The amount style in the ordinary text colour, for numbers that the draw does not change or
    /// that are only the starting balance.
    /// </summary>
    static readonly TextStyle Plain = TextStyle.Amount with { Color = Theme.Text };

    /// <summary>
    /// The paid label, the free-stone row and the free note start hidden, and the dialog shows them
    /// when they apply. The panel is stored around both rows, so switching it off for a free draw
    /// hides the whole payment at once.
    /// </summary>
    [Layout("Prefabs/ConfirmDrawGachaDialog")]
    static Node Confirm(ConfirmDrawGachaDialog dialog) => Dialog(PackTexts.ConfirmTitle,
            Centre(
                Box(
                    Pic(Pictures.Glow, ImageFit.Stretch).Tinted(Theme.Violet.WithAlpha(0.7f))
                        .Sized(420, 280).At(Anchor.Center),
                    Loaded(out dialog.pouch).Stretched()).Sized(140, 210)),
            Text(out dialog.CardPackName, TextStyle.Heading with { Size = 34, Color = Theme.Gold }).Centred(),
            Column(
                Paragraph(out dialog.InfoText).Centred(),
                WellRow([
                    Loaded(out dialog.ItemIcon).Sized(IconSide),
                    Text(PackTexts.Held, Caption).As(out dialog.ItemText),
                    Text(out dialog.PaidText, Caption).Hidden(),
                    .. Change(out dialog.BeforeText, out dialog.AfterText, TextStyle.Amount)]).Gap(10),
                WellRow([
                    Pic(Pictures.Stone).Sized(IconSide),
                    Text(PackTexts.Held, Caption),
                    Text(out dialog.FreeText, Caption),
                    .. Change(out dialog.FreeStoneBeforeText, out dialog.FreeStoneAfterText, Plain)])
                    .Gap(10).Hidden().As(out dialog.FreeStone)).As(out dialog.ConsumedItemPanel),
            WellRow(Icon(Icons.Gift, color: Theme.Green), Text(PackTexts.FreeNote, TextStyle.Strong))
                .Along(Alignment.Center).High(88).Hidden().As(out dialog.DrawFreeText),
            Actions(
                PlainButton(CommonTexts.Cancel, dialog.OnButtonCancelTap),
                MainButton(CommonTexts.Ok, dialog.OnButtonOKTap).Marker("GachaOK")))
        .As(out dialog.BasePanel);

    /// <summary>
    /// The paid count is red because it is the one that falls short; the free count beneath keeps
    /// the plain style.
    /// </summary>
    [Layout("Prefabs/ConfirmGoIAPDialog")]
    static Node GoToShop(ConfirmGoIAPDialog dialog) => Dialog(PackTexts.PaidShortTitle,
        Paragraph(PackTexts.PaidShort).Centred(),
        Column(
            Stones(
                out dialog.PaidText, Text(out dialog.PaidStoneCountText, TextStyle.Amount with { Color = Theme.Red })),
            Stones(out dialog.FreeText, Text(out dialog.FreeStoneCountText, Plain))),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(PackTexts.ToShop, dialog.OnOkButtonTap)));

    /// <summary>
    /// Returns loose nodes rather than a row, so that callers can spread them into their own. The
    /// first number fills the spare width and aligns right, which pushes the arrow and the second
    /// number to the row's end.
    /// </summary>
    static Node[] Change(out Label before, out Label after, TextStyle afterStyle) =>
        [Text(out before, Plain).RightAligned().Fill(), Icon(Icons.Arrow, 32), Text(out after, afterStyle)];

    /// <summary>
    /// The caller builds the count label, so each row can have its own colour, while the filling
    /// and right alignment are added here to keep the numbers in line.
    /// </summary>
    static Node Stones(out Label kind, Node count) => WellRow(
        Pic(Pictures.Stone).Sized(IconSide),
        Text(TextId.AppTerm_3, TextStyle.Strong with { Size = 26 }),
        Text(out kind, Caption),
        count.RightAligned().Fill()).Gap(10);
}
