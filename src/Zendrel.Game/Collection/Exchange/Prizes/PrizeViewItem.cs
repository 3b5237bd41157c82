/*
 * Shows one prize as a row and decides whether its button can be pressed. SetView does all the
 * work: it picks the filled or the empty group, writes the labels, and then ties the two buttons
 * to the given callbacks. The row holds no medal count of its own, so SetView must be called again
 * when the count changes.
 */
namespace Zendrel.Game;

/// <summary>One prize of the lottery.</summary>
public sealed class PrizeViewItem : Component
{
    internal Node normalGroup = null!;
    internal Node emptyGroup = null!;
    internal PlainLabel titleText = null!;
    internal Label itemText = null!;
    internal Node newImage = null!;
    internal LoadedPicture prizeImage = null!;
    internal Label periodLabelText = null!;
    internal PlainLabel timeLimitText = null!;
    internal Label quantityText = null!;
    internal RewardImage requiredIcon = null!;
    internal Label requiredText = null!;
    internal Node applyCount = null!;
    internal Label applyCountText = null!;
    internal Button applyBuuton = null!;
    internal Label exchangeButtonText = null!;
    internal Button infoButton = null!;

    public PrizeItem? item { get; private set; }

    /// <param name="onApply">Enters for an open prize, or shows the result of a drawn one.</param>
    public void SetView(PrizeItem? prize, int medalCount, Action? onApply, Action? onInfo)
    {
        item = prize;
        (normalGroup.Active, emptyGroup.Active) = (prize is not null, prize is null);
        // An empty row stops here, so its labels and button listeners stay as they were.
        if (prize is null)
            return;

        titleText.Text = prize.Name;
        itemText.Text = prize.Description;
        newImage.Active = prize.IsNew;
        prizeImage.Show(ImageLoader.Instance.Prize, prize.GoodsCode);
        TextUtil.SetText(quantityText, "{0}", prize.Quantity);
        // The icon gets a copy with a zero count, as the price is written in the label beside it.
        requiredIcon.Set(prize.RequireCode.CloneCountZero());
        TextUtil.SetText(requiredText, "{0}", prize.RequireCode.Count);

        var isDrawn = prize.Status == PrizeItem.Drawn;
        var zone = ZendrelMain.IsJapanese ? "" : " (Japan Time)";
        periodLabelText.Text = TextUtil.GetLocalizedText(isDrawn ? TextId.AppTerm_270 : TextId.AppTerm_135) + zone;
        timeLimitText.Text = isDrawn
            ? $"{prize.ConfirmStartAt} - {prize.ConfirmEndAt}"
            : $"{prize.ApplyStartAt} - {prize.ApplyEndAt}";

        // The count turns red once it reaches the limit: 3/5 is white, 5/5 is red.
        var color = prize.ApplyCount < prize.MaxApplyCount ? "#ffffff" : "#ff0000";
        applyCount.Active = !isDrawn;
        applyCountText.Text = $"<color={color}>{prize.ApplyCount}</color>/{prize.MaxApplyCount}";

        // The medals must cover at least one entry: with a price of 3, holding 3 is enough and
        // holding 2 is not. A drawn prize skips this test below, since its button shows the
        // result.
        var canApply = prize is { Status: PrizeItem.Open, CanApplyCount: > 0 } && medalCount >= prize.RequireCode.Count;
        TextUtil.SetText(exchangeButtonText, isDrawn ? TextId.AppTerm_271 : TextId.AppTerm_267);
        applyBuuton.Interactable = onApply is not null && (isDrawn || canApply);
        applyBuuton.ExclusiveAddListener(() => onApply?.Invoke());
        infoButton.Node.Active = onInfo is not null;
        infoButton.ExclusiveAddListener(() => onInfo?.Invoke());
    }
}
