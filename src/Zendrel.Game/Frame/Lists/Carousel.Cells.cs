/*
 * Maps the scroll position to a small pool of cells. Moves of the scroller, refreshes and resizes
 * all come through UpdatePosition, which grows the pool until it spans the view and gives each
 * cell an item and a place. UpdateCell then hides a cell that has no item or lies past the view,
 * and calls the content and position callbacks for the others.
 */
namespace Zendrel.Game;

public sealed partial class Carousel
{
    const float Middle = 0.5f;

    /// <summary>A little off the middle, so that two cells never tie for the top.</summary>
    const float TopmostPosition = 0.48f;

    const float UndermostPosition = 0.9f;

    readonly List<Node> pool = [];
    float currentPosition;

    public void UpdateCellVisible(Node cell, bool visible) => cell.Active = visible;

    public bool IsCellVisible(Node cell) => cell.Active;

    // The cells were placed for the old width, which is none at all before the first layout.
    protected override void Resized()
    {
        // With an empty pool nothing has been placed yet, and the container and callbacks that
        // making cells needs may not be set.
        if (pool.Count > 0)
            UpdatePosition(currentPosition, forceRefresh: false);
    }

    void UpdatePosition(float position, bool forceRefresh)
    {
        currentPosition = position;
        // With position 3, offset 0.5 and interval 0.2, atEdge is 0.5, so item 1 comes first, at
        // 0.1. Five cells then reach 0.9, and item 3 lands on 0.5.
        var atEdge = position - scrollOffset / cellInterval;
        var firstIndex = (int)MathF.Ceiling(atEdge);
        var firstPosition = (firstIndex - atEdge) * cellInterval;
        if (firstPosition + cellInterval * pool.Count < 1)
            ResizePool(Count == 1 ? 1 : (int)MathF.Ceiling((1 - firstPosition) / cellInterval));

        for (var i = 0; i < pool.Count; i++)
        {
            var index = firstIndex + i;
            // A single item is pinned to the middle; cells left from a longer list get an index
            // past the count and are hidden.
            if (Count == 1)
                UpdateCell(pool[i], i, Middle, forceRefresh);
            else
                UpdateCell(Slot(index), Wrapped(index), firstPosition + cellInterval * i, forceRefresh);
        }
    }

    void ResizePool(int size)
    {
        if (cellContainer is null)
            throw new InvalidOperationException($"{this} has no {nameof(cellContainer)}.");
        while (pool.Count < size)
        {
            // The pool never shrinks. A new cell is hidden so that UpdateCell takes it for
            // unfilled and fills it.
            pool.Add(OnCellInstantiate!(cellContainer));
            UpdateCellVisible(pool[^1], false);
        }
    }

    void UpdateCell(Node cell, int index, float position, bool forceRefresh)
    {
        // With no items even a wrapped index, 0, is out of range, so the cell is hidden.
        if (index < 0 || index >= Count || position > 1)
        {
            UpdateCellVisible(cell, false);
            return;
        }
        if (cell.CheckIndex(index) || forceRefresh || !IsCellVisible(cell))
        {
            UpdateCellVisible(cell, true);
            OnCellContent?.Invoke(index, cell, position);
        }
        if (adjustOrder)
            AdjustOrder(cell, position);
        OnCellPosition?.Invoke(scroller.Viewport.Rect, index, cell, position);
    }

    static void AdjustOrder(Node cell, float position)
    {
        var siblings = cell.Parent!.Children.Count;
        // Among 5 siblings, position 0.5 gives depth 0 and index 4, and 0.7 gives depth 1 and
        // index 3.
        var depth = (int)(Math.Abs(TopmostPosition - position) * siblings);
        cell.SiblingIndex = position > UndermostPosition ? 0 : siblings - 1 - depth;
    }

    // On a loop an item comes round in another cell each lap; the lap nearest to the view is the one meant.
    Node CellOf(int index) =>
        Slot(loop && Count > 1 ? index + Count * (int)MathF.Round((currentPosition - index) / Count) : index);

    /// <summary>
    /// Neighbouring items keep their cells while scrolling: in a pool of 5, items 1 and 6 share
    /// cell 1. The pool must not be empty.
    /// </summary>
    Node Slot(int index) => pool[CircularIndex(index, pool.Count)];
}
