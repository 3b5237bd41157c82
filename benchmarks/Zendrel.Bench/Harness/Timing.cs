/*
 * Times work by the wall clock and sums up samples by nearest rank, without interpolating.
 */
using System.Diagnostics;

namespace Zendrel.Bench;

static class Timing
{
    public static double Ms(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        // Four samples at 50 percent give rank 2, index 1, the lower middle; an empty sequence
        // throws.
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }
}
