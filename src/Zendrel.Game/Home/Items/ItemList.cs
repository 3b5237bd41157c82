namespace Zendrel.Game;

/// <summary>The player's items. The server keeps no such list, so it shows three <see cref="SampleItem"/>s.</summary>
public sealed class ItemList : SceneBase
{
    public const int DefaultItemHeight = 200;
    const int ContentWidth = 100;

    internal Node content = null!;
    internal int itemCount;
    internal int itemHeight = DefaultItemHeight;

    public void OnUpdateItem(int index, Node row)
    {
        row.Active = index >= 0 && index < itemCount;
        if (!row.Active)
            return;

        var item = row.Require<ItemListItem>();
        item.SetView(index);
        item.OnTap = (_, id) => OnItemTap(id);
    }

    public void OnItemTap(int id) =>
        sceneManager.OpenDialog<ItemDetailDialog>("Prefabs/ItemDetailDialog", dialog => dialog.SetView(id));

    public void OnBackButtonTap() => sceneManager.ChangeToProfileScene(UserProfileType.Myself, default(UserId));

    // Not in Start: the list asks for its rows as it starts, which is before the screen does.
    protected override void Wake()
    {
        itemCount = 3;
        content.Size = new Vector2(ContentWidth, itemCount * itemHeight);
        content.Require<ScrollController>().updateItem = OnUpdateItem;
    }
}
