/*
 * Describes one picture of an athlete and picks it from rarity, seed and variant without
 * randomness, so equal inputs give an equal shot. Rarity selects a row in each table; seed and
 * variant then step through that row. Reordering a row or the lightings therefore changes existing
 * cards.
 */
namespace Zendrel.Art;

/// <summary>
/// Summon has no case in Stance.Of and takes the default stance there, as would a new pose without
/// one.
/// </summary>
public enum Pose { Bust, Glance, Ready, Shoulder, Salute, Guard, Strike, Victory, Charge, Summon }

public enum Backdrop
{
    Stripes, Halftone, Honeycomb, Stadium, City, Grid, Burst, Storm, Aurora, Embers, Cosmos, Blossom,
}

public enum Lighting { Studio, Dusk, Moon, Neon, Golden }

/// <summary>How one card shows its athlete. Flair, from 0 to 3, adds motes, then a ribbon, then prisms.</summary>
public sealed record Shot(Pose Pose, Backdrop Backdrop, Lighting Lighting, int Flair = 0, int Seed = 0)
{
    static readonly Pose[][] PosesByRarity =
    [
        [Pose.Bust, Pose.Glance, Pose.Ready],
        [Pose.Shoulder, Pose.Salute, Pose.Ready, Pose.Guard],
        [Pose.Guard, Pose.Charge, Pose.Victory, Pose.Strike],
        [Pose.Strike, Pose.Summon, Pose.Charge, Pose.Victory],
    ];

    static readonly Backdrop[][] BackdropsByRarity =
    [
        [Backdrop.Stripes, Backdrop.Halftone, Backdrop.Honeycomb],
        [Backdrop.Stadium, Backdrop.City, Backdrop.Grid],
        [Backdrop.Burst, Backdrop.Storm, Backdrop.Aurora, Backdrop.Blossom, Backdrop.Embers],
        [Backdrop.Cosmos, Backdrop.Embers, Backdrop.Burst, Backdrop.Storm, Backdrop.Aurora],
    ];

    /// <summary>A shot for a rarity from 1 to 4: the rarer, the bolder. Each variant is another picture.</summary>
    public static Shot For(AthleteLook look, int rarity, int variant = 0)
    {
        // One tier indexes both tables, so they need the same number of rows.
        var tier = Math.Clamp(rarity, 1, PosesByRarity.Length) - 1;
        var turn = look.Seed + variant;
        // The backdrop takes an extra step after each full round of poses. With seed 0 and rarity
        // 1, variants 0 and 3 are both Bust, but on Stripes and then Halftone.
        return new(
            PosesByRarity[tier].Cycle(turn),
            BackdropsByRarity[tier].Cycle(look.Seed / 3 + variant + variant / PosesByRarity[tier].Length),
            tier == 0 && variant < 3 ? Lighting.Studio : Enum.GetValues<Lighting>().Cycle(turn / 2 + tier),
            tier,
            look.Seed * 101 + variant * 7 + tier);
    }
}
