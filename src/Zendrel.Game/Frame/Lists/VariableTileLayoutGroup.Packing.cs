/*
 * Packs tiles of unequal length into lanes, each into the shallowest run of lanes that is wide
 * enough for it. Arrange has Pack compute a new set of items, and only if these differ from the
 * current ones does Adopt take them over, place the nodes and reset the band. Depths run along the
 * lanes from where the first lane begins, without padding. Upper and LowestFromHere never fall
 * from one item to the next, because the band finds its tiles by binary search on them.
 */
namespace Zendrel.Game;

public sealed partial class VariableTileLayoutGroup
{
    /// <summary>Each lane's head start over the next, so that rounding never decides between level lanes.</summary>
    const float LaneBias = 0.001f;

    [NotCloned]
    readonly List<Item> items = [];

    float contentSize;
    float packedBreadth;

    // The vector components across the lanes and along them.
    int Across => startAxis == Axis.Horizontal ? 0 : 1;
    int Along => 1 - Across;

    /// <summary>
    /// Only the side across the lanes counts here. Tiles are packed the same way in either case and
    /// flipped when their corner is worked out.
    /// </summary>
    bool IsMirrored => startAxis == Axis.Horizontal
        ? startCorner is Corner.UpperRight or Corner.LowerRight
        : startCorner is Corner.LowerLeft or Corner.LowerRight;

    public override Vector2 PreferredSize(float maxWidth) => Padding.Size + new Vector2 { [Along] = contentSize };

    protected override void Arrange()
    {
        // A list that was filled while hidden learns its real width only later.
        if (fixedCellCount && buildedLayout && packedBreadth == Node.Size[Across])
            return;
        (buildedLayout, packedBreadth) = (true, Node.Size[Across]);

        // A tile that merely changes its text asks for layout too, and must not send the others back to the start.
        var packed = Pack(CollectItems());
        if (packed.Count != items.Count || packed.Where((item, i) => !item.LiesLike(items[i])).Any())
            Adopt(packed);
        Change(ref contentSize, packed.Count == 0 ? 0 : packed[^1].Upper);
    }

