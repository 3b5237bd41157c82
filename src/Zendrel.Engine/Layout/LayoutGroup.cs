namespace Zendrel.Engine;

/// <summary>
/// Places its node's children, whenever they or the node's size have changed, before the frame is drawn.
/// </summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    [NotCloned]
    readonly List<Node> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Inner => Node.Size - Padding.Size;

    public abstract Vector2 PreferredSize(float maxWidth);

    internal void RunArrange() => Arrange();

    protected abstract void Arrange();

    /// <summary>The children that take part: active and not floating, in sibling order. The list is reused.</summary>
    protected List<Node> CollectItems()
    {
        items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child is { Active: true, Floats: false })
                items.Add(child);
        }

        return items;
    }

    /// <summary>
    /// Gives a child its size, and its top-left corner measured right and down from inside the padding.
    /// </summary>
    protected void Place(Node child, Vector2 corner, Vector2 size)
    {
        if (child.AnchorMin != Anchor.TopLeft || child.AnchorMax != Anchor.TopLeft)
            child.AnchorTo(Anchor.TopLeft);
        child.ExtraSize = size;
        child.Position = new Vector2(
            Padding.Left + corner.X + size.X * child.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - child.Pivot.Y)));
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Node?.InvalidateLayout();
    }
}
