namespace Zendrel.Game.Tests;

public sealed class SpeechPlacementTests
{
    /// <summary>
    /// A panel 200 high on a screen from 0 to 1000, kept 10 apart from what it clears. Areas are "bottom-top" spans,
    /// a space between two, and sets of them a bar between two, the most demanding first.
    /// </summary>
    [Theory]
    [InlineData(500, "", 500)]
    [InlineData(500, "700-800", 500)]
    [InlineData(500, "550-650", 440)]
    [InlineData(500, "350-450", 560)]
    [InlineData(850, "500-800", 390)]
    [InlineData(150, "200-700", 810)]
    [InlineData(850, "300-850", 190)]
    [InlineData(500, "260-440 560-750", 150)]
    [InlineData(500, "100-900|400-450 700-750", 560)]
    [InlineData(500, "50-950|100-900", 500)]
    public void ThePanelGoesToTheNearestHeightThatHidesNothing(float resting, string tiers, float centre)
    {
        var sets = tiers.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(tier => tier.Split(' ')
            .Select(span => span.Split('-').Select(float.Parse).ToArray())
            .Select(span => new Rect(0, span[0], 750, span[1] - span[0])).ToArray());

        Assert.Equal(centre, SpeechPlacement.Choose(resting, 200, 0, 1000, 10, sets));
    }
}
