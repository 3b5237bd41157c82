using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Zendrel.Server;

/// <summary>The one SQLite file. Transactions take turns, so a rule never has to think about another request.</summary>
sealed class Database : IDisposable
{
    const int BusyCode = 5;
    const int LockedCode = 6;

    /// <summary>
    /// How long a statement waits for another program's hold on the file before it gives up. Once open the file is
    /// this connection's alone, so only the start ever waits, and a player should hear at once why it cannot go on,
    /// not after the library's half a minute.
    /// </summary>
    const int BusySeconds = 2;

    readonly PreparedConnection connection;
    readonly SemaphoreSlim turn = new(1);
    readonly Dictionary<string, TimeSpan> longestHolds = [];

    Database(string path) => connection = new PreparedConnection(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Pooling = false,
        ForeignKeys = true,
        DefaultTimeout = BusySeconds,
    }.ToString());

    /// <inheritdoc cref="PreparedConnection.Statements"/>
    public long Statements => connection.Statements;

    /// <summary>Opens or creates the file and brings its tables up to date.</summary>
    /// <param name="secrets">The key behind the digests that migrations write with <c>link_digest</c>.</param>
    public static Database Open(string path, Secrets secrets)
    {
        var database = new Database(path);
        try
        {
            database.Prepare(secrets);
            return database;
        }
        catch (Exception error) when (error is SqliteException { SqliteErrorCode: BusyCode or LockedCode })
        {
            database.connection.Dispose();
            throw new ServerStartException(
                $"The database {path} is in use by another program. Close it and start again.",
                $"データベース {path} を別のプログラムが使っています。そのプログラムを閉じてから、もう一度起動してください。",
                error);
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            database.connection.Dispose();
            var detail = error.Message.ReplaceLineEndings(" ");
            throw new ServerStartException(
                $"The database {path} is damaged or cannot be used, and was left as it is, to be restored from a backup: {detail}",
                $"データベース {path} が壊れているか使えないため、起動できません。バックアップから戻せるよう、ファイルはそのまま残してあります: {detail}",
                error);
        }
    }

    /// <summary>
    /// The longest that each holder has kept the others waiting, its commit included, since the last time that they
    /// were taken.
    /// </summary>
    public Dictionary<string, TimeSpan> TakeLongestHolds()
    {
        lock (longestHolds)
        {
            var taken = new Dictionary<string, TimeSpan>(longestHolds);
            longestHolds.Clear();
            return taken;
        }
    }

    /// <summary>Runs the work as one transaction: an exception undoes all of it.</summary>
    /// <param name="holder">Whose turn it is, for <see cref="TakeLongestHolds"/>.</param>
    public async Task<T> TransactAsync<T>(Func<Sql, T> work, string holder)
    {
        await turn.WaitAsync();
        return Run(work, holder);
    }

    /// <inheritdoc cref="TransactAsync"/>
    public T Transact<T>(Func<Sql, T> work)
    {
        turn.Wait();
        return Run(work, holder: null);
    }

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }

    T Run<T>(Func<Sql, T> work, string? holder)
    {
        var began = Stopwatch.GetTimestamp();
        try
        {
            connection.Begin();
            try
            {
                var result = work(new Sql(connection));
                connection.Commit();
                return result;
            }
            catch
            {
                connection.RollBack();
                throw;
            }
        }
        finally
        {
            if (holder is not null)
                Note(holder, Stopwatch.GetElapsedTime(began));
            turn.Release();
        }
    }

    void Note(string holder, TimeSpan held)
    {
        lock (longestHolds)
        {
            if (held > longestHolds.GetValueOrDefault(holder))
                longestHolds[holder] = held;
        }
    }

    void Prepare(Secrets secrets)
    {
        connection.Open();
        connection.CreateFunction(
            "link_digest",
            (long provider, string identity) => secrets.LinkDigest((Provider)provider, identity),
            isDeterministic: true);
        var sql = new Sql(connection);

        // Only this connection ever opens the file, since the data folder is locked to one server. Holding the file's
        // lock throughout spares every transaction the locking calls of a shared log index; it has to be said before
        // the file is first read.
        sql.Run("PRAGMA locking_mode = EXCLUSIVE");

        // Checked before anything is written: a damaged file may still be worth rescuing by hand.
        if (sql.One<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
            throw new InvalidDataException(verdict);

        // What a row no longer holds is overwritten, so that a copy of the file keeps no secret that was taken out of
        // it, such as an identity that a migration turned into a digest.
        sql.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA secure_delete = ON");

        // A migration may have taken secrets out, whose old pages would otherwise stay in the log for a while. A
        // rewrite cannot be part of a transaction, so it is asked for by a row, which goes only once it is done.
        var migrated = Transact(Migrations.Apply);
        var rewritten = sql.Any("SELECT 1 FROM rewrite_due");
        if (rewritten)
        {
            sql.Run("VACUUM");
            sql.Run("DELETE FROM rewrite_due");
        }

        if (migrated > 0 || rewritten)
            sql.Run("PRAGMA wal_checkpoint(TRUNCATE)");
    }
}
