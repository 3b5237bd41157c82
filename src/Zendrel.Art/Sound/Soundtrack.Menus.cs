/*
 * Writes looped tunes as text: chords by name, melodies as notes, and bass lines and arpeggios as
 * numbers that name no pitch and so can serve under changing chords. Each method chains its parts
 * onto one Arrangement, opening a section with its chords before adding the parts that go with
 * them, and ends with Loop, which yields the cue. Each melody has eight bars, as many as the
 * chords of its section, so the two must be lengthened or cut together. At changes only an
 * instrument's gain, on a copy, so the shared instruments keep their levels.
 */
using static Zendrel.Art.Instrument;

namespace Zendrel.Art;

public static partial class Soundtrack
{
    /// <summary>Heard the longest, so it is the gentlest: an evening groove that keeps changing hands.</summary>
    public static Cue Home()
    {
        // Both verse sections use these chords, so a change here reaches both. The sixth and
        // eighth bars hold two chords each.
        const string VerseChords = "Fmaj7 | Em7 | Dm7 | Cmaj7 | Fmaj7 | Em7 Am7 | Dm7 | Gsus4 G";
        // Played by the bell first and the lead after it. The D5 of the last bar belongs to both
        // Gsus4 and G, so it can be held while the chord changes.
        const string Verse = """
            A4 - C5 E5 - - D5 C5 | B4 - - G4 - - . . | F4 - A4 C5 - - B4 A4 | G4 - - - - - . . |
            A4 - C5 E5 - - G5 E5 | D5 - B4 - C5 - E5 - | F5 - E5 D5 - - A4 C5 | D5 - - - - - . .
            """;
        // Its section ends on C7, which pulls to the Fmaj7 that opens the interlude.
        const string Chorus = """
            E5 - F5 G5 - - A5 - | G5 - - D5 - - E5 F5 | G5 - - E5 - - D5 - | C5 - - - . . A4 C5 |
            F5 - E5 F5 - - A5 - | G5 - - D5 - - F5 - | E5 - - - - - D5 E5 | G5 - - - E5 - . .
            """;
        const string Interlude = """
            E5 - - - . . C5 D5 | E5 - - - A4 - - - | G4 - - - . . C5 E5 | D5 - - - - - . . |
            E5 - - - . . G5 E5 | C5 - - - A4 - C5 - | D5 - - - F5 - E5 - | D5 - - - - - . .
            """;
        // Two bars long, as is the groove below, under sections of eight bars.
        const string Comping = "x - - o - - x - | . o - x - - o -";
        const string Groove = "1 - - 1 . . 5 - | 1 - - 1 . 8 5 -";

        // The drums grow from section to section and thin out again in the interlude, so that the
        // return to the light first verse is no sudden drop.
        return new Arrangement(tempo: 104)
            .Section(VerseChords)
            .Melody(Bell, Verse).Chords(Keys, Comping).Bass(Groove)
            .Drum(Kick.At(0.8f), "x..o..x.|x..o....").Drum(WoodBlock, ".x.x").Drum(Hat, "oxoxoxox")
            .Section(VerseChords)
            .Melody(Lead, Verse).Chords(Keys, Comping).Chords(Pad.At(0.7f), "x x").Bass(Groove)
            .Drum(Kick, "x..o..x.|x..o.x..").Drum(Snare.At(0.7f), ".x.x").Drum(Hat, "x.oox.o.x.oox.oo")
            .Fill(Snare.At(0.6f), "..........o..oxx")
            .Section("Fmaj7 | G | Em7 | Am7 | Dm7 | G | Cmaj7 | C7")
            .Melody(Lead, Chorus).Melody(Bell.At(0.35f), Chorus, octave: 1).Chords(Keys, Comping).Chords(Pad, "x")
            .Arpeggio(Pluck.At(0.7f), "0 2 3 1 4 2 3 1").Bass("1 - . 1 8 . 1 5")
            .Drum(Kick, "x..ox...").Drum(Clap.At(0.8f), ".x.x").Drum(Hat, "xo.oxo.o").Drum(OpenHat, "..x...x.").Crash()
            .Section("Fmaj7 | Am7 | Cmaj7 | G | Am7 | Fmaj7 | Dm7 | Gsus4 G")
            .Melody(Flute, Interlude).Arpeggio(Keys.At(1.3f), "0 1 2 3 4 3 2 1").Chords(Pad, "x x").Bass("1 - - 5")
            .Drum(Kick.At(0.6f), "x").Drum(Hat, ".o.o.o.x").Fill(WoodBlock, "....o.xx")
            .Loop("Home");
    }

