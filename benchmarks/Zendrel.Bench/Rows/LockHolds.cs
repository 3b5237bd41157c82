using Zendrel.Server;
using Zendrel.Server.Tests;

namespace Zendrel.Bench;

/// <summary>
/// How long one request can keep every other waiting for the database: the longest that any route held it, over the
/// worst inputs that we know (the standings of old series asked for the first time, the heaviest picture, the largest
/// lists), and a cheap request's time while four players ask about old series or upload that picture, over its time
/// alone.
/// </summary>
sealed class LockHolds : IBenchmark
{
    const int Samples = 41;
    const int Crowd = 4;
    const int Players = 200;
    const int Gifts = 500;
    const int Passes = 3;

    /// <summary>The kinds of card that one sale may take.</summary>
    const int MostSold = 20;

    /// <summary>A series is a day of ten-minute beats.</summary>
    const int BeatsPerSeries = 144;

    /// <summary>A regular tournament late in its series, by its beat.</summary>
    const int LateBeat = 130;

    /// <summary>The player's own tournaments that the series screen lists, however long ago.</summary>
    const int OwnListed = 20;

    /// <summary>Where the player's own old tournaments begin, behind the series that the others ask about.</summary>
    const int OwnSeriesBack = 10;

    static readonly int[] AllCards = [.. Catalog.Sample.Cards.Where(card => card.InAlbum).Select(card => card.Code)];

    public IEnumerable<Row> Run() => Task.Run(MeasureAsync).GetAwaiter().GetResult();

    static async Task<Row[]> MeasureAsync()
    {
        using var folder = new TempFolder();
        await using var server = await Clients.StartServerAsync(folder);
        var (me, heavy, heaviest) = (Clients.New(server), Crowded(server), Pictures.HeaviestPng());
        await heavy.Put("wish_lists", new { card_list = AllCards.Take(20) });

        // The live series' standings are worked out here for the first time, and the first pass readies the code, so
        // that the others measure a server that has been running. The shortest of a route's holds is the one that the
        // machine's other work interrupted least.
        var live = await Clients.LiveTournament(heavy);
        var oldSeries = new OldSeries(live);
        List<IReadOnlyDictionary<string, TimeSpan>> passes = [];
        for (var pass = 0; pass <= Passes; pass++)
        {
            foreach (var request in WorstInputs(heavy, Refill(heavy, live, pass), heaviest, oldSeries))
                await request();
            passes.Add(server.TakeLockHolds());
        }

        var (route, held) = passes.Skip(1).SelectMany(holds => holds).GroupBy(hold => hold.Key, hold => hold.Value)
            .Select(holds => (Route: holds.Key, Held: holds.Min())).MaxBy(hold => hold.Held);

        await Clients.Median(Samples, () => me.Get(Clients.Cheap));
        var alone = await Clients.Median(Samples, () => me.Get(Clients.Cheap));
        var asking = await Meanwhile(server, client => client.Get(oldSeries.Next()), () => me.Get(Clients.Cheap));
        var uploading = await Meanwhile(server, client => Upload(client, heaviest), () => me.Get(Clients.Cheap));
        return
        [
            new Row("lock_hold_max_ms", held.TotalMilliseconds, AtMost: 20, Note: route),
            new Row(
                "crowded_get_ratio",
                Math.Max(asking, uploading) / alone,
                AtMost: 5,
                Note: FormattableString.Invariant(
                    $"{asking:0.##} among old series, {uploading:0.##} among uploads, over {alone:0.##}")),
        ];
    }

    /// <summary>The median of the cheap request while four other players keep sending their own.</summary>
    static async Task<double> Meanwhile(LocalServer server, Func<ApiClient, Task> load, Func<Task> cheap)
    {
        using var stop = new CancellationTokenSource();
        var crowd = Enumerable.Range(0, Crowd).Select(_ => Clients.New(server))
            .Select(client => Clients.Keep(() => load(client), stop.Token)).ToList();
        var median = await Clients.Median(Samples, cheap);
        await stop.CancelAsync();
        await Task.WhenAll(crowd);
        return median;
    }

