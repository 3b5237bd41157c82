namespace Zendrel.Engine;

/// <summary>Equal cells, filled row by row, that share the node's width.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;
    public Vector2 Gap { get; set => Change(ref field, value); }

    public override Vector2 PreferredSize(float maxWidth)
    {
        var items = CollectItems();
        var cell = CellSize(items, maxWidth - Padding.Horizontal);
        var cells = new Vector2(Columns, (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (cell + Gap) - Gap) + Padding.Size;
    }

    protected override void Arrange()
    {
        var items = CollectItems();
        var cell = CellSize(items, Inner.X);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            Place(items[i], new Vector2(column, row) * (cell + Gap), cell);
        }
    }

    /// <summary>Each cell takes its share of the width, and is as high as the highest child asks.</summary>
    Vector2 CellSize(List<Node> items, float room)
    {
        var width = Math.Max(0, (room - Gap.X * (Columns - 1)) / Columns);
        var largest = Vector2.Zero;
        foreach (var item in items)
            largest = Vector2.Max(largest, item.Measure(width));
        return new Vector2(float.IsFinite(width) ? width : largest.X, largest.Y);
    }
}
