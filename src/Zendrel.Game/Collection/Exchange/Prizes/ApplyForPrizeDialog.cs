/*
 * Lets the player choose a number of entries and shows the medals that would remain. SetView keeps
 * the price and the balance in fields, because OnValueChanged works the remainder out from them
 * again for each choice.
 */
using System.Globalization;

namespace Zendrel.Game;

/// <summary>Asks how many entries to make for a prize.</summary>
public sealed class ApplyForPrizeDialog : DialogBase
{
    public Action? OnPurchase;
    public Action? OnCancel;
    public Action? OnOK;

    internal RewardImage requiredImage = null!;
    internal PlainLabel itemNameText = null!;
    internal LoadedPicture prizeImage = null!;
    internal Label beforeMedal = null!;
    internal Label afterMedal = null!;
    internal Dropdown applyCountSelector = null!;

    /// <summary>The price of one entry.</summary>
    int unit;

    /// <summary>
    /// The balance before paying.
    /// </summary>
    int medal;

    /// <summary>
    /// The options start at 1 but their index at 0.
    /// </summary>
    public int ApplyingQuantity => applyCountSelector.Value + 1;

    public void SetView(PrizeItem item, int medalCount)
    {
        (unit, medal) = (item.RequireCode.Count, medalCount);
        requiredImage.Set(item.RequireCode.CloneCountZero());
        itemNameText.Text = item.Name;
        prizeImage.Show(ImageLoader.Instance.Prize, item.GoodsCode);
        TextUtil.SetText(beforeMedal, "{0}", medal);

        // With 10 medals, a price of 3 and 5 entries allowed, 10 / 3 gives 3 options. A price of 0
        // must not reach the division, so there the allowance alone decides.
        var most = unit > 0 ? Math.Min(item.CanApplyCount, medal / unit) : item.CanApplyCount;
        // Range throws on a negative count, hence the floor of 0.
        applyCountSelector.SetOptions(
            Enumerable.Range(1, Math.Max(0, most)).Select(count => count.ToString(CultureInfo.InvariantCulture)));
        // Fills the remainder for the initial choice, before the player has changed anything.
        OnValueChanged(applyCountSelector.Value);
    }

    public void OnValueChanged(int index) => TextUtil.SetText(afterMedal, "{0}", medal - unit * (index + 1));

    public void OnPurchaseButtonTap() => Close(OnPurchase);

    public void OnCancelButtonTap() => Close(OnCancel);

    public void OnOKButtonTap() => Close(OnOK);

    public override void OnCancelDialog() => OnCancelButtonTap();
}
