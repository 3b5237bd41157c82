namespace Zendrel.Art;

public enum Helmet { Round, Wedge, Bucket, Flared, Hood, Beak, Dome, Fang }

public enum Crest { Fin, Ears, Crown, Horns, Antlers, Wings, Crescent, Plume, Ram, Halo, Antennae, Flame, Mane }

public enum Visor { Tee, Band, Eyes, Lens, Chevron, Grille, Goggles, Cross, Quad }

public enum Armor { Rounded, Spiked, Layered, Bulwark, Swept }

public enum Gear { Blade, Hammer, Lance, Ring, Axe, Orb, Claws, Crook, Shield }

/// <summary>What an athlete wears on the back.</summary>
public enum Mantle { None, Cape, Scarf, Vanes, Pennants, Collar }

/// <summary>How the team's colour is shared out with dark, ivory and gilded plates.</summary>
public enum Livery { Team, Onyx, Ivory, Gilded }

/// <summary>Everything that makes an athlete recognisable from card to card.</summary>
public sealed record AthleteLook(
    TeamColors Colors, Helmet Helmet, Crest Crest, Visor Visor, Armor Armor, Gear Gear, Mantle Mantle, Livery Livery)
{
    /// <summary>
    /// The look of the athlete with this number. The parts cycle at different lengths, so no two of the first
    /// hundred athletes share both helmet and crest.
    /// </summary>
    public static AthleteLook Of(int number, TeamColors colors) => new(
        colors,
        Pick<Helmet>(number + number / 104),
        Pick<Crest>(number * 5 + 3),
        Pick<Visor>(number * 2 + number / 9),
        Pick<Armor>(number),
        Pick<Gear>(number + number / 9),
        Pick<Mantle>(number + 1 + number / 6),
        Pick<Livery>(number + number / 4 + number / 24));

    /// <summary>A number of the look's own, the same in every run.</summary>
    internal int Seed => (int)Helmet * 13 + (int)Crest;

    static T Pick<T>(int index) where T : struct, Enum => Enum.GetValues<T>().Cycle(index);
}
