namespace Zendrel.Game;

/// <summary>Asks whether to spend a ticket on one more trade.</summary>
public sealed class TradeTicketDialog : DialogBase
{
    public Action? OnPurchase, OnCancel, OnOK;

    internal Label beforeTicket = null!, afterTicket = null!;
    internal Label before = null!, after = null!;
    internal RewardImage rewardImage = null!;

    public void SetView(int tickets, int trades)
    {
        rewardImage.Set(new RewardTypeAndCode(RewardType.Item, RewardCode.TradeTicket, 0));
        TextUtil.SetText(beforeTicket, "{0}", tickets);
        TextUtil.SetText(afterTicket, "{0}", tickets - 1);
        TextUtil.SetText(before, "{0}", trades);
        TextUtil.SetText(after, "{0}", trades + 1);
    }

    public void OnPurchaseButtonTap() => Close(OnPurchase);

    public void OnCancelButtonTap() => Close(OnCancel);

    /// <summary>The layout has no button for this, since it would leave the opener without an answer.</summary>
    public void OnOKButtonTap() => Close(OnOK);

    public override void OnCancelDialog() => OnCancelButtonTap();
}
