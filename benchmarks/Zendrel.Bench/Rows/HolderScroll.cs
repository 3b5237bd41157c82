using System.Text.Json.Nodes;
using Zendrel.Game;
using Zendrel.Server;

namespace Zendrel.Bench;

/// <summary>Flings and sorts the holder of a player who owns thousands of different cards.</summary>
sealed class HolderScroll : IBenchmark
{
    const int FewCards = 200;
    const int ManyCards = 5000;
    const int FirstCode = 100_000;
    const float FlingSpeed = 6000;
    const int WarmUp = 240;
    const int Frames = 600;

    /// <summary>From the click to the first frame that shows the new order.</summary>
    const int SortFrames = 4;

    public IEnumerable<Row> Run()
    {
        using var folder = new TempFolder();
        var server = StartServer(folder.Path);
        var account = server.CreatePlayer();
        using var player = new Player(server: server.Address);
        LocalSaveData.SaveToken(account.IssueToken());
        player.Until(() => ZendrelMain.Find()?.sceneManager.scene == Scene.Title);

        account.GiveCards(Enumerable.Range(FirstCode, FewCards));
        var few = Fling(player, OpenHolder(player));
        var fewFloor = player.FloorFrameMs();

        account.GiveCards(Enumerable.Range(FirstCode + FewCards, ManyCards - FewCards));
        var many = Fling(player, OpenHolder(player));
        var floor = player.FloorFrameMs();
        yield return Row.Ratio("holder_scroll_ratio", many.Median(), floor, atMost: 2);
        yield return Row.Ratio("holder_scroll_p99_ratio", many.Percentile(99), floor, atMost: 5);

        // Each over the floor of its own moment, so that a change in the machine's load is not taken for growth.
        yield return Row.Ratio("holder_growth_ratio", many.Median() / floor, few.Median() / fewFloor, atMost: 1.2);

        string[] orders = ["OnButton3Tap", "OnButton2Tap", "OnButton5Tap", "OnButton4Tap", "OnButton1Tap"];
        yield return new Row("holder_sort_ms", orders.Select(order => SortMs(player, order)).Median(), AtMost: 100);
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
    }

    /// <summary>The sample world with thousands of cards more, whose thumbnails are painted once and kept.</summary>
    static LocalServer StartServer(string folder)
    {
        var server = LocalServer.StartAsync(new()
        {
            DataFolder = folder,
            Clock = TimeProvider.System,
            Catalog = Catalog.Load(file => file == "cards.json" ? ManyMore(file) : Catalog.ReadEmbedded(file)),
            Bundles = new($"{BundleStoreOptions.Shared.Folder}-holder")
            {
                Offers = name => name.StartsWith("CardThumbnail/", StringComparison.Ordinal)
                    || name.StartsWith("Team/", StringComparison.Ordinal)
                    || name.StartsWith("DeckBG/", StringComparison.Ordinal),
            },
        }).Result;
        server.Painted.Wait();
        return server;
    }

    // Copies of the cards in the packs, so that plain frames and layered designs come in their real proportions.
    static string ManyMore(string file)
    {
        var rows = JsonNode.Parse(Catalog.ReadEmbedded(file))!.AsArray();
        var models = rows.Where(row => Catalog.Sample.Cards[(int)row!["code"]!].Drawable).ToArray();
        new Random(1).Shuffle(models);
        for (var i = 0; i < ManyCards; i++)
        {
            var copy = models[i % models.Length]!.DeepClone();
            copy["code"] = FirstCode + i;
            rows.Add(copy);
        }

        return rows.ToJsonString();
    }

    static ScrollView OpenHolder(Player player)
    {
        var main = ZendrelMain.Find()!;
        var before = Stage.Find<CardGrid>();
        main.InvalidateMyCardList();
        main.sceneManager.ChangeTo(Scene.Holder, pushCurrentScene: false);
        player.Until(() => Stage.Find<CardGrid>() is { } grid && grid != before && grid.RevealedViews.Any());
        player.Run(1);
        return Stage.Find<CardGrid>()!.content.GetInParents<ScrollView>()!;
    }

    /// <summary>Keeps the list at a fling's full speed, turning round at its ends.</summary>
    static List<double> Fling(Player player, ScrollView list)
    {
        var (speed, farthest) = (FlingSpeed, 0f);
        var times = player.DrawnFrames(WarmUp + Frames, beforeEach: () =>
        {
            speed = list.Offset >= list.MaxOffset ? -FlingSpeed : list.Offset <= 0 ? FlingSpeed : speed;
            list.Velocity = speed;
            farthest = Math.Max(farthest, list.Offset);
        });
        return farthest > FlingSpeed ? times[WarmUp..] : throw new InvalidOperationException("The list stood still.");
    }

    static double SortMs(Player player, string order)
    {
        player.Tap("OnSortButtonTap");
        player.Run(0.5);
        var point = player.Reach(order);
        Input.Enqueue(new InputEvent.Press(point));
        Input.Enqueue(new InputEvent.Release(point));
        var ms = player.DrawnFrames(SortFrames).Sum();
        player.Run(0.5);
        return ms;
    }
}
