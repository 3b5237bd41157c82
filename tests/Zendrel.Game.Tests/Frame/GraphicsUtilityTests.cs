/*
 * Renders particles and scaled bitmaps to pixels and compares them with values worked out by hand.
 * The particle test reads two points of a captured node, and the scaling test compares the GPU and
 * CPU paths, whose results differ by design of their sampling points.
 */
using SkiaSharp;

namespace Zendrel.Game.Tests;

public sealed class GraphicsUtilityTests
{
    [Theory]
    [InlineData(UIEffectParticles.PolygonType.Triangle, 8, true)]
    [InlineData(UIEffectParticles.PolygonType.Quad, 8, true)]
    [InlineData(UIEffectParticles.PolygonType.Quad, 0, false)]
    [InlineData(UIEffectParticles.PolygonType.Lightning, 8, false)]
    public void ParticlesMoveWithTimeOnAnUnchangedMesh(UIEffectParticles.PolygonType shape, int count, bool drawn)
    {
        using var stage = new GameStage();
        // The height comes from Params.X, which has reached 0.7 after 0.7 seconds. Measured from
        // the bottom of 100 pixels that is row 30 from the top, so row 70 must stay empty.
        var rising = new ParticleMaterial((_, m) => new(m.Within(new(0.25f, m.Params.X)), Radius: 10, Alpha: 1));
        var node = stage.Show(new Node { Size = new(100, 100) });
        var particles = node.Add(
            new UIEffectParticles { polygonType = shape, particleCount = count, material = rising });
        var mesh = particles.CurrentMesh;

        // Setting the same count again must not rebuild the mesh.
        particles.particleCount = count;
        stage.Run(0.7);

        using var picture = Renderer.Capture(node);
        using var pixels = SKBitmap.FromImage(picture.Pixels);
        Assert.Equal((drawn, false), (pixels.GetPixel(25, 30).Alpha > 128, pixels.GetPixel(25, 70).Alpha > 0));
        Assert.Same(mesh, particles.CurrentMesh);
        // The time goes to what is drawn, never into the material passed in.
        Assert.Equal(default, rising.Params);
    }

    [Fact]
    public void BothScalersBlendNeighboursAndAFailedWorkerDeliversNothing()
    {
        using var stage = new GameStage();
        using var ramp = new SKBitmap(2, 2);
        ramp.Pixels = [SKColors.Black, SKColors.White, SKColors.Black, SKColors.White];
        using var source = new Bitmap(SKImage.FromBitmap(ramp));
        List<Bitmap> results = [TextureScale.BilinearGPU(source, SKColorType.Rgba8888, SKColorType.Bgra8888, 4, 1)];

        Debug.Enable = true;
        stage.ExpectError(nameof(OverflowException));
        TextureScale.BilinearCPU(source, 4, 1, false, results.Add);
        TextureScale.BilinearCPU(source, -4, 1, false, results.Add);
        // CPU results arrive on a later frame, so only the GPU one is here yet. The negative width
        // ends as a logged overflow and calls nothing back.
        Assert.Single(results);
        stage.Step(2);

        // The GPU samples at pixel centres and clamps at the ends. The CPU steps by a quarter from
        // the left, 0, 0.25, 0.5, 0.75, and so never reaches white.
        Assert.Equal(["0 64 191 255", "0 64 128 191"], results.Select(Reds));
        Assert.Single(stage.Logged);
        results.ForEach(result => result.Dispose());
    }

    static string Reds(Bitmap bitmap)
    {
        using var pixels = SKBitmap.FromImage(bitmap.Pixels);
        return string.Join(' ', pixels.Pixels.Select(pixel => pixel.Red));
    }
}
