namespace Zendrel.Game;

/// <summary>The picker of deck backgrounds. However it is left, it reports the one that is selected.</summary>
public sealed class BGSelector : DialogBase
{
    public const string LayoutPath = "Prefabs/Deck/BGSelector";

    const float TileAspect = 0.9318182f;

    /// <summary>Not called when no tile is selected, so that the deck keeps the background it has.</summary>
    public Action<int>? OnSelected;

    /// <summary>The background that is selected to begin with.</summary>
    public int SelectedId;

    internal VariableTileLayoutGroup vgroup = null!;
    internal Node listItemPrefab = null!;

    BGThumbnail? selectedView;

    public void SetView(List<int> ownedIds, List<int> newIds)
    {
        vgroup.Node.Active = listItemPrefab.Active = false;
        foreach (var id in ownedIds)
        {
            var node = listItemPrefab.Clone(vgroup.Node);
            node.Active = true;
            node.GetOrAdd<VariableTileLayoutCell>().Aspect = TileAspect;

            var tile = node.Require<BGThumbnail>();
            tile.SetBG(id, newIds.Contains(id));
            (tile.Selected, tile.OnTap) = (false, Select);
            if (id == SelectedId)
                Select(tile);
        }

        vgroup.Node.Active = true;
        vgroup.AddNothingText();
        vgroup.SetFixedCellCount(true);
    }

    public void OnSelectButtonTapInner() => Close(() =>
    {
        if (selectedView is not null)
            OnSelected?.Invoke(selectedView.Id);
    });

    public override void OnCancelDialog() => OnSelectButtonTapInner();

    void Select(BGThumbnail tile)
    {
        selectedView?.Selected = false;
        selectedView = tile;
        tile.Selected = true;
    }
}
