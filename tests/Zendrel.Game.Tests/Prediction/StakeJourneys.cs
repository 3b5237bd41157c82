/*
 * Plays through staking points on athletes and through the series list, with the test server as
 * the other side. Tests usually take a tournament from `NextTournament`, prepare stakes or its
 * state, open the series and tap the tournament's row to reach the prediction screen. `Play` moves
 * a tournament on, which also changes what `NextTournament` gives, so the order of those calls
 * matters. The last tests check the text forms of bonus, odds and time left directly, without a
 * game.
 */
using Zendrel.Devices;
using Zendrel.Server;
using static Zendrel.Game.Tests.PredictionSteps;

namespace Zendrel.Game.Tests;

/// <summary>From the series screen to a posted prediction.</summary>
public sealed class StakeJourneys
{
    [Theory, BothLanguages]
    public void ANewcomerReadsTheOutlineAndStakesTenPoints(DeviceLanguage language)
    {
        // This player has not read the outline, so it opens unasked over the series; other tests
        // mark it as read to get straight to the list.
        using var game = TestGame.SignedIn(language);
        var cup = game.Server.NextTournament;
        game.Open(Scene.Home);
        game.Tap("OnPredictionButtonTap");
        game.UntilShown(language == DeviceLanguage.Japanese ? "遊び方" : "How predictions work");
        game.Screenshot("GenericWebViewDialog-outline");
        game.Back();
        game.Screenshot("Series-new");

        game.Tap(RowOf(cup).nameText);
        game.UntilScene(Scene.Prediction);
        var screen = game.Find<PredictionScene>();
        game.Screenshot("Prediction-empty");
        Assert.False(screen.registerButton.Interactable);
        Assert.True(game.Shows(PredictionTexts.NoPicks));

        var (first, second, third, reserve) = (cup.Athletes[0], cup.Athletes[1], cup.Athletes[2], cup.Reserves[0]);
        Add(game, first);
        Assert.False(game.Shows(PredictionTexts.NoPicks));
        Add(game, second);
        game.Tap("AddAthlete");
        game.Run(1.5f);
        game.Screenshot("PredictionPlayerSelectDialog");
        // The first athlete is already picked, so this tap must neither add a second row nor close
        // the picker, which is scrolled right afterwards.
        game.Tap(EntryOf(first).Node.WorldRect.Center);
        game.Wheel(new(375, 500), 12);
        game.Run(1.5f);
        game.Screenshot("PredictionPlayerSelectDialog-later");
        game.Tap("Tab1");
        game.Run(1);
        game.Screenshot("PredictionPlayerSelectDialog-all");
        game.Tap(EntryOf(reserve).image);
        Add(game, third);

        // The rows are first, second, reserve and third with one point each. Taking the second's
        // point removes its row, so the third athlete moves to index 2.
        game.Tap(screen.playerList[1].decrementButton);
        // `point % 2 * 2` alternates between rows 0 and 2, giving 4, 1 and 4 points. One more for
        // row 0 makes ten, and then no row may take another.
        for (var point = 0; point < 6; point++)
            game.Tap(screen.playerList[point % 2 * 2].incrementButton);
        game.Screenshot("Prediction");
        game.Tap(screen.playerList[0].incrementButton);
        Assert.False(screen.playerTemplate.Node.Active);
        Assert.DoesNotContain(screen.playerList, row => row.incrementButton.Interactable);
        // The middle row is the reserve, the only pick that is not on the list of athletes.
        Assert.Equal([false, true, false], screen.playerList.Select(row => row.unlisted.Active));

        // The reply to the post is lost, yet the player must reach the deck and the server must
        // hold the stake.
        game.Server.DropNextReply("POST prediction");
        game.Tap("OnPredictButtonTap");
        game.TapText(CommonTexts.Ok);
        game.UntilScene(Scene.PredictionDeck);
        game.Answer(TextId.WindowSentence_225);
        // A card code here is 9000 plus the athlete's code, so the remainder by 100 gives the
        // athlete: 9002 becomes 2. The deck repeats each athlete once per point, in the order of
        // the rows.
        Assert.Equal(
            [first, first, first, first, first, reserve, third, third, third, third],
            game.Player.PredictionDeck(cup).Select(card => card % 100));
        game.Back();
        game.UntilScene(Scene.Series);
    }

