namespace Zendrel.Engine;

/// <summary>Equal cells, filled row by row, that share the node's width.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;
    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>A cell's width over its height. Without one, every row is as high as the highest child asks.</summary>
    public float? CellAspect { get; set => Change(ref field, value); }

    /// <summary>Whether a last row that is not full lies in the middle.</summary>
    public bool CentresLastRow { get; set => Change(ref field, value); }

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
            var missing = CentresLastRow ? Math.Max(0, (row + 1) * Columns - items.Count) : 0;
            Place(items[i], new Vector2(column + missing / 2f, row) * (cell + Gap), cell);
        }
    }

    Vector2 CellSize(List<Node> items, float room)
    {
        var width = Math.Max(0, (room - Gap.X * (Columns - 1)) / Columns);
        if (CellAspect is { } known && float.IsFinite(width))
            return new Vector2(width, width / known);

        var largest = Vector2.Zero;
        foreach (var item in items)
            largest = Vector2.Max(largest, item.Measure(width));
        return new Vector2(float.IsFinite(width) ? width : largest.X, largest.X / CellAspect ?? largest.Y);
    }
}
