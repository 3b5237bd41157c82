/*
 * Checks the ranking screen, whose league and overall lists are loaded in windows as they are
 * scrolled. OnLong leads to the overall list and OnShort back to the league. The tests make the
 * simulated server fail, hold or replace a reply, then judge the screen by the length of its list,
 * its middle row and the number of requests sent. A reply has to be rigged before the screen is
 * opened or the tab is tapped, because that is what sends the request.
 */
using Reward = Zendrel.Server.Reward;

namespace Zendrel.Game.Tests;

public sealed class RankingJourneys
{
    /// <summary>
    /// The same strings rig replies and count requests, so they must match the method and path that
    /// the game calls.
    /// </summary>
    const string LeaguePage = "POST ranking/league_ranking";
    const string TotalPage = "POST ranking/total_ranking";

    [Theory, BothLanguages]
    public void BrowsingBothRankingsTheirRewardsAndThePast(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var player = game.Player;
        // No month is longer than 31 days, so every round ends in a later month than it began. The
        // player scores with cards 4001 to 4004 on the way, which gives the four entries expected
        // in the history.
        for (var month = 0; month < 4; month++)
        {
            player.Give(Reward.Card(4001 + month, 30));
            game.Server.Advance(TimeSpan.FromDays(31));
        }
        player.Give(Reward.Card(4005, 20));
        game.Restart(); // four months on, with this month's masters

        var screen = game.Open<Ranking>(Scene.Ranking);
        game.Screenshot("Ranking");
        game.Tap("OnRewardButtonTap");
        game.UntilShown("×600");
        game.Screenshot("Ranking-rewards");
        game.Back();
        game.Tap("OnHistoryButtonTap");
        game.Screenshot("Ranking-history");
        Assert.Equal(4, screen.historyScroll.Count);

        game.Tap("OnLong");
        // The list is as long as the whole field, not as the rows loaded so far, so 401 is reached
        // with the first reply.
        game.Until(() => screen.rankingScroll.Count == 401);
        game.Tap("OnAroundMe");
        game.UntilShown(player.Name);
        game.Screenshot("Ranking-overall");
        game.Tap("OnRewardButtonTap");
        game.UntilShown("×3,000");
        game.Back();
        var place = screen.rankingScroll.MiddleIndex;
        game.TapText(player.Name);
        game.UntilScene(Scene.UserProfile);

        // The ranking keeps nothing between visits: coming back builds it anew, on the league list from the top.
        game.Back();
        game.UntilScene(Scene.Ranking);
        var again = game.Find<Ranking>();
        // The new screen starts with an empty list, and its middle row means nothing until the
        // first window has come.
        game.Until(() => again.rankingScroll.Count > 1);
        Assert.NotSame(screen, again);
        Assert.True(place > again.rankingScroll.MiddleIndex + 10);
    }

    [Theory, BothLanguages]
    public void TheRewardListThatNoScreenOpensStillShowsAndCloses(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.Open(Scene.Ranking);
        // Both ways out are tried on a dialog of their own. The scene is checked as well, because
        // the back key must close the dialog without leaving the ranking beneath it.
        foreach (var close in new Action[] { () => game.Tap("OnOkButtonTap"), game.Back })
        {
            var dialog = game.Frame.OpenDialog<RankingRewardDialog>("Prefabs/RankingRewardDialog");
            game.Settle();
            Assert.Equal(3, dialog.scroll.Count);
            game.Screenshot("RankingRewardDialog");

            close();
            game.Settle();
            Assert.True(dialog.IsDestroyed);
            Assert.Equal(Scene.Ranking, game.Scene);
        }
    }

