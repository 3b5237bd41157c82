namespace Zendrel.Game;

/// <summary>The owners of one cache entry, each with what it wants done when the value arrives.</summary>
public sealed class ReferenceObjects<TValue> where TValue : class
{
    readonly Dictionary<ILifetime, Item> referenceObjects = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether any owner is still alive.</summary>
    public bool IsReference
    {
        get
        {
            Check();
            return referenceObjects.Count > 0;
        }
    }

    /// <summary>Adds an owner. One that is already there keeps its first callback.</summary>
    public void Register(ILifetime refobj, CacheCallback<TValue>? act)
    {
        // A team logo is never cut back, and its dead owners' callbacks would keep whole screens in memory.
        Check();
        referenceObjects.TryAdd(refobj, new Item(act));
    }

    /// <summary>Forgets the owners that have been destroyed.</summary>
    public void Check()
    {
        foreach (var owner in referenceObjects.Keys)
        {
            if (!owner.IsAlive)
                referenceObjects.Remove(owner);
        }
    }

    /// <summary>Delivers to every living owner. A callback may add or destroy owners, or throw.</summary>
    /// <param name="instant">Whether the value is shown at once, in place of one already shown.</param>
    public void Invoke(TValue? value, bool instant = false)
    {
        Check();
        foreach (var (owner, item) in referenceObjects.ToList())
        {
            if (owner.IsAlive && item.callback is { } callback)
                Log.Guard(callback, callback => callback(value, instant));
        }
    }

    readonly record struct Item(CacheCallback<TValue>? callback);
}
