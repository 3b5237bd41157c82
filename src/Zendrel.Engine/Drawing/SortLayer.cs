namespace Zendrel.Engine;

/// <summary>
/// Lifts a subtree out of sibling order: it is drawn, and hit, above everything of a lower order. What has no
/// layer of its own is in its nearest ancestor's, or in layer 0. Clips and fades of its ancestors still apply.
/// </summary>
public sealed class SortLayer : Component
{
    public int Order
    {
        get;
        set
        {
            field = value;
            Node?.Redraw();
        }
    }

    /// <summary>The order in force at a node.</summary>
    public static int OrderAt(Node? node) => node is null ? 0 : node.ActiveSortLayer?.Order ?? OrderAt(node.Parent);
}

/// <summary>Keeps the layers of a subtree to itself: they order its parts, and the whole stays in its place.</summary>
public sealed class SortScope : Component;
