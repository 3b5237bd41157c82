namespace Zendrel.Game;

/// <summary>Lives as long as a reused row shows one index. Loads that it owns go stale when the row moves on.</summary>
public sealed class ScrollItemLifetime : Component
{
    public int listItemIndex = -1;
}

public static class ScrollItemLifetimeExt
{
    public static ScrollItemLifetime CreateScrollItemLifetime(this Component row, int index) =>
        row.Node.CreateScrollItemLifetime(index);

    public static ScrollItemLifetime CreateScrollItemLifetime(this Node row, int index)
    {
        var lifetime = row.Get<ScrollItemLifetime>();
        if (lifetime?.listItemIndex == index)
            return lifetime;
        lifetime?.DestroyNow();
        return row.Add(new ScrollItemLifetime { listItemIndex = index });
    }
}
