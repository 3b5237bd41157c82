/*
 * Chains queries over pooled lists, returning each source list to the pool as soon as its result
 * has been copied out. Where and Select take the handle by value, so the caller's own copy still
 * points at the returned list and must be neither used nor disposed afterwards; ToList takes it by
 * reference and can empty it.
 */
namespace Zendrel.Game;

/// <summary>Queries over pooled lists. All but <see cref="ForEach"/> use up the handle that they are given.</summary>
public static class ListPoolUtil
{
    /// <summary>Hands the list over for good, and leaves the handle empty.</summary>
    public static List<T> ToList<T>(this ref PoolBase<List<T>, ListPoolOp<T>>.Handle handle) => handle.Free();

    public static ListPool<T>.Handle ToListPool<T>(this IEnumerable<T> e, out List<T> ret)
    {
        var handle = ListPool<T>.Get(out ret);
        ret.AddRange(e);
        return handle;
    }

    public static ListPool<T>.Handle Where<T>(
        this PoolBase<List<T>, ListPoolOp<T>>.Handle values, Func<T, bool> pred, out List<T> results)
    {
        // The results are copied before the source is cleared at the end of the using; a lazy
        // query handed out here would find an emptied list.
        using (values)
            return values.value.Where(pred).ToListPool(out results);
    }

    public static ListPool<TResult>.Handle Select<T, TResult>(
        this PoolBase<List<T>, ListPoolOp<T>>.Handle values, Func<T, TResult> func, out List<TResult> results)
    {
        using (values)
            return values.value.Select(func).ToListPool(out results);
    }

    public static void ForEach<T>(this PoolBase<List<T>, ListPoolOp<T>>.Handle handle, Action<T> func) =>
        handle.value.ForEach(func);

    public static T ExpectOne<T>(this PoolBase<List<T>, ListPoolOp<T>>.Handle handle)
    {
        using (handle)
            return handle.value.ExpectOne();
    }

    public static T ExpectOne<T>(this IEnumerable<T> values)
    {
        using var handle = values.ToListPool(out var all);
        // An empty sequence throws with "Found 0" and two items with "Found 2"; the borrowed list
        // goes back either way.
        return all is [var only] ? only : throw new Exception($"Invalid ExpectOne. Found {all.Count}");
    }
}
