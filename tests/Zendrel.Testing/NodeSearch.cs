/*
 * Flattens a node's subtree into a new list, depth first, each parent before its children.
 */
namespace Zendrel.Testing;

public static class NodeSearch
{
    /// <summary>The active nodes under this one, in drawing order.</summary>
    public static List<Node> Descendants(this Node node)
    {
        var found = new List<Node>();
        Collect(node);
        return found;

        void Collect(Node parent)
        {
            // Skipping an inactive child also leaves out its whole subtree, even nodes active
            // themselves.
            foreach (var child in parent.Children.Where(child => child.Active))
            {
                found.Add(child);
                Collect(child);
            }
        }
    }
}
