namespace Zendrel.Game;

/// <summary>Hands the rows of a <see cref="LegacyRowRecycler"/> to a screen's callback.</summary>
public sealed class ScrollController : Component, IRowRecyclerSetup
{
    public UpdateItem? updateItem;

    public delegate void UpdateItem(int itemCount, Node row);

    public void OnPostSetupItems() => Debug.Log("OnPostSetupItems():");

    public void OnUpdateItem(int itemCount, Node row)
    {
        Debug.Log($"OnUpdateItem({itemCount}, {row}):");
        updateItem?.Invoke(itemCount, row);
    }
}
