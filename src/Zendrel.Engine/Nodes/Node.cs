using System.Runtime.InteropServices;

namespace Zendrel.Engine;

/// <summary>
/// A named rectangle in a tree, carrying components. Siblings are drawn in order. A new node is asleep until it
/// hangs, through active parents, from <see cref="Stage.Root"/>.
/// </summary>
public sealed partial class Node(string name = "") : ILifetime
{
    readonly List<Node> children = [];
    bool active = true;
    bool isRoot;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsAlive { get; private set; } = true;

    /// <summary>A child of the root with this mark survives <see cref="Stage.LoadScene"/>.</summary>
    public bool IsPersistent { get; set; }

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The node's own switch; an inactive parent still keeps it from running.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>The place among its siblings; later ones are drawn on top. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent.ChildrenChanged();
        }
    }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A new live node, under the stage's root unless a parent is given.</summary>
    public static Node Create(string name, Node? parent = null) => (parent ?? Stage.Root).AddChild(new Node(name));

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves it to the end of another node's children, or out of the tree.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant.");

        var (world, oldSize) = (keepWorldPlacement ? WorldMatrix : default, Size);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.ChildrenChanged();
        RefreshRect();
        if (keepWorldPlacement)
            Restore(world, oldSize);

        // A late arrival under a parent that is gone would never hear of its own end.
        if (parent is { IsAlive: false })
            DestroyNow();
        else
            RefreshActivity();
    }

    /// <summary>A copy of this subtree under the given parent, or asleep outside the tree without one.</summary>
    public Node Clone(Node? parent = null)
    {
        var copy = Cloner.Clone(this);
        copy.SetParent(parent);
        return copy;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether it is that node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child at a path of names such as "Panel/Title", active or not.</summary>
    public Node? Child(string path) => path.Split('/')
        .Aggregate((Node?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>The descendant of that name that is nearest to this node.</summary>
    public Node? Find(string name, bool includeInactive = false)
    {
        var pending = new Queue<Node>(children);
        while (pending.TryDequeue(out var node))
        {
            if (!node.active && !includeInactive)
                continue;
            if (node.Name == name)
                return node;
            node.children.ForEach(pending.Enqueue);
        }

        return null;
    }

    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        foreach (var component in components)
            component.Die();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        IsActiveInHierarchy = false;
        Detach();
    }

    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
            children[i].DestroyNow();
    }

    public override string ToString() => Name;

    internal static Node NewRoot() =>
        new("Stage") { isRoot = true, IsActiveInHierarchy = true, Pivot = Vector2.Zero, Size = Display.Size };

    void Detach()
    {
        if (Parent is null)
            return;

        // Lists are mostly emptied from the end.
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent.ChildrenChanged();
        Parent = null;
    }

    void ChildrenChanged()
    {
        Redraw();
        InvalidateBounds();
        if (layoutGroup is not null)
            InvalidateLayout();
        MarkLayoutBelow();
    }

    void RefreshActivity()
    {
        var now = IsAlive && active && (isRoot || Parent is { IsActiveInHierarchy: true });
        if (now == IsActiveInHierarchy)
            return;
        if (now)
            LayoutNow();

        // Every flag is right before the first hook runs, since a hook may switch other nodes of the subtree.
        var affected = new List<Component>();
        SetActiveInHierarchy(now, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    // Children come first, so that a screen which wakes finds its widgets ready.
    void SetActiveInHierarchy(bool value, List<Component> affected)
    {
        IsActiveInHierarchy = value;
        foreach (var child in children)
        {
            if (child.active)
                child.SetActiveInHierarchy(value, affected);
        }

        affected.AddRange(components);
    }
}
