namespace Zendrel.Art;

/// <summary>
/// A piece in four-four, written a section at a time. Parts are grids: "|" parts the bars, the steps of a bar share it
/// evenly, "-" holds the note before and "." rests. A part shorter than its section is repeated.
/// </summary>
sealed class Arrangement(double tempo, int transpose = 0)
{
    const float MusicPeak = 0.62f;
    const double Legato = 0.92;
    const float ChordWidth = 0.9f;

    readonly List<Note> notes = [];
    readonly double barSeconds = 4 * 60 / tempo;
    (double Bar, Harmony Chord)[] chords = [];
    int firstBar;
    int bars;

    /// <summary>Begins the next section, which is as long as its chords.</summary>
    public Arrangement Section(string changes)
    {
        firstBar += bars;
        bars = changes.Split('|').Length;
        chords = [.. Read(changes).Select(step => (step.Bar, Harmony.Parse(step.Text)))];
        return this;
    }

    /// <summary>Steps are note names: "E5 - G5 .".</summary>
    public Arrangement Melody(Instrument instrument, string grid, int octave = 0) =>
        Write(instrument, grid, (text, _) => [Harmony.ParseNote(text) + 12 * octave]);

    /// <summary>Each "x" strikes the whole chord; "o" does so softly.</summary>
    public Arrangement Chords(Instrument instrument, string grid) =>
        Write(instrument, grid, (_, chord) => chord.Voicing);

    /// <summary>Steps count the chord's notes from 0 upwards.</summary>
    public Arrangement Arpeggio(Instrument instrument, string grid, int octave = 0) =>
        Write(instrument, grid, (text, chord) => [chord.Tone(text[0] - '0') + 12 * octave]);

    /// <summary>Steps are the chord's root ("1"), fifth ("5") or octave ("8").</summary>
    public Arrangement Bass(string grid) =>
        Write(Instrument.Bass, grid, (text, chord) => [chord.Bass + text switch { "5" => 7, "8" => 12, _ => 0 }]);

    /// <summary>One character a step, without spaces: "x" a hit and "o" a soft one.</summary>
    public Arrangement Drum(Instrument drum, string grid) => Write(drum, string.Join<char>(' ', grid), (_, _) => [0]);

    /// <summary>A cymbal on the section's first beat.</summary>
    public Arrangement Crash() => Drum(Instrument.Crash, "x" + new string('|', bars - 1));

    /// <summary>A drum figure in the section's last bar.</summary>
    public Arrangement Fill(Instrument drum, string grid) => Drum(drum, new string('|', bars - 1) + grid);

    public Cue Loop(string name) => Record(name, (firstBar + bars) * barSeconds, looped: true);

    /// <summary>The piece played once, faded out at <paramref name="seconds"/>.</summary>
    public Cue Once(string name, double seconds) => Record(name, seconds, looped: false);

    Cue Record(string name, double seconds, bool looped) => new(name, seconds, cancellation =>
    {
        var tape = new Tape(seconds, looped);

        // Music repeats itself, so each distinct note is synthesised once and mixed in wherever it falls.
        foreach (var same in notes.GroupBy(note => (note.Instrument.Voice, note.Pitch, note.Length)))
        {
            cancellation.ThrowIfCancellationRequested();
            var sound = same.Key.Voice(Synth.Hertz(same.Key.Pitch + transpose), same.Key.Length);
            foreach (var note in same)
                tape.Add(note.Time, sound, note.Gain, note.Pan, note.Instrument.Reverb);
        }

        cancellation.ThrowIfCancellationRequested();
        return tape.Master(MusicPeak);
    });

    Arrangement Write(Instrument instrument, string grid, Func<string, Harmony, int[]> pitchesOf)
    {
        foreach (var (bar, length, text) in Read(grid))
        {
            var pitches = pitchesOf(text, chords.Last(change => change.Bar <= bar).Chord);
            var gain = instrument.Gain * (text == "o" ? 0.5f : 1);
            for (var i = 0; i < pitches.Length; i++)
            {
                var pan = instrument.Pan + ChordWidth * ((i + 0.5f) / pitches.Length - 0.5f);
                var seconds = (float)(length * barSeconds * Legato);
                notes.Add(new(instrument, (firstBar + bar) * barSeconds, seconds, pitches[i], gain, pan));
            }
        }

        return this;
    }

    List<(double Bar, double Length, string Text)> Read(string grid)
    {
        List<(double Bar, double Length, string Text)> read = [];
        var written = grid.Split('|');
        for (var bar = 0; bar < bars; bar++)
        {
            var steps = written[bar % written.Length].Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            for (var i = 0; i < steps.Length; i++)
            {
                if (steps[i] == "-")
                    read[^1] = read[^1] with { Length = read[^1].Length + 1.0 / steps.Length };
                else if (steps[i] != ".")
                    read.Add((bar + (double)i / steps.Length, 1.0 / steps.Length, steps[i]));
            }
        }

        return read;
    }

    sealed record Note(Instrument Instrument, double Time, float Length, int Pitch, float Gain, float Pan);
}
