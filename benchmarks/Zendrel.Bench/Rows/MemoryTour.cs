namespace Zendrel.Bench;

/// <summary>What the game and its server hold after a tour of all screens, and whether it grows tour by tour.</summary>
sealed class MemoryTour : IBenchmark
{
    const int Tours = 10;
    const int FramesOnEach = 30;
    const double RestSeconds = 1;

    public IEnumerable<Row> Run()
    {
        var floor = Floors.Start().RssMb;
        using var player = new Player();
        var tour = new Tour(player);
        List<double> afterTour = [];
        for (var round = 0; round < Tours; round++)
        {
            foreach (var screen in Tour.Screens)
            {
                tour.Go(screen);
                tour.DrawnFrames(FramesOnEach);
            }

            tour.Settle();
            player.Run(RestSeconds);
            afterTour.Add(Launch.CurrentRssMb);
        }

        yield return Row.Ratio("rss_ratio", afterTour[0], floor, atMost: 2.5);
        yield return Row.Ratio("rss_growth_ratio", afterTour[^1], afterTour[1], atMost: 1.05);
    }
}
