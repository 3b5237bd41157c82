/*
 * Checks how cards become ranking points, how rows are ordered and paged, and what happens when a
 * term ends. The tests give cards straight to a player's state, then read the outcome through the
 * ranking and profile routes. Moving the server's time by 30 days closes a term, so the steps of
 * the league test build on one another.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class RankingTests : ServerTest
{
    [Fact]
    public async Task PagesAreInclusiveAndTiesShareARankButNotAPosition()
    {
        // A player without points has no row, which is told by position 0.
        Assert.Equal(0, (await Page("total", 1, 1)).Int("my_position"));
        Me.State.GiveCards(4001, 1001, 1001);
        NewPlayer("Ren").State.GiveCards(4002, 2001);

        var page = await Page("total", 1, 999);
        var rows = page.Rows("rankings");
        // The two players who were given cards leave 400 other rows.
        Assert.Equal(Enumerable.Range(1, 402), rows.Select(row => row.Int("position")));
        // A rank is one more than the number of rows with strictly more points, so points of 50,
        // 40, 40 and 30 would rank 1, 2, 2 and 4 at positions 1 to 4.
        Assert.All(rows, row => Assert.Equal(
            1 + rows.Count(other => other.Int("point") > row.Int("point")), row.Int("rank")));
        var mine = rows[page.Int("my_position") - 1];
        // Card 4001 scores 100 and each copy of 1001 scores 10, so duplicates count: 100 + 10 + 10
        // = 120.
        Assert.Equal((Me.State.Code, 120, 0), (mine.Text("user_code"), mine.Int("point"), mine.Int("prev_rank")));
        Assert.Equal(7, rows.DistinctBy(row => row.Int("league")).Count());
        Assert.Equal([5, 6, 7], (await Page("total", 5, 7)).Rows("rankings").Select(row => row.Int("position")));
        await Refused(400, () => Page("total", 0, 7));
    }

    [Fact]
    public async Task EachEndedTermPaysOnceAndTheWinnerLeapsTwoLeagues()
    {
        // Fifty copies at 100 points make the 5000 that the history shows below.
        Me.State.Give(Reward.Card(4001, 50));
        var profile = await Me.Get("profile");
        Assert.Equal((7, 1, 2), (profile.Int("league"), profile.Int("ranking"), profile.Int("ranking_border")));

        Server.Advance(TimeSpan.FromDays(30));
        var standing = (await Me.Get("ranking")).At("league");
        // A lower number is a higher league: the border of 2 carried the winner from 7 to 5, and
        // points start again from zero.
        Assert.Equal((5, 0, 0), (standing.Int("league"), standing.Int("rank"), standing.Int("point")));
        Me.State.GiveCards(1001);
        var moves = (await Page("league", 1, 999)).Rows("rankings").Select(row => row.Int("ranking_border"));
        Assert.Equal([2, 1, 0, -1], moves.Distinct());
        // Two requests have been answered since the term ended, so a payout repeated on each
        // request would show in this count.
        Assert.Equal(2, Me.State.Gifts.Count);

        Server.Advance(TimeSpan.FromDays(30));
        var history = await Me.Get("ranking/history");
        Assert.Equal(
            [("March 2026 League", 7, 5000), ("April 2026 League", 5, 10)],
            history.Rows("league").Select(row => (row.Text("name"), row.Int("league"), row.Int("point"))));
        Assert.Equal("2026 Season 1", Assert.Single(history.Rows("total")).Text("name"));
        // Ten points were too few to stay, so the player drops one league, from 5 to 6.
        Assert.Equal(6, (await Me.Get("profile")).Int("league"));
    }

    [Fact]
    public async Task TradedCardsDoNotScore()
    {
        var partner = NewPlayer("Ren").State;
        Me.State.GiveCards(4001);
        partner.GiveCards(4002);
        partner.AcceptTrade(Me.State.AskForTrade(partner, wanted: 4002, offered: 4001));
        // The 100 points of card 4001 stay after it is traded away, and the card received adds
        // nothing.
        Assert.Equal(100, (await Me.Get("ranking")).At("total").Int("point"));
    }

    [Fact]
    public async Task TheCollectionScoreCountsEachAlbumCardOnce()
    {
        Me.State.GiveCards(1001, 1001, 3301, 5001, 6004, 9001);
        // Five different codes are given, one of them twice, and two are counted: the repeat and
        // three of the codes add nothing.
        Assert.Equal(2, (await Me.Get("profile")).Int("card_num"));
    }

    Task<JsonNode> Page(string ranking, int from, int to) =>
        Me.Post($"ranking/{ranking}_ranking", new { rank_from = from, rank_to = to });
}
