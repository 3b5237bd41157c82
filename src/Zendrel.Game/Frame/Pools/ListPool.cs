namespace Zendrel.Game;

/// <summary>Lends out empty lists: <c>using var handle = ListPool&lt;int&gt;.Get(out var list);</c></summary>
public abstract class ListPool<T> : PoolBase<List<T>, ListPoolOp<T>>;

/// <summary>Makes and empties the lists of <see cref="ListPool{T}"/>.</summary>
public readonly struct ListPoolOp<T> : IPoolOp<List<T>>
{
    public List<T> Create() => [];

    public bool Clear(List<T>? value)
    {
        value?.Clear();
        return value is not null;
    }
}