    [Theory, BothLanguages]
    public void TheSeriesListsLiveAndFinishedDecksAndTheirPages(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.ReadPredictionOutline());
        var finished = StakeAround(game);
        // Played before the second call to `StakeAround`, so that the live deck gets a tournament
        // of its own.
        finished.Play(0);
        var live = StakeAround(game);
        live.Play(3);
        var screen = game.Open<SeriesScene>(Scene.Series);
        game.Run(3);
        game.Screenshot("Series");
        Assert.Equal("Prediction", AudioManager.Instance!.CurrentPlayingBGM);

        game.Tap(RowOf(live).webButton);
        game.UntilShown("VS");
        game.Screenshot("GenericWebViewDialog-results");
        game.Back();

        game.Tap(screen.filter);
        // The chosen words can stand in several labels; the last one found is the entry in the
        // opened filter.
        game.Tap(Stage.FindAll<Label>().Last(label => label.Text == game.Text(TextId.AppTerm_308)));
        game.Settle();
        Assert.All(Rows(), row => Assert.Equal(TournamentState.Finished, row.tournament!.State));
        var done = RowOf(finished);
        // Each card earns its athlete's score: three cards for the first scorer and two for the
        // last. The three cards of the loser add nothing.
        var score = 3 * finished.ScoreOf(finished.Scorers[0]) + 2 * finished.ScoreOf(finished.Scorers[^1]);
        Assert.Equal($"{score}", done.scoreText.Text);
        // One character per slot: three open scorers, three covered losers, two more open scorers,
        // and two blanks because eight points were staked.
        Assert.Equal(
            "   ###  __",
            string.Concat(done.prediction.Select(view => view.CardView.IsBlank ? '_' : view.Cover.Active ? '#' : ' ')));
        game.Screenshot("Series-finished");

