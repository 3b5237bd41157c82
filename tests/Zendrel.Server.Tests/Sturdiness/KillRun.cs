/*
 * Checks that a change the server has answered survives a sudden end of its process, and that a
 * repeated request is booked once. PlayAsync stocks a temporary folder through an in-process
 * server, lets the players loose on a chain of server processes over that folder, and then audits
 * it through another in-process server. Players run as parallel tasks and share with the run the
 * current address, the stop flag and the count of answers. Each player also keeps its own record
 * of answered changes, which the audit compares with the database. The three stages must run in
 * this order, as each needs what the one before left in the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

/// <summary>
/// Players draw, sell, exchange and trade at once on a real server process, which is killed again and again. A player
/// repeats a request with the same attempt until it is answered, as the game does. Afterwards every answered change
/// must be in the database once, and every balance must equal its ledger. The seed replays the choices.
/// </summary>
public sealed class KillRun
{
    /// <param name="Kills">The kills while players were at it; the last life ends with one more, once they are done.</param>
    public sealed record Outcome(int Kills, int Answered, IReadOnlyList<string> Mismatches);

    const int Pack = 101;
    const int CoinsForMedals = 110;
    const int FirstCard = 1001;
    const int Kinds = 10;

    /// <summary>
    /// Bounds the wait in the last life for players to finish the change they are on.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>How long one life of the server may last if the players get nowhere.</summary>
    static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(30);

    readonly string folder;
    readonly Random random;
    readonly List<Player> players = [];
    /// <summary>
    /// Players start before the first server does, so early requests go to this placeholder and are
    /// repeated once a real address is set. The field is volatile because the run writes it while
    /// the player tasks read it.
    /// </summary>
    volatile Uri address = new("http://127.0.0.1:9/");
    volatile bool stopping;
    /// <summary>
    /// Raised by the player tasks through Interlocked and read only to time the kills. The reported
    /// total comes from the players' own records.
    /// </summary>
    int answered;

    KillRun(string folder, int seed) => (this.folder, random) = (folder, new Random(seed));

    /// <summary>
    /// Kills the server <paramref name="kills"/> times, each after about <paramref name="changesPerLife"/> answered
    /// changes, however slow the machine is.
    /// </summary>
    public static async Task<Outcome> PlayAsync(int seed, int kills, int playerCount, int changesPerLife)
    {
        var folder = Directory.CreateTempSubdirectory("zendrel-kills-").FullName;
        try
        {
            var run = new KillRun(folder, seed);
            await run.PrepareAsync(playerCount);
            await run.PlayAsync(kills, changesPerLife);
            return new Outcome(kills, run.players.Sum(player => player.Answered), await run.AuditAsync());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    async Task PrepareAsync(int playerCount)
    {
        var bundles = BundleStoreOptions.Shared;
        // This server must be disposed before a server process opens the same folder, hence the
        // inner block.
        await using (var server = await LocalServer.StartAsync(Options(bundles)))
        {
            for (var index = 0; index < playerCount; index++)
            {
                var state = server.CreatePlayer($"Player {index}");
                state.Coins = 300 * 200;
                state.Medals = 2000;
                state.GiveCards(Enumerable.Range(FirstCard, Kinds).SelectMany(card => Enumerable.Repeat(card, 40)));
                // A player reads its id, code and token from the state as it is constructed, so
                // this has to happen while the server is up. Its seed comes from the run's
                // generator, which ties its choices to the run's seed.
                players.Add(new Player(this, state, random.Next()));
            }

            await server.Painted;
        }

        // The art is painted already, so that the server spends its short lives serving.
        var version = bundles.ArtVersion.ToString("N");
        var shelf = Directory.CreateDirectory(Path.Combine(folder, "server", "bundles")).FullName;
        // The server process looks in its own data folder, so the painted version is linked there
        // rather than copied. The recursive delete at the end removes the link and leaves the
        // shared bundles in place.
        Directory.CreateSymbolicLink(Path.Combine(shelf, version), Path.Combine(bundles.Folder, version));
    }

    async Task PlayAsync(int kills, int changesPerLife)
    {
        var playing = players.ConvertAll(player => Task.Run(player.PlayAsync));
        // There is one life more than there are kills: with 3 kills the loop runs four times, and
        // the fourth life lets the players finish.
        for (var kill = 0; kill <= kills; kill++)
        {
            using var server = await ServerProcess.StartAsync(folder);
            // Each process listens on a port of its own, so players reach the new life only after
            // this assignment.
            address = server.Address;
            if (kill == kills)
            {
                // The flag is set while a server is up, because a player in the middle of a change
                // goes on repeating it until it gets an answer. A player's exception also surfaces
                // in the wait below.
                stopping = true;
                await Task.WhenAll(playing).WaitAsync(Patience);
            }
            else
            {
                // With 20 changes per life the target lies 10 to 29 answers ahead, as the upper
                // bound of Next is exclusive.
                var target = Volatile.Read(ref answered) + random.Next(changesPerLife / 2, changesPerLife * 3 / 2);
                var life = Stopwatch.StartNew();
                while (Volatile.Read(ref answered) < target && life.Elapsed < LongestLife)
                    await Task.Delay(5);
            }

            server.Kill();
        }
    }

    async Task<List<string>> AuditAsync()
    {
        await using var server = await LocalServer.StartAsync(Options(BundleStoreOptions.Shared));
        // Starts with what the server's own ledger audit reports and the bad status codes the
        // players met, then adds the differences found below.
        List<string> mismatches = [.. server.AuditLedger(), .. players.SelectMany(player => player.Faults)];
        foreach (var player in players)
        {
            var id = player.Id;
            Compare($"draws of user {id}", player.Draws, server.Run(call => call.Db.All<string>(
                "SELECT guid FROM draws WHERE user_id = @id", new { id })));
            // A player keeps the replies of its newest changes only, and makes one at a time.
            Compare($"sales and exchanges of user {id}", player.Changes.TakeLast(Repeats.MostKept), server.Run(call =>
                call.Db.All<string>("SELECT key FROM repeats WHERE user_id = @id", new { id })));
            // Ledger rows are counted, not amounts: a sale of two copies is still one answer and
            // must have one row of medals.
            Count($"medals for sales of user {id}", player.Sales, id, "sale", RewardKind.Item, ItemCode.Medal);
            Count($"coins for medals of user {id}", player.Exchanges, id, "exchange", RewardKind.Item, ItemCode.Coin);
            // The code is null because the drawn card is not known here, so a gain of any card
            // counts, one for each draw.
            Count($"cards drawn by user {id}", player.Draws.Count, id, "draw", RewardKind.Card, null);
        }

        var ids = players.ConvertAll(player => player.Id);
        var accepted = server.Run(call => call.Db.One<int>(
            "SELECT count(*) FROM trades WHERE state = 1 AND requestee IN @ids", new { ids }));
        if (accepted != players.Sum(player => player.Accepted))
            mismatches.Add($"{accepted} trades were made, and {players.Sum(player => player.Accepted)} answered");
        return mismatches;

        // Lost means answered but not stored, and unanswered means stored without an answer.
        // Answers {a, b} against rows {b, c} give 1 lost and 1 unanswered. Sets hide duplicates,
        // so double booking is left to Count.
        void Compare(string what, IEnumerable<string> answered, IEnumerable<string> stored)
        {
            var (expected, found) = (answered.ToHashSet(), stored.ToHashSet());
            if (!expected.SetEquals(found))
                mismatches.Add($"The {what} differ: {expected.Except(found).Count()} lost, {found.Except(expected).Count()} unanswered");
        }

        // Compares exact numbers, so a lost booking and a double one both show. Only rows with a
        // positive change count, which leaves out what the player paid.
        void Count(string what, int answered, int id, string reason, RewardKind kind, int? code)
        {
            var booked = server.Run(call => call.Db.One<int>(
                """
                SELECT count(*) FROM ledger WHERE user_id = @id AND reason = @reason AND kind = @kind
                AND (@code IS NULL OR code = @code) AND change > 0
                """,
                new { id, reason, kind, code }));
            if (booked != answered)
                mismatches.Add($"The {what} were booked {booked} times for {answered} answers");
        }
    }

    ServerOptions Options(BundleStoreOptions bundles) =>
        new() { DataFolder = folder, Clock = TimeProvider.System, Bundles = bundles };

    /// <summary>One player's game: a change at a time, each repeated until it is answered or refused.</summary>
    sealed class Player(KillRun run, UserHooks state, int seed)
    {
        /// <summary>
        /// One client serves all players. A reply that takes over 20 seconds ends in a
        /// TaskCanceledException, which Send treats like a lost connection and repeats.
        /// </summary>
        static readonly HttpClient Http = new(new SocketsHttpHandler
        {
            UseProxy = false,
            PooledConnectionLifetime = TimeSpan.FromSeconds(1),
        })
        {
            Timeout = TimeSpan.FromSeconds(20),
        };

        /// <summary>
        /// With pauses of 20 to 49 ms, 3000 attempts last at least a minute, which leaves time for
        /// a new server to start.
        /// </summary>
        const int MaxAttempts = 3000;

        /// <summary>
        /// Random is not thread-safe, so each player draws from its own.
        /// </summary>
        readonly Random random = new(seed);
        readonly string token = state.IssueToken();
        readonly string code = state.Code;

        public int Id { get; } = state.Read(user => user.Id);

        public ConcurrentBag<string> Faults { get; } = [];

        public List<string> Draws { get; } = [];

        public List<string> Changes { get; } = [];

        public int Sales { get; private set; }

        public int Exchanges { get; private set; }

        public int Accepted { get; private set; }

        public int Answered => Draws.Count + Changes.Count + Accepted;

        void Count() => Interlocked.Increment(ref run.answered);

        public async Task PlayAsync()
        {
            // The flag is looked at only between changes, so a change once begun is carried
            // through to its answer or refusal.
            while (!run.stopping)
            {
                switch (random.Next(5))
                {
                    case 0:
                        var guid = Guid.NewGuid().ToString();
                        // The guid is made once per draw and stays in the body through all
                        // repeats. It is also what the audit looks up in the draws table.
                        if (await Change("POST", $"card_packs/{Pack}/gacha", new { guid, free_draw_flag = false }) is not null)
                        {
                            Draws.Add(guid);
                            Count();
                        }

                        break;
                    case 1:
                        var card = FirstCard + random.Next(Kinds);
                        // With three dollar signs only triple braces insert a value, so the text
                        // becomes, for example, {"card_list":{"1003":2}}. One or two copies are
                        // sold.
                        if (await Keyed("sale", $$$"""{"card_list":{"{{{card}}}":{{{random.Next(1, 3)}}}}}"""))
                            Sales++;
                        break;
                    case 2:
                        if (await Keyed("change_shop", new { goods_code = CoinsForMedals, quantity = 1, card_code = 0 }))
                            Exchanges++;
                        break;
                    case 3:
                        await Ask(run.players[random.Next(run.players.Count)]);
                        break;
                    default:
                        await Answer();
                        break;
                }
            }
        }

        /// <summary>
        /// Makes one key per change and sends it with each repeat. The key is recorded only after
        /// an answer without an error, in the order of the changes, which the audit's TakeLast
        /// relies on.
        /// </summary>
        async Task<bool> Keyed(string path, object body)
        {
            var key = Guid.NewGuid().ToString();
            if (await Change("POST", path, body, key) is null)
                return false;
            Changes.Add(key);
            Count();
            return true;
        }

        async Task Ask(Player partner)
        {
            var wanted = FirstCard + random.Next(Kinds);
            // The offset from the wanted card is 1 to 9 modulo 10, so the two cards differ. For a
            // wanted 1010 a draw of 0 gives (9 + 1 + 0) % 10 = 0, which is 1001.
            var offered = FirstCard + (wanted - FirstCard + 1 + random.Next(Kinds - 1)) % Kinds;
            // The outcome is not recorded, since the audit counts accepted trades and not
            // requests.
            if (partner != this)
                await Change("POST", "trade", new { trade_user_code = partner.code, get_card_code = wanted, release_card_code = offered });
        }

        async Task Answer()
        {
            if (await Change("GET", "trade", null) is not { } lists)
                return;
            if (lists["applied"]!.AsArray().FirstOrDefault() is not { } request)
                return;

            // A repeat after a lost reply finds the trade made already.
            var (reply, repeated) = await Send("PUT", $"trade/{request["id"]}", null, null);
            // Code 451 counts as accepted only after a repeat: the first try may have made the
            // trade and lost its reply. On a first try the same code counts as a refusal.
            if (reply is not null && (reply["error"] is null || (repeated && reply["error"]!.Int("code") == 451)))
            {
                Accepted++;
                Count();
            }
        }

        /// <summary>
        /// Gives null both for a reply that carries an error and for a bad status code, so callers
        /// record a change only when it was answered and not refused.
        /// </summary>
        async Task<JsonNode?> Change(string method, string path, object? body, string? key = null)
        {
            var (reply, _) = await Send(method, path, body, key);
            return reply?["error"] is null ? reply : null;
        }

        /// <returns>The reply, and whether the request had to be sent more than once.</returns>
        async Task<(JsonNode? Reply, bool Repeated)> Send(string method, string path, object? body, string? key)
        {
            for (var attempt = 0; attempt < MaxAttempts; attempt++)
            {
                // A request message cannot be sent twice, so each attempt builds a new one with
                // the same content. Reading the address here lets a repeat reach the next server
                // process.
                using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(run.address, path));
                request.Headers.Add("Token", token);
                if (key is not null)
                    request.Headers.Add(Repeats.Header, key);
                if (body is not null)
                    request.Content = body is string json ? new StringContent(json, Encoding.UTF8, "application/json") : JsonContent.Create(body);
                try
                {
                    using var response = await Http.SendAsync(request);
                    // A bad status code is not repeated. It becomes a fault, which the audit
                    // reports as a mismatch.
                    if (!response.IsSuccessStatusCode)
                    {
                        Faults.Add($"{method} {path} answered {(int)response.StatusCode}");
                        return (null, attempt > 0);
                    }

                    return (JsonNode.Parse(await response.Content.ReadAsStringAsync()), attempt > 0);
                }
                catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
                {
                    // The server is down, or died with the request: the same request goes again.
                    await Task.Delay(20 + random.Next(30));
                }
            }

            throw new TimeoutException($"{method} {path} was never answered.");
        }
    }
}
