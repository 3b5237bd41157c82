namespace Zendrel.Game;

/// <summary>A pooled widget's own behaviour, which stays on it while it is parked.</summary>
public interface IUIItemPoolItem
{
    /// <summary>Called just before it is parked.</summary>
    void OnGotoPool();
}

/// <summary>Recycles widgets by layout path. They come back when released, or when their parent goes.</summary>
public sealed partial class UIItemPool : Component
{
    const int MaxParked = 33;

    static UIItemPool? instance;

    readonly Dictionary<string, Node?> prefabDict = [];
    readonly Dictionary<string, List<Node>> poolDict = [];

    public static UIItemPool Instance => Existing ?? (instance = CreatePool());

    static UIItemPool? Existing => instance is { IsAlive: true } ? instance : null;

    /// <summary>Gives a widget back; without a pool it is destroyed.</summary>
    public static void Return(Node? obj)
    {
        if (Existing is { } pool)
            pool.Release(obj);
        else
            obj?.Destroy();
    }

    /// <summary>Destroys the pool with everything that is parked in it.</summary>
    public static void ReleaseAll()
    {
        Existing?.Node.DestroyNow();
        instance = null;
    }

    /// <summary>The sleeping template of a layout, or null when there is no such layout.</summary>
    public Node? GetPrefab(string path)
    {
        if (!prefabDict.TryGetValue(path, out var prefab))
            prefabDict[path] = prefab = Layouts.Exists(path) ? Layouts.Build(path) : null;
        return prefab;
    }

    /// <summary>A new widget that the pool does not track.</summary>
    public Node Instantiate(string path, Node parent, bool worldPositionStays = false)
    {
        var obj = Layouts.Build(path);
        obj.SetParent(parent, worldPositionStays);
        return obj;
    }

    /// <summary>The widget of this layout that was parked last, or a new one.</summary>
    public Node Create(string path, Node parent, bool worldPositionStays = false)
    {
        var obj = TakeParked(path);
        if (obj is null)
        {
            obj = Instantiate(path, parent, worldPositionStays);
            obj.Add(new UIItemPoolItem { prefabPath = path });
            UIItemPoolReleaser.AddRelease(parent, obj);
            return obj;
        }

        var prefab = GetPrefab(path)!;
        (obj.Position, obj.Angle, obj.Scale) = (prefab.Position, prefab.Angle, prefab.Scale);
        obj.SetParent(parent, worldPositionStays);
        obj.Require<UIItemPoolItem>().recycleCount++;
        UIItemPoolReleaser.AddRelease(parent, obj);
        obj.Active = true;
        return obj;
    }

    /// <summary>Parks a widget, or destroys it when it is not the pool's or enough of its kind are parked.</summary>
    public void Release(Node? obj)
    {
        // Parked twice, it would later be handed to two owners.
        if (obj is not { IsAlive: true } || obj == Node || obj.Parent == Node)
            return;
        if (obj.Get<UIItemPoolItem>() is not { prefabPath.Length: > 0 } item)
        {
            obj.DestroyNow();
            return;
        }

        item.releaser?.list.Remove(obj);
        obj.Active = false;
        obj.SetParent(Node);

        var parked = Parked(item.prefabPath);
        if (parked.Count >= MaxParked)
        {
            obj.DestroyNow();
            return;
        }

        obj.Get<IUIItemPoolItem>()?.OnGotoPool();
        foreach (var added in obj.Components.Where(c => c is not (UIItemPoolItem or IUIItemPoolItem)))
            added.DestroyNow();
        parked.Add(obj);
    }

    [StaticReset]
    static void ResetStatics() => instance = null;

    static UIItemPool CreatePool()
    {
        var node = Node.Create(nameof(UIItemPool));
        node.AnchorTo(Vector2.Zero);
        node.Add(new Group { Alpha = 0 });
        return node.Add<UIItemPool>();
    }

    List<Node> Parked(string path) => poolDict.TryGetValue(path, out var parked) ? parked : poolDict[path] = [];

    Node? TakeParked(string path)
    {
        var parked = Parked(path);
        while (parked is [.., var last])
        {
            parked.RemoveAt(parked.Count - 1);
            if (last.IsAlive)
                return last;
        }
        return null;
    }

    /// <summary>Marks a widget that the pool made.</summary>
    public sealed class UIItemPoolItem : Component
    {
        public string prefabPath = "";
        public int recycleCount;

        // Remembered here because the widget may have been moved to another parent since.
        internal UIItemPoolReleaser? releaser;
    }

    /// <summary>Sits on a parent, and rescues the widgets made under it when it is destroyed.</summary>
    public sealed class UIItemPoolReleaser : Component
    {
        public readonly List<Node> list = [];

        public static void AddRelease(Node parent, params ReadOnlySpan<Node> objs)
        {
            var releaser = parent.GetOrAdd<UIItemPoolReleaser>();
            foreach (var obj in objs)
            {
                if (obj.Get<UIItemPoolItem>() is { } item)
                {
                    item.releaser?.list.Remove(obj);
                    item.releaser = releaser;
                }
                releaser.list.Add(obj);
            }
        }

        protected override void Destroyed()
        {
            if (Existing is not { } pool)
                return;
            foreach (var obj in list.ToArray())
                pool.Release(obj);
            list.Clear();
        }
    }
}
