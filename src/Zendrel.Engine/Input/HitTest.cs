/*
 * Walks the node tree from the stage's root, carrying the point into each node's own space, and
 * lists the nodes there that block touches. A parent is listed before its children, so of two hits
 * in one layer the later is on top. Both queries refill the one shared list before they read it.
 */
namespace Zendrel.Engine;

/// <summary>Finds what the pointer would touch at a point of the screen.</summary>
public static class HitTest
{
    static readonly List<(Node Node, int Order)> Hits = [];

    public static Node? Top(Vector2 point)
    {
        Collect(point);
        (Node? Node, int Order) top = (null, int.MinValue);
        foreach (var hit in Hits)
        {
            if (hit.Order >= top.Order)
                top = hit;
        }

        return top.Node;
    }

    /// <summary>Every node that blocks touches there, the topmost first.</summary>
    public static List<Node> All(Vector2 point)
    {
        Collect(point);
        // The sort is stable, so A0, B5, C0 becomes A, C, B, and reversed B, C, A.
        return [.. Hits.OrderBy(hit => hit.Order).Select(hit => hit.Node).Reverse()];
    }

    static void Collect(Vector2 point)
    {
        Hits.Clear();
        Visit(Stage.Root, point, point, 0);
    }

    static void Visit(Node node, Vector2 world, Vector2 inParent, int order)
    {
        if (node.ActiveGroup is { BlocksTouches: false } || node.ActiveMask?.Admits(world) == false)
            return;
        // A matrix without an inverse, such as a scale of zero, cannot map the point back, so the
        // subtree is skipped.
        if (!Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return;
        var local = Vector2.Transform(inParent, inverse);
        order = node.ActiveSortLayer?.Order ?? order;
        var first = Hits.Count;
        if (node.Rect.Contains(local) && BlocksTouches(node))
            Hits.Add((node, order));
        foreach (var child in node.ChildrenWithin(new Rect(local.X, local.Y, 0, 0)))
        {
            if (child.Active && child.PlacedBounds.Contains(local))
                Visit(child, world, local, order);
        }

        if (node is { IsSortScope: true, ActiveSortLayer: null })
            Flatten(first, order);
    }

    /// <summary>Puts the hits from an index on in their own order, and then all into one layer.</summary>
    static void Flatten(int first, int order)
    {
        // Insertion sort keeps equal orders in sequence: orders 0, 5, 2 in a scope of layer 0
        // become 0, 2, 5 and then all 0, and position alone ranks them.
        for (var i = first + 1; i < Hits.Count; i++)
        {
            for (var j = i; j > first && Hits[j].Order < Hits[j - 1].Order; j--)
                (Hits[j], Hits[j - 1]) = (Hits[j - 1], Hits[j]);
        }

        for (var i = first; i < Hits.Count; i++)
            Hits[i] = (Hits[i].Node, order);
    }

    static bool BlocksTouches(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true, BlocksTouches: true })
                return true;
        }

        return false;
    }
}
