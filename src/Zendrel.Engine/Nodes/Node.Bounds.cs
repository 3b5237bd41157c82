namespace Zendrel.Engine;

// Each node remembers the area that it and its descendants cover, so that drawing and hit-testing pass over a
// whole subtree with one comparison. Scrolling moves one node and leaves what is known about its rows untouched.
public sealed partial class Node
{
    /// <summary>Below this many children, asking which of them lie in an area costs more than looking at all.</summary>
    const int CulledFrom = 64;

    Rect? ownBounds;
    Rect? placedBounds;
    bool hasSortLayers;

    /// <summary>The area that the subtree covers, in the node's own space.</summary>
    internal Rect SubtreeBounds => ownBounds ??= MeasureBounds();

    /// <summary>The area that the subtree covers, in the parent's space.</summary>
    internal Rect PlacedBounds => placedBounds ??= (ownBounds ??= MeasureBounds()).Transform(LocalMatrix);

    /// <summary>Whether a node below this one has a sort layer of its own, so that drawing must look for it.</summary>
    internal bool HasSortLayers
    {
        get
        {
            ownBounds ??= MeasureBounds();
            return hasSortLayers;
        }
    }

    /// <summary>The children that may reach into an area of this node's space; the others lie outside it.</summary>
    internal ReadOnlySpan<Node> ChildrenWithin(Rect area)
    {
        var all = ChildSpan;
        return all.Length >= CulledFrom && Get<IChildCulling>() is { } culling
            ? all[culling.ChildrenWithin(area)]
            : all;
    }

    /// <summary>Asks for a new drawing, if this node can be seen at all.</summary>
    public void Redraw()
    {
        if (!IsActiveInHierarchy)
            return;
        Stage.Invalidate();
        if (StillPicture.Count == 0)
            return;
        for (var node = this; node is not null; node = node.Parent)
            node.ActiveStill?.Changed();
    }

    /// <summary>
    /// To be called when the <see cref="Graphic.Bounds"/> of one of its graphics change by themselves.
    /// </summary>
    public void InvalidateBounds()
    {
        if (ownBounds is null)
            return;
        ownBounds = null;
        InvalidatePlacement();
    }

    void InvalidatePlacement()
    {
        placedBounds = null;
        Parent?.InvalidateBounds();
    }

    Rect MeasureBounds()
    {
        var bounds = Rect;
        foreach (var component in components)
        {
            if (component is Graphic graphic)
                bounds = bounds.Union(graphic.Bounds);
        }

        var clips = ActiveMask is Clip;
        hasSortLayers = false;
        foreach (var child in children)
        {
            if (!child.active)
                continue;
            if (!clips)
                bounds = bounds.Union(child.PlacedBounds);
            hasSortLayers |= child.ActiveSortLayer is not null || child.HasSortLayers;
        }

        return bounds;
    }
}
