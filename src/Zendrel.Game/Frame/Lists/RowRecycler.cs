namespace Zendrel.Game;

/// <summary>
/// Shows any number of rows in a scroll view with a few row nodes, moved and refilled as it scrolls. Data row r is
/// always shown by slot r modulo the number of slots.
/// </summary>
public sealed partial class RowRecycler : Component
{
    const float ScrollingSpeed = 2;

    public Func<Node, Node> OnCellInstantiate = null!;

    /// <summary>The length of a row along the list. An empty list asks for row -1.</summary>
    public Func<int, float> OnCellSize = null!;

    public Action<int, Node>? OnCellContent;
    public bool Vertical = true;
    public int FirstPadding = 10;
    public int LastPadding = 10;
    public int ItemSpacing = 2;

    /// <summary>Row nodes beyond those that fill the view; half of them wait before it.</summary>
    public int AddFillItemNum = 4;

    public EmptyNote empty;

    readonly List<Node> views = [];
    int previousPosition = -1;
    float seenOffset;
    float seenViewLength;

    public int Count { get; private set; }

    /// <summary>The data row in the middle of the row nodes.</summary>
    public int MiddleIndex { get; private set; }

    public Node? NothingItemText { get; private set; }
    public bool IsScrolling => Math.Abs(Scroll.Velocity) > ScrollingSpeed;

    ScrollView Scroll => Node.Require<ScrollView>();

    /// <summary>Starts again at the top, with this many rows.</summary>
    public void InitData(int count)
    {
        Count = count;
        CalcSizesPositions();
        Scroll.Offset = 0;
        CreateViews();
        (previousPosition, MiddleIndex) = (0, views.Count / 2);
        if (count == 0)
        {
            NothingItemText ??= empty.Create(Scroll.Content);
        }
        else
        {
            NothingItemText?.DestroyNow();
            NothingItemText = null;
        }
        PlaceViews(showAll: true);
    }

    /// <summary>Jumps so that a row is at the top, or as near to it as the end of the list allows.</summary>
    public void SetPosition(int pos)
    {
        var row = Math.Clamp(pos, 0, Math.Max(0, Count - 1));
        CalcSizesPositions();
        Scroll.ScrollTo(Count == 0 ? 0 : starts[row]);
        CreateViews();
        (previousPosition, MiddleIndex) = (Math.Max(0, row - AddFillItemNum / 2), row + views.Count / 2);
        PlaceViews(showAll: true);
    }

    /// <summary>Fills the rows again where they are, after their data has changed.</summary>
    public void UpdateVisible()
    {
        for (var slot = 0; slot < views.Count; slot++)
        {
            var view = views[slot];
            view.Active = slot < Count;
            if (slot < Count && view.GetIndex() >= 0)
                OnCellContent?.Invoke(view.GetIndex(), view);
        }
    }

    /// <summary>Replaces the row nodes with new ones, which stay empty until the list is next placed.</summary>
    public void RefreshViews()
    {
        if (views.Count == 0)
            return;
        views.ForEach(view => view.DestroyNow());
        views.Clear();
        CreateViews();
    }

    // Late, so that the rows follow the scroll view within the frame, whoever moved it.
    protected override void LateUpdate()
    {
        if (Count == 0 || (Scroll.Offset == seenOffset && Scroll.ViewLength == seenViewLength))
            return;
        if (Scroll.ViewLength != seenViewLength)
            CreateViews();
        var reach = Scroll.Offset - ItemSpacing - aveSize * (AddFillItemNum / 2);
        if (reach <= 0 && Scroll.Velocity < 0 && views[0].GetIndex() > 0)
        {
            // A fling has outrun the rows on its way to the top: finish it there.
            InitData(Count);
            return;
        }
        previousPosition = RowAt(reach);
        MiddleIndex = previousPosition + views.Count / 2;
        PlaceViews(showAll: false);
    }

    void CreateViews()
    {
        seenViewLength = Scroll.ViewLength;
        for (var wanted = SlotsNeeded(); views.Count < wanted;)
        {
            var view = OnCellInstantiate(Scroll.Content);
            (view.AnchorMin, view.AnchorMax, view.Pivot) = Vertical
                ? (Anchor.TopLeft, Anchor.TopRight, Anchor.Top)
                : (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
            (view.Scale, view.Position, view.ExtraSize) = (Vector2.One, Vector2.Zero, Vector2.Zero);
            views.Add(view);
        }
    }

    void PlaceViews(bool showAll)
    {
        seenOffset = Scroll.Offset;
        var first = FirstSlottedRow();
        for (var row = first; row < first + views.Count; row++)
        {
            var view = views[row % views.Count];
            if (row >= Count)
            {
                view.Active = false;
                continue;
            }
            var isNew = view.CheckIndex(row);
            // A screen may hide a row whose data it still waits for; it stays hidden while it shows that row.
            if (!isNew && !showAll)
                continue;
            view.Active = true;
            if (Vertical)
                (view.Position, view.Height) = (new Vector2(0, -starts[row]), sizeList[row]);
            else
                (view.Position, view.Width) = (new Vector2(starts[row], 0), sizeList[row]);
            if (isNew)
                OnCellContent?.Invoke(row, view);
        }
    }
}
