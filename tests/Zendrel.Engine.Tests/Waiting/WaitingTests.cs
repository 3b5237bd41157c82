/*
 * Checks on which frame waits end, and how flows and routines end with their owner. Frames come
 * only from the stage, through `Finish`, `Step` or `Run`, so the frame numbers are exact.
 */
using System.Collections;

namespace Zendrel.Engine.Tests;

public sealed class WaitingTests
{
    [Fact]
    public void WaitsEndOnTheirOwnClocks()
    {
        using var stage = new TestStage();
        Clock.TimeScale = 0.5f;
        // The waits start together and are then finished in order of length. At 30 frames a second
        // 0.49 seconds is 14.7 frames, so the real wait ends on frame 15, and the scaled one, at
        // half speed, on frame 30.
        Task[] waits = [Wait.NextFrame(), Wait.Frames(4), Wait.RealSeconds(0.49), Wait.Seconds(0.49)];

        Assert.Equal([1, 4, 15, 30], waits.Select(wait =>
        {
            stage.Finish(wait);
            return Clock.Frame;
        }));
    }

    [Fact]
    public void EvenAFinishedBackgroundTaskArrivesOnALaterFrame()
    {
        using var stage = new TestStage();

        Assert.Equal(1, stage.Finish(FramesTaken()));

        static async Task<int> FramesTaken()
        {
            await Wait.NextFrame();
            var asked = Clock.Frame;
            await Stage.Background(Task.FromResult(0));
            return Clock.Frame - asked;
        }
    }

    [Fact]
    public void AFlowEndsQuietlyWithItsOwner()
    {
        using var stage = new TestStage();
        var owner = Node.Create("owner");
        var flow = Wait.Seconds(1, owner);
        flow.Forget();
        owner.Destroy();
        stage.Run(2);

        Assert.True(flow.IsCanceled);
    }

    [Fact]
    public void ARoutineNestsWithoutLosingFramesAndStopsAsAWhole()
    {
        using var stage = new TestStage();
        var steps = new List<string>();
        var polls = 0;
        var owner = Node.Create("owner").Add<Group>();
        // The routine starts at once, in frame 0. `Inner` waits one frame, and `Outer` must go on
        // in the very frame in which `Inner` ends.
        var routine = owner.Run(Outer());
        stage.Step(3);

        // Switching the node off stops the routine in the middle of its wait, and its `finally`
        // block must still run.
        owner.Node.Active = false;
        var pollsAtStop = polls;
        stage.Step(3);

        Assert.Equal(["inner 0", "outer 1", "cleaned up"], steps);
        Assert.True(routine.IsDone);
        Assert.Equal(pollsAtStop, polls);

        IEnumerator Outer()
        {
            try
            {
                yield return Inner();
                steps.Add($"outer {Clock.Frame}");
                // The condition stays false, so it only counts how often it is asked.
                yield return Wait.Until(() => ++polls < 0);
            }
            finally
            {
                steps.Add("cleaned up");
            }
        }

        IEnumerator Inner()
        {
            steps.Add($"inner {Clock.Frame}");
            yield return null;
        }
    }
}
