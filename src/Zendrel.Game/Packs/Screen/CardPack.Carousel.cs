/*
 * Fills the carousel with a tab's packs and keeps the screen in step with the selected cell.
 * SetView calls CreateScroll; after that a selection reaches OnSelected, which stores the index
 * that SelectedPack reads and refreshes the caption, the step-up light and the offer.
 */
namespace Zendrel.Game;

// The carousel of the rare and event tabs.
public sealed partial class CardPack
{
    const float ArrowScrollTime = 0.35f;
    const int CellsPerView = 3;

    internal Carousel scroll = null!;
    internal SnapScroller scroller = null!;
    internal Func<Node> scrollCell = null!;
    internal Node arrows = null!;
    internal Dots dots = null!;
    internal Label infoMessageText = null!;
    internal Label limitText = null!;

    /// <summary>Keeps the room of the caption under a pack that has none.</summary>
    internal Node buttonUnderSpace = null!;

    int selectedCardPackIndex;

    public void OnNextButton() => scroll.SelectNextCell(ArrowScrollTime);

    public void OnPrevButton() => scroll.SelectPrevCell(ArrowScrollTime);

    void CreateScroll(List<GachaItem> items)
    {
        scroll.Node.Active = false;
        scroll.Node.SetActiveAndFade(true);
        panelNormal.Active = false;

        // Detached during the set-up, so that the previous handler does not react to selections
        // raised while the cells are being replaced.
        scroll.OnSelection = null;
        scroll.OnCellInstantiate = parent => parent.AddChild(scrollCell());
        scroll.OnCellContent = (index, node, _) =>
        {
            var cell = node.Require<CardPackScrollCell>();
            cell.Show(items[index]);
            cell.tabButton.ExclusiveAddListener(() => scroll.SelectCell(index, ArrowScrollTime));
        };
        scroll.OnCellPosition = (_, _, node, position) => node.Require<CardPackScrollCell>().Place(position);

        var several = items.Count >= 2;
        scroll.SetCellIntervalByNum(several ? CellsPerView : items.Count);
        // Replaces the interval just set, so that neighbours stand exactly where
        // CardPackScrollCell.Place has finished shrinking and fading them.
        if (several)
            scroll.cellInterval = CardPackScrollCell.Interval;
        scroller.Enabled = arrows.Active = several;

        scroll.InitData(items.Count);
        selectedCardPackIndex = scroll.SelectedIndex;
        dots.Node.SetActiveAndFade(true);
        dots.Initialize(items.Count);
        dots.SetIndex(0);
        if (items.Count == 0)
            return;

        scroll.SelectCell(0, 0);
        // Attached only once the first cell is selected; ReOnSelection then reports that cell,
        // which brings up its caption and offer.
        scroll.OnSelection = (index, _) => OnSelected(index);
        scroll.ReOnSelection();
    }

    void OnSelected(int index)
    {
        // Ignores an index outside the current list, and a selection that arrives on the normal
        // tab, whose caption and offer SetView sets itself.
        if (CurrentPacks.ElementAtOrDefault(index) is not { } pack || currentTab == Tab.Normal)
            return;
        selectedCardPackIndex = index;
        dots.SetIndex(index);
        stepupButtonEffect.Active = pack.StepupCount > 0;
        ShowCaption(pack.Name, pack.OpenDatetime);
        ShowOffer(pack);
    }

    void ShowCaption(string name, string period)
    {
        // A pack without a period shows no caption at all: its name is hidden too.
        var dated = period != "";
        infoMessageText.Node.Active = limitText.Node.Active = dated;
        buttonUnderSpace.Active = !dated;
        TextUtil.SetText(infoMessageText, name);
        TextUtil.SetText(limitText, period);
    }
}
