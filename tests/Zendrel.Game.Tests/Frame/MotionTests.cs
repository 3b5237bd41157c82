using static Zendrel.Game.Kit;

namespace Zendrel.Game.Tests;

public sealed class MotionTests
{
    [Theory]
    [InlineData(FadeUI.FadeType.Alpha, 0, 0)]
    [InlineData(FadeUI.FadeType.SlideUp, 0, -50)]
    [InlineData(FadeUI.FadeType.SlideDown, 0, 50)]
    [InlineData(FadeUI.FadeType.SlideLeft, 120, 0)]
    public void APanelLeavesItsOwnWayAndComesBackToRest(FadeUI.FadeType type, float x, float y)
    {
        using var stage = new GameStage();
        var panel = stage.Show(Box().Sized(200).Fading(type));
        stage.Run(1);

        panel.SetActiveAndFade(false);
        stage.Run(1);
        Assert.Equal((false, new Vector2(x, y)), (panel.Active, panel.Position));

        panel.SetActiveAndFade(true);
        stage.Step(2);
        panel.SetActiveAndFade(false);
        stage.Step(2);
        panel.SetActiveAndFade(true);
        stage.Run(1);
        Assert.Equal((true, Vector2.Zero), (panel.Active, panel.Position));
        Assert.True(panel.Get<Group>() is { Alpha: 1, Interactable: true });
    }

    // A click counts once the panel has been drawn half seen, also in frames slow enough that the fade has not ended
    // by the frame that reads its release; but none comes so soon after the panel appeared that it can have been
    // meant for it rather than for what lay beneath.
    [Theory]
    [InlineData(0.06, 1, true)]
    [InlineData(1 / 60.0, 3, false)]
    [InlineData(1 / 60.0, 6, true)]
    public void APanelTakesAClickOnceItHasBeenSeenAndNoneWhileItGoes(double frameSeconds, int pressFrame, bool taken)
    {
        using var stage = new GameStage();
        var taps = 0;
        var panel = Box(PlainButton("Take", () => taps++).Wide(200)).Sized(300).Fading(FadeUI.FadeType.Alpha);
        Stage.Root.AddChild(panel);
        for (var frame = 0; frame < pressFrame; frame++)
            Frame();

        // The press is read in one frame and the release in the next.
        var point = TestStage.PointOn(panel)!.Value;
        Input.Enqueue(new InputEvent.Press(point));
        Input.Enqueue(new InputEvent.Release(point));
        Frame();
        Frame();
        Assert.Equal((taken ? 1 : 0, true), (taps, panel.Get<Group>()!.Alpha < 1));

        stage.Run(1);
        panel.SetActiveAndFade(false);
        stage.Step();
        Assert.False(panel.Get<Group>()!.Interactable);

        void Frame()
        {
            stage.Time.Advance(TimeSpan.FromSeconds(frameSeconds));
            Stage.Tick();
        }
    }

    [Fact]
    public void AButtonGrowsAndLightsUpAgainEvenIfItIsSwitchedOffOrPressedAgainAtOnce()
    {
        using var stage = new GameStage();
        var button = stage.Show(MainButton("Go", null).Wide(200).At(Anchor.Center));
        var (face, words) = (button.Require<Image>(), button.GetInChildren<Label>()!);

        stage.Tap(button);
        stage.Press(Display.Rect.Center);
        stage.Step();
        Assert.Equal(0.94f, button.Scale.X, 3);
        Assert.Equal((Surfaces.Held(Surfaces.MainButton), Theme.OnGold), (face.Picture, words.Color));
        Assert.Equal(Color.White, words.Tint);

        button.Require<Button>().Interactable = false;
        stage.Release();
        stage.Run(0.2);
        Assert.Equal(Vector2.One, button.Scale);
        Assert.Equal((Surfaces.DisabledButton, Theme.Disabled), (face.Picture, words.Color));

        button.Require<Button>().Interactable = true;
        stage.Step();
        Assert.Equal((Surfaces.MainButton, Color.White, Theme.OnGold), (face.Picture, face.Tint, words.Color));
    }

    [Fact]
    public void RipplesAreLimitedAndReused()
    {
        using var game = TestGame.Fresh();
        for (var round = 0; round < 2; round++)
        {
            for (var finger = 0; finger <= TouchEffectManager.MAX_EFFECTS; finger++)
                game.Find<TouchEffectManager>().Spawn(Display.Rect.Center);
            Assert.Equal(TouchEffectManager.MAX_EFFECTS, Stage.FindAll<TouchEffect>().Count);
            game.Run(0.2);
            Assert.Empty(Stage.FindAll<TouchEffect>());
        }
    }

    [Fact]
    public void AVeryWideScreenIsNarrowedAboutItsMiddle() =>
        Assert.Equal(new Rect(218, 0, 2000, 1125), MainCanvasMatcher.UsableArea(new Rect(0, 0, 2436, 1125)));
}
