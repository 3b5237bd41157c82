namespace Zendrel.Engine;

/// <summary>
/// A component whose content has a natural size. When that changes it calls <see cref="Node.InvalidateLayout"/>.
/// </summary>
public interface IMeasurable
{
    /// <param name="maxWidth">The width on offer; positive infinity for no limit.</param>
    Vector2 PreferredSize(float maxWidth);
}
