/*
 * Writes the loops for the card and shrine shows, each as two sections of text patterns chained
 * onto an Arrangement and closed by Loop. Every melody has as many bars as the chords it is played
 * over. The suspense and the fanfare share a tempo and a keynote, E, so one can follow the other
 * without a change of pace; alter them as a pair.
 */
using static Zendrel.Art.Instrument;

namespace Zendrel.Art;

public static partial class Soundtrack
{
    /// <summary>Suspense while a card is face down. Few bars of it are heard, so it starts at full pace.</summary>
    public static Cue Card()
    {
        // Runs through both sections, so the tension does not let up when the melody enters.
        const string Pulse = "0 2 1 2 3 2 1 2 0 2 1 2 4 3 2 1";
        // Over Bsus4 and B the melody falls from E5 to D#5, the note that leans hardest back to E,
        // where the loop starts again.
        const string Climb = """
            E5 - - B4 - - E5 F#5 | G5 - - - E5 - - - | F#5 - - D5 - - F#5 G5 | F#5 - - - D5 - B4 - |
            C5 - - E5 - - A5 - | G5 - - E5 - - G5 - | F#5 - - - E5 - - - | D#5 - - - F#5 - - -
            """;

        return new Arrangement(tempo: 136)
            .Section("Em | Em | C | D | Em | Em | C | Bsus4 B")
            .Arpeggio(Pluck.At(1.4f), Pulse).Chords(Pad, "x x").Chords(Brass.At(0.4f), "x . . x . . . . | .")
            .Bass("1 1 1 1 1 1 1 8").Drum(Taiko, "x..x..o.").Drum(Hat, "xoooxoooxoooxooo")
            .Fill(Snare, "o.o.o.o.ooooxxxx")
            .Section("Em | C | D | Bm | Am | C | Bsus4 | B")
            .Melody(Lead, Climb).Arpeggio(Pluck, Pulse).Chords(Pad, "x").Bass("1 1 8 1 1 8 1 8")
            .Drum(Kick, "xxxx").Drum(Snare, ".x.x").Drum(OpenHat, ".x.x.x.x").Crash().Fill(Taiko, "....xoxx")
            .Loop("Card");
    }

    /// <summary>The fanfare of a revealed card, which turns the suspense's key to major, and a lap of honour.</summary>
    public static Cue Jingle()
    {
        // The first bar is divided into twelve steps and the others into eight, so the opening
        // notes come quicker than the rest.
        const string Fanfare = """
            B4 B4 B4 E5 - - G#5 - - - - - | A5 - - E5 F#5 - - A5 | G#5 - - - E5 - B4 - | F#5 - - - - - . .
            """;
        // The last two bars leave E major for C and D, which step up to the E chord at the loop's
        // start. G5 is natural there to match the C chord.
        const string Lap = """
            C#5 - E5 A5 - - G#5 F#5 | F#5 - - D#5 - - B4 - | B4 - D#5 G#5 - - F#5 D#5 | E5 - - C#5 - - . . |
            A4 - C#5 F#5 - - E5 C#5 | E5 - - - A5 - - - | G5 - - E5 - - G5 - | A5 - - - F#5 - D5 -
            """;

        // The fanfare is the loop's first section, not an introduction, so it comes back on every
        // lap.
        return new Arrangement(tempo: 136)
            .Section("E | A D | E | Bsus4 B")
            .Melody(Brass, Fanfare).Melody(Bell.At(0.4f), Fanfare, octave: 1).Chords(Brass.At(0.4f), "x - x -")
            .Chords(Pad, "x x").Bass("1 - 1 1 1 - 5 8").Drum(Taiko, "x.x.").Drum(Snare, "..x...xo").Crash()
            .Section("A | B | G#m | C#m | F#m | A | C | D")
            .Melody(Lead, Lap).Chords(Keys, "x - . x - . x -").Arpeggio(Bell.At(0.3f), "0 1 2 3", octave: 1)
            .Chords(Pad, "x").Bass("1 8 1 8 1 8 5 8").Drum(Kick, "xxxx").Drum(Clap, ".x.x").Drum(OpenHat, ".x.x.x.x")
            .Fill(Snare, "........ooooxxxx")
            .Loop("Jingle");
    }

    /// <summary>A shrine festival on the five-note scale: koto first, then the flute over the drums.</summary>
    public static Cue Omikuji()
    {
        // Uses only D, E, G, A and B, as does the flute's melody below. The chords stay within
        // those notes too: Dsus2 and Asus4 leave out the F# and C# that full major chords would
        // bring.
        const string Strings = """
            D5 - E5 G5 A5 - G5 E5 | D5 - B4 A4 B4 - - - | A4 - B4 D5 E5 - D5 B4 | A4 - G4 E4 A4 - - - |
            D5 - E5 G5 A5 - B5 A5 | G5 - E5 D5 E5 - - - | B4 D5 E5 - D5 B4 A4 B4 | D5 - - - D4 - - -
            """;
        const string Pipe = """
            B5 - - - - - A5 G5 | A5 - - - E5 - - . | G5 - - A5 G5 - E5 D5 | E5 - - - - - . . |
            D5 - E5 - G5 - A5 - | B5 - D6 - B5 - A5 G5 | E5 - - G5 E5 - D5 B4 | D5 - - - - - . .
            """;

        // The koto plays melody and accompaniment at once. At sets their gains to about 0.22 and
        // 0.085, so the tune stands clear of its own arpeggio.
        return new Arrangement(tempo: 92)
            .Section("Dsus2 | G | Asus4 | Asus2 | Dsus2 | Em7 | G | Dsus2")
            .Melody(Koto.At(1.3f), Strings).Arpeggio(Koto.At(0.5f), "0 . 2 . 1 . 2 .").Chords(Pad.At(0.7f), "x")
            .Drum(Taiko.At(0.7f), "x...|x..o").Drum(WoodBlock, "..x...xo")
            .Section("G | Dsus2 | Em7 | Asus4 | Dsus2 | G | Em7 | Dsus2")
            .Melody(Flute, Pipe).Arpeggio(Koto.At(0.8f), "0 1 2 3 4 3 2 1").Chords(Pad.At(0.7f), "x")
            .Drum(Taiko.At(0.8f), "x..ox.o.|x..oxoo.").Drum(WoodBlock, ".ox..ox.").Drum(OpenHat.At(0.6f), ".x.x")
            .Loop("Omikuji");
    }
}
