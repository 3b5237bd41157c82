/*
 * Runs fades, button feedback and touch ripples on a test stage and checks where they come to
 * rest. Time moves only when a test calls Run or Step, so an animation can be interrupted at a
 * chosen moment and then left to finish. The last test needs no stage, since it checks plain
 * arithmetic on a rectangle.
 */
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
        // Two steps after each switch the next one turns it round. A fade that took its half-way
        // position for its place of rest would end away from zero below.
        stage.Step(2);
        panel.SetActiveAndFade(false);
        stage.Step(2);
        panel.SetActiveAndFade(true);
        stage.Run(1);
        Assert.Equal((true, Vector2.Zero), (panel.Active, panel.Position));
        // An Alpha fade stays at position zero even when hidden, so the group's state has to show
        // that the panel came back in full.
        Assert.True(panel.Get<Group>() is { Alpha: 1, Interactable: true });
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

        // The button is switched off while still held down, so the release reaches a disabled
        // button and the scale must still return to one.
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
            // The bound is inclusive, so this spawns one ripple more than the limit. The second
            // round needs the places that the first one used.
            for (var finger = 0; finger <= TouchEffectManager.MAX_EFFECTS; finger++)
                game.Find<TouchEffectManager>().Spawn(Display.Rect.Center);
            Assert.Equal(TouchEffectManager.MAX_EFFECTS, Stage.FindAll<TouchEffect>().Count);
            game.Run(0.2);
            Assert.Empty(Stage.FindAll<TouchEffect>());
        }
    }

    /// <summary>
    /// The 436 units beyond a width of 2000 are split evenly, which puts the left edge at 436 / 2 =
    /// 218. The width kept is 16/9 of the height: 1125 * 16 / 9 = 2000.
    /// </summary>
    [Fact]
    public void AVeryWideScreenIsNarrowedAboutItsMiddle() =>
        Assert.Equal(new Rect(218, 0, 2000, 1125), MainCanvasMatcher.UsableArea(new Rect(0, 0, 2436, 1125)));
}
