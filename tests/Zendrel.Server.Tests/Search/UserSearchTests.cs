/*
 * Covers finding other users by code, name, favourite or card, as seen by the player Me. Each test
 * prepares state directly on the players, then searches through Find, which reduces a reply to its
 * user codes in the order given. Blocking, cards tied up in a deck and the number of ranking
 * tallies are checked by repeating searches after a change.
 */
namespace Zendrel.Server.Tests;

public sealed class UserSearchTests : ServerTest
{
    const int SoldOutCard = 3301;

    [Fact]
    public async Task EachKeyFindsAUserUntilTheyBlockTheSearcher()
    {
        // The name serves two searches: qUILL must match whatever the case, and the percent sign
        // must match as a plain character.
        var other = NewPlayer("Quill 100%").State;
        other.GiveCards(SoldOutCard);
        Me.State.Wishlist = [SoldOutCard];
        (string Route, object Query)[] searches =
        [
            ("search", new { user_code = $" {other.Code} ", name = "", search_type = 1 }),
            ("search", new { name = "qUILL" }),
            ("search", new { name = "%" }),
            ("search", new { favorite_player_code = other.Favorite }),
            ("search", new { search_type = 0 }),
            ("card_search", new { card_code = SoldOutCard }),
        ];

        // The user must come first, not merely be listed. The code is sent with spaces around it,
        // so it has to be trimmed to match.
        foreach (var (route, query) in searches)
            Assert.Equal(other.Code, (await Find(route, query))[0]);
        // As a wildcard the percent sign would match every name, so a single hit shows that it is
        // taken literally.
        Assert.Single(await Find("search", new { name = "%" }));

        other.Block(Me.State);
        foreach (var (route, query) in searches)
            Assert.Empty((await Find(route, query)).Intersect([other.Code, Me.State.Code]));
    }

    [Fact]
    public async Task ACardSearchPassesOverOwnersWhoCannotPartWithIt()
    {
        var owner = NewPlayer().State;
        owner.SetDeck(1, SoldOutCard);
        Assert.DoesNotContain(owner.Code, await Find("card_search", new { card_code = SoldOutCard }));

        // The copy in the deck did not make the owner a find, but a further copy does.
        owner.GiveCards(SoldOutCard);
        Assert.Contains(owner.Code, await Find("card_search", new { card_code = SoldOutCard }));
    }

    [Fact]
    public async Task AListOfUsersTalliesTheMonthsRankingOnceForAllTheirStandings()
    {
        (string Route, object Query)[] searches =
        [
            ("search", new { name = "a" }),
            ("search", new { search_type = 0 }),
            ("card_search", new { card_code = 1001 }),
        ];
        // This search runs before the counter is read, so work done just for a first request is
        // not charged to those measured.
        await Find("search", new { name = "a" });
        foreach (var (route, query) in searches)
        {
            var tallied = Server.RankingsTallied;
            // With one user in the list, a tally per user would also add one, so more than one is
            // needed for the next line to prove anything.
            Assert.True((await Find(route, query)).Count > 1);
            Assert.Equal(tallied + 1, Server.RankingsTallied);
        }
    }

    async Task<List<string>> Find(string route, object query) =>
        [.. (await Me.Post($"friends/{route}", query))["result"]!.AsArray().Select(user => user!.Text("user_code"))];
}
