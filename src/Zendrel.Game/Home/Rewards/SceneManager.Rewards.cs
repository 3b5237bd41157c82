/*
 * Opens the reward dialogs, either with a callback or as tasks that end when the player has closed
 * them. The task for gifts shows them and passes their extra rewards to the task for extras, which
 * adds them up and calls the first again as ordinary gifts. This mutual recursion ends when a
 * round brings no extra rewards.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public ReceivedDialog ShowReceivedDialog(
        string message, IReadOnlyList<JustNowReceivedGift> gifts, bool showInfoText, Action? OnOk) =>
        OpenTopDialog<ReceivedDialog>("Prefabs/ReceivedDialog", dialog =>
        {
            // The empty title keeps the one from the layout.
            dialog.SetView("", message, gifts, showInfoText);
            dialog.OnOk = OnOk;
        });

    /// <inheritdoc cref="ShowReceivedDialogTask(string, IReadOnlyList{JustNowReceivedGift}, bool)"/>
    public Task ShowReceivedDialogTask(IReadOnlyList<JustNowReceivedGift> gifts, bool showInfoText) =>
        ShowReceivedDialogTask(TextUtil.GetLocalizedText(TextId.WindowSentence_30), gifts, showInfoText);

    /// <summary>Shows what was received, then its extra rewards, and ends when all is closed.</summary>
    public async Task ShowReceivedDialogTask(
        string message, IReadOnlyList<JustNowReceivedGift> gifts, bool showInfoText)
    {
        await ToDialogLoopTask(ok => ShowReceivedDialog(message, gifts, showInfoText, ok));
        await ShowReceivedDialogTask([.. gifts.SelectMany(gift => gift.ExtRewards)]);
    }

    /// <summary>Notes that the player's holdings have changed, and shows the extra rewards added up by kind.</summary>
    public async Task ShowReceivedDialogTask(IReadOnlyList<GiftExtReward> extRewards)
    {
        // These stand before the early return because gifts without extras change the player's
        // holdings too.
        zendrelMain.InvalidateMyUserInfo(tryGet: true);
        zendrelMain.InvalidateMyCardList();
        if (extRewards.Count == 0)
            return;

        // Grouping by the code without its count merges equal rewards: counts 2 and 3 of one kind
        // become one gift of 5.
        var totals = extRewards.GroupBy(extra => extra.Code.Core, extra => extra.Code.Count);
        await ShowReceivedDialogTask([.. totals.Select(kind => new JustNowReceivedGift(kind.Key, kind.Sum()))], false);
        // One notice covers the discards of all the extras, after their dialog is closed.
        if (extRewards.Sum(extra => extra.DiscardNum) > 0)
            await ShowGenericOKDialogTask(TextId.WindowSentence_177);
    }

    public void ShowRewardSampleDialog(RewardTypeAndCode reward) =>
        OpenDialog<RewardSampleDialog>("Prefabs/RewardSampleDialog", dialog => dialog.SetView(reward));
}
