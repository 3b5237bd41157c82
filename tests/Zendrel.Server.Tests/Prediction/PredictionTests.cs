/*
 * Checks the prediction game: stakes on athletes, the deck of cards made from them, match results,
 * rankings, and how rarely the server has to work out its tournaments. A tournament takes stakes,
 * then plays its matches, then finishes, and TournamentHooks moves one to the stage a test needs.
 * Stake and Field post to the same address, one with stakes and the other with a deck. The later
 * tests compare Server.TournamentsPlanned before and after requests, so any other planning in
 * between would upset them.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class PredictionTests : ServerTest
{
    const int Accepting = 1;
    const int Holding = 2;
    const int Finished = 3;

    [Fact]
    public async Task AtAnyHourSomethingIsOpenLiveAndFinishedAndItsPagesLoad()
    {
        HashSet<int> series = [];
        // Twelve visits 103 minutes apart span almost 19 hours. They fall on different points of
        // the timetable and, as the last check shows, into two series.
        for (var visit = 0; visit < 12; visit++)
        {
            var reply = await Me.Get("prediction");
            var games = reply.Rows("game_list");
            // Superset takes the required states first: each of them must occur, and others would
            // be allowed.
            Assert.Superset(new HashSet<int> { 0, Accepting, Holding, Finished }, games.Select(StateOf).ToHashSet());
            Assert.All(
                games.Where(game => StateOf(game) == Accepting),
                game => Assert.InRange(game.Int("remaining_time_seconds"), 1, 40 * 60));
            Assert.NotEmpty((await Me.Get("prediction_ranking")).At("game_ranking").Rows("top_rank_list"));
            series.Add(reply.At("season").Int("season_code"));

            // Joining the two addresses gives whichever one the game has, or an empty text that is
            // dropped below. This works as long as no game has both.
            var pages = games.Select(game => game.Text("match_cards_url") + game.Text("result_url"));
            foreach (var page in pages.Where(page => page != "").Append($"{Server.Address}site/schedule_jp.html"))
                Assert.Contains("<table>", await ApiClient.Http.GetStringAsync(page));
            Server.Advance(TimeSpan.FromMinutes(103));
        }

        Assert.Equal(2, series.Count);
    }

    [Fact]
    public async Task StakesMakeTheDeckAndNewStakesReplaceIt()
    {
        var cup = Server.NextTournament;
        var (a, b) = (cup.Athletes[0], cup.Athletes[1]);
        Assert.Empty((await Details(cup)).At("prediction").Rows("card_list"));

        await Stake(cup, (a, 10));
        // The second request replaces the first, so the ten points on a are gone. The deck follows
        // the order of the stakes: one card for b, then two for a.
        await Stake(cup, (b, 1), (a, 2));

        // A stake of one point gives one card with the code 9000 plus the athlete's. Empty places
        // hold 0.
        Assert.Equal(Deck(9000 + b, 9000 + a, 9000 + a), Me.State.PredictionDeck(cup));
        Assert.Equal(
            [(b, 1), (a, 2)],
            (await Details(cup)).At("prediction").Rows("player_list")
                .Select(stake => (stake.Int("player_code"), stake.Int("quantity"))));
    }

    [Fact]
    public async Task BadStakesAreRefused()
    {
        var cup = Server.NextTournament;
        var (a, b) = (cup.Athletes[0], cup.Athletes[1]);
        var outsider = Enumerable.Range(1, 48).Except(cup.Athletes).First();
        (int, int)[][] cases =
        [
            [], [(a, 0)], [(a, 6), (b, 5)], [(a, 12), (b, -2)], [(a, int.MaxValue), (b, 1)],
            [(a, 1), (a, 1)], [(outsider, 1)],
        ];
        // In order: no stakes, zero points, eleven points for ten places, a negative stake hidden
        // in a sum of ten, a sum that overflows an int, an athlete named twice, and one who does
        // not take part.
        foreach (var stakes in cases)
            await Refused(400, () => Stake(cup, stakes));

        // Four codes on, the tournament exists but does not take stakes yet, which is 448. A
        // hundred on, it cannot be asked about at all, which is 400.
        await Refused(448, () => Stake(new(Server, cup.Code + 4), (a, 1)));
        await Refused(400, () => Me.Get($"prediction/{cup.Code + 100}"));
        await Stake(cup, (a, 1));
        // Begins the tournament with no match finished, which is already enough to close it to new
        // stakes and decks.
        cup.Play(0);
        await Refused(448, () => Stake(cup, (a, 2)));
        await Refused(448, () => Field(cup, Deck(0, 9000 + a)));
    }

    [Fact]
    public async Task ADeckKeepsItsStakesAndTakesEachOwnedCardOnce()
    {
        var cup = Server.NextTournament;
        var (a, b) = (cup.Athletes[0], cup.Athletes[1]);
        // Two copies of a's card are held, so the first refused deck below fails for using a card
        // twice, not for want of copies.
        Me.State.GiveCards(3000 + a, 3000 + a, 3000 + b);
        await Stake(cup, (a, 2));

        // Two points on a call for two cards of a in ten places. Refused are a card used twice,
        // one not owned, one of another athlete, too few cards, too many, an unknown code, and a
        // list that is not ten long.
        int[][] cases =
        [
            Deck(3000 + a, 3000 + a), Deck(2000 + a, 9000 + a), Deck(3000 + b, 9000 + a), Deck(9000 + a),
            Deck(9000 + a, 9000 + a, 9000 + a), Deck(9000 + a, 9000 + a, 77), [9000 + a, 9000 + a],
        ];
        foreach (var deck in cases)
            await Refused(400, () => Field(cup, deck));

        // An empty first place is allowed, and the order is kept as sent.
        await Field(cup, Deck(0, 9000 + a, 3000 + a));
        Assert.Equal(Deck(0, 9000 + a, 3000 + a), Me.State.PredictionDeck(cup));

        // With both copies gone, the owned card can no longer stand in the deck. Its place falls
        // back to 9000 + a, so the stake itself is kept.
        Me.State.Change(user => user.Inventory.Spend(Reward.Card(3000 + a, 2), "test"));
        Assert.Equal(Deck(0, 9000 + a, 9000 + a), Me.State.PredictionDeck(cup));
    }

    [Fact]
    public async Task ResultsComeOneMatchAtATimeAndAddUpToTheRankings()
    {
        var cup = Server.NextTournament;
        var (early, late) = (cup.Scorers[0], cup.Scorers[^1]);
        // Uses all ten points. Those on the loser and the reserve must earn nothing, so the total
        // below counts the two scorers alone.
        await Stake(cup, (early, 3), (late, 4), (cup.Losers[0], 2), (cup.Reserves[0], 1));
        for (var matches = 0; matches <= 6; matches++)
        {
            cup.Play(matches);
            var reply = await Details(cup);
            Assert.Equal((Holding, matches), (StateOf(reply), reply.Int("count")));
            Assert.All(reply.Rows("all_player_list"), athlete =>
            {
                var match = cup.MatchOf(athlete.Int("player_code"));
                // MatchOf gives the number of the athlete's match, and a number not above 0 means
                // there is none. After two matches, those of match 1 and 2 are known and the rest
                // are not.
                var isKnown = match > 0 && match <= matches;
                // Until then the result is 0 and the score negative, and the base score may not
                // give anything away either.
                Assert.Equal((isKnown, isKnown), (athlete.Int("result") != 0, athlete.Int("score") >= 0));
                Assert.True(isKnown || athlete.Int("base_score") == 0);
            });
        }

        await Restart();
        // The hooks hold on to the server they were made with, so the restart calls for new ones.
        // The stakes must have survived it.
        cup = new(Server, cup.Code);
        cup.Finish();
        var final = await Details(cup);
        // For example, 3 points on an athlete who earned 20 and 4 on one who earned 10 make 100.
        var total = 3 * Earned(final, early) + 4 * Earned(final, late);
        Assert.Equal((Finished, total), (StateOf(final), final.Int("score")));
        Assert.Equal(total, final.At("prediction").Rows("card_list").Sum(card => card.Int("score")));

        var rankings = await Me.Get("prediction_ranking");
        foreach (var ranking in new[] { rankings.At("game_ranking"), rankings.At("season_ranking") })
        {
            var rows = ranking.Rows("my_rank_list");
            var mine = rows.Single(row => row.Text("user_code") == Me.State.Code);
            Assert.Equal((total, ranking.Int("rank")), (mine.Int("score"), mine.Int("rank")));
            // Compares the order by score with the order by rank. A row with fewer points must
            // have a higher rank number than the player's, and a row with equal points the same
            // rank.
            Assert.All(rows, row => Assert.Equal(
                Math.Sign(total - row.Int("score")), Math.Sign(row.Int("rank") - mine.Int("rank"))));
        }

        Server.Advance(TimeSpan.FromDays(3));
        var later = await Me.Get("prediction");
        Assert.Equal(total, later.Rows("game_list").Single(game => game.Int("game_code") == cup.Code).Int("score"));
        // Three days later another series runs, in which the player has no score. The old
        // tournament is still listed with its points.
        Assert.Equal(-1, later.At("season").Int("score"));
    }

    [Fact]
    public async Task LateInASeriesItsStandingsAreReadInOneQueryFromTournamentsWorkedOutOnce()
    {
        // By then some seventy tournaments count towards the series, and every reply here shows its standings.
        Server.Advance(TimeSpan.FromHours(11.5));
        var counted = Server.Run(call =>
            Timetable.BegunInSeries(Timetable.Live(call).Code, Timetable.BeatAt(call.Now)).Count());
        var live = (await Me.Get("prediction")).Rows("game_list").First(game => StateOf(game) == Holding);
        string[] paths = [$"prediction/{live.Int("game_code")}", "prediction", "prediction_ranking"];
        // The first pass has the tournaments worked out, so the second one below measures requests
        // that find them ready.
        foreach (var path in paths)
            await Me.Get(path);

        var planned = Server.TournamentsPlanned;
        foreach (var path in paths)
        {
            var statements = Server.Statements;
            await Me.Get(path);
            // One query for each tournament would make at least as many statements as there are
            // tournaments. Half of that, about 35 for 70, leaves room for the other reads of a
            // request.
            Assert.InRange(Server.Statements - statements, 1, counted / 2);
        }

        Assert.Equal(planned, Server.TournamentsPlanned);
    }

    [Fact]
    public async Task PlayersAskingAboutOldSeriesAtOnceFindTheirStandingsKeptUntilTheyAreRead()
    {
        // Each series further back than the last; the cache once dropped the oldest plans first, which were the ones
        // just worked out, so the transaction worked them out again.
        var live = Server.Run(call => Timetable.Live(call).Code);
        // Covers the series from two to seven back, each a whole number of series before the live
        // tournament.
        string[] paths =
            [.. Enumerable.Range(2, 6).Select(back => $"prediction/{live - (back * Timetable.BeatsPerSeries)}")];
        foreach (var path in paths)
            await Me.Get(path);

        var planned = Server.TournamentsPlanned;
        // Asks for the series worked out last, whose tournaments must still be kept.
        await Me.Get(paths[^1]);
        Assert.Equal(planned, Server.TournamentsPlanned);
    }

    [Fact]
    public async Task StandingsMadeForARequestStayWithItWhileMorePlayersThanAreKeptAskAboutOldSeries()
    {
        // The turn is held until every request has had its series worked out, more than the kept plans hold, so the
        // first ones made are gone from them when the first request's turn comes.
        var (live, beat) = Server.Run(call => (Timetable.Live(call).Code, Timetable.BeatAt(call.Now)));
        int[] codes = [.. Enumerable.Range(2, 9).Select(back => live - (back * Timetable.BeatsPerSeries))];
        // The number to be reached if each of the nine series is worked out exactly once: what was
        // planned so far plus every tournament begun in them.
        var made = Server.TournamentsPlanned + codes.Sum(code => Timetable.BegunInSeries(code, beat).Count());
        using var release = new ManualResetEventSlim();
        // Occupies the server's turn until released. The wait ends after a minute at the latest,
        // so a failing test does not hang.
        var holding = Task.Run(() => Server.Run(_ => release.Wait(TimeSpan.FromMinutes(1))));
        // ToList starts all the requests at once without waiting for any of them.
        var asking = codes.Select(code => Me.Get($"prediction/{code}")).ToList();
        // The count can reach its goal while the turn is held, so the planning is done outside it.
        Assert.True(SpinWait.SpinUntil(() => Server.TournamentsPlanned == made, TimeSpan.FromMinutes(1)));
        release.Set();
        await holding;
        await Task.WhenAll(asking);
        // Nothing was worked out a second time, so each request used the standings made for it.
        Assert.Equal(made, Server.TournamentsPlanned);
    }

    [Fact]
    public async Task APlayersOwnTournamentsOfLongAgoAreListedAlikeWhenTheirPlansMustFirstBeWorkedOut()
    {
        // The first time, the request leaves its turn to work them out and runs again.
        await Me.Get("prediction");
        var live = Server.Run(call => Timetable.Live(call).Code);
        // Three tournaments, 20 to 22 series back, too old for their plans to have been needed by
        // the request above.
        int[] old = [.. Enumerable.Range(20, 3).Select(back => live - (back * Timetable.BeatsPerSeries))];
        int[] deck =
            [.. Catalog.Sample.Cards.Where(card => card.InAlbum).Take(Predictions.Slots).Select(card => card.Code)];
        foreach (var code in old)
            Me.State.Predicted(code, deck);

        var planned = Server.TournamentsPlanned;
        var cold = await Me.Get("prediction");
        // Exactly the three old tournaments are added. The second request adds none and must give
        // the same reply.
        Assert.Equal(planned + old.Length, Server.TournamentsPlanned);
        var warm = await Me.Get("prediction");
        Assert.Equal(planned + old.Length, Server.TournamentsPlanned);
        Assert.Equal(warm.ToJsonString(), cold.ToJsonString());
        var listed = cold.Rows("game_list").Select(game => game.Int("game_code"));
        // Compares sorted codes, so a tournament that is missing or listed twice fails the test.
        Assert.Equal(old.Order(), listed.Where(old.Contains).Order());
    }

    [Fact]
    public async Task NothingIsWorkedOutForACallerWithoutAToken()
    {
        var old = Server.Run(call => Timetable.Live(call).Code) - (3 * Timetable.BeatsPerSeries);
        var planned = Server.TournamentsPlanned;
        // The caller must be turned away before the work begins, or anyone could have old series
        // planned.
        await Refused(401, () => Stranger().Get($"prediction/{old}"));
        Assert.Equal(planned, Server.TournamentsPlanned);
    }

    static int StateOf(JsonNode game) => game.Int("state");

    /// <summary>
    /// Fills up with zeros to the ten places a deck has. More than ten cards would make the array
    /// length negative and throw.
    /// </summary>
    static int[] Deck(params int[] cards) => [.. cards, .. new int[10 - cards.Length]];

    static int Earned(JsonNode details, int code)
    {
        var athlete = details.Rows("all_player_list").Single(row => row.Int("player_code") == code);
        // Calculated in decimal, so a product such as 2.5 is exact and rounds up to 3. With the
        // default rounding it would become 2.
        var exact = athlete.Int("base_score") * (decimal)athlete.At("times") * (decimal)athlete.At("bonus");
        return (int)Math.Round(exact, MidpointRounding.AwayFromZero);
    }

    Task<JsonNode> Details(TournamentHooks cup) => Me.Get($"prediction/{cup.Code}");

    // The made-up score and bonus must count for nothing.
    Task Stake(TournamentHooks cup, params (int Athlete, int Points)[] stakes) => Me.Post("prediction", new
    {
        game_code = cup.Code,
        player_list = stakes.Select(it => new { player_code = it.Athlete, quantity = it.Points, score = 9, bonus = 9 }),
        card_code_list = Array.Empty<int>(),
    });

    /// <summary>
    /// Sends a deck and no stakes: the stakes made earlier stay, and the deck is checked against
    /// them.
    /// </summary>
    Task Field(TournamentHooks cup, int[] deck) =>
        Me.Post("prediction", new { game_code = cup.Code, player_list = Array.Empty<int>(), card_code_list = deck });
}
