using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Zendrel.Server;

/// <summary>Everything that outlives a request: the data folder, the content, the clock and the dice.</summary>
sealed class Realm : IAsyncDisposable
{
    const int FaultsKept = 100;

    readonly ServerOptions options;
    readonly FileStream folderLock;
    readonly ConcurrentDictionary<string, bool> told = new();

    Realm(ServerOptions options, string folder, FileStream folderLock, Database database, Secrets secrets)
    {
        this.options = options;
        this.folderLock = folderLock;
        Database = database;
        Secrets = secrets;
        Random = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        Signer = new Signer(() => Now);
        Interference = new Interference(options.RecordRequests);
        MasterVersion = Catalog.Version;
        Seed = database.Transact(FoundWorld);
        database.Transact(CheckKey);
        Bundles = new BundleStore(Catalog.Bundles, options.Bundles ?? new(Path.Combine(folder, "bundles")));
    }

    public Catalog Catalog => options.Catalog ?? Catalog.Sample;

    /// <summary>The game's data folder, of which the server's own is a part.</summary>
    public string DataFolder => options.DataFolder;

    public Database Database { get; }

    public Secrets Secrets { get; }

    public BundleStore Bundles { get; }

    public Signer Signer { get; }

    public Interference Interference { get; }

    public CatchUps CatchUps { get; } = new();

    public TokenOwners TokenOwners { get; } = new();

    public TournamentPlans Plans { get; } = new();

    /// <summary>Only counted inside a transaction.</summary>
    public int RankingsTallied { get; set; }

    /// <summary>Only to be rolled inside a transaction.</summary>
    public Random Random { get; }

    /// <summary>Rolled when the database was made, and the same ever since.</summary>
    public int Seed { get; }

    public Uri Address { get; set; } = null!;

    /// <inheritdoc cref="Call.RandomFor"/>
    public Random RandomFor(FormattableString key) => new(BitConverter.ToInt32(
        SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{Seed}/{key}")))));

    /// <summary>In whole milliseconds, like every stored time.</summary>
    public DateTimeOffset Now =>
        DateTimeOffset.FromUnixTimeMilliseconds((options.Clock.GetUtcNow() + ClockLead).ToUnixTimeMilliseconds());

    public TimeSpan ClockLead { get; set; }

    public int MasterVersion { get; set; }

    public bool InMaintenance { get; set; }

    public bool ClientOutdated { get; set; }

    public bool DirectDownloads { get; set; } = true;

    public ConcurrentQueue<string> Faults { get; } = new();

    public static Realm Open(ServerOptions options)
    {
        var folder = Path.GetFullPath(Path.Combine(options.DataFolder, "server"));
        var folderLock = LockFolder(folder);
        Database? database = null;
        try
        {
            var secrets = InFolder(folder, () => Secrets.Open(folder));
            var file = Path.Combine(folder, "zendrel.db");
            // SQLite makes a new file as open as the system lets it, and its log as open as the database.
            InFolder(folder, () => RestrictDatabase(file));
            database = Database.Open(file, secrets);
            InFolder(folder, () => RestrictDatabase(file));
            return new Realm(options, folder, folderLock, database, secrets);
        }
        catch
        {
            database?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    public void Report(string fault)
    {
        if (Faults.Count < FaultsKept)
            Faults.Enqueue(fault);
        options.LogError?.Invoke(fault);
    }

    /// <summary>Says in the log what keeps a part of the game from working, once for each matter while it runs.</summary>
    /// <param name="matter">What is wrong, such as the file that is damaged; the message may vary.</param>
    public void SayOnce(string matter, string message)
    {
        if (told.TryAdd(matter, true))
            options.LogError?.Invoke(message);
    }

    public async ValueTask DisposeAsync()
    {
        await Task.Run(() => Bundles.DisposeAsync().AsTask()).ConfigureAwait(false);
        Database.Dispose();
        folderLock.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    static FileStream LockFolder(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return InFolder(folder, () =>
            {
                OwnerOnly.Folder(folder);
                OwnerOnly.Restrict(path);
                return new FileStream(path, OwnerOnly.NewFile(FileMode.OpenOrCreate, FileAccess.ReadWrite));
            });
        }
        catch (ServerStartException error) when (error.InnerException is IOException && File.Exists(path))
        {
            var data = Path.GetDirectoryName(folder);
            throw new ServerStartException(
                $"Zendrel is already running on the data folder {data}.",
                $"Zendrelはすでにデータフォルダ {data} で動いています。",
                error.InnerException);
        }
    }

    static void RestrictDatabase(string file)
    {
        foreach (var path in new[] { file, file + "-wal", file + "-shm" })
            OwnerOnly.Restrict(path);
    }

    static T InFolder<T>(string folder, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The folder {folder} cannot be used: {error.Message}",
                $"フォルダ {folder} を使えません: {error.Message}",
                error);
        }
    }

    static void InFolder(string folder, Action work) => InFolder(folder, () =>
    {
        work();
        return 0;
    });

    /// <summary>
    /// A key that is missing or ruined is made anew, and under a new key no link made before hands an account over,
    /// as if it were gone. The player is told in the log that the key can still be put back; then the new key is noted,
    /// so that it is said once.
    /// </summary>
    int CheckKey(Sql db)
    {
        var known = db.Find<byte[]>("SELECT key_check FROM server_key");
        if (known is not null && CryptographicOperations.FixedTimeEquals(known, Secrets.Check))
            return 0;
        if (known is not null && db.Any("SELECT 1 FROM links"))
        {
            options.LogError?.Invoke(
                $"The server's key is not the one that its links were made with: put back server/{Secrets.FileName} " +
                "from a backup, or link the accounts again.");
        }

        db.Run("DELETE FROM server_key");
        return db.Run("INSERT INTO server_key VALUES (@Check)", new { Secrets.Check });
    }

    int FoundWorld(Sql db)
    {
        if (db.Find<int?>("SELECT seed FROM world") is { } known)
            return known;

        var seed = Random.Next();
        db.Run("INSERT INTO world VALUES (@seed, @Now)", new { seed, Now });
        Rivals.MoveIn(new Call(this, db, Lang.En));
        return seed;
    }
}
