/*
 * Tests the test harness itself: its tapping, and the two checks that look for flaws on screen.
 * The tap test shows a long list and reads back which rows were hit. The other two build a screen
 * with one known flaw, expect Screenshot or Sweep to throw a FailException, and look for the
 * flaw's wording in its message.
 */
using Xunit.Sdk;
using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class TestGameTests
{
    [Fact]
    public void ATapScrollsToItsTarget()
    {
        using var game = TestGame.Fresh();
        List<int> tapped = [];
        var rows = Enumerable.Range(0, 60).Select(i => MenuRow(Icons.Star, $"Row {i}", () => tapped.Add(i)));
        game.Show(Scroll(rows).Stretched(200).InLayer(RootLayer.Tutorial));
        Assert.False(game.Shows("Row 55"));

        // Row 55 starts out of view, so this tap has to scroll down and the next one back up. "Row
        // 5" also begins "Row 50" to "Row 59", so the recorded 5 shows that the whole text was
        // matched.
        game.TapText("Row 55");
        game.TapText("Row 5");

        Assert.Equal([55, 5], tapped);
    }

    [Theory]
    [InlineData("Far too long for its box", 80, "is cut short")]
    [InlineData("AppTerm_258", 400, "is a text id")]
    [InlineData("You got {0}", 400, "has an empty placeholder")]
    public void AScreenshotObjectsToTextThatDoesNotFitOrIsUnfinished(string text, int width, string flaw)
    {
        using var game = TestGame.Fresh();
        game.Show(Text(text).Sized(width, 40).At(Anchor.Center));

        var failure = Assert.Throws<FailException>(() => game.Screenshot("Flawed"));

        // Deleted before the assertion, so that a wrong message does not leave the flawed picture
        // among the artifacts.
        File.Delete(Artifacts.Screen("en", "Flawed"));
        Assert.Contains(flaw, failure.Message);
    }

    /// <summary>
    /// Pairs the words expected in the failure with a builder. The builder is a function so that
    /// its nodes are made inside the test, once the stage exists.
    /// </summary>
    public static TheoryData<string, Func<Node>> Flawed => new()
    {
        { "is empty", () => Tag("", Theme.Red).At(Anchor.Center) },
        { "nothing there takes the pointer", () => Text("Go").Sized(240, 80).At(Anchor.Center).With(new Button()) },
        {
            "lies over it unseen", () => Box(
                PlainButton("Go", () => { }).Wide(240).At(Anchor.Center),
                Box().Named("Cover").Sized(400).At(Anchor.Center).Blocking())
        },
    };

    [Theory]
    [MemberData(nameof(Flawed))]
    public void TheSweepFindsWhatAPlayerWouldSeeWrong(string flaw, Func<Node> build)
    {
        using var stage = new GameStage();
        stage.Show(Box(build()).Stretched());

        var failure = Assert.Throws<FailException>(() => stage.Sweep("the fixture"));

        Assert.Contains(flaw, failure.Message);
    }
}
