using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Zendrel.Server;
using Zendrel.Server.Tests;

namespace Zendrel.Bench;

/// <summary>
/// The slowest route that a screen calls, a tournament's details late in a series of the sample world, and what it
/// leaves of a cheap request's rate while another player keeps asking for it. Both stand beside the cheap request on
/// the same server.
/// </summary>
sealed class PredictionPolling : IBenchmark
{
    const int Seed = 1;
    const int Samples = 201;
    const int Pollers = 1;
    const string Cheap = "setting";
    const int Holding = 2;

    static readonly TimeSpan RateSpan = TimeSpan.FromSeconds(3);

    // Nearly every tournament of the day's series has begun by then, and each counts towards its standings.
    static readonly DateTimeOffset LateInTheSeries = new(2026, 3, 4, 23, 30, 0, TimeSpan.Zero);

    public IEnumerable<Row> Run() => Task.Run(MeasureAsync).GetAwaiter().GetResult();

    static async Task<Row[]> MeasureAsync()
    {
        using var folder = new TempFolder();
        await using var server = await LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = folder.Path,
            Clock = new FakeTimeProvider(LateInTheSeries),
            Seed = Seed,
            Bundles = BundleStoreOptions.Shared,
        });
        await server.Painted;

        var me = Client(server);
        var live = (await me.Get("prediction")).Rows("game_list").First(game => game.Int("state") == Holding);
        var details = $"prediction/{live.Int("game_code")}";

        await Median(me, Cheap);
        var (cheap, slowest) = (await Median(me, Cheap), await Median(me, details));
        var alone = await Rate(me);

        using var stop = new CancellationTokenSource();
        var polling = Enumerable.Range(0, Pollers).Select(_ => Poll(Client(server), details, stop.Token)).ToList();
        var polled = await Rate(me);
        await stop.CancelAsync();
        await Task.WhenAll(polling);

        return
        [
            Row.Ratio("prediction_ratio", slowest, cheap, atMost: 20),
            Row.Ratio("polled_get_ratio", polled, alone, atLeast: 0.1),
        ];
    }

    static ApiClient Client(LocalServer server)
    {
        var player = server.CreatePlayer();
        return new ApiClient(server.Address, player.IssueToken(), player);
    }

    /// <summary>The milliseconds of one request after another.</summary>
    static async Task<double> Median(ApiClient client, string path)
    {
        List<double> times = [];
        for (var sample = 0; sample < Samples; sample++)
        {
            var began = Stopwatch.GetTimestamp();
            await client.Get(path);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return times.Median();
    }

    /// <summary>Cheap requests a second, one after another.</summary>
    static async Task<double> Rate(ApiClient client)
    {
        var (began, count) = (Stopwatch.GetTimestamp(), 0);
        while (Stopwatch.GetElapsedTime(began) < RateSpan)
        {
            await client.Get(Cheap);
            count++;
        }

        return count / Stopwatch.GetElapsedTime(began).TotalSeconds;
    }

    static async Task Poll(ApiClient client, string path, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
            await client.Get(path);
    }
}
