namespace Zendrel.Engine;

/// <summary>
/// Kept by a node with a great many children that lie in order, such as the tiles of a long list, so that drawing
/// and hit-testing need not pass over every one of them.
/// </summary>
public interface IChildCulling
{
    /// <summary>
    /// The children that may reach into an area of the node's own space, as a range of their indices. Every child
    /// outside the range lies wholly outside the area; when in doubt, give all of them.
    /// </summary>
    Range ChildrenWithin(Rect area);
}
