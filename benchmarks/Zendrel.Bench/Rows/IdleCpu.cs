using System.Diagnostics;
using Zendrel.Game;

namespace Zendrel.Bench;

/// <summary>
/// The processor time that the game and its server take while the player leaves a still screen alone, drawing
/// included. Home, whose ticker, banners and shining cards move, and the menu, whose mascot floats, are given beside
/// it.
/// </summary>
sealed class IdleCpu : IBenchmark
{
    const double SettleSeconds = 3;
    const double MeasuredSeconds = 20;

    public IEnumerable<Row> Run()
    {
        using var player = new Player();
        var tour = new Tour(player);
        var (home, homeRate) = AtRest(player, tour);
        tour.Go(Scene.Menu);
        var (menu, menuRate) = AtRest(player, tour);
        tour.Go(Scene.Settings);
        var (still, stillRate) = AtRest(player, tour);
        var others = FormattableString.Invariant(
            $"home {home:0.#}% at {homeRate:0.#}, the menu {menu:0.#}% at {menuRate:0.#}");
        yield return new Row("idle_cpu_percent", still, AtMost: 3,
            Note: FormattableString.Invariant($"settings at {stillRate:0.#} frames a second; {others}"));
    }

    /// <summary>The share of one core that the whole process takes, and how many frames a second it runs.</summary>
    static (double Percent, double Rate) AtRest(Player player, Tour tour)
    {
        tour.Settle();
        player.Run(SettleSeconds);
        using var process = Process.GetCurrentProcess();
        var (began, cpuBefore) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        var frames = player.Run(MeasuredSeconds).Count;
        process.Refresh();
        var (cpu, wall) = (process.TotalProcessorTime - cpuBefore, Stopwatch.GetElapsedTime(began));
        return (100 * cpu / wall, frames / wall.TotalSeconds);
    }
}
