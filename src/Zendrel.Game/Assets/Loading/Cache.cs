namespace Zendrel.Game;

/// <summary>Receives a cached value: at once (null while it is still loading), and again when it arrives.</summary>
public delegate void CacheCallback<in TValue>(TValue? value, bool instant) where TValue : class;

/// <summary>
/// Loaded values and the screen objects that want them. Past its limit it drops the entries that no living object
/// wants, least recently used first, so nobody ever has to hand a value back.
/// </summary>
public sealed class Cache<TKey, TValue>(string name, int limit, Action<TValue?> DestroyFunc)
    where TKey : notnull where TValue : class
{
    readonly Dictionary<TKey, DictValue> dict = [];
    long accessCount;

    public string cacheName { get; } = name;

    /// <summary>A soft limit: entries with a living owner stay, however many there are.</summary>
    public int limit { get; } = limit;

    public int Count => dict.Count;

    /// <summary>Whether every entry has either arrived or failed.</summary>
    public bool AllLoaded => dict.Values.All(entry => entry.state != DictValue.State.None);

    /// <summary>Adds an owner, and calls it back at once with whatever the entry holds.</summary>
    public void RegisterKey(TKey key, ILifetime? reference, CacheCallback<TValue>? success)
    {
        if (reference is not { IsAlive: true })
            return;
        var entry = EntryOf(key);
        entry.refObjects.Register(reference, success);
        entry.access = accessCount++;
        if (entry.value is not (Picture { IsDisposed: true } or ILifetime { IsAlive: false }))
            success?.Invoke(entry.value, instant: true);
    }

    /// <summary>Stores a value and delivers it. A value that it replaces is the caller's to destroy.</summary>
    public void RegisterData(TKey key, TValue? value)
    {
        if (dict.Count > limit)
            CutBack();
        var entry = EntryOf(key);
        entry.value = value;
        entry.state = DictValue.State.Cached;
        entry.refObjects.Invoke(value);
        entry.access = accessCount++;
    }

    /// <summary>
    /// Puts a better value in place of <paramref name="standIn"/>, shown at once, and destroys the stand-in. If the
    /// entry holds something else by now, the better value is destroyed instead.
    /// </summary>
    public void Upgrade(TKey key, TValue standIn, TValue value)
    {
        if (dict.GetValueOrDefault(key) is not { state: DictValue.State.Cached } entry || entry.value != standIn)
        {
            DestroyFunc(value);
            return;
        }

        entry.value = value;
        entry.refObjects.Invoke(value, instant: true);
        DestroyFunc(standIn);
    }

    /// <summary>Delivers a stand-by value without storing it.</summary>
    public void RegisterProvisionalData(TKey key, TValue? value) =>
        dict.GetValueOrDefault(key)?.refObjects.Invoke(value);

    public void Fail(TKey key) => dict.GetValueOrDefault(key)?.state = DictValue.State.Failed;

    /// <summary>Marks a value as out of date, so that the next request loads it again.</summary>
    public void Vanish(TKey key) => Fail(key);

    /// <summary>Whether the key is loaded or loading.</summary>
    public bool IsCaching(TKey key) => dict.GetValueOrDefault(key) is { state: not DictValue.State.Failed };

    public bool IsFailed(TKey key) => dict.GetValueOrDefault(key) is { state: DictValue.State.Failed };

    /// <summary>Whether a living object still wants the key.</summary>
    public bool IsOwned(TKey key) => dict.GetValueOrDefault(key) is { refObjects.IsReference: true };

    public TValue? GetCachingData(TKey key) => dict.GetValueOrDefault(key)?.value;

    /// <summary>Drops an entry, owned or not.</summary>
    public void Remove(TKey key)
    {
        if (dict.Remove(key, out var entry))
            DestroyFunc(entry.value);
    }

    /// <summary>Drops everything, for when the cache's holder goes.</summary>
    public void Clear()
    {
        foreach (var key in dict.Keys.ToList())
            Remove(key);
    }

    /// <summary>Drops what has arrived and is no longer wanted, however far the cache is from its limit.</summary>
    public void RemoveUnowned()
    {
        foreach (var key in dict.Keys.Where(key => dict[key].state != DictValue.State.None && !IsOwned(key)).ToList())
            Remove(key);
    }

    /// <summary>
    /// Lets go of the owners that have been destroyed, and keeps every value. Their callbacks hold the screens they
    /// came from, which would otherwise stay in memory until the next request for the same key.
    /// </summary>
    public void ForgetDeadOwners()
    {
        foreach (var entry in dict.Values)
            entry.refObjects.Check();
    }

    void CutBack()
    {
        var unowned = dict.Where(pair => !pair.Value.refObjects.IsReference).OrderBy(pair => pair.Value.access);
        foreach (var (key, _) in unowned.ToList())
        {
            Remove(key);
            if (dict.Count < limit)
                return;
        }
    }

    DictValue EntryOf(TKey key) => dict.GetValueOrDefault(key) ?? (dict[key] = new());

    sealed class DictValue
    {
        public enum State
        {
            None,
            Cached,
            Failed,
        }

        public readonly ReferenceObjects<TValue> refObjects = new();
        public State state;
        public TValue? value;
        public long access;
    }
}
