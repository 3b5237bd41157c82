using System.Collections;

namespace Zendrel.Server;

/// <summary>The rows of one content file, in the file's order and by code.</summary>
public sealed class Table<T> : IReadOnlyCollection<T> where T : class, IRow
{
    readonly T[] rows;
    readonly Dictionary<int, T> byCode;

    internal Table(IEnumerable<T> rows)
    {
        this.rows = [.. rows];
        byCode = this.rows.DistinctBy(row => row.Code).ToDictionary(row => row.Code);
    }

    public int Count => rows.Length;

    /// <summary>For codes that the content or the database vouches for. A caller's code goes through Find.</summary>
    public T this[int code] => Find(code) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} {code}.");

    public T? Find(int code) => byCode.GetValueOrDefault(code);

    public bool Has(int code) => byCode.ContainsKey(code);

    public IEnumerator<T> GetEnumerator() => rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
