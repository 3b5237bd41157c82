namespace Zendrel.Engine;

public sealed partial class Node
{
    /// <summary>A group may resize children that then change what it should be; this many rounds settle it.</summary>
    const int LayoutRounds = 8;

    bool needsLayout;
    bool needsLayoutBelow;
    Vector2? naturalSize;
    (float MaxWidth, Vector2 Size)? boundedSize;

    /// <summary>The width that a layout group gives it, in place of what its content asks for.</summary>
    public float? FixedWidth { get; set => Hint(ref field, value); }

    /// <summary>The height that a layout group gives it, in place of what its content asks for.</summary>
    public float? FixedHeight { get; set => Hint(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or a column; 0 for none.</summary>
    public float Grow { get; set => Hint(ref field, value); }

    /// <summary>A floating node is placed by its own anchors, even inside a layout group.</summary>
    public bool Floats
    {
        get;
        set
        {
            field = value;
            Parent?.ChildrenChanged();
        }
    }

    /// <summary>The size that it would like, given at most this much width.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (float.IsPositiveInfinity(maxWidth))
            return naturalSize ??= MeasureContent(maxWidth);
        if (boundedSize?.MaxWidth != maxWidth)
            boundedSize = (maxWidth, MeasureContent(maxWidth));
        return boundedSize.Value.Size;
    }

    /// <summary>Says that its content changed size: it and the groups around it are laid out again.</summary>
    public void InvalidateLayout()
    {
        naturalSize = null;
        boundedSize = null;
        MarkLayout();
        if (active && !Floats && Parent?.layoutGroup is not null)
            Parent.InvalidateLayout();
    }

    /// <summary>Carries out the pending layout of this subtree now, rather than at the end of the frame.</summary>
    public void LayoutNow()
    {
        for (var round = 0; round < LayoutRounds && (needsLayout || needsLayoutBelow); round++)
            LayoutOnce();
    }

    void LayoutOnce()
    {
        if (needsLayout)
        {
            sizeFitter?.Fit();
            needsLayout = false;
            if (layoutGroup is not null)
                Log.Guard(layoutGroup, static group => group.RunArrange());
        }

        needsLayoutBelow = false;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { active: true } child && (child.needsLayout || child.needsLayoutBelow))
                child.LayoutOnce();
        }
    }

    Vector2 MeasureContent(float maxWidth)
    {
        if (FixedWidth is { } width && FixedHeight is { } height)
            return new Vector2(width, height);
        var content = (layoutGroup ?? FirstEnabled<IMeasurable>())?.PreferredSize(FixedWidth ?? maxWidth) ?? default;
        return new Vector2(FixedWidth ?? content.X, FixedHeight ?? content.Y);
    }

    void MarkLayout()
    {
        if (layoutGroup is null && sizeFitter is null)
            return;
        needsLayout = true;
        Parent?.MarkLayoutBelow();
    }

    void MarkLayoutBelow()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.needsLayoutBelow = true;
    }

    void Hint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
