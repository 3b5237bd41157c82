/*
 * Runs the fuzzer once for each of two fixed seeds and shows up to twenty failures when a run has
 * any.
 */
namespace Zendrel.Server.Tests;

public sealed class FuzzTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Nonsense_at_every_route_is_refused_and_never_breaks_the_server(int seed)
    {
        var outcome = await Fuzz.RunAsync(seed, requests: 3000);

        Assert.True(outcome.Failures.Count == 0, string.Join('\n', outcome.Failures.Take(20)));
        // With 3000 requests at least 300 must be taken, so a run that is refused nearly
        // everywhere does not pass.
        Assert.InRange(outcome.Taken, outcome.Requests / 10, outcome.Requests);
    }
}
