using Zendrel.Art;

namespace Zendrel.Game;

public static partial class Kit
{
    static readonly Picture Sunburst = Picture.Vector(600, 600, canvas => canvas.Rays(300, 300, 16, Palette.White));

    /// <summary>Something to be desired, lit from behind in a colour. The layout gives it its height.</summary>
    public static Node Showcase(Color light, Node exhibit, params IEnumerable<Node?> overlays) => Box([
            Pic(Sunburst, ImageFit.Cover).Tinted(light.WithAlpha(0.08f)).Stretched(),
            Pic(Pictures.Glow, ImageFit.Stretch).Tinted(light.WithAlpha(0.45f)).Stretched(),
            exhibit.At(Anchor.Center),
            .. overlays])
        .On(Surfaces.Well).Clipped(16);

    /// <summary>Gold that twinkles all over its parent.</summary>
    public static Node Sparks() => Box().Stretched()
        .With(new UIEffectParticles { material = ParticleMaterial.Twinkle, Color = Theme.Gold, particleCount = 24 });
}
