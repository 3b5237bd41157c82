using System.Globalization;

namespace Zendrel.Game;

/// <summary>
/// An endless belt of equal rows on a scroll view's content. It knows no count: listeners hide the rows that lie
/// outside their data.
/// </summary>
public sealed class LegacyRowRecycler : Component
{
    public Node? itemPrototype;
    public int instantateItemCount = 9;
    public Direction direction;

    [NotCloned]
    readonly LinkedList<Node> itemList = [];

    float diffPreFramePosition;
    int currentItemNo;
    float? measuredScale;

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>Raised when a row node comes round to show another index.</summary>
    public Signal<int, Node> onUpdateItem { get; } = new();

    /// <summary>Falls as the list advances.</summary>
    public float anchoredPosition => IsVertical ? -Node.Y : Node.X;

    /// <summary>The length of a row; -1 without a template.</summary>
    public float itemScale => (measuredScale ??= IsVertical ? itemPrototype?.Height : itemPrototype?.Width) ?? -1;

    bool IsVertical => direction == Direction.Vertical;

    protected override void Start()
    {
        var setups = Node.GetAll<IRowRecyclerSetup>();
        var scroll = Node.GetInParents<ScrollView>()!;
        (scroll.IsHorizontal, scroll.Content) = (!IsVertical, Node);
        itemPrototype!.Active = false;
        for (var i = 0; i < instantateItemCount; i++)
        {
            var row = itemPrototype.Clone(Node).Named(i.ToString(CultureInfo.InvariantCulture));
            Place(row, i);
            itemList.AddLast(row);
            row.Active = true;
            setups.ForEach(setup => setup.OnUpdateItem(i, row));
        }
        setups.ForEach(setup => setup.OnPostSetupItems());
    }

    protected override void LateUpdate()
    {
        if (itemList.Count == 0 || itemScale <= 0)
            return;
        while (anchoredPosition - diffPreFramePosition < -2 * itemScale)
        {
            diffPreFramePosition -= itemScale;
            var row = itemList.First!;
            itemList.RemoveFirst();
            itemList.AddLast(row);
            Recycle(row.Value, instantateItemCount + currentItemNo++);
        }
        while (anchoredPosition - diffPreFramePosition > 0)
        {
            diffPreFramePosition += itemScale;
            var row = itemList.Last!;
            itemList.RemoveLast();
            itemList.AddFirst(row);
            Recycle(row.Value, --currentItemNo);
        }
    }

    void Recycle(Node row, int index)
    {
        Place(row, index);
        onUpdateItem.Raise(index, row);
    }

    void Place(Node row, int index) =>
        row.Position = IsVertical ? new Vector2(0, -itemScale * index) : new Vector2(itemScale * index, 0);
}
