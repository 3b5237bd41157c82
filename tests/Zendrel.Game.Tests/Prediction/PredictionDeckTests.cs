/*
 * Drives the deck and ranking screens against the test server and checks what is posted and what
 * is shown. Replies, refusals and lost answers are queued on the server before the step that sends
 * the matching request, since they apply to the next one. Tests of an ordinary deck start from
 * `OpenDeck`, which stakes points first so that there are cards to move; the others supply their
 * own data. Posts are judged by the requests that the server recorded.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

/// <summary>Saving the deck on the way out, and replies that do not fit the game's tables.</summary>
public sealed class PredictionDeckTests
{
    const string Post = "POST prediction";

    [Fact]
    public void OnlyAChangedDeckIsPostedAndOnlyOnce()
    {
        using var game = TestGame.SignedIn(player => player.ReadPredictionOutline());
        var (cup, deck) = OpenDeck(game);
        // Two points went to the first athlete, so slots 0 and 1 hold equal cards. Swapping them
        // leaves the codes as they were, and leaving the screen must post nothing.
        game.Drag(deck.Slot(0), deck.Slot(1));
        game.Tap("OnPredictButtonTap");
        game.Answer(TextId.WindowSentence_227);
        game.UntilScene(Scene.Prediction);
        game.Back();
        Assert.Empty(game.Server.RequestsTo(Post));

        deck = game.Find<PredictionDeckScene>();
        game.Drag(deck.Slot(0), deck.Slot(9));
        // Holding the reply keeps the save under way while a second change of scene is asked for.
        // The later target must win, and the deck must still be posted just once.
        var release = game.HoldNext(Post);
        game.TapText("TOP");
        game.UntilRequested(Post);
        game.Frame.ChangeTo(Scene.PredictionRanking);
        release();
        game.UntilScene(Scene.PredictionRanking);
        Assert.Single(game.Server.RequestsTo(Post));
        Assert.Equal(9000 + cup.Athletes[0], game.Player.PredictionDeck(cup)[9]);
    }

    [Theory]
    [InlineData(448)]
    [InlineData(400)]
    public void ARefusedDeckIsExplainedAndThePlayerLeavesAllTheSame(int code)
    {
        using var game = TestGame.SignedIn(player => player.ReadPredictionOutline());
        var (_, deck) = OpenDeck(game);
        game.Drag(deck.Slot(0), deck.Slot(9));
        game.Server.RefuseNext(Post, code, "Too late.");
        game.TapText("TOP");
        game.UntilShown("Too late.");
        // The message stays open for two seconds to show that nothing is sent again behind it.
        // After it is answered the player gets away although the deck was not saved, under either
        // code.
        game.Run(2);
        game.Answer("Too late.");
        game.UntilScene(Scene.Series);
        Assert.Single(game.Server.RequestsTo(Post));
    }

    [Fact]
    public void ChangingThePicksAfterTheDeadlineShowsTheLiveDeckInstead()
    {
        using var game = TestGame.SignedIn();
        var (_, deck) = OpenDeck(game);
        // Carries the clock past the deadline while the deck is open, which the zeroed countdown
        // confirms. The question about changing the picks is still asked; agreeing to it brings
        // the closing message, and then the deck loses its button and its editable slots.
        game.Time.Advance(TimeSpan.FromMinutes(21));
        game.UntilShown(" 00:00:00:00");
        game.Tap("OnPredictButtonTap");
        game.Answer(TextId.WindowSentence_227);
        game.Answer(TextId.WindowSentence_224);
        game.Until(() => !deck.predictButton.Active);
        Assert.DoesNotContain(deck.cardViewList, slot => slot.Editable);
    }

    /// <summary>
    /// The reply brings three cards for ten slots: 777777, 9002 and 9001. Dragging slot 0 to the
    /// empty slot 9 puts 777777 last and leaves 0 in its place, and the other empty slots are sent
    /// as 0 too. A finished tournament must post nothing, which null stands for.
    /// </summary>
    [Theory]
    [InlineData(TournamentState.Accepting, DeviceLanguage.English, "[0,9002,9001,0,0,0,0,0,0,777777]")]
    [InlineData(TournamentState.Accepting, DeviceLanguage.Japanese, "[0,9002,9001,0,0,0,0,0,0,777777]")]
    [InlineData(TournamentState.Finished, DeviceLanguage.English, null)]
    public void UnknownCardsAndAthletesAreKeptAndAShortDeckIsPostedOnlyWhileOpen(
        TournamentState state, DeviceLanguage language, string? posted)
    {
        using var game = TestGame.SignedIn(language);
        var athlete = new { player_code = 1, times = 2, bonus = 1.05, score = -1, quantity = 1 };
        game.Server.AnswerNext("GET prediction/*", new
        {
            season = new { season_code = 1 },
            name = "Round 3",
            date_time = "3/7 19:00",
            updated_time = "3/4 12:00",
            remaining_time_seconds = 3600,
            state = (int)state,
            all_player_list = new[] { athlete },
            prediction = new
            {
                player_list = new[] { athlete },
                card_list = new[] { 777777, 9002, 9001 }.Select(code => new { card_code = code }),
            },
        });
        game.Server.AnswerNext(Post, new { });
        var deck = game.Open<PredictionDeckScene>(Scene.PredictionDeck, 5);
        // The unknown card is drawn blank but keeps its code, as the posted list shows.
        Assert.Equal([true, false, false], deck.cardViewList[..3].Select(slot => slot.CardView.CardView.IsBlank));
        if (state == TournamentState.Accepting)
            game.Screenshot("PredictionDeck-unknown-card");
        // Holding a slot must open neither a dialog nor the result popup, for the unknown card as
        // well as for a known one.
        foreach (var slot in new[] { 0, 1 })
            game.Hold(deck.Slot(slot), 0.6);
        Assert.Empty(game.Dialogs);
        Assert.False(deck.resultPopup.Active);

        game.Drag(deck.Slot(0), deck.Slot(9));
        game.Back();
        game.UntilScene(Scene.Home);
        var body = game.Server.RequestsTo(Post).SingleOrDefault()?.Body;
        // Cuts from the last "[" up to, but not including, the body's closing brace, which leaves
        // the list of cards. With no post the body is null and so is the result; a second post
        // would make `SingleOrDefault` throw.
        Assert.Equal(posted, body?[body.LastIndexOf('[')..^1]);
    }

    [Fact]
    public void ThePickerOpensForAnAthleteWhoIsMissingFromTheMaster()
    {
        using var game = TestGame.SignedIn();
        // The master has no entry for 777, so the dialog must manage with the values given here.
        // The bonus of 1.05 is written as 105.
        var athlete = new PredictionPlayer { Id = 777, Odds = 2, Bonus = 1.05f };
        game.Frame.ShowPredictionCardSelectDialog(athlete, matchNo: 0, [new Card(9001)], [], 9001, null);
        game.UntilShown(TextId.AppTerm_320);
        game.UntilShown(game.Text(TextId.AppTerm_331, 105));
    }

    [Fact]
    public void TheRankingsAskAgainForAProfileThatDidNotArrive()
    {
        using var game = TestGame.SignedIn();
        game.Open(Scene.Home);
        // Forgetting the stored profile forces the ranking screen to ask for it, and that reply is
        // lost. Tapping the button for one's own rank must then ask again and, with no rank to
        // show, write "-".
        game.Main.InvalidateMyUserInfo();
        game.Server.DropNextReply("GET profile");
        game.Frame.ChangeTo(Scene.PredictionRanking);
        game.Answer(TextId.ErrorSentence_13);
        game.Tap("OnMyRankButtonTap");
        game.UntilShown(TextId.AppTerm_349);
        game.Screenshot("PredictionRanking-empty");
        Assert.Equal("-", game.Find<PredictionRankingScene>().rankText.Text);
    }

    /// <summary>
    /// A smaller rank is better, so going from 5 to 3 is "up" and from 3 to 5 "down". A previous
    /// rank of 0 means there was none, and no icon appears.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "")]
    [InlineData(3, 5, "up")]
    [InlineData(3, 3, "keep")]
    [InlineData(5, 3, "down")]
    public void ARankingRowMarksTheMoveSinceThePreviousRanking(int rank, int previous, string mark)
    {
        using var game = TestGame.SignedIn();
        game.Server.AnswerNext("GET prediction_ranking", new
        {
            season_code = 1,
            game_ranking = new { top_rank_list = new[] { new { rank, prev_rank = previous } } },
        });
        game.Open(Scene.PredictionRanking);
        var row = game.Find<PredictionRankingListViewItem>();
        Assert.Equal(
            (mark == "up", mark == "keep", mark == "down"),
            (row.upIcon.Active, row.keepIcon.Active, row.downIcon.Active));
    }

    [Theory]
    [InlineData(DeviceLanguage.Japanese, "season_ranking", "12月29日 00:00 – 12月30日 00:00", "エンバーライト・シリーズ")]
    [InlineData(DeviceLanguage.English, "season_ranking", "Dec 29, 00:00 – Dec 30, 00:00", "Emberlight Series")]
    [InlineData(DeviceLanguage.Japanese, "game_ranking", "12月29日 23:20", "ハーバーライト・オープン")]
    public void TheRankingsHeaderBreaksOnlyBetweenTheDatesAndTheName(
        DeviceLanguage language, string ranking, string dates, string name)
    {
        using var game = TestGame.SignedIn(language);
        game.Server.AnswerNext("GET prediction_ranking", new Dictionary<string, object>
        {
            ["season_code"] = 1,
            [ranking] = new { date = dates, name },
        });
        game.Open(Scene.PredictionRanking);
        // The season's ranking is behind the second tab, while the game's ranking is on view from
        // the start.
        if (ranking == "season_ranking")
            game.Tap("Tab1");
        game.Run(1);
        game.Screenshot($"PredictionRanking-header-{ranking}");
        var header = game.Find<PredictionRankingScene>().rankingNameText;
        Assert.Equal($"{dates} {name}", header.Text);
        // The header is dates, one space, name. For "12月29日 23:20", 12 characters long, the last
        // character of the date is at 11 and the name starts at 13. The dates must fit on the
        // first line, and the name's first and last characters must share a line.
        Assert.Equal(0, header.Layout.LineOf(dates.Length - 1));
        Assert.Equal(header.Layout.LineOf(dates.Length + 1), header.Layout.LineOf(header.Text.Length - 1));
        Assert.False(header.IsOverflowing);
    }

    /// <summary>
    /// Stakes five of the ten points, two on the first athlete and three on the second. The deck
    /// therefore opens with five cards and five empty slots, slot 9 among them.
    /// </summary>
    static (TournamentHooks, PredictionDeckScene) OpenDeck(TestGame game)
    {
        var cup = game.Server.NextTournament;
        game.Player.Stake(cup, (cup.Athletes[0], 2), (cup.Athletes[1], 3));
        return (cup, game.Open<PredictionDeckScene>(Scene.PredictionDeck, cup.Code));
    }
}
