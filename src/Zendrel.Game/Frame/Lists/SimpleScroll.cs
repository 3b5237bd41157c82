namespace Zendrel.Game;

/// <summary>The list that screens use: a row template and a fill callback over a <see cref="RowRecycler"/>.</summary>
public sealed class SimpleScroll : Component
{
    /// <summary>Gives rows their usual height, and is copied for each unless <see cref="buildItem"/> is set.</summary>
    public Node itemPrototype = null!;

    public Func<Node>? buildItem;
    public Action<int, Node>? OnFill;

    /// <summary>The height of a row; a negative answer means that of the template.</summary>
    public Func<int, float>? OnHeight;

    [NotCloned]
    RowRecycler? baseScroll;

    /// <summary>Raised after each <see cref="OnFill"/>, for the layout's handler.</summary>
    public Signal<int, Node> onUpdateItem { get; } = new();

    public Node? NothingItemText => BaseScroll.NothingItemText;
    public int MiddleIndex => BaseScroll.MiddleIndex;
    public int Count => BaseScroll.Count;

    RowRecycler BaseScroll => baseScroll ??= InitScroll();

    /// <summary>Starts again at the top with this many rows, which fade in.</summary>
    public void InitData(int count)
    {
        BaseScroll.RefreshViews();
        BaseScroll.InitData(count);
    }

    /// <inheritdoc cref="RowRecycler.SetPosition"/>
    public void SetPosition(int pos) => BaseScroll.SetPosition(pos);

    /// <inheritdoc cref="RowRecycler.UpdateVisible"/>
    public void UpdateVisible() => BaseScroll.UpdateVisible();

    protected override void Update() => FramerateManager.KeepSmooth(BaseScroll.IsScrolling, this);

    protected override void Disable() => FramerateManager.UnregisterFramerate(this);

    RowRecycler InitScroll()
    {
        var recycler = Node.GetOrAdd<RowRecycler>();
        (recycler.OnCellInstantiate, recycler.OnCellSize, recycler.OnCellContent) = (NewRow, RowHeight, Fill);
        return recycler;
    }

    Node NewRow(Node parent)
    {
        var row = buildItem?.Invoke() ?? itemPrototype.Clone();
        row.GetOrAdd<FadeUI>().fadeType = FadeUI.FadeType.Alpha;
        row.Active = true;
        return parent.AddChild(row);
    }

    float RowHeight(int index) => OnHeight?.Invoke(index) is >= 0 and var height
        ? height
        : (int)(itemPrototype.Height > 0 ? itemPrototype.Height : itemPrototype.Measure(Node.Width).Y);

    void Fill(int index, Node row)
    {
        OnFill?.Invoke(index, row);
        onUpdateItem.Raise(index, row);
    }
}
