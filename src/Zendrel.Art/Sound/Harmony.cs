namespace Zendrel.Art;

/// <summary>A chord, read from its usual symbol: "C", "F#m7", "Bbmaj7", "Gsus4".</summary>
sealed record Harmony(int Root, int[] Intervals)
{
    const int LowestBass = 33;
    const int LowestVoice = 55;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public int Bass => Above(LowestBass, Root);

    /// <summary>The notes folded into one octave round middle C, so that chords move by small steps.</summary>
    public int[] Voicing => [.. Intervals.Select(interval => Above(LowestVoice, Root + interval)).Order()];

    public static Harmony Parse(string symbol)
    {
        var (root, quality) = ReadLetter(symbol);
        return new(root, Qualities[quality]);
    }

    /// <summary>The number of a note such as "C4" (60) or "F#5".</summary>
    public static int ParseNote(string name)
    {
        var (pitch, octave) = ReadLetter(name);
        return pitch + 12 * (octave[0] - '0' + 1);
    }

    /// <summary>The chord's notes counted upwards from the bottom of its voicing, on through the octaves.</summary>
    public int Tone(int index) => Voicing[index % Intervals.Length] + 12 * (index / Intervals.Length);

    static int Above(int lowest, int pitch) => lowest + (pitch - lowest + 120) % 12;

    static (int Pitch, string Suffix) ReadLetter(string text)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        return text[1..] switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            var suffix => (natural, suffix),
        };
    }
}
