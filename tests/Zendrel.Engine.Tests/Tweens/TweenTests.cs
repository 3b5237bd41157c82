/*
 * Checks easing curves as plain functions, then runs tweens and sequences on a `TestStage` and
 * looks at the node they move. The stage advances by fixed steps of a thirtieth of a second, so
 * positions at a given moment can be worked out by hand. Callbacks are noted in lists or counters
 * to show which ran and how often.
 */
namespace Zendrel.Engine.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// The values follow from the usual formulas: InCubic gives 0.5³ = 0.125, and OutCubic its
    /// mirror, 1 - 0.125. OutBack overshoots to 1.1 before it settles, and OutBounce is at the low
    /// point of a bounce.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void CurvesPassThroughTheirKnownPoints(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.At(progress), tolerance: 0.001f);

    [Fact]
    public void NoCurveJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Over steps of 0.001 a change below 0.03 allows a slope of up to 30, steep enough for
            // the sharp curves, while a break in a curve would show.
            var widest = Enumerable.Range(0, 1000).Max(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)));
            Assert.True(widest < 0.03f, $"{ease} jumps by {widest}.");
        }
    }

    [Fact]
    public void ATweenStartsAfterItsDelayFromTheValueThenAndLandsExactlyOnTime()
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        // The delay takes three steps and the move six. X changes during the delay, so the move
        // must start from 100.7: after six steps in all it is halfway, at 50.7, and after nine it
        // is exactly at 0.7.
        var tween = node.MoveXTo(0.7f, 0.2f).Ease(Ease.Linear).Delay(0.1f);
        stage.Step(2);
        node.X = 100.7f;

        stage.Step(4);
        Assert.Equal(50.7f, node.X, tolerance: 0.01f);
        stage.Step(3);
        Assert.Equal((0.7f, false), (node.X, tween.IsActive));
    }

    /// <summary>
    /// Completing jumps to the end values, and doing so silently skips `Call` and `Then` but not
    /// `Finally`. Killing leaves X where it was and still lets the awaiting flow go on; only
    /// destroying the node cancels that flow.
    /// </summary>
    [Theory]
    [InlineData("run", 20, "call then finally", true)]
    [InlineData("complete", 20, "call then finally", true)]
    [InlineData("complete silently", 20, "finally", true)]
    [InlineData("kill", 0, "finally", true)]
    [InlineData("destroy", 0, "finally", false)]
    public void EachWayOfEndingRunsItsOwnCallbacks(string ending, float x, string expected, bool flowGoesOn)
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        List<string> heard = [];
        var sequence = Tween.Sequence(node)
            .Append(node.MoveBy(new(10, 0), 0.5f))
            .Call(() => heard.Add("call"))
            .Append(Tween.Sequence(node).Append(node.MoveBy(new(10, 0), 0.5f)))
            .Then(() => heard.Add("then"))
            .Finally(() => heard.Add("finally"));
        var flow = Await(sequence);

        if (ending.StartsWith("complete", StringComparison.Ordinal))
            sequence.Complete(withCallbacks: ending == "complete");
        else if (ending == "kill")
            sequence.Kill();
        else if (ending == "destroy")
            node.DestroyNow();
        stage.Run(1.1);
        // Completing a tween that has already ended must change nothing, neither X nor the
        // callbacks heard.
        sequence.Complete();

        Assert.Equal((x, expected), (node.X, string.Join(' ', heard)));
        Assert.Equal(flowGoesOn ? TaskStatus.RanToCompletion : TaskStatus.Canceled, flow.Status);

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void JoinedStepsStartTogetherAndTheNextWaitsForTheLongest()
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        // X runs from 1 to 2 and Y from 1 to 3, so the scaling waits until 3. At 2 seconds X has
        // arrived, Y is halfway and the scale is untouched.
        Tween.Sequence(node).Interval(1).Append(node.MoveXTo(10, 1)).Join(node.MoveYTo(20, 2).Ease(Ease.Linear))
            .Append(node.ScaleTo(3, 1));

        stage.Run(2);
        Assert.Equal((10, 10, 1), (node.X, MathF.Round(node.Y, 2), node.Scale.X));
        stage.Run(2);
        Assert.Equal((10, 20, 3), (node.X, node.Y, node.Scale.X));
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallGoesNoFurther()
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        var sequence = Tween.Sequence(node);
        // The move takes no time, so it would land in the same step as the kill if the sequence
        // went on to its next entry.
        sequence.Call(sequence.Kill).Append(node.MoveXTo(10, 0)).Then(() => Assert.Fail("It completed."));

        stage.Step(2);
        Assert.Equal(0, node.X);
    }

    /// <summary>
    /// Three loops end at 10, not 30, because each lap starts again from the first values. Four
    /// yoyo laps end back at 0, and the call runs only on the two forward ones.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 10, 3)]
    [InlineData(true, 4, 0, 2)]
    public void LapsReplayASequenceFromItsFirstValues(bool yoyo, int laps, float x, int expectedCalls)
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        var calls = 0;
        var sequence = Tween.Sequence(node).Append(node.MoveBy(new(10, 0), 0.25f)).Call(() => calls++);
        _ = yoyo ? sequence.Yoyo(laps) : sequence.Loop(laps);

        stage.Run(1.1);
        Assert.Equal((x, expectedCalls), (node.X, calls));
    }

    [Fact]
    public void RotatingTakesTheShorterWayAndOverlappingShakesComeToRest()
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        // From 0 to 350 the shorter way is 10 degrees backwards, hence -5 at half time. The angle
        // still ends as 350, not -10.
        node.RotateTo(350, 1).Ease(Ease.Linear);
        node.Shake(1, strength: 50);
        stage.Run(0.5);
        Assert.Equal(-5, node.Angle, tolerance: 0.01f);
        Assert.True(node.Position.Length() > 5);

        // The second shake begins while the first still displaces the node. If it took that
        // displaced position as its rest, the node would not come back to zero.
        node.Shake(1, strength: 50);
        node.PunchScale(new(8, 8), 0.5f);
        stage.Run(1);
        Assert.Equal((350, Vector2.One), (node.Angle, node.Scale));
        Assert.True(node.Position.Length() < 0.001f);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStandsStillAndAFailingOneStopsNoOther()
    {
        using var stage = new TestStage();
        stage.ExpectError("broken");
        var node = Node.Create("node");
        Clock.TimeScale = 0;
        // The callback throws, which must end this tween alone: the unscaled Y move still arrives,
        // while the scaled X move stands still.
        var failing = Tween.Value(node, 0, 1, 1, _ => throw new InvalidOperationException("broken")).Unscaled();
        node.MoveXTo(10, 0.1f);
        node.MoveYTo(10, 0.1f).Unscaled();

        stage.Run(0.2);
        Assert.Equal((new Vector2(0, 10), false), (node.Position, failing.IsActive));
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        using var stage = new TestStage();
        var node = Node.Create("node");
        Tween.Sequence(node).Append(node.MoveXTo(10, 0.1f)).Join(node.FadeTo(0, 0.1f))
            .Append(node.Shake(0.1f, 5)).Loop();
        // Several laps run first, so that whatever is allocated once, on first use, is not counted
        // below.
        stage.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Tween.StepAll();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
