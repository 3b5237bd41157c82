/*
 * Builds the node trees of three trade dialogs. Where a dialog has content to set later, its
 * builder passes the dialog's own fields as out arguments, so building the tree also fills them.
 * SetView writes into those fields and therefore needs the tree first. Button taps go straight to
 * the dialog's handlers.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class TradeDialogLayouts
{
    [Layout("Prefabs/TradeSuccessDialog")]
    static Node Success(TradeSuccessDialog dialog) => Dialog(
        Text(out dialog.messageText, TextStyle.Title with { Color = Theme.Gold }).Centred(),
        Showcase(Theme.Gold, CardPic(out dialog.cardView, 360).As(out dialog.cardHolder), Sparks()).High(580),
        Actions(MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)));

    [Layout("Prefabs/TradeTicketDialog")]
    static Node Ticket(TradeTicketDialog dialog) => Dialog(
        TradeTexts.UseTicket,
        Showcase(Theme.Cyan, RewardIcon(out dialog.rewardImage, 200, counted: false)).High(220),
        Paragraph(TradeTexts.TicketQuestion).Centred(),
        Column(
            Change(TradeTexts.Tickets, out dialog.beforeTicket, out dialog.afterTicket),
            Change(TradeTexts.TradesLeft, out dialog.before, out dialog.after)).Gap(8),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(TradeTexts.Use, dialog.OnPurchaseButtonTap)));

    [Layout("Prefabs/ConfirmTradeDialog")]
    static Node Confirm(ConfirmTradeDialog dialog) => Dialog(
        TradeTexts.Title,
        Showcase(Theme.Cyan, Row(CardBack().Turned(8), TradeCardLayouts.SwapMark(80), CardBack().Turned(-8)).Gap(32))
            .High(260),
        Paragraph(TextId.WindowSentence_10).Centred(),
        Actions(
            PlainButton(CommonTexts.Cancel, dialog.OnCancelButtonTap),
            MainButton(CommonTexts.Ok, dialog.OnOkButtonTap)));

    /// <summary>
    /// The height is derived from the width, so CardAspect is width over height: an aspect of 0.7
    /// would make it 200 high.
    /// </summary>
    static Node CardBack() => Pic(CardSkins.Unopened(3)).Sized(140, 140 / Theme.CardAspect);

    /// <summary>
    /// Hands out both number labels for SetView to fill: 3 tickets and 0 trades give rows of 3 to 2
    /// and 0 to 1.
    /// </summary>
    static Node Change(Words name, out Label before, out Label after) => WellRow(
        Text(name, TextStyle.Strong with { Size = 26 }).Fill(),
        Text(out before, TextStyle.Amount with { Color = Theme.Text }),
        Icon(Icons.Arrow, 28, Theme.Dim),
        Text(out after, TextStyle.Amount));
}
