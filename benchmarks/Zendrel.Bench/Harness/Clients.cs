using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Zendrel.Server;
using Zendrel.Server.Tests;

namespace Zendrel.Bench;

/// <summary>Players of a local server, each asking one request after another, for the rows about its turns.</summary>
static class Clients
{
    /// <summary>A request that reads one row, for the others to be measured against.</summary>
    public const string Cheap = "setting";

    const int Holding = 2;

    // Nearly every tournament of the day's series has begun by then, and each counts towards its standings.
    static readonly DateTimeOffset LateInTheSeries = new(2026, 3, 4, 23, 30, 0, TimeSpan.Zero);

    /// <summary>The sample world late in a series, with its pictures painted.</summary>
    public static async Task<LocalServer> StartServerAsync(TempFolder folder)
    {
        var server = await LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = folder.Path,
            Clock = new FakeTimeProvider(LateInTheSeries),
            Seed = 1,
            Bundles = BundleStoreOptions.Shared,
        });
        await server.Painted;
        return server;
    }

    public static ApiClient New(LocalServer server)
    {
        var player = server.CreatePlayer();
        return new ApiClient(server.Address, player.IssueToken(), player);
    }

    /// <summary>The code of the tournament that is being held.</summary>
    public static async Task<int> LiveTournament(ApiClient client) =>
        (await client.Get("prediction")).Rows("game_list").First(game => game.Int("state") == Holding).Int("game_code");

    /// <summary>The milliseconds of one request after another.</summary>
    public static async Task<double> Median(int samples, Func<Task> request)
    {
        List<double> times = [];
        for (var sample = 0; sample < samples; sample++)
        {
            var began = Stopwatch.GetTimestamp();
            await request();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return times.Median();
    }

    /// <summary>Asks again as soon as each reply is in, until told to stop.</summary>
    public static async Task Keep(Func<Task> request, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            await request();
    }
}