        // The server ranks no one who made no prediction: rank 0 and score -1 are shown as none.
        var bare = Rows().Where(row => row != done).MaxBy(row => row.tournament!.Id)!;
        Assert.Equal(("-", "-"), (bare.scoreText.Text, bare.rankText.Text));
        game.Tap(bare.nameText);
        game.Answer(TextId.WindowSentence_220);
        game.Tap("OnButton1Tap");
        // The desktop opener keeps the addresses it was asked for, so the test can read the page's
        // address there.
        Assert.Contains("site/schedule_", ((DesktopAddressOpener)Device.Get<IAddressOpener>()).Requested.Single());
        game.TapText("HOME");
        game.UntilScene(Scene.Home);
    }

    [Theory]
    [InlineData(TournamentState.Registered, TextId.WindowSentence_219)]
    [InlineData(TournamentState.Canceled, TextId.WindowSentence_221)]
    [InlineData(TournamentState.Unpredictable, TextId.WindowSentence_222)]
    public void ATournamentThatTakesNoStakesSaysWhyAndStaysOnTheList(TournamentState state, TextId message)
    {
        using var game = TestGame.SignedIn(player => player.ReadPredictionOutline());
        game.Open(Scene.Series);
        var scroll = game.Find<SeriesScene>().scroll;
        // The list has views only for the rows near its position, so the search scrolls through it
        // index by index. The query is lazy and stops at the first match, which leaves that row on
        // screen for the tap.
        var row = Enumerable.Range(0, scroll.Count)
            .Select(index =>
            {
                scroll.SetPosition(index);
                game.Settle();
                return Rows().FirstOrDefault(row => row.tournament!.State == state);
            })
            .First(row => row is not null)!;

        game.Tap(row.nameText);
        game.Answer(message);
        game.Settle();
        Assert.Equal(Scene.Series, game.Scene);
        // Being turned away must happen on the list itself, with no request for the tournament's
        // details.
        Assert.Empty(game.Server.RequestsTo("prediction/"));
    }

    [Fact]
    public void EarlierStakesComeBackAndATournamentThatClosesMeanwhileIsLeft()
    {
        using var game = TestGame.SignedIn(player => player.ReadPredictionOutline());
        var cup = game.Server.NextTournament;
        game.Open(Scene.Series);
        // Staked after the series was loaded, so the quantities must come from opening the
        // tournament. They return in the order of staking, 4 then 6, not in the order of the
        // athletes.
        game.Player.Stake(cup, (cup.Athletes[1], 4), (cup.Athletes[0], 6));
        game.Tap(RowOf(cup).nameText);
        game.UntilScene(Scene.Prediction);
        var screen = game.Find<PredictionScene>();
        Assert.Equal([4, 6], screen.playerList.Select(row => row.Quantity));
        Assert.False(screen.playerTemplate.Node.Active);

        game.Tap("OnClearButtonTap");
        Add(game, cup.Athletes[2]);
        game.Tap("OnPredictButtonTap");
        // After clearing, one athlete with one point remains, so the question names the 9 points
        // still unused.
        game.UntilShown(game.Text(TextId.WindowSentence_223, 9));
        game.TapText(CommonTexts.Cancel);
        game.Settle();
        Assert.Empty(game.Server.RequestsTo("POST prediction"));

        // The tournament closes while the prediction screen is open. The post is sent and refused
        // with the server's own message, and the player is taken back to the series.
        cup.Play(0);
        game.Tap("OnPredictButtonTap");
        game.TapText(CommonTexts.Ok);
        game.UntilShown("This tournament is not taking predictions.");
        game.TapText(CommonTexts.Ok);
        game.UntilScene(Scene.Series);
        Assert.Single(game.Server.RequestsTo("POST prediction"));

        var next = game.Server.NextTournament;
        // This one closes while the list still shows it as open, so the tap on its row gets the
        // closing message.
        next.Play(0);
        game.Tap(RowOf(next).nameText);
        game.Answer(TextId.WindowSentence_224);
        game.UntilScene(Scene.Series);
    }

    [Fact]
    public void AnAthleteWhomTheMastersLackCannotBeStakedTwice()
    {
        using var game = TestGame.SignedIn(player => player.ReadPredictionOutline());
        var cup = game.Server.NextTournament;
        var athlete = cup.Athletes[0];
        game.Open(Scene.Series);
        game.Tap(RowOf(cup).nameText);
        game.UntilScene(Scene.Prediction);
        Add(game, athlete);
        // Removed after the first pick, so the picker meets an athlete it cannot look up and logs
        // the expected error. Its entry can still be tapped, and the prediction must keep a single
        // row.
        ZendrelMain.PlayerMaster.Remove(athlete);
        game.ExpectError("Invalid Player ID");

        game.Tap("AddAthlete");
        game.Run(1.5f);
        game.Tap(EntryOf(athlete).image.Node.WorldRect.Center);
        game.Settle();

        Assert.Single(game.Find<PredictionScene>().playerList);
    }

    [Fact]
    public void APageAddressFromTheServerCannotOpenAFile()
    {
        using var game = TestGame.SignedIn();
        var file = Path.Combine(game.DataFolder, "secret.html");
        // The file really exists, so its text stays away because the address was turned down, not
        // because there was nothing to load. The dialog offers to reload instead.
        File.WriteAllText(file, "<p>Secret</p>");
        game.Server.AnswerNext("GET prediction", new
        {
            season = new { season_code = 1 },
            game_list = new[] { new { game_code = 2, result_url = new Uri(file).AbsoluteUri } },
        });
        game.Open(Scene.Series);
        game.Tap("OnWebButtonTap");
        game.UntilShown(game.Text(CommonTexts.Reload));
        Assert.False(game.Shows("Secret"));
    }

    /// <summary>
    /// 1.05f is stored slightly below 1.05, so cutting off its binary value times 100 would give
    /// 104. The second case shows that the rest is dropped and not rounded: 125.9 becomes 125.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 105)]
    [InlineData(1.259f, 125)]
    public void ABonusIsCutOffInDecimal(float bonus, int percent) =>
        Assert.Equal(percent, PredictionText.Percent(bonus));

    [Fact]
    public void OddsAndTheTimeLeftAreWrittenInTheirFixedForms()
    {
        // Odds are rounded to one decimal, with a comma for thousands: 1234.56 becomes 1,234.6.
        Assert.Equal(
            ["0.0", "1.0", "3.1", "1,234.6"],
            new[] { 0f, 1f, 3.14f, 1234.56f }.Select(PredictionText.Odds));
        // 90061 seconds are one day, one hour, one minute and one second. Negative time is shown
        // as zero, and the days grow beyond two digits when needed.
        Assert.Equal(
            [" 00:00:00:00", " 00:00:00:00", " 00:00:00:01", " 01:01:01:01", " 100:00:00:00"],
            new[] { -5, 0, 1, 90061, 100 * 86400 }.Select(PredictionText.TimeLeft));
    }

    /// <summary>
    /// Places a loser's three cards between three and two cards of scorers. That makes eight
    /// points, so the finished deck shows open, covered and blank slots together.
    /// </summary>
    static TournamentHooks StakeAround(TestGame game)
    {
        var cup = game.Server.NextTournament;
        game.Player.Stake(cup, (cup.Scorers[0], 3), (cup.Losers[0], 3), (cup.Scorers[^1], 2));
        return cup;
    }
}
