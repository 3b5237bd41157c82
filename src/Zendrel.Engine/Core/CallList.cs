namespace Zendrel.Engine;

/// <summary>The components that get one per-frame callback, in the order in which they started.</summary>
sealed class CallList(Action<Component> callback)
{
    readonly List<Component?> components = [];
    readonly Dictionary<Component, int> slots = [];

    public void Add(Component component)
    {
        if (slots.TryAdd(component, components.Count))
            components.Add(component);
    }

    // Only the slot is emptied, since callbacks add and remove components while the list is being walked.
    public void Remove(Component component)
    {
        if (slots.Remove(component, out var slot))
            components[slot] = null;
    }

    public void Clear()
    {
        components.Clear();
        slots.Clear();
    }

    public void Run()
    {
        if (slots.Count != components.Count)
            Compact();
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            if (components[i] is { } component)
                Log.Guard(component, callback);
        }
    }

    void Compact()
    {
        components.RemoveAll(static component => component is null);
        for (var i = 0; i < components.Count; i++)
            slots[components[i]!] = i;
    }
}
