using System.Diagnostics;
using Zendrel.Art;
using Zendrel.Server;
using static System.FormattableString;

namespace Zendrel.Bench;

/// <summary>
/// Closing the game while its art is being painted on the first start, at the worst moment: every painter has a movie
/// in hand, one of them for a request that waits for it. The figure runs from the store's stop to the end of its
/// process, the worst of a few tries, pinned to four cores, or to those that ZENDREL_BENCH_CORES lists.
/// </summary>
sealed class CloseWhilePainting : IBenchmark
{
    const int Tries = 3;

    /// <summary>Long enough for every painter to be amid a movie, which takes them ten seconds or more.</summary>
    static readonly TimeSpan Painting = TimeSpan.FromSeconds(2);

    static string Cores => Environment.GetEnvironmentVariable("ZENDREL_BENCH_CORES") ?? "0-3";

    public IEnumerable<Row> Run()
    {
        var seconds = Enumerable.Range(0, Tries).Select(_ => Once()).ToList();
        var each = string.Join(", ", seconds.Select(value => Invariant($"{value:0.00}")));
        yield return new Row("close_while_painting_s", seconds.Max(), AtMost: 1, Note: $"{each}; cores {Cores}");
    }

    static double Once()
    {
        using var child = new Child(PaintAndStop, "", Cores);
        if (child.Receive<Stopping>() is not { } stopping || !child.Succeeded())
            throw new InvalidOperationException("The painting broke off.");
        return Stopwatch.GetElapsedTime(stopping.Timestamp).TotalSeconds;
    }

    static void PaintAndStop(string _)
    {
        if (!Ffmpeg.IsInstalled)
            throw new InvalidOperationException("Painting movies needs ffmpeg.");
        var movies = Catalog.Sample.Cards.Where(card => card.Movie != MovieKind.None)
            .Select(card => BundleName.CardMovie(card.Code))
            .SelectMany(movie => new[] { movie, BundleName.Large(movie) })
            .ToHashSet();

        using var folder = new TempFolder();
        var store = new BundleStore(Catalog.Sample.Bundles, new(folder.Path) { Offers = movies.Contains });
        store.Listed.Wait();
        store.PaintLarge();
        var waited = store.PaintedAsync(movies.Last());
        Thread.Sleep(Painting);

        Child.Send(new Stopping(Stopwatch.GetTimestamp()));
        store.DisposeAsync().AsTask().Wait();
        if (waited.Result is not null)
            throw new InvalidOperationException("The movie that was waited for was painted before the stop.");
    }

    sealed record Stopping(long Timestamp);
}
