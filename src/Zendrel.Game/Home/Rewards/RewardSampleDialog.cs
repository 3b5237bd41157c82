/*
 * Shows one reward large with its text, and closes through OnOk whether the player taps OK or
 * cancels.
 */
namespace Zendrel.Game;

/// <summary>A close look at one reward before it is the player's.</summary>
public sealed class RewardSampleDialog : DialogBase
{
    const float CardHeight = 728;

    public Action? OnOk;

    internal RewardImage rewardImage = null!;
    internal Label infoText = null!;

    public void SetView(RewardTypeAndCode reward)
    {
        Initialize();
        // Cards and skins get a tall box 728 high; other rewards keep the layout's square of 280.
        if (reward.Type is RewardType.Card or RewardType.Skin)
            rewardImage.Node.Sized(CardHeight * Theme.CardAspect, CardHeight);
        rewardImage.Set(reward, cardScale: 1);
        TextUtil.SetText(infoText, GiftUtil.GetText(reward));
    }

    public void OnOkButtonTap() => Close(OnOk);

    public override void OnCancelDialog() => OnOkButtonTap();
}
