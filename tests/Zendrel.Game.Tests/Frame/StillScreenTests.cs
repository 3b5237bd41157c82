/*
 * Counts how often the stage asks to be drawn while a moving effect is visible, faded out or far
 * off the stage. DrawnFrames builds one such scene, lets the change itself be drawn, and returns
 * what Count finds over the next frames. A visible effect must ask for each frame and a hidden one
 * for none.
 */
using SkiaSharp;

namespace Zendrel.Game.Tests;

/// <summary>Effects that move by themselves keep the screen drawing only while they can be seen.</summary>
public sealed class StillScreenTests
{
    /// <summary>
    /// Both the length of a measurement and the result expected of a visible effect, which has to
    /// ask for a draw in each frame.
    /// </summary>
    const int Frames = 10;

    public enum Hidden
    {
        No,
        FadedOut,
        OutOfView,
    }

    [Theory]
    [InlineData(Hidden.No, Frames)]
    [InlineData(Hidden.FadedOut, 0)]
    [InlineData(Hidden.OutOfView, 0)]
    public void SparksDrawOnlyWhileTheyCanBeSeen(Hidden hidden, int drawn) =>
        Assert.Equal(drawn, DrawnFrames(hidden, new UIEffectParticles { material = ParticleMaterial.Twinkle }));

    [Theory]
    [InlineData(Hidden.No, Frames)]
    [InlineData(Hidden.FadedOut, 0)]
    [InlineData(Hidden.OutOfView, 0)]
    public void TheMascotDrawsOnlyWhileItCanBeSeen(Hidden hidden, int drawn) =>
        Assert.Equal(drawn, DrawnFrames(hidden, new MascotAnimation()));

    [Fact]
    public void FadingBackInStartsTheSparksAgain()
    {
        using var stage = new GameStage();
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        var sparks = stage.Show(new Node().Sized(200).With(new UIEffectParticles
        {
            material = ParticleMaterial.Twinkle,
        }));
        var group = sparks.GetOrAdd<Group>();
        group.Alpha = 0;
        // The count is dropped; these frames only let the sparks fall quiet while invisible.
        Count(stage, surface, Frames);

        group.Alpha = 1;
        // The change of alpha could account for a first draw, but ten out of ten needs sparks that
        // keep asking by themselves.
        Assert.Equal(Frames, Count(stage, surface, Frames));
    }

    static int DrawnFrames(Hidden hidden, Graphic effect)
    {
        using var stage = new GameStage();
        using var surface = SKSurface.Create(new SKImageInfo(75, 133));
        var node = stage.Show(new Node { Position = new(300, 600) }.Sized(200).With(effect));
        if (hidden == Hidden.FadedOut)
            node.GetOrAdd<Group>().Alpha = 0;
        if (hidden == Hidden.OutOfView)
            node.Position = new(5_000, 5_000);

        // What changed just now is drawn once; after that only motion that shows may ask again.
        Count(stage, surface, 2);
        return Count(stage, surface, Frames);
    }

    /// <summary>
    /// Steps first, then reads NeedsDraw, and draws only if asked, so the result counts requests
    /// for a draw and not steps. The surface must have the 75 by 133 size given to the renderer.
    /// </summary>
    static int Count(TestStage stage, SKSurface surface, int frames)
    {
        var drawn = 0;
        for (var i = 0; i < frames; i++)
        {
            stage.Step();
            if (!Stage.NeedsDraw)
                continue;
            drawn++;
            Renderer.Draw(surface.Canvas, SKRect.Create(75, 133));
        }

        return drawn;
    }
}
