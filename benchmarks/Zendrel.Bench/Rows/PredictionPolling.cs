using System.Diagnostics;
using Zendrel.Server.Tests;

namespace Zendrel.Bench;

/// <summary>
/// The slowest route that a screen calls, a tournament's details late in a series of the sample world, and what it
/// leaves of a cheap request's rate while another player keeps asking for it. Both stand beside the cheap request on
/// the same server.
/// </summary>
sealed class PredictionPolling : IBenchmark
{
    const int Samples = 201;
    const int Pollers = 1;

    static readonly TimeSpan RateSpan = TimeSpan.FromSeconds(3);

    public IEnumerable<Row> Run() => Task.Run(MeasureAsync).GetAwaiter().GetResult();

    static async Task<Row[]> MeasureAsync()
    {
        using var folder = new TempFolder();
        await using var server = await Clients.StartServerAsync(folder);

        var me = Clients.New(server);
        var details = $"prediction/{await Clients.LiveTournament(me)}";

        await Median(me, Clients.Cheap);
        var (cheap, slowest) = (await Median(me, Clients.Cheap), await Median(me, details));
        var alone = await Rate(me);

        using var stop = new CancellationTokenSource();
        var polling = Enumerable.Range(0, Pollers)
            .Select(_ => Clients.New(server)).Select(poller => Clients.Keep(() => poller.Get(details), stop.Token))
            .ToList();
        var polled = await Rate(me);
        await stop.CancelAsync();
        await Task.WhenAll(polling);

        return
        [
            Row.Ratio("prediction_ratio", slowest, cheap, atMost: 20),
            Row.Ratio("polled_get_ratio", polled, alone, atLeast: 0.1),
        ];
    }

    static Task<double> Median(ApiClient client, string path) => Clients.Median(Samples, () => client.Get(path));

    /// <summary>Cheap requests a second, one after another.</summary>
    static async Task<double> Rate(ApiClient client)
    {
        var (began, count) = (Stopwatch.GetTimestamp(), 0);
        while (Stopwatch.GetElapsedTime(began) < RateSpan)
        {
            await client.Get(Clients.Cheap);
            count++;
        }

        return count / Stopwatch.GetElapsedTime(began).TotalSeconds;
    }
}
