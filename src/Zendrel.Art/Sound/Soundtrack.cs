using static Zendrel.Art.Instrument;

namespace Zendrel.Art;

/// <summary>The game's music. Every loop joins its own beginning without a seam.</summary>
public static partial class Soundtrack
{
    // Keys close enough to the written one that no instrument leaves its best range.
    static readonly int[] Transpositions = [0, 2, -2, 3, -3];

    /// <summary>The loops that the game itself carries.</summary>
    public static IReadOnlyList<Cue> Loops() => [Home(), Opening(), Card(), Jingle(), Omikuji()];

    /// <summary>A flourish for a movie card; <paramref name="variant"/> picks its key.</summary>
    public static Cue Sting(double seconds, int variant = 0)
    {
        // Two bars fill the movie, as far as that leaves a playable tempo.
        var tempo = Math.Clamp(2 * 4 * 60 / seconds, 110, 190);
        return new Arrangement(tempo, KeyOf(variant))
            .Section("Bb C")
            .Melody(Brass, "F4 Bb4 D5 - G4 C5 E5 -").Arpeggio(Pluck, "0 1 2 3 1 2 3 4 0 1 2 3 2 3 4 5")
            .Bass("1 - 1 1 1 - 1 1").Drum(Taiko, "x..ox..o").Drum(Snare, "........ooooxxxx")
            .Section("D")
            .Melody(Brass, "F#5 - - .").Chords(Brass.At(0.5f), "x - - .").Chords(Pad, "x")
            .Arpeggio(Bell.At(0.5f), "0 1 2 3 4 5 . . . . . .", octave: 1).Bass("1 - - .").Drum(Taiko, "x").Crash()
            .Once("Sting", seconds);
    }

    static int KeyOf(int variant) => Transpositions[(uint)variant % Transpositions.Length];
}
