/*
 * Keeps the id of the item that it shows, so that a tap on its panel can report the row's node and
 * that id to OnTap, if one is set.
 */
namespace Zendrel.Game;

/// <summary>A row of the item list.</summary>
public sealed class ItemListItem : Component
{
    public ItemButtonTapAction? OnTap;

    internal Label itemNameText = null!;
    internal Label expirationText = null!;
    internal Label amountText = null!;

    int id;

    public void SetView(int itemId)
    {
        id = itemId;
        SampleItem.Write(id, itemNameText, expirationText, amountText);
    }

    public void OnTapInner() => OnTap?.Invoke(Node, id);
}
