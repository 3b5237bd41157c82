/*
 * Plays one prediction tournament through the app's own screens, against a test server and in each
 * language. The test stakes on four athletes, arranges their cards, starts the matches, follows
 * the results as they arrive, shares them and compares them in the rankings. The steps share one
 * game and depend on their order, since each leaves the app on the scene that the next one
 * expects. Picks carries the four athletes through, so the expected decks and scores follow from
 * the stakes and the tournament's own data.
 */
using Zendrel.Server;
using static Zendrel.Game.Tests.PredictionSteps;

namespace Zendrel.Game.Tests;

/// <summary>One tournament, from the first stake to the shared result.</summary>
public sealed class TournamentJourneys
{
    [Theory, BothLanguages]
    public void APlayerStakesArrangesFollowsComparesAndShares(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.ReadPredictionOutline());
        var cup = game.Server.NextTournament;
        var picks = new Picks(cup.Scorers[0], cup.Losers[0], cup.Scorers[^1], cup.Reserves[0]);
        // Early gets three cards and Late one, while the loser and the reserve get none. In the
        // expected deck those two appear only as 9000 + athlete, the id that also fills the other
        // slots of Early and Late.
        game.Player.GiveCards(3000 + picks.Early, 1000 + picks.Early, 2000 + picks.Early, 3000 + picks.Late);

        Stake(game, cup, picks);
        Arrange(game, cup, picks);
        // The matches may start only after the deck is arranged, since from then on Follow expects
        // that no card can be moved.
        cup.Play(0);
        game.Tap(RowOf(cup).nameText);
        game.UntilScene(Scene.PredictionDeck);
        var deck = game.Find<PredictionDeckScene>();
        Follow(game, deck, cup, picks);
        ReadResults(game, deck, cup, picks);

        game.TapText(TextId.AppTerm_98);
        game.UntilShown("#");
        game.Screenshot("ShareSheet-prediction");
        var file = Path.Combine(Device.Get<IFiles>().PrivateFolder, "screenshot.png");
        using var picture = Bitmap.Decode(File.ReadAllBytes(file))!;
        Assert.Equal(deck.shareArea.Size, picture.Size);
        game.Tap("Dismiss");

