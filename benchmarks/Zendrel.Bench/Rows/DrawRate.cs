using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>Ten-card draws a second, one after another, over an empty route that makes one durable commit.</summary>
sealed class DrawRate : IBenchmark
{
    const int WarmUp = 1000;
    const int Requests = 1000;

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public IEnumerable<Row> Run()
    {
        using var folder = new TempFolder();
        var server = LocalServer.StartAsync(
            new() { DataFolder = folder.Path, Clock = TimeProvider.System, Bundles = BundleStoreOptions.Shared }).Result;
        server.Painted.Wait();
        var player = server.CreatePlayer();
        player.Stones = 300 * (WarmUp + Requests);
        http.DefaultRequestHeaders.Add("Token", player.IssueToken());

        var draws = PerSecond(new Uri(server.Address, "card_packs/201/multiple_gacha"));
        if (player.Stones != 0)
            throw new InvalidOperationException("Some of the draws were refused.");
        server.DisposeAsync().AsTask().Wait();
        yield return Row.Ratio("draw_rate_ratio", draws, Floor(folder.Path), atLeast: 0.5);
    }

    double Floor(string folder)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "floor.db")};Pooling=false");
        database.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE visits (id INTEGER PRIMARY KEY)");

        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        using var app = builder.Build();
        app.MapPost("/", () => Execute("INSERT INTO visits DEFAULT VALUES"));
        app.StartAsync().Wait();
        return PerSecond(new Uri(app.Urls.Single()));

        int Execute(string sql)
        {
            using var command = new SqliteCommand(sql, database);
            return command.ExecuteNonQuery();
        }
    }

    double PerSecond(Uri address)
    {
        var times = Enumerable.Range(0, WarmUp + Requests).Select(_ => Timing.Ms(() => Post(address))).ToList();
        return 1000 / times.Skip(WarmUp).Median();
    }

    void Post(Uri address)
    {
        using var body = new StringContent($$"""{"guid":"{{Guid.NewGuid()}}","free_draw_flag":false}""");
        using var reply = http.PostAsync(address, body).Result;
        reply.EnsureSuccessStatusCode();
    }
}
