/*
 * Checks the timeline helper and the two light components on a bare `GameStage`, without a game or
 * server. Each test shows a node, gives a command and lets stage time run before it reads time,
 * alpha or angle.
 */
namespace Zendrel.Game.Tests;

public sealed class StageKitTests
{
    [Fact]
    public void LabelsAreFoundOnEveryTrackAndTheLastOneWins()
    {
        using var stage = new GameStage();
        var timeline = new Timeline();
        // "Flip" is a label at 1 and, on the later track, a clip from 3 to 5. Seeking it lands on
        // 3, so the later one wins; seeking its end passes 5 but not "End" at 6.
        timeline.Add(new LabelTrack(new LabelClip("Flip", 1), new LabelClip("End", 6)));
        timeline.Add(new TimelineTrack(new TimelineClip("Flip", 3, 2)));
        var helper = stage.Show(new Node().With(timeline)).Add<TimelineHelper>();

        helper.Seek("Flip");
        Assert.Equal((3, true, false), (timeline.Time, helper.IsOver("Flip"), helper.IsOverEnd("Flip")));
        // At time 3 a window of 0.2 takes in 3.19 but no longer 3.2.
        Assert.Equal((true, false), (helper.IsNow(3.19, 0.2), helper.IsNow(3.2, 0.2)));
        helper.SeekEnd("Flip");
        Assert.Equal((true, false), (helper.IsOverEnd("Flip"), helper.IsOver("End")));
        Assert.Throws<KeyNotFoundException>(() => helper.Play("Encore"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALightFlickersUntilItIsSwitchedOff(bool turns)
    {
        using var stage = new GameStage();
        var light = stage.Show(new Node().With(out Image image).With(new LightRotator { Rotation = turns }));
        Assert.Equal(0, image.Alpha);

        LightRotator.On(light);
        stage.Until(() => image.Alpha == 1);
        var angle = light.Angle;
        stage.Run(0.5);
        Assert.Equal(turns, light.Angle != angle);

        LightRotator.Off(light);
        stage.Run(2.1);
        // The angle is sampled after the light has gone out; five more seconds must not change it.
        angle = light.Angle;
        stage.Run(5);
        Assert.Equal((0, angle), (image.Alpha, light.Angle));
    }

    [Fact]
    public void ASpotlightThatIsCalledOffInMidSwingStaysOff()
    {
        using var stage = new GameStage();
        var light =
            stage.Show(new Node().Turned(-20).With(out Image image).With(new SpotLightRotator { targetRotation = 30 }));

        SpotLightRotator.On(light);
        stage.Run(1.1);
        Assert.Equal((1, -20), (image.Alpha, MathF.IEEERemainder(light.Angle, 360)));

        // No time passes between the two calls, so the swing is cut off at its start. The light
        // must end dark at its target of 30, and the remainder folds an angle such as 340 into -20
        // for comparison.
        SpotLightRotator.On(light);
        SpotLightRotator.Off(light);
        stage.Run(1.1);
        Assert.Equal((0, 30), (image.Alpha, MathF.IEEERemainder(light.Angle, 360)));
    }
}