        // Read while the deck is still on screen, for Compare to hold against the ranking scene.
        var (rank, score) = (deck.rankText.Text, deck.scoreText.Text);
        game.TapText("TOP");
        game.UntilScene(Scene.Series);
        // One stake and five changes to the deck make two posts in all, so a post for each change
        // would fail here.
        Assert.Equal(2, game.Server.RequestsTo("POST prediction").Count);
        Compare(game, rank, score);
    }

    static void Stake(TestGame game, TournamentHooks cup, Picks picks)
    {
        game.Open(Scene.Series);
        game.Tap(RowOf(cup).nameText);
        game.UntilScene(Scene.Prediction);
        var stakes = game.Find<PredictionScene>();
        foreach (var athlete in new[] { picks.Early, picks.Loser, picks.Late, picks.Reserve })
        {
            game.Tap("AddAthlete");
            game.Tap("Tab1");
            game.Run(2);
            game.Tap(EntryOf(athlete).image);
            game.Settle();
        }

        // Rows follow the order of adding, so Early gets two more, the loser one, Late two and the
        // reserve none. With the one that each starts with, that makes 3 + 2 + 3 + 1 = 9 of the
        // deck's ten slots. The one left over is the 1 in the sentence awaited below.
        foreach (var row in new[] { 0, 0, 1, 2, 2 })
            game.Tap(stakes.playerList[row].incrementButton);
        game.Tap("OnPredictButtonTap");
        game.UntilShown(game.Text(TextId.WindowSentence_223, 1));
        game.Screenshot("Prediction-points-left");
        game.Answer(game.Text(TextId.WindowSentence_223, 1));
        game.Answer(TextId.WindowSentence_225);
    }

    /// <summary>
    /// The expected ids follow from the deck that the stakes deal: Early in slots 0 to 2, the loser
    /// in 3 and 4, Late in 5 to 7, the reserve in 8 and nothing in 9.
    /// </summary>
    static void Arrange(TestGame game, TournamentHooks cup, Picks picks)
    {
        var deck = game.Find<PredictionDeckScene>();
        var (early, loser, late, reserve) = picks;
        Choose(0, 3000 + early);
        Choose(5, 3000 + late);

        game.Tap(deck.cardViewList[1].CardView.CardView);
        var picker = game.UntilDialog<PredictionCardSelectDialog>();
        game.Screenshot("PredictionCardSelectDialog");
        Assert.Equal("3", picker.quantityText.Text);
        // Each triple is a card's id, whether it is the slot's current card and whether it is
        // covered. 3000 + early is covered because it already sits in slot 0.
        Assert.Equal(
            [(9000 + early, true, false), (1000 + early, false, false), (2000 + early, false, false),
                (3000 + early, false, true)],
            Offered().Select(view => (view.CardView.Id, view.CurrentCard.Active, view.Cover.Active)));
        // The covered card must ignore its tap and leave the dialog open for the next one, which
        // puts 2000 + early in slot 1.
        game.Tap(Offered()[3].Node.WorldRect.Center);
        game.Tap(Offered()[2].CardView);
        game.Settle();

        // The drag passes over slot 1 and stops off the centre of slot 4. A highlight left behind
        // on slot 1 would make the list [1, 4].
        game.Press(deck.Slot(0));
        game.MoveTo(deck.Slot(1));
        game.Step();
        game.MoveTo(deck.Slot(4) + new Vector2(40, 50));
        game.Run(0.3);
        game.Screenshot("PredictionDeck-drag");
        Assert.Equal(
            [4], deck.cardViewList.Index().Where(it => it.Item.HighlightImage.Alpha > 0).Select(it => it.Index));
        game.Release();
        // Swaps Late's card in slot 7 with the empty slot 9. The drag after it ends on no slot and
        // must change nothing.
        game.Drag(deck.Slot(7), deck.Slot(9));
        game.Drag(deck.Slot(2), new Vector2(740, 1300));
        game.Run(0.3);
        game.Screenshot("PredictionDeck");

        game.TapText("TOP");
        game.UntilScene(Scene.Series);
        // After the swaps the loser from slot 4 is in slot 0, Early's 3000 card is in slot 4, and
        // the 0 is the emptied slot 7.
        Assert.Equal(
            [9000 + loser, 2000 + early, 9000 + early, 9000 + loser, 3000 + early, 3000 + late, 9000 + late, 0,
                9000 + reserve, 9000 + late],
            game.Player.PredictionDeck(cup));

        List<PredictionCardView> Offered() =>
            game.Find<PredictionCardSelectDialog>().content.Node.GetAllInChildren<PredictionCardView>();

        void Choose(int slot, int card)
        {
            game.Tap(deck.cardViewList[slot].CardView.CardView);
            game.UntilDialog<PredictionCardSelectDialog>();
            game.Tap(Offered().Single(view => view.CardView.Id == card).CardView);
            game.Settle();
        }
    }

    static void Follow(TestGame game, PredictionDeckScene deck, TournamentHooks cup, Picks picks)
    {
        var (winner, loser, lateWinner) = (deck.cardViewList[4], deck.cardViewList[0], deck.cardViewList[5]);
        game.Run(2);
        Assert.Equal((game.Text(TextId.AppTerm_332), "0"), (deck.stateText.Text, deck.scoreText.Text));
        var before = deck.Codes();
        // With the tournament under way the drag must not move a card, and the hold must not open
        // a popup, as slot 4 has no result yet.
        game.Drag(deck.Slot(0), deck.Slot(4));
        game.Hold(deck.Slot(4), 1);
        Assert.Equal(before, deck.Codes());
        Assert.False(deck.resultPopup.Active);

        game.UntilReloaded(deck);
        // The checks sample one animation at fixed moments after the reload. At 0.7 the win effect
        // shows and the score is still 0, at 1.4 the score is counting, and at 2.4 it rests at its
        // total.
        game.Run(0.7);
        game.Screenshot("PredictionDeck-results-arriving", settle: false);
        Assert.Equal(
            [true, false, false], new[] { winner, loser, lateWinner }.Select(slot => slot.winDrawEffect.Active));
        Assert.Equal("0", deck.scoreText.Text);
        game.Run(0.7);
        game.Screenshot("PredictionDeck-counting", settle: false);
        // Early fills three slots, and each scores the same whichever card is in it.
        var earlyScore = 3 * cup.ScoreOf(picks.Early);
        Assert.InRange(Number(deck.scoreText), 1, earlyScore - 1);
        game.Run(1);
        game.Screenshot("PredictionDeck-held");
        Assert.Equal(earlyScore, Number(deck.scoreText));
        Assert.True(loser.CardView.Cover.Active);

        while (deck.stateText.Text != game.Text(TextId.AppTerm_311))
        {
            var rankBefore = Number(deck.rankText);
            game.UntilReloaded(deck);
            game.Run(0.2);
            Assert.Equal(1, winner.CardView.ScoreText.Alpha);
            game.Run(1);
            // Read in mid-animation, because the arrows are gone again by the time the new rank is
            // compared.
            var arrows = (deck.upArrow.Active, deck.downArrow.Active);
            game.Run(1.2);
            // A smaller number is a better rank: going from 12 to 9 expects the up arrow alone,
            // and an unchanged rank expects neither.
            Assert.Equal((Number(deck.rankText) < rankBefore, Number(deck.rankText) > rankBefore), arrows);
            Assert.False(deck.upArrow.Active || deck.downArrow.Active);
        }

        game.Screenshot("PredictionDeck-finished");
        Assert.Equal(earlyScore + 3 * cup.ScoreOf(picks.Late), Number(deck.scoreText));
        // A finished tournament must not be polled, so six minutes have to pass without one more
        // request.
        var requests = game.Server.Requests.Count;
        game.Time.Advance(TimeSpan.FromHours(0.1));
        game.Settle();
        Assert.Equal(requests, game.Server.Requests.Count);
    }

    static void ReadResults(TestGame game, PredictionDeckScene deck, TournamentHooks cup, Picks picks)
    {
        var popup = deck.resultPopup.Require<PredictionResultPopup>();
        // A hold of 0.4 is too short to open the popup and one of 0.6 is enough, so the limit must
        // stay between them.
        game.Hold(deck.Slot(6), 0.4);
        game.Run(0.5);
        Assert.False(deck.resultPopup.Active);

        game.Hold(deck.Slot(6), 0.6);
        game.Screenshot("PredictionDeck-result");
        Assert.Equal(game.Text(TextId.AppTerm_290, cup.MatchOf(picks.Late)), popup.matchNoText.Text);
        Assert.Equal(cup.ScoreOf(picks.Late), Number(popup.scoreText));
        Assert.Equal(deck.popupArea.WorldRect.Max.X, deck.resultPopup.WorldRect.Max.X, precision: 1);
        game.Tap("OnBlockerTap");

        game.Hold(deck.Slot(8), 0.6);
        game.Screenshot("PredictionDeck-did-not-compete");
        Assert.Equal((game.Text(TextId.AppTerm_334), "0"), (popup.matchNoText.Text, popup.scoreText.Text));
        Assert.False(popup.details.Active);
        // Nothing is tapped this time: the popup and its blocker must go away by themselves.
        game.Run(3);
        Assert.False(deck.resultPopup.Active || deck.blocker.Active);
    }

    static void Compare(TestGame game, string rank, string score)
    {
        game.TapText(TextId.AppTerm_18);
        game.UntilScene(Scene.PredictionRanking);
        var rankings = game.Find<PredictionRankingScene>();
        game.Run(1);
        game.Screenshot("PredictionRanking");
        Assert.Equal((rank, score), (rankings.rankText.Text, rankings.scoreText.Text));

        game.Tap("OnMyRankButtonTap");
        game.Run(1);
        game.Screenshot("PredictionRanking-mine");
        var mine = RowsOf(rankings.scrollShortMy).Single(row => row.face.Picture == Surfaces.ChosenPanel);
        Assert.Equal((rank, score), (mine.rankText.Text, mine.scoreText.Text));
        // It is not enough that the row exists; the list must have scrolled to it.
        Assert.True(rankings.scrollShortMy.Node.Contains(mine.Node.WorldRect.Center));
        // The row shows the nine cards in deck order and the blank last, though the blank is slot
        // 7 in the deck. The reserve is covered like the loser, so the string ends in #*_ and not
        // in _#*.
        Assert.Equal("#**#***#*_", string.Concat(mine.cardViewList.Select(Mark)));

        game.Tap("Tab1", "OnTopRankButtonTap");
        game.Run(1);
        game.Screenshot("PredictionRanking-series");
        // One answer serves both rankings, so changing tabs must not send a second request.
        Assert.Single(game.Server.RequestsTo("GET prediction_ranking"));
        var leader = RowsOf(rankings.scrollSeriesTop).MinBy(row => row.rankingItem!.Rank)!;
        var name = leader.nameText.Text;
        game.Tap(leader);
        game.UntilScene(Scene.UserProfile);
        game.UntilShown(name);

        // The cover is tested before the win effect, so a covered card counts as # even if both
        // are on.
        static char Mark(PredictionCardView view) =>
            view.CardView.IsBlank ? '_' : view.Cover.Active ? '#' : view.winEffect.Active ? '*' : ' ';

        static List<PredictionRankingListViewItem> RowsOf(SimpleScroll list) =>
            list.Node.GetAllInChildren<PredictionRankingListViewItem>();
    }

    /// <summary>
    /// Reads 1,280 as 1280 in either language. An empty text, a sign or a space makes it throw, so
    /// a label without a plain number fails the test.
    /// </summary>
    static int Number(Label label) => int.Parse(
        label.Text, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Athletes who score in the first match, lose it, score in the last, and never fight.</summary>
    sealed record Picks(int Early, int Loser, int Late, int Reserve);
}