    void Adopt(List<Item> packed)
    {
        ForgetBand();
        items.Clear();
        items.AddRange(packed);
        var shallowest = float.PositiveInfinity;
        // Runs backwards to gather the minimum: Lower values of 0, 50 and 30 give 0, 30 and 30.
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].LowestFromHere = shallowest = Math.Min(shallowest, items[i].Lower);
        foreach (var item in items)
        {
            Place(item.Node, item.Corner, item.Size);
            item.Position = item.Node.Position;
            item.GroupItems = item.Node.GetAll<IVariableTileLayoutGroupItem>();
            // ForgetBand has emptied the sets, so each tile starts without content until the band
            // finds it in sight.
            item.SetVisible(false);
        }
    }

    List<Item> Pack(List<Node> tiles)
    {
        var packed = new List<Item>(tiles.Count);
        // The last cell has no gap after it, hence one extra spacing before the division: 320 wide
        // with spacing 10 and 3 columns gives 330 / 3 - 10 = 100.
        var cell = autoCellSize ? (Inner.X + Spacing.X) / Math.Max(1, constraintCount) - Spacing.X : cellSize;
        if (tiles.Count == 0 || cell <= 0)
            return packed;

        var pitch = new Vector2(cell) + Spacing;
        var (lanes, origin) = Plan(tiles.Count, pitch);
        var depths = new float[lanes];
        var deepest = 0f;
        foreach (var tile in tiles)
        {
            var shape = tile.Get<IVariableTileLayout>();
            var span = shape?.Occupation ?? 1;
            if (span <= 0 || span > lanes)
                span = lanes;
            var (lane, depth) = ShallowestRun(depths, span);
            var breadth = pitch[Across] * span - Spacing[Across];
            var length = LengthOf(tile, shape, breadth);
            // All lanes under the tile go on from its end, even those that were shallower, which
            // leaves a gap before it there.
            depths.AsSpan(lane, span).Fill(depth + length + Spacing[Along]);
            deepest = Math.Max(deepest, depth + length);

            // With 4 lanes, a span of 2 packed at lane 0 is shown at lane 2.
            var shownLane = IsMirrored ? lanes - span - lane : lane;
            var corner = origin + new Vector2 { [Across] = pitch[Across] * shownLane, [Along] = depth };
            packed.Add(new Item(tile, corner, new Vector2 { [Across] = breadth, [Along] = length }, depth, deepest));
        }
        return packed;
    }

    /// <summary>The number of lanes, and where the alignment puts the first of them.</summary>
    (int Lanes, Vector2 Origin) Plan(int count, Vector2 pitch)
    {
        var given = Math.Max(1, constraintCount);
        var (columns, rows) = constraint switch
        {
            Constraint.FixedColumnCount => (given, Needed(given)),
            Constraint.FixedRowCount => (Needed(given), given),
            _ => (Fitting(0), Fitting(1)),
        };
        // Counts each tile as one square cell, so spans and real lengths do not shift the origin.
        var used = startAxis == Axis.Horizontal
            ? new Vector2(columns, Math.Min(Needed(columns), rows))
            : new Vector2(Math.Min(Needed(rows), columns), Math.Min(count, rows));
        var spare = Inner - (used * pitch - Spacing);
        var fromTopLeft = childAlignment with { Y = 1 - childAlignment.Y };
        return (startAxis == Axis.Horizontal ? columns : rows, spare * fromTopLeft);

        int Needed(int perLine) => (count + perLine - 1) / perLine;
        int Fitting(int axis) => pitch[axis] <= 0
            ? count
            : Math.Max(1, (int)((Inner[axis] + Spacing[axis] + LaneBias) / pitch[axis]));
    }

    /// <summary>
    /// A run is as deep as its deepest lane, since the tile must clear them all. Three level lanes
    /// at 0 score -0.002, -0.001 and 0, so the first wins; the depth is returned with that bias
    /// still in it.
    /// </summary>
    static (int Lane, float Depth) ShallowestRun(float[] depths, int span)
    {
        var best = (Lane: 0, Depth: float.PositiveInfinity);
        for (var lane = 0; lane + span <= depths.Length; lane++)
        {
            var depth = depths[lane];
            for (var i = 1; i < span; i++)
                depth = Math.Max(depth, depths[lane + i]);
            depth -= LaneBias * (depths.Length - 1 - lane);
            if (depth < best.Depth)
                best = (lane, depth);
        }
        return best;
    }

    /// <summary>
    /// The breadth is a width when lanes are columns and a height when they are rows: 200 at aspect
    /// 2 gives a length of 100 or of 400.
    /// </summary>
    float LengthOf(Node tile, IVariableTileLayout? shape, float breadth)
    {
        if (shape is { Aspect: < 0 })
            return shape.Size;
        var aspect = shape?.Aspect ?? tile.Width / tile.Height;
        // A tile with neither width nor height gives 0 / 0, which is NaN, and counts as square.
        if (aspect is 0 or float.NaN)
            aspect = 1;
        return startAxis == Axis.Horizontal ? breadth / aspect : breadth * aspect;
    }

    /// <param name="Lower">How deep its leading edge lies.</param>
    /// <param name="Upper">The deepest trailing edge of this and all earlier tiles, which never falls.</param>
    sealed record Item(Node Node, Vector2 Corner, Vector2 Size, float Lower, float Upper)
    {
        /// <summary>The least <see cref="Lower"/> of this and all later tiles, which never falls either.</summary>
        public float LowestFromHere { get; set; }

        public Vector2 Position { get; set; }
        public List<IVariableTileLayoutGroupItem>? GroupItems { get; set; }

        /// <summary>
        /// Corner and size together may drift by less than 0.1 before the tile counts as moved.
        /// </summary>
        public bool LiesLike(Item other) =>
            Node == other.Node && Vector2.Distance(Corner, other.Corner) + Vector2.Distance(Size, other.Size) < 0.1f;

        public void SetReady()
        {
            // A node may be destroyed while its item is still listed.
            if (Node.IsAlive)
                GroupItems?.ForEach(static content => content.SetReady());
        }

        public void SetVisible(bool visible)
        {
            if (Node.IsAlive)
                GroupItems?.ForEach(content => content.SetVisible(visible));
        }
    }
}
