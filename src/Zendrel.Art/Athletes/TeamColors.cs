namespace Zendrel.Art;

/// <summary>A team's strip: the armour's colour, its shadow, and the light in its visors.</summary>
public readonly record struct TeamColors(SKColor Main, SKColor Deep, SKColor Glow)
{
    static readonly TeamColors[] League =
    [
        new(Rgb(0xff4d5e), Rgb(0x5a0f2c), Rgb(0xffd166)),
        new(Rgb(0x2f9bff), Rgb(0x0b2466), Rgb(0x8ff3ff)),
        new(Rgb(0x2fd08a), Rgb(0x073f3a), Rgb(0xe8ff7a)),
        new(Rgb(0xa65cff), Rgb(0x2a0f66), Rgb(0xff9bf0)),
        new(Rgb(0xff9a2e), Rgb(0x5c2208), Rgb(0xfff1b8)),
        new(Rgb(0xdbe4fa), Rgb(0x2b3557), Rgb(0x37d6ff)),
    ];

    /// <summary>The team that wears these colours, or the first when none does.</summary>
    internal int Team => Math.Max(0, Array.IndexOf(League, this));

    /// <summary>Teams 0 to 5 wear red, blue, green, violet, orange and white.</summary>
    public static TeamColors Of(int team) => League.Cycle(team);
}