    [Fact]
    public void TheWheelPagesThroughTheWholeFieldAndTheButtonsJump()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001));
        // So many cards put this rival at the top, far from the player, Haruka. The markup in the
        // name must be shown as plain text, which is why the waits look for it with its tag.
        game.Server.CreatePlayer("<size=90>Ren").Give(Reward.Card(4001, 5000));
        var screen = game.Open<Ranking>(Scene.Ranking);
        game.Tap("OnLong");
        game.UntilShown("<size=90>Ren");

        game.ScrollTo("Haruka", notches: 4);
        Assert.InRange(screen.rankingScroll.MiddleIndex, 380, 402);
        // Getting from one end to the other takes a handful of windows: more than one request for
        // everything, and far fewer than one for each row.
        Assert.InRange(game.Server.RequestsTo(TotalPage).Count, 4, 6);
        game.Tap("OnTopRank");
        game.UntilShown("<size=90>Ren");
        game.Tap("OnAroundMe");
        game.UntilShown("Haruka");
    }

    [Fact]
    public void AFailedWindowIsSilentAndIsAskedForAgainAtTheNextFill()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001));
        game.Server.FailNext(LeaguePage);
        var screen = game.Open<Ranking>(Scene.Ranking);
        // Time goes by without a second request, which shows that the screen does not retry by
        // itself. Only the fill below asks again.
        game.Run(2);
        Assert.Empty(game.Dialogs);
        Assert.Single(game.Server.RequestsTo(LeaguePage));

        screen.rankingScroll.UpdateVisible();
        game.Until(() => screen.rankingScroll.Count > 1);
    }

    [Fact]
    public void AReplyForTheTabThatWasLeftIsDropped()
    {
        using var game = TestGame.SignedIn(_ => { });
        var screen = game.Open<Ranking>(Scene.Ranking);
        game.UntilShown(TextId.AppTerm_210);
        var leagueSize = screen.rankingScroll.Count;

        // Holds back the overall reply until the player has returned to the league, so that it
        // arrives for a list that is no longer open.
        var release = game.HoldNext(TotalPage);
        game.Tap("OnLong");
        game.UntilRequested(TotalPage);
        game.Run(1);
        game.Tap("OnShort");
        game.Run(1);
        release();

        // One request came from opening the screen and one from returning to the league. Had the
        // late reply been used, the list would have taken the length of the overall field.
        game.UntilRequested(LeaguePage, count: 2);
        game.Settle();
        Assert.Equal(leagueSize, screen.rankingScroll.Count);
    }

    [Fact]
    public void RowsThatTheServerLeavesOutStayHiddenAndAreNotAskedForAgain()
    {
        using var game = TestGame.SignedIn(_ => { });
        game.ExpectError("Dummy Data 2");
        // Position 3 is left out. Positions count from 1 and rows from 0, so the gap is row 2, the
        // one named in the expected message.
        var rows = new[] { 1, 2, 4 }.Select(position => new
        {
            rank = position,
            prev_rank = 0,
            user_code = $"rival{position}",
            name = $"Rival {position}",
            point = 10,
            league = LeagueType.C,
            position,
            ranking_border = RankingBorder.Stay,
        });
        game.Server.AnswerNext(LeaguePage, new { participant_num = 4, my_position = 0, rankings = rows });
        var screen = game.Open<Ranking>(Scene.Ranking);
        game.UntilShown("Rival 4");
        game.Settle();

        // The length follows participant_num and not the three rows sent. The gap counts as
        // answered, so no second request goes out for it.
        Assert.Equal(4, screen.rankingScroll.Count);
        Assert.Contains(game.Logged, entry => entry.Message == "Dummy Data 2");
        Assert.Equal(3, Stage.FindAll<RankingItem>().Count(row => row.Node.IsActiveInHierarchy));
        Assert.Single(game.Server.RequestsTo(LeaguePage));
    }

    [Fact]
    public void ABurstOfWindowsStopsTheListAndSendsThePlayerHome()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001));
        game.ExpectError("requestForceStop");
        var screen = game.Open<Ranking>(Scene.Ranking);
        game.Tap("OnLong");
        game.UntilRequested(TotalPage);
        game.Until(() => screen.rankingScroll.Count > 300);

        // Each jump leaves the one window that is kept, so the next fill has to ask again.
        for (var jump = 0; jump < 60 && game.Dialogs.Count == 0; jump++)
        {
            var asked = game.Server.RequestsTo(TotalPage).Count;
            screen.rankingScroll.SetPosition(jump % 2 == 0 ? screen.rankingScroll.Count - 1 : 0);
            // The dialog has to end the wait too, since a stopped list sends nothing more.
            game.Until(() => game.Server.RequestsTo(TotalPage).Count > asked || game.Dialogs.Count > 0);
            game.Step();
        }

        var sent = game.Server.RequestsTo(TotalPage).Count;
        Assert.InRange(sent, 30, 50);
        game.Answer(TextId.ErrorSentence_11);
        game.UntilScene(Scene.Home);
        // The count must not have moved since the stop, neither behind the dialog nor on the way
        // home.
        Assert.Equal(sent, game.Server.RequestsTo(TotalPage).Count);
    }
}
