/*
 * Drives a `Timeline` by seeking and by playing on a test stage, and checks which markers fire and
 * what a float track writes to its node.
 */
namespace Zendrel.Engine.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void MarkersFireOnceGoingForwardAndAreArmedAgainByGoingBack()
    {
        using var stage = new TestStage();
        var timeline = Node.Create("show").Add<Timeline>().Mark(new(2), new(0), new(1));
        timeline.Add(new TimelineTrack(new TimelineClip("All", 0, 3)));
        List<double> fired = [];
        timeline.MarkerReached += marker => fired.Add(marker.Time);

        timeline.Seek(2.5);
        timeline.Seek(2.5);
        Assert.Equal([0, 1, 2], fired);

        // Going back to 1 arms the markers at 1 and 2 again, but not the one at 0.
        timeline.Seek(1);
        timeline.Play();
        stage.Run(5);
        Assert.Equal([0, 1, 2, 1, 2], fired);
        Assert.Equal(3, timeline.Time);
    }

    [Fact]
    public void ATrackBlendsItsKeysAndLeavesThePropertyAloneWhileAtRest()
    {
        using var stage = new TestStage();
        var node = Node.Create("show");
        var timeline = node.Add<Timeline>();
        // A key's ease shapes the way towards it: at 1.5 the value is 10 + 10 × 0.5² = 12.5. Of
        // two keys at 4, the later wins from then on.
        timeline.Floats(x => node.X = x).Key(1, 10).Key(2, 20, Ease.InQuad).Key(4, 20).Key(4, 0);

        timeline.Seek(1.5);
        Assert.Equal(12.5f, node.X);

        timeline.Seek(2);
        timeline.Play();
        node.X = 99;
        stage.Run(1);
        Assert.Equal(99, node.X);

        // An explicit seek writes the value even where the track is flat.
        timeline.Pause();
        stage.Run(2);
        timeline.Seek(timeline.Time);
        Assert.Equal(20, node.X);
        timeline.Seek(9);
        Assert.Equal(0, node.X);
    }
}
