namespace Zendrel.Art;

/// <summary>The lamps on an athlete: a key light from one side, and a rim light that edges the other.</summary>
readonly record struct LightRig(float KeyDegrees, SKColor Key, SKColor Shadow, SKColor Rim)
{
    public static LightRig Of(Lighting lighting, TeamColors colors) => lighting switch
    {
        Lighting.Dusk => new(60, Rgb(0xffd2a0), Rgb(0x2c0a4a).Fade(.55f), Rgb(0xff8f6b)),
        Lighting.Moon => new(-30, Rgb(0xcfe6ff), Rgb(0x040c3c).Fade(.62f), Rgb(0x8fd0ff)),
        Lighting.Neon => new(70, Rgb(0x9ff6ff), Rgb(0x1c0640).Fade(.58f), Rgb(0xff6ae0)),
        Lighting.Golden => new(-60, GoldPale, Rgb(0x2e0f14).Fade(.5f), Gold),
        _ => new(-50, White, colors.Deep.Darker(.45f).Fade(.5f), colors.Glow),
    };
}
