/*
 * Plays the game at random from fixed seeds and then checks, from the set of scenes that
 * Monkey.Play returns, that the run got far enough to mean something.
 */
namespace Zendrel.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayOnABadConnectionBreaksNothing(int seed) =>
        Assert.True(Monkey.Play(seed, actions: 500).Count > 3, "The monkey hardly got about.");

    [Fact]
    public void RandomPlayDeepInTheGameOnAWorseConnectionBreaksNothing()
    {
        Scene[] deep = [Scene.Holder, Scene.Trade, Scene.Exchange, Scene.Settings, Scene.PredictionDeck];

        var seen = Monkey.Play(3, actions: 500, starts: deep, mishapEvery: 3);

        // One deep scene in the set is enough for Overlaps.
        Assert.True(seen.Count > 3 && seen.Overlaps(deep), "The monkey hardly got about.");
    }
}
