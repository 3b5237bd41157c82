using Zendrel.Game;
using static System.FormattableString;

namespace Zendrel.Bench;

/// <summary>Every screen in turn: a frame on each once it has settled, and the frames of each change.</summary>
sealed class ScreenTour : IBenchmark
{
    const int WarmUp = 30;
    const int Frames = 120;
    const int Named = 3;

    public IEnumerable<Row> Run()
    {
        using var player = new Player();
        var tour = new Tour(player);
        List<(Scene Screen, double Ms)> changes = [];
        List<(Scene Screen, double Ms)> screens = [];
        foreach (var screen in Tour.Screens)
        {
            changes.AddRange(tour.Go(screen).Select(ms => (screen, ms)));
            tour.DrawnFrames(WarmUp);

            // A show may move on by itself before it has been watched for long.
            if (tour.DrawnFrames(Frames) is [_, ..] times)
                screens.Add((screen, times.Median()));
        }

        var floor = player.FloorFrameMs();
        var slowest = screens.OrderByDescending(screen => screen.Ms).ToList();
        var worst = Row.Ratio("worst_screen_ratio", slowest[0].Ms, floor, atMost: 3);
        var then = string.Join(", ", slowest.Skip(1).Take(Named - 1).Select(Describe));
        yield return worst with { Note = $"{slowest[0].Screen}: {worst.Note}; then {then}" };

        var longest = changes.MaxBy(change => change.Ms);
        var p99 = changes.Select(change => change.Ms).Percentile(99);
        yield return new Row("screen_change_p99_ms", p99, AtMost: 50, Note: Invariant(
            $"{changes.Count} frames in {Tour.Screens.Count} changes; the longest, to {Describe(longest)}"));
    }

    static string Describe((Scene Screen, double Ms) frame) =>
        Invariant($"{frame.Screen} {frame.Ms:0.#}");
}
