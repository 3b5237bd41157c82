namespace Zendrel.Game;

/// <summary>
/// Turns the position of the <see cref="SnapScroller"/> on its node into a few reused cells, each with a position
/// from 0 to 1 across the view, and keeps one item selected.
/// </summary>
public sealed partial class Carousel : Component
{
    /// <summary>Makes a cell under the given parent.</summary>
    public Func<Node, Node>? OnCellInstantiate;

    /// <summary>Fills a cell with an item: index, cell, position.</summary>
    public Action<int, Node, float>? OnCellContent;

    /// <summary>Places a cell, on every move: viewport, index, cell, position.</summary>
    public Action<Rect, int, Node, float>? OnCellPosition;

    public Action<int, Node>? OnSelection;

    /// <summary>Whether the cells are drawn so that the middle one is on top.</summary>
    public bool adjustOrder;

    /// <summary>The distance between two cells, as a fraction of the view.</summary>
    public float cellInterval = 0.2f;

    /// <summary>Where in the view the current item sits.</summary>
    public float scrollOffset = 0.5f;

    public bool loop;
    public Node? cellContainer;

    [NotCloned]
    SnapScroller? boundScroller;

    int selectedIndex;
    int cellIntervalByNum = -1;

    public SnapScroller scroller => boundScroller ??= Init();
    public bool IsDragging => scroller.IsDragging;
    public bool IsScrolling => scroller.IsMoving;

    public int SelectedIndex { get => CircularIndex(selectedIndex, Count); set => SelectCell(value, 0); }

    int Count => scroller.Count;

    /// <summary>Wraps an index, a negative one too, into a size.</summary>
    public static int CircularIndex(int i, int size) => size < 1 ? 0 : (i % size + size) % size;

    /// <summary>Starts again at the first of this many items.</summary>
    public void InitData(int count)
    {
        // The count comes first: the reset already fills cells, and the old items may be gone.
        (scroller.Count, scroller.Loops, selectedIndex) = (count, loop, 0);
        scroller.Reset();
        UpdatePosition(0, forceRefresh: true);
    }

    public void Refresh() => UpdatePosition(currentPosition, forceRefresh: true);

    /// <summary>Makes the cells copies of a template.</summary>
    public void SetTarget(Node target) => OnCellInstantiate = target.Clone;

    /// <summary>Fits this many cells, at least one, into the view, and scales the drag to match.</summary>
    public void SetCellIntervalByNum(int n)
    {
        if (cellIntervalByNum > 0)
            scroller.Sensitivity /= cellIntervalByNum;
        cellIntervalByNum = Math.Max(1, n);
        cellInterval = 1f / cellIntervalByNum;
        scroller.Sensitivity *= cellIntervalByNum;
    }

    public void SelectCell(int index, float duration)
    {
        if (index < 0 || index >= Count || index == SelectedIndex)
            return;
        UpdateSelection(index);
        scroller.ScrollTo(index, scroller.Enabled ? duration : 0);
    }

    public void SelectNextCell(float duration) => SelectCell(Wrapped(SelectedIndex + 1), duration);

    public void SelectPrevCell(float duration) => SelectCell(Wrapped(SelectedIndex - 1), duration);

    /// <summary>Announces the current selection again.</summary>
    public void ReOnSelection()
    {
        if (pool.Count > 0)
            OnSelection?.Invoke(SelectedIndex, CellOf(SelectedIndex));
    }

    protected override void Update() => FramerateManager.KeepSmooth(IsScrolling, this);

    protected override void Disable() => FramerateManager.UnregisterFramerate(this);

    SnapScroller Init()
    {
        var found = Node.Require<SnapScroller>();
        found.OnMoved.Add(position => UpdatePosition(position, forceRefresh: false));
        found.OnSelected.Add(UpdateSelection);
        return found;
    }

    void UpdateSelection(int index)
    {
        if (index == SelectedIndex)
            return;
        selectedIndex = index;
        Refresh();
        ReOnSelection();
    }

    int Wrapped(int index) => loop ? CircularIndex(index, Count) : index;
}
