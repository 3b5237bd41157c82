using System.Data.Common;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zendrel.Server;

/// <summary>
/// A connection that compiles each statement once. Dapper makes and drops a command for every call, and compiling
/// takes several times as long as running the small statements that a request is made of.
/// </summary>
sealed class PreparedConnection(string connectionString) : SqliteConnection(connectionString)
{
    readonly Dictionary<string, KeptCommand> commands = [];
    KeptCommand? next;

    /// <summary>
    /// Starts a transaction that writes. The library's own transactions prepare their statements anew each time,
    /// which costs a request as much as a few of its queries.
    /// </summary>
    public void Begin() => Execute("BEGIN IMMEDIATE");

    public void Commit() => Execute("COMMIT");

    /// <summary>Undoes the transaction, unless SQLite has already done so, as it does after some errors.</summary>
    public void RollBack()
    {
        if (raw.sqlite3_get_autocommit(Handle) == 0)
            Execute("ROLLBACK");
    }

    /// <summary>The rows changed since the connection opened; two readings differ if a row changed between.</summary>
    public int Changes => raw.sqlite3_total_changes(Handle);

    /// <summary>How many statements have run on this connection.</summary>
    public long Statements { get; private set; }

    /// <summary>Makes the next command the one that is kept for this text.</summary>
    public SqliteConnection For(string sql)
    {
        Statements++;
        if (!commands.TryGetValue(sql, out next))
            commands[sql] = next = new KeptCommand { Connection = this };
        return this;
    }

    void Execute(string sql)
    {
        For(sql);
        using var command = CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public override SqliteCommand CreateCommand()
    {
        var command = next ?? base.CreateCommand();
        next = null;
        command.Parameters.Clear();
        return command;
    }

    public override void Close()
    {
        foreach (var command in commands.Values)
            command.Release();
        commands.Clear();
        base.Close();
    }

    sealed class KeptCommand : SqliteCommand
    {
        public void Release() => base.Dispose(disposing: true);

        public override SqliteParameter CreateParameter() => new Named();

        protected override DbParameter CreateDbParameter() => CreateParameter();

        protected override void Dispose(bool disposing)
        {
            // It lives as long as the connection, which releases it.
        }
    }

    /// <summary>
    /// A parameter named as the statements name it. Dapper leaves off the @, so SQLite was asked for each name twice,
    /// once without it and once with it, every time that a statement ran.
    /// </summary>
    sealed class Named : SqliteParameter
    {
        [AllowNull]
        public override string ParameterName
        {
            get => base.ParameterName;
            set => base.ParameterName = value is ['@' or '$' or ':', ..] or null or "" ? value : "@" + value;
        }
    }
}
