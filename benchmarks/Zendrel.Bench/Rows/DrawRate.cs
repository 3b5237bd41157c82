/*
 * Compares the speed of card draws on a local server with that of a minimal web route that inserts
 * one SQLite row. Run starts both, posts to them alternately, drops the warm-up and divides the
 * two rates, each taken from a median time. The posts must stay sequential, because the route runs
 * its commands on a single shared connection.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>Ten-card draws a second, one after another, over an empty route that makes one durable commit.</summary>
sealed class DrawRate : IBenchmark
{
    const int WarmUp = 3000;
    const int Measured = 2000;
    const int TenCardsPrice = 300;

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public IEnumerable<Row> Run()
    {
        // Disposal runs in reverse, so the floor goes before its database closes, and the folder
        // is deleted last.
        using var folder = new TempFolder();
        using var database = new SqliteConnection($"Data Source={folder.Path}/floor.db;Pooling=false");
        using var floor = StartFloor(database);
        var server = LocalServer.StartAsync(
            new() { DataFolder = folder.Path, Clock = TimeProvider.System, Bundles = BundleStoreOptions.Shared }).Result;
        server.Painted.Wait();
        var player = server.CreatePlayer();
        // 300 * 5000 = 1,500,000 stones pay for exactly the draws below, warm-up included, so any
        // left over reveal a draw that was not charged.
        player.Stones = TenCardsPrice * (WarmUp + Measured);
        http.DefaultRequestHeaders.Add("Token", player.IssueToken());

        // The two take turns, so that whatever else the machine is doing slows both alike.
        var (draw, empty) = (new Uri(server.Address, "card_packs/201/multiple_gacha"), new Uri(floor.Urls.Single()));
        var times = Enumerable.Range(0, WarmUp + Measured).Select(_ => (Draw: Post(draw), Empty: Post(empty))).ToList();
        times.RemoveRange(0, WarmUp);
        if (player.Stones != 0)
            throw new InvalidOperationException("Some of the draws were refused.");
        server.DisposeAsync().AsTask().Wait();

        var (draws, empties) = (PerSecond(times.Select(ms => ms.Draw)), PerSecond(times.Select(ms => ms.Empty)));
        // A ratio of 0.5 lets a draw take twice the median time of an empty post.
        yield return Row.Ratio("draw_rate_ratio", draws, empties, atLeast: 0.5);
    }

    static WebApplication StartFloor(SqliteConnection database)
    {
        database.Open();
        // In WAL mode, FULL syncs the log at every commit, and each insert outside a transaction
        // is a commit of its own.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE visits (id INTEGER PRIMARY KEY)");

        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port; Urls gives the real one only once the app has
        // started.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var app = builder.Build();
        app.MapPost("/", () => Execute("INSERT INTO visits DEFAULT VALUES"));
        app.StartAsync().Wait();
        return app;

        int Execute(string sql)
        {
            using var command = new SqliteCommand(sql, database);
            return command.ExecuteNonQuery();
        }
    }

    static double PerSecond(IEnumerable<double> ms) => 1000 / ms.Median();

    double Post(Uri address) => Timing.Ms(() =>
    {
        using var body = new StringContent(
            $$"""{"guid":"{{Guid.NewGuid()}}","free_draw_flag":false}""", Encoding.UTF8, "application/json");
        // PostAsync completes when the whole reply has been read, so the time includes its body.
        using var reply = http.PostAsync(address, body).Result;
        reply.EnsureSuccessStatusCode();
    });
}
