namespace Zendrel.Game;

/// <summary>Remembers which item a reused cell or row shows.</summary>
public sealed class IndexedGameObject : Component
{
    public int index = -1;
}

public static class IndexedGameObjectExt
{
    public static int GetIndex(this Node obj) => obj.GetOrAdd<IndexedGameObject>().index;

    public static void SetIndex(this Node obj, int index) => obj.GetOrAdd<IndexedGameObject>().index = index;

    /// <summary>Stores the index; true if the node showed another one until now.</summary>
    public static bool CheckIndex(this Node obj, int index)
    {
        var changed = obj.GetIndex() != index;
        obj.SetIndex(index);
        return changed;
    }
}
