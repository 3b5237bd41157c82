using Dapper;

namespace Zendrel.Server;

/// <summary>
/// Statements inside the current transaction. A row is read as a single value, a tuple, or a record whose parameters
/// are the selected columns in order (<c>card_code</c> fills <c>CardCode</c>).
/// </summary>
sealed class Sql(PreparedConnection connection)
{
    static Sql() => RowMapping.Install();

    /// <summary>A count that moves with every row that a statement, its triggers or its cascades change.</summary>
    public int Changes => connection.Changes;

    /// <returns>How many rows changed.</returns>
    public int Run(string sql, object? args = null) => connection.For(sql).Execute(sql, args);

    /// <returns>The id of the new row.</returns>
    public int Insert(string sql, object? args = null) => One<int>(sql + "; SELECT last_insert_rowid()", args);

    public List<T> All<T>(string sql, object? args = null) =>
        connection.For(sql).Query<T>(sql, args).AsList();

    /// <summary>The first row, which has to exist.</summary>
    public T One<T>(string sql, object? args = null) => connection.For(sql).QueryFirst<T>(sql, args);

    /// <summary>The first row; null, 0 or false when there is none.</summary>
    public T? Find<T>(string sql, object? args = null) =>
        connection.For(sql).QueryFirstOrDefault<T>(sql, args);

    public bool Any(string sql, object? args = null) => One<bool>($"SELECT EXISTS ({sql})", args);
}