    /// <summary>Many players with cards to find and rank, and one to hold the largest lists.</summary>
    static ApiClient Crowded(LocalServer server)
    {
        for (var player = 0; player < Players; player++)
            server.CreatePlayer($"Player {player}").GiveCards(AllCards.Where((_, index) => index % Players == player));
        return Clients.New(server);
    }

    /// <summary>
    /// Gives the player what a pass takes away: three of every card, a box full of gifts, and as many of their own
    /// old tournaments to list as the series screen shows, each of a series that nobody has asked about yet and newer
    /// than those of the pass before.
    /// </summary>
    /// <returns>The gifts.</returns>
    static int[] Refill(ApiClient heavy, int live, int pass)
    {
        heavy.State.Give(AllCards.Select(card => Reward.Card(card, 3)));
        var newest = (live / BeatsPerSeries) - OwnSeriesBack - ((Passes - pass) * OwnListed);
        foreach (var back in Enumerable.Range(0, OwnListed))
            heavy.State.Predicted(((newest - back) * BeatsPerSeries) + LateBeat, [.. AllCards.Take(10)]);

        return [.. Enumerable.Range(0, Gifts).Select(gift => AllCards[gift % AllCards.Length])
            .Select(card => heavy.State.SendGift(Reward.Card(card)))];
    }

    static IEnumerable<Func<Task>> WorstInputs(ApiClient heavy, int[] gifts, byte[] picture, OldSeries oldSeries)
    {
        string[] lists =
        [
            "prediction", "prediction_ranking", "home", "cards", "album", "decks", "gifts", "history", "missions",
            "masters", "asset_bundle_list", "news", "card_packs", "products", "change_shop", "friends", "block_list",
            "trade", "skins", "ranking", "ranking/history", "profile", "report",
        ];
        foreach (var path in lists)
            yield return () => heavy.Get(path);

        var sale = new { card_list = AllCards.Take(MostSold).ToDictionary(card => $"{card}", _ => 1) };
        yield return () => heavy.Get(oldSeries.Next());
        yield return () => Fetch(heavy, $"site/tournament_{oldSeries.NextCode()}_en.html");
        yield return () => heavy.Post("friends/search", new { name = "Player" });
        yield return () => heavy.Post("friends/search", new { });
        yield return () => heavy.Post("friends/card_search", new { card_code = AllCards[0] });
        yield return () => heavy.Post("ranking/league_ranking", new { rank_from = 1, rank_to = 1000 });
        yield return () => heavy.Post("ranking/total_ranking", new { rank_from = 1, rank_to = 1000 });
        yield return () => heavy.Post("sale_confirm", sale);
        yield return () => heavy.Post("sale", sale);
        yield return () => heavy.Post("gifts", new { ids = gifts });
        yield return () => heavy.Post("cards", new { lock_cards = AllCards, unlock_cards = Array.Empty<int>() });
        yield return () => heavy.Post("cards", new { lock_cards = Array.Empty<int>(), unlock_cards = AllCards });
        yield return () => Upload(heavy, picture);
    }

    static async Task Fetch(ApiClient client, string path)
    {
        using var reply = await client.Exchange("GET", path);
        reply.EnsureSuccessStatusCode();
    }

    static async Task Upload(ApiClient client, byte[] picture)
    {
        var address = (await client.Put($"image/pictures/{client.State.Code}")).Text("signed_url");
        using var reply = await client.Exchange("PUT", address, picture, "image/png");
        reply.EnsureSuccessStatusCode();
    }

    /// <summary>A late tournament of a series further back each time, which the server has not worked out.</summary>
    sealed class OldSeries(int live)
    {
        readonly int current = live / BeatsPerSeries;
        int asked;

        public int NextCode() => ((current - Interlocked.Increment(ref asked)) * BeatsPerSeries) + LateBeat;

        public string Next() => $"prediction/{NextCode()}";
    }
}
