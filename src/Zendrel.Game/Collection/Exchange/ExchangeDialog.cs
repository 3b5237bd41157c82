/*
 * Shows the reward and the balance before and after paying, then closes with the callback that
 * belongs to the button tapped. With 12 held and a price of 5, the labels read 12 and 7.
 */
namespace Zendrel.Game;

/// <summary>Asks before an exchange, showing what will be left.</summary>
public sealed class ExchangeDialog : DialogBase
{
    const float RewardScale = 0.25f;

    public Action? OnPurchase;
    public Action? OnCancel;
    public Action? OnOK;

    internal RewardImage rewardImage = null!;
    internal RewardImage requiredImage = null!;
    internal PlainLabel itemNameText = null!;
    internal Label beforeMedal = null!;
    internal Label afterMedal = null!;

    public void SetView(RewardTypeAndCode reward, RewardTypeAndCode required, RewardTypeAndCode have)
    {
        rewardImage.Set(reward, RewardScale);
        // The icon only tells which item is paid, so its count is dropped.
        requiredImage.Set(required.CloneCountZero());
        itemNameText.Text = GiftUtil.GetText(reward);
        TextUtil.SetText(beforeMedal, "{0}", have.Count);
        TextUtil.SetText(afterMedal, "{0}", have.Count - required.Count);
    }

    public void OnPurchaseButtonTap() => Close(OnPurchase);

    public void OnCancelButtonTap() => Close(OnCancel);

    public void OnOKButtonTap() => Close(OnOK);

    /// <summary>
    /// Dismissing the dialog counts as a refusal and runs OnCancel.
    /// </summary>
    public override void OnCancelDialog() => OnCancelButtonTap();
}
