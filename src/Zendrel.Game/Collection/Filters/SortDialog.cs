/*
 * Offers the card orders as buttons, each of which closes the dialog and reports its SortType
 * through OnSortTypeSelect.
 */
namespace Zendrel.Game;

public delegate void SortTypeButtonTapAction(SortType sortType);

/// <summary>Asks in which order a grid of cards should be.</summary>
public sealed class SortDialog : DialogBase
{
    public const string LayoutPath = "Prefabs/SortDialog";

    public SortTypeButtonTapAction? OnSortTypeSelect;
    public Action? OnCancel;

    internal Node IDSort = null!;
    /// <summary>
    /// Filled by the layout with one hidden mark per order. MarkCurrent does nothing for an order
    /// that has no mark.
    /// </summary>
    internal readonly Dictionary<SortType, Node> currentMarks = [];

    /// <summary>
    /// The row for this order is built hidden, so a caller that wants it must ask for it here.
    /// </summary>
    public void EnableIdSort() => IDSort.Active = true;

    /// <summary>Shows which order is in force.</summary>
    public void MarkCurrent(SortType sortType) => currentMarks.GetValueOrDefault(sortType)?.Active = true;

    public void OnButton0Tap() => Choose(SortType.IdAscend);

    public void OnButton1Tap() => Choose(SortType.RarityDescend);

    public void OnButton2Tap() => Choose(SortType.RarityAscend);

    public void OnButton3Tap() => Choose(SortType.GetNewer);

    public void OnButton4Tap() => Choose(SortType.GetOlder);

    public void OnButton5Tap() => Choose(SortType.HaveMore);

    public void OnButton6Tap() => Choose(SortType.HaveLess);

    public void OnCancelButtonTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnCancelButtonTap();

    void Choose(SortType sortType) => Close(() => OnSortTypeSelect?.Invoke(sortType));
}
