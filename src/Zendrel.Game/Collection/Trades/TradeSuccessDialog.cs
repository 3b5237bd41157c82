/*
 * Presents the received card in nodes that the layout has assigned, so SetView must come after the
 * tree is built.
 */
namespace Zendrel.Game;

/// <summary>Shows the card that an accepted trade brought.</summary>
public sealed class TradeSuccessDialog : DialogBase
{
    const float ArrivalSeconds = 0.5f;

    public Action? OnOK;

    internal Label messageText = null!;
    internal CardView cardView = null!;
    internal Node cardHolder = null!;

    public void SetView(int cardId, string message)
    {
        TextUtil.SetText(messageText, message);
        cardView.Id = cardId;
        // Grows from 0.6 to full size, and OutBack overshoots 1 briefly before settling.
        cardHolder.Scaled(0.6f).ScaleTo(1, ArrivalSeconds).Ease(Ease.OutBack);
    }

    public void OnOkButtonTap() => Close(OnOK);

    /// <summary>
    /// Dismissing counts as OK, so OnOK is passed on either way.
    /// </summary>
    public override void OnCancelDialog() => OnOkButtonTap();
}