    /// <summary>The arena's anthem.</summary>
    public static Cue Opening()
    {
        // The last bar spells the A chord, whose C#5 leads back towards D. The same melody has to
        // fit the second section's chords bar by bar.
        const string Theme = """
            D4 - - A4 - - G4 A4 | Bb4 - - F4 - - . F4 | A4 - - C5 - - Bb4 A4 | G4 - - - - - . . |
            D4 - - A4 - - G4 A4 | D5 - - Bb4 - - C5 D5 | E5 - - C5 - - G4 - | A4 - - - C#5 - E5 -
            """;
        // Over the closing Asus4 and A, the melody's D5 falls to C#5 together with the chord. The
        // brass also doubles it an octave lower at 0.55 of its level.
        const string Refrain = """
            F5 - - - - - E5 D5 | E5 - - C5 - - G4 - | E5 - - - - - D5 C5 | D5 - - A4 - - D5 E5 |
            F5 - - - G5 - F5 - | E5 - - - G5 - E5 - | D5 - - - - - E5 D5 | C#5 - - - - - . .
            """;
        const string Call = "D5 - A4 - | F5 - D5 - | G5 - D5 - | E5 - - - | D5 - A4 - | F5 - D5 - | G5 - Bb5 - | A5";
        // Sixteen steps to the bar, shared by the first two sections, so the motion carries on
        // when the brass enters.
        const string Ostinato = "0 1 2 1 3 1 2 1 0 1 2 1 3 2 1 2";

        // Each section closes on an A chord, which resolves to the D minor that opens the second
        // section and the loop itself.
        return new Arrangement(tempo: 126)
            .Section("Dm | Bb | Gm | Asus4 A | Dm | Bb | Gm | Asus4 A")
            .Melody(Bell, Call).Chords(Pad.At(1.3f), "x x").Arpeggio(Pluck, Ostinato).Bass("1 - - 1 - - 1 -")
            .Drum(Taiko, "x..o..x.|x..o..oo").Drum(Hat, ".o.o.o.o").Crash().Fill(Snare, "o.o.o.o.ooooxxxx")
            .Section("Dm | Bb | F | C | Dm | Bb | C | A")
            .Melody(Brass, Theme).Chords(Pad, "x").Arpeggio(Pluck, Ostinato).Bass("1 1 1 1 1 1 8 1")
            .Drum(Kick, "x..ox...").Drum(Snare, ".x.x").Drum(Hat, "xoxoxoxo").Crash().Fill(Taiko, "....x.xx")
            .Section("Bb | C | Am | Dm | Bb | C | Asus4 | A")
            .Melody(Brass, Refrain).Melody(Brass.At(0.55f), Refrain, octave: -1).Chords(Pad.At(1.3f), "x")
            .Arpeggio(Bell.At(0.3f), "0 1 2 3 2 1 2 1", octave: 1).Bass("1 8 1 8 1 8 1 8")
            .Drum(Kick, "xxxx").Drum(Clap, ".x.x").Drum(OpenHat, ".x.x.x.x").Crash().Fill(Snare, "........o.ooxoxx")
            .Loop("Opening");
    }

    /// <summary>A sports-desk tune for a prediction series; <paramref name="variant"/> picks key and pace.</summary>
    public static Cue Series(int variant = 0)
    {
        // F#5 and G#4 are the thirds of D7 and E7, so those notes and chords must change together.
        // Notes are written in A minor; the key shift is given to the Arrangement.
        const string Hook = """
            E5 . E5 G5 - E5 D5 C5 | A4 - - . . A4 C5 D5 | C5 . C5 E5 - C5 A4 C5 | B4 - - G4 - . . . |
            E5 . E5 G5 - E5 D5 C5 | A5 - - F#5 - . E5 D5 | C5 - A4 C5 - D5 E5 - | B4 - - G#4 - . . .
            """;
        const string Bridge = """
            F5 - - E5 - - D5 - | D5 - - B4 - - G4 - | E5 - - D5 - - C5 - | C5 - - A4 - - C5 - |
            D5 - - F5 - - A5 - | G5 - - E5 - - D5 - | C5 - - E5 - - A5 - | G#5 - - - E5 - . .
            """;

        // Tempo cycles through 118, 122 and 126 while the key cycles through five shifts, so
        // fifteen variants pass before one repeats: variant 4 gives 122 and a shift of -3. The
        // cast to uint keeps the remainder from going negative, so -1 gives 118.
        return new Arrangement(tempo: 118 + 4 * ((uint)variant % 3), KeyOf(variant))
            .Section("Am7 | D7 | Fmaj7 | G | Am7 | D7 | Fmaj7 | E7")
            .Melody(Lead, Hook).Chords(Keys, ". x . o x . . x").Bass("1 - . 1 . . 8 . 1 - . 1 . 5 8 .")
            .Drum(Kick, "x..x..o.").Drum(Snare, "....x..o....x...").Drum(Hat, "xoxoxoxo").Fill(Snare, ".....oxx")
            .Section("Dm7 | G | Cmaj7 | Fmaj7 | Dm7 | Em7 | Fmaj7 | E7")
            .Melody(Brass.At(0.9f), Bridge).Chords(Pad, "x").Arpeggio(Pluck, "0 2 1 3 2 4 3 1").Bass("1 8 1 8 1 8 5 8")
            .Drum(Kick, "xxxx").Drum(Clap, ".x.x").Drum(OpenHat, ".x.x.x.x").Crash()
            .Loop("Prediction");
    }
}
