using System.Diagnostics;

namespace Zendrel.Bench;

/// <summary>How long a new process took to get somewhere, and how much memory it held then.</summary>
sealed record Launch(double Ms, double RssMb)
{
    const int Tries = 5;

    public static double CurrentRssMb => Environment.WorkingSet / (double)(1 << 20);

    /// <summary>The medians of several launches of a static method, which calls <see cref="Arrived"/>.</summary>
    public static Launch Measure(Action<string> method, string argument = "")
    {
        var launches = Enumerable.Range(0, Tries).Select(_ => Once(method, argument)).ToList();
        return new Launch(launches.Select(l => l.Ms).Median(), launches.Select(l => l.RssMb).Median());
    }

    public static void Arrived()
    {
        var (now, rss) = (Stopwatch.GetTimestamp(), CurrentRssMb);
        Child.Send(new Arrival(now, rss));
    }

    static Launch Once(Action<string> method, string argument)
    {
        var began = Stopwatch.GetTimestamp();
        using var child = new Child(method, argument);
        if (child.Receive<Arrival>() is not { } arrival || !child.Succeeded())
            throw new InvalidOperationException($"{method.Method.Name} failed.");
        return new Launch(Stopwatch.GetElapsedTime(began, arrival.Timestamp).TotalMilliseconds, arrival.RssMb);
    }

    sealed record Arrival(long Timestamp, double RssMb);
}
