/*
 * Plays three kills with six players and expects a clean audit, with over 20 answers to show that
 * the players got somewhere.
 */
namespace Zendrel.Server.Tests;

public sealed class KillTests
{
    [Fact]
    public async Task Killing_the_server_loses_no_answered_change_and_books_none_twice()
    {
        var outcome = await KillRun.PlayAsync(seed: 1, kills: 3, playerCount: 6, changesPerLife: 20);

        Assert.Empty(outcome.Mismatches);
        Assert.True(outcome.Answered > 20, $"Only {outcome.Answered} changes were answered.");
    }
}
