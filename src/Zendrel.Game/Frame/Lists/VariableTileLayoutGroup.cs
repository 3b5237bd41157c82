namespace Zendrel.Game;

/// <summary>
/// Lays tiles of different spans and shapes like a masonry wall. As a scroll view's content it also tells them when
/// they come into sight and leave it.
/// </summary>
public sealed partial class VariableTileLayoutGroup : LayoutGroup, IChildCulling
{
    const int RedrawFrames = 2;
    const float SmoothAboveSpeed = 5;

    public Corner startCorner;
    public Axis startAxis;

    /// <summary>Where the tiles go when they leave room: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 childAlignment = Anchor.TopLeft;

    public float cellSize = 100;
    public Constraint constraint;
    public int constraintCount;
    public bool autoCellSize;
    public EmptyNote empty;

    /// <summary>Off for a list that is edited in place, whose tiles would slide in anew at every change.</summary>
    public bool slidesIn = true;

    int updateCounter;
    int willRedraw;
    bool buildedLayout;
    bool fixedCellCount;
    Node? nothingItemText;

    public enum Corner
    {
        UpperLeft,
        UpperRight,
        LowerLeft,
        LowerRight,
    }

    /// <summary>The way in which tiles fill: across columns, growing down, or down rows, growing right.</summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public enum Constraint
    {
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Vector2 Spacing { get; set => Change(ref field, value); } = new(8, 8);

    public IEnumerable<Node> VisibleChildren => [.. visibles.Order().Select(index => items[index].Node)];

    Group cgroup => Node.GetOrAdd<Group>();

    /// <summary>Empties the group for a new list. It stays hidden until <see cref="Redraw"/>.</summary>
    public void DestroyChildren()
    {
        ForgetBand();
        // Tiles added since the last packing go too. From the end, since that is how a long list empties cheaply.
        foreach (var tile in items.Select(item => item.Node).Union(CollectItems()).Reverse())
            tile.DestroyNow();
        items.Clear();
        (fixedCellCount, nothingItemText, cgroup.Alpha) = (false, null, 0);
        FramerateManager.UnregisterFramerate(this);
    }

    /// <summary>Adds the empty-list placeholder if there are no children.</summary>
    public void AddNothingText() => AddNothingText(Node.Children.Count == 0);

    public void AddNothingText(bool isActive)
    {
        if (!isActive)
            return;
        nothingItemText = empty.Create(Node);
        var cell = nothingItemText.GetOrAdd<VariableTileLayoutCell>();
        (cell.Occupation, cell.Aspect) = (-1, nothingItemText.Width / nothingItemText.Height);
    }

    /// <summary>True says that the list is complete: it is packed once more and then left alone.</summary>
    public void SetFixedCellCount(bool value)
    {
        (fixedCellCount, buildedLayout) = (value, false);
        Node.InvalidateLayout();
        Redraw();
    }

    /// <summary>Lays the group out again out of sight, then shows it.</summary>
    public void Redraw()
    {
        willRedraw = updateCounter + RedrawFrames;
        LateUpdate();
    }

    public void SetConstraintCount(int n) => constraintCount = n;

    public void SetAutoCellSize(bool b) => autoCellSize = b;

    protected override void LateUpdate()
    {
        if (items.Count == 0)
            return;
        if (++updateCounter <= willRedraw)
        {
            Node.InvalidateLayout();
            cgroup.Alpha = updateCounter == willRedraw ? 1 : 0;
        }
        if (startAxis == Axis.Horizontal)
            FollowScroll();
        FramerateManager.KeepSmooth(tweens.Count > 0 || Math.Abs(prevScrollVel) > SmoothAboveSpeed, this);
        RevealNext();
    }

    protected override void Disable() => FramerateManager.UnregisterFramerate(this);
}
