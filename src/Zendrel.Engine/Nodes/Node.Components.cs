namespace Zendrel.Engine;

public sealed partial class Node
{
    // Replaced, never changed, so that a hook can add or remove components while others are being told.
    Component[] components = [];

    // What drawing and layout ask of every node, kept at hand.
    LayoutGroup? layoutGroup;
    SizeFitter? sizeFitter;

    public IReadOnlyList<Component> Components => components;

    internal ReadOnlySpan<Component> ComponentSpan => components;
    internal Group? ActiveGroup { get; private set; }
    internal Mask? ActiveMask { get; private set; }
    internal SortLayer? ActiveSortLayer { get; private set; }
    internal bool IsSortScope { get; private set; }
    internal StillPicture? ActiveStill { get; private set; }

    /// <summary>
    /// Whether the controls in it may answer the pointer: no group at or above it holds them back, as a dialog's
    /// does while it fades in.
    /// </summary>
    public bool TakesTaps
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node.ActiveGroup is { Interactable: false })
                    return false;
            }

            return true;
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a live node it wakes at once, so set it up in its initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} already belongs to a node.");
        component.Node = this;
        components = [.. components, component];
        ComponentToggled(component);
        if (IsAlive)
            component.Refresh();
        else
            component.Die();
        return component;
    }

    /// <summary>The first component of that class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this node or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((child.active || includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Remove(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        ComponentToggled(component);
    }

    internal void ComponentToggled(Component component)
    {
        ActiveGroup = FirstEnabled<Group>();
        ActiveMask = FirstEnabled<Mask>();
        ActiveSortLayer = FirstEnabled<SortLayer>();
        IsSortScope = FirstEnabled<SortScope>() is not null;
        ActiveStill = FirstEnabled<StillPicture>();
        layoutGroup = FirstEnabled<LayoutGroup>();
        sizeFitter = FirstEnabled<SizeFitter>();
        if (component is IMeasurable or SizeFitter)
            InvalidateLayout();
        if (component is Graphic or Group or Mask or SortLayer)
        {
            InvalidateBounds();
            Redraw();
        }
    }

    T? FirstEnabled<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.Enabled && component is T found)
                return found;
        }

        return null;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.active || includeInactive)
                child.Collect(found, includeInactive);
        }
    }
}
