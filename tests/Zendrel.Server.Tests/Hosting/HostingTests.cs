/*
 * Checks how a server starts, stops and starts again on its data folder: what survives, what is
 * put right, and what makes the start fail. Many tests hang on the inherited Restart, whose
 * callback runs while the server is stopped, so damage, foreign locks, loosened permissions and
 * old schemas are set up there. The server starts on the same folder as soon as the callback ends,
 * so a test that breaks the database must put it back first. The later tests work on the running
 * server's database directly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zendrel.Server.Tests;

public sealed class HostingTests : ServerTest
{
    string DatabaseFile => Path.Combine(Options.DataFolder, "server", "zendrel.db");

    [Fact]
    public async Task A_restart_keeps_accounts_balances_and_the_worlds_dice()
    {
        Me.State.Coins = 1234;
        // Drawn before the restart to be compared afterwards: the same label must give the same
        // number in the new process, and another label a different one.
        var roll = Server.Run(call => call.RandomFor($"match {7}").Next());

        await Restart();

        Assert.Equal(1234, (await Me.Get("profile")).Int("coin_num"));
        Assert.Equal(roll, Server.Run(call => call.RandomFor($"match {7}").Next()));
        Assert.NotEqual(roll, Server.Run(call => call.RandomFor($"match {8}").Next()));
        Assert.NotEqual(Me.State.Code, NewPlayer().State.Code);
    }

    [Fact]
    public async Task A_request_that_comes_before_the_server_waits_on_its_socket_and_is_answered()
    {
        // Port 0 lets the system pick a free one. Once the listener has started, the system
        // accepts connections into its queue, so the request can be sent, but not awaited, before
        // there is a server to answer it.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var client = new HttpClient();
        var reply = client.GetAsync($"http://{listener.LocalEndpoint}/maintenance");

        // The inherited server already occupies the main folder, so this one needs a folder of its
        // own.
        var elsewhere = Options with { DataFolder = Path.Combine(Options.DataFolder, "other") };
        await using var server = await LocalServer.StartAsync(elsewhere with { Listener = listener.Server });

        Assert.Equal(HttpStatusCode.OK, (await reply).StatusCode);
        Assert.Equal(listener.LocalEndpoint.ToString(), server.Address.Authority);
    }

    [Fact]
    public async Task A_second_server_on_the_folder_or_the_port_gets_one_clear_line()
    {
        var elsewhere = Options with { DataFolder = Path.Combine(Options.DataFolder, "other") };

        Assert.Contains("already running", await StartFailure(Options));
        // The other folder rules out the first complaint and leaves the port as the only clash.
        // The space after the number keeps a longer port that begins with the same digits from
        // matching.
        var port = Server.Address.Port;
        Assert.Contains($"Port {port} ", await StartFailure(elsewhere with { Port = port }));

        // The running server must have survived both attempts, and the folder of the failed start
        // must be free to use again.
        await Me.Get("profile");
        await using var retried = await LocalServer.StartAsync(elsewhere);
    }

    [Theory]
    [InlineData("header")]
    [InlineData("middle")]
    [InlineData("truncated")]
    public Task A_damaged_database_is_reported_and_left_alone(string damage) => Restart(async () =>
    {
        var sound = await File.ReadAllBytesAsync(DatabaseFile);
        // The spread makes a copy, so that filling it leaves the sound bytes intact for the end.
        // Truncation keeps the first half; the other two cases overwrite 20,000 bytes from the
        // start or from the middle, which needs a file of at least 40,000 bytes.
        var damaged = damage == "truncated" ? sound[..(sound.Length / 2)] : [.. sound];
        if (damage != "truncated")
            damaged.AsSpan(damage == "header" ? 0 : sound.Length / 2, 20_000).Fill(0x55);
        await File.WriteAllBytesAsync(DatabaseFile, damaged);

        Assert.Contains("damaged", await StartFailure(Options));

        Assert.True((await File.ReadAllBytesAsync(DatabaseFile)).SequenceEqual(damaged));
        // Restart starts the server on this file next and would fail on the damaged one.
        await File.WriteAllBytesAsync(DatabaseFile, sound);
    });

    [Fact]
    public Task A_database_held_by_another_program_is_reported_at_once_and_left_alone() => Restart(async () =>
    {
        var before = await File.ReadAllBytesAsync(DatabaseFile);
        // Without pooling, disposing of the connection really closes the file and gives up the
        // lock, which the comparison below and the restart need.
        using (var other = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false"))
        {
            other.Open();
            using var hold = other.CreateCommand();
            hold.CommandText = "BEGIN EXCLUSIVE";
            hold.ExecuteNonQuery();

            var clock = Stopwatch.StartNew();
            Assert.Contains("in use by another program", await StartFailure(Options));
            // The limit on time is what "at once" means here: a start that kept waiting for the
            // lock would fail.
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        }

        Assert.Equal(before, await File.ReadAllBytesAsync(DatabaseFile));
    });

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_servers_folder_and_files_are_its_owners_alone_even_where_an_older_game_left_them_open()
    {
        if (OperatingSystem.IsWindows())
            return;

        // Taken once, as the folder stays the same across the restart. The first check covers
        // files that the server creates, the second those that it finds with wider permissions.
        var folder = Path.GetDirectoryName(DatabaseFile)!;
        await Me.Get("profile");
        OwnedAlone();

        await Restart(() =>
        {
            // As an older game left them: 0755 and 0644.
            const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
            const UnixFileMode Traversable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            File.SetUnixFileMode(folder, Readable | Traversable | UnixFileMode.UserWrite);
            foreach (var file in Directory.GetFiles(folder))
                File.SetUnixFileMode(file, Readable | UnixFileMode.UserWrite);
            return Task.CompletedTask;
        });
        OwnedAlone();

        void OwnedAlone()
        {
            const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            Assert.Equal(ReadWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
            var files = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal);
            // The list is exact, so any further file in the folder, such as one left behind by a
            // restart, fails the test. Ordinal order keeps it independent of the machine's
            // culture.
            Assert.Equal(["lock", Secrets.FileName, "zendrel.db", "zendrel.db-wal"], files);
            Assert.All(Directory.GetFiles(folder), file => Assert.Equal(ReadWrite, File.GetUnixFileMode(file)));
        }
    }

    [Fact]
    public async Task A_ruined_key_is_kept_aside_and_a_reply_sealed_with_it_books_nothing_twice()
    {
        Me.State.GiveCards(1001, 1001);
        Me.Headers["Idempotency-Key"] = $"{Guid.NewGuid()}";
        await Me.Post("sale", """{"card_list":{"1001":1}}""");
        // Restart replaces Me with a new client that lacks this header, so the key is saved here
        // and set again for the retry.
        var key = Me.Headers["Idempotency-Key"];
        var keyFile = Path.Combine(Path.GetDirectoryName(DatabaseFile)!, Secrets.FileName);

        await Restart(() => File.WriteAllBytesAsync(keyFile, "ruined"u8.ToArray()));

        Assert.Equal("ruined"u8.ToArray(), await File.ReadAllBytesAsync(keyFile + ".unreadable"));
        Assert.Equal(32, new FileInfo(keyFile).Length);
        Me.Headers["Idempotency-Key"] = key;
        // The stored reply can no longer be opened, so the retry can be neither replayed nor
        // carried out. Two cards less the one sale leave 1; a second booking would leave 0.
        await Refused(400, () => Me.Post("sale", """{"card_list":{"1001":1}}"""));
        Assert.Equal(1, Me.State.Cards[1001]);
    }

    [Fact]
    public async Task An_upgraded_file_is_rewritten_once_so_that_no_page_that_an_older_game_freed_keeps_a_token()
    {
        var (first, second) = ($"token-{Guid.NewGuid():N}", $"token-{Guid.NewGuid():N}");
        // Makes the database look as if the rewrite had never been due, so that the next start
        // applies that migration again.
        const string BeforeTheRewrite = "DELETE FROM migrations WHERE name LIKE '152-%'; DROP TABLE rewrite_due;";
        await Restart(() => FreeAPageAsAnOlderGame(first, BeforeTheRewrite));

        // Rewritten once: a page freed later in the same way, which the server never does, is left alone.
        await Restart(async () =>
        {
            Assert.False(await AnyFileHolds(first));
            await FreeAPageAsAnOlderGame(second, "");
        });
        // Looks while the server is stopped, after one full start since the page was freed: the
        // token must still be there, which shows that this start did not rewrite the file.
        await Restart(async () => Assert.True(await AnyFileHolds(second)));
        Assert.False(Server.Run(call => call.Db.Any("SELECT 1 FROM rewrite_due")));
    }

    /// <summary>Stores replies that hold the token and deletes them, overwriting nothing, as the game once did.</summary>
    async Task FreeAPageAsAnOlderGame(string token, string olderSchema)
    {
        await using (var db = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            db.Open();
            using var command = db.CreateCommand();
            // With secure_delete off, dropping the table frees its pages without wiping them. Each
            // of the 40 rows carries 1,000 hex digits besides the token, over 40 KB in all, so the
            // table fills several pages.
            command.CommandText = $"""
                PRAGMA secure_delete = OFF;
                {olderSchema}
                CREATE TABLE old_replies (reply TEXT NOT NULL);
                WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 40)
                INSERT INTO old_replies SELECT @reply || hex(randomblob(500)) FROM n;
                DROP TABLE old_replies;
                """;
            command.Parameters.AddWithValue("@reply", $$"""{"token":"{{token}}"}""");
            command.ExecuteNonQuery();
        }

        // Proves that the token did stay in the freed pages; without this, its absence after the
        // rewrite would prove nothing.
        Assert.True(await AnyFileHolds(token));
    }

    async Task<bool> AnyFileHolds(string text)
    {
        // Reads raw bytes instead of querying, since text in a freed page is out of reach of any
        // SELECT.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(DatabaseFile)!))
        {
            if ((await File.ReadAllBytesAsync(file)).AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)) >= 0)
                return true;
        }

        return false;
    }

    [Fact]
    public void A_database_from_a_newer_game_is_turned_down_and_migrations_run_once()
    {
        Assert.Equal(0, Server.Run(call => Migrations.Apply(call.Db)));
        // The sum only joins two calls in one expression: its left side runs first, so Apply meets
        // a migration that it does not know.
        Assert.Throws<InvalidDataException>(() => Server.Run(call =>
            call.Db.Run("INSERT INTO migrations VALUES ('999-future.sql')") + Migrations.Apply(call.Db)));
    }

    [Fact]
    public void No_two_migrations_share_a_number() =>
        Assert.Distinct(Server.Run(call => call.Db.All<string>("SELECT substr(name, 1, 3) FROM migrations")));

    [Fact]
    public void A_failure_undoes_the_whole_transaction()
    {
        // The grant succeeds and the update after it breaks a rule of the database. Coins at 0 and
        // not 5 show that the grant was undone too.
        Assert.Throws<SqliteException>(() => Me.State.Change(user =>
        {
            user.Inventory.Grant(Reward.Item(ItemCode.Coin, 5), "test");
            user.Db.Run("UPDATE holdings SET count = -1 WHERE user_id = @Id", new { user.Id });
        }));

        Assert.Equal(0, Me.State.Coins);
    }

    [Fact]
    public void Stored_times_and_texts_come_back_as_they_went_in()
    {
        // Quotes and Japanese letters would show a mistake in escaping or encoding, and the two
        // rows cover a missing time and a real one.
        var text = new Localized("\"One\"", "いち");

        var rows = Server.Run(call => call.Db.All<Sample>(
            "SELECT @none AS ends_at, @text AS text UNION ALL SELECT @Now, @text",
            new { none = (DateTimeOffset?)null, text, call.Now }));

        Assert.Equal([new Sample(null, text), new Sample(Server.Now, text)], rows);
    }

    /// <summary>
    /// Starts a server that must fail, checks that the message is a single line, and returns it for
    /// the caller to search.
    /// </summary>
    static async Task<string> StartFailure(ServerOptions options)
    {
        var failure = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(options));
        Assert.DoesNotContain('\n', failure.Message);
        return failure.Message;
    }

    /// <summary>
    /// Its properties are filled from the columns ends_at and text, and a record compares by value,
    /// which the assertion on the rows relies on.
    /// </summary>
    sealed record Sample(DateTimeOffset? EndsAt, Localized Text);
}
