using Zendrel.Game;
using static System.FormattableString;

namespace Zendrel.Bench;

/// <summary>What the game and its server hold after a tour of all screens, and whether it grows tour by tour.</summary>
sealed class MemoryTour : IBenchmark
{
    const int Tours = 10;
    const int FramesOnEach = 30;
    const double RestSeconds = 1;
    const float FullRate = 60;

    public IEnumerable<Row> Run()
    {
        var floor = Floors.Start().RssMb;
        using var player = new Player();
        var tour = new Tour(player);

        // At the pace of a player who keeps the mouse moving. A still screen's slow frames would stretch ten tours past
        // a quarter of an hour, and the same frames are drawn on the same screens either way.
        FramerateManager.RegisterFramerate(FullRate, new Always());

        List<(double Rss, double Managed)> afterTour = [];
        for (var round = 0; round < Tours; round++)
        {
            foreach (var screen in Tour.Screens)
            {
                tour.Go(screen);
                tour.DrawnFrames(FramesOnEach);
            }

            tour.Settle();
            player.Run(RestSeconds);
            afterTour.Add((Launch.CurrentRssMb, GC.GetGCMemoryInfo().HeapSizeBytes / (double)(1 << 20)));
        }

        // How much of it the collector holds, as of its latest collection, tells a leak of objects from one below.
        var rss = Row.Ratio("rss_ratio", afterTour[0].Rss, floor, atMost: 2.5);
        yield return rss with { Note = Invariant($"{rss.Note}; {afterTour[0].Managed:0} of it managed") };
        var growth = Row.Ratio("rss_growth_ratio", afterTour[^1].Rss, afterTour[1].Rss, atMost: 1.05);
        var managed = Invariant($"managed {afterTour[1].Managed:0} then {afterTour[^1].Managed:0}");
        yield return growth with { Note = $"{growth.Note}; {managed}" };
    }

    /// <summary>An owner of a request that lasts as long as the process.</summary>
    sealed class Always : ILifetime
    {
        public bool IsAlive => true;

        public void Destroy() { }

        public void DestroyNow() { }
    }
}
