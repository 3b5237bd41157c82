namespace Zendrel.Game.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void RandomPlayOnABadConnectionBreaksNothing(int seed) =>
        Assert.True(Monkey.Play(seed, actions: 500).Count > 3, "The monkey hardly got about.");
}
