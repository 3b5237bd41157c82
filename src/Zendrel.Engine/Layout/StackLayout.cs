namespace Zendrel.Engine;

public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>
    /// Across a stack: fill it, unless the child's size is fixed, which centres. Along it: spread out.
    /// </summary>
    Stretch,
}

/// <summary>
/// A row or a column. Children get the size that they ask for and growing ones share what is left. In a row that is
/// too narrow, the children without a fixed width give way.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsRow { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children go along the stack when none of them grows.</summary>
    public Alignment Along { get; set => Change(ref field, value); }

    public Alignment Across { get; set => Change(ref field, value); } = Alignment.Stretch;

    int Main => IsRow ? 0 : 1;
    int Cross => 1 - Main;

    public override Vector2 PreferredSize(float maxWidth)
    {
        var items = CollectItems();
        var room = Math.Max(0, maxWidth - Padding.Horizontal);
        var shares = IsRow && float.IsFinite(room) ? Share(items, new Vector2(room, 0)) : default(Shares?);
        var total = Vector2.Zero;
        foreach (var item in items)
        {
            var size = item.Measure(shares is { } s ? s.Of(item, item.Measure().X, item.FixedWidth) : room);
            total[Main] += size[Main];
            total[Cross] = Math.Max(total[Cross], size[Cross]);
        }

        total[Main] += Gaps(items);
        return total + Padding.Size;
    }

    protected override void Arrange()
    {
        var items = CollectItems();
        var inner = Inner;
        var shares = Share(items, inner);
        var spreads = Along == Alignment.Stretch && items.Count > 1;
        var gap = Gap + (spreads ? Math.Max(0, shares.Spare) / (items.Count - 1) : 0);
        var corner = Vector2.Zero;
        corner[Main] = spreads ? 0 : Offset(Along, shares.Spare);

        // By index: placing a child may measure this group again, which refills the list.
        for (var i = 0; i < items.Count; i++)
        {
            var size = SizeOf(items[i], inner, shares);
            corner[Cross] = Offset(Across, inner[Cross] - size[Cross]);
            Place(items[i], corner, size);
            corner[Main] += size[Main] + gap;
        }
    }

    Vector2 SizeOf(Node item, Vector2 inner, Shares shares)
    {
        var stretches = Across == Alignment.Stretch;
        if (IsRow)
        {
            var width = shares.Of(item, item.Measure().X, item.FixedWidth);
            return new Vector2(width, item.FixedHeight ?? (stretches ? inner.Y : item.Measure(width).Y));
        }

        var wanted = item.Measure(inner.X);
        return new Vector2(
            item.FixedWidth ?? (stretches ? inner.X : Math.Min(wanted.X, inner.X)),
            shares.Of(item, wanted.Y, item.FixedHeight));
    }

    Shares Share(List<Node> items, Vector2 inner)
    {
        float spare = inner[Main] - Gaps(items), growth = 0, yielding = 0;
        foreach (var item in items)
        {
            growth += item.Grow;
            if (item.Grow > 0)
                continue;
            var length = IsRow ? item.Measure().X : item.Measure(inner.X).Y;
            spare -= length;
            if (IsRow && item.FixedWidth is null)
                yielding += length;
        }

        if (spare < 0 && yielding > 0)
            return new Shares(0, Math.Max(0, 1 + spare / yielding), Math.Min(0, spare + yielding));
        return growth > 0 ? new Shares(Math.Max(0, spare) / growth, 1, 0) : new Shares(0, 1, spare);
    }

    float Gaps(List<Node> items) => Gap * Math.Max(0, items.Count - 1);

    static float Offset(Alignment alignment, float spare) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => spare,
        _ => spare / 2,
    };

    /// <summary>How the length of the stack is dealt out, and how much of it stays empty.</summary>
    readonly record struct Shares(float PerGrowth, float Squeeze, float Spare)
    {
        public float Of(Node item, float wanted, float? fixedLength) =>
            item.Grow > 0 ? item.Grow * PerGrowth : fixedLength ?? wanted * Squeeze;
    }
}
