using System.Globalization;

namespace Zendrel.Engine;

/// <summary>
/// Cuts Japanese into words without a dictionary. Each gap is scored from the characters around it, their types
/// and the decisions just made; the weights, and a guide to them, are in <c>TinySegmenter.tsv</c>.
/// </summary>
public sealed class TinySegmenter
{
    const int Reach = 3;
    const char Edge = '\0';
    const char Boundary = 'B';
    const char Inside = 'O';
    const char Undecided = 'U';

    readonly Dictionary<string, Feature> features = [];

    TinySegmenter()
    {
        using var reader = new StreamReader(GetType().Assembly.GetManifestResourceStream("TinySegmenter.tsv")!);
        while (reader.ReadLine() is { } line)
        {
            if (line is "" or ['#', ..])
                continue;

            var columns = line.Split('\t');
            if (!features.TryGetValue(columns[0], out var feature))
                features[columns[0]] = feature = Feature.Named(columns[0]);

            var weight = int.Parse(columns[1], CultureInfo.InvariantCulture);
            foreach (var written in (columns.ElementAtOrDefault(2) ?? "").Split(' '))
            {
                var key = written.Replace(@"\s", " ").Replace(@"\n", "\n");
                feature.Weights[key] = feature.Weights.GetValueOrDefault(key) + weight;
            }
        }
    }

    public static TinySegmenter Shared { get; } = new();

    /// <summary>The words of a text, in order; joined, they are the text again.</summary>
    public List<string> Segment(string text)
    {
        var starts = FindWordStarts(text);
        var words = new List<string>();
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && !starts[i])
                continue;

            words.Add(text[start..i]);
            start = i;
        }
        return words;
    }

    /// <summary>For each character, whether a word ends just before it.</summary>
    public bool[] FindWordStarts(string text)
    {
        var margin = new string(Edge, Reach);
        var characters = margin + text + margin;
        var types = Array.ConvertAll(characters.ToCharArray(), TypeOf);
        var decisions = new char[characters.Length];
        Array.Fill(decisions, Undecided);

        var starts = new bool[text.Length];
        for (var i = 1; i < text.Length; i++)
        {
            var score = 0;
            foreach (var feature in features.Values)
                score += feature.Score(characters.AsSpan(i), types.AsSpan(i), decisions.AsSpan(i));

            starts[i] = score > 0 && !char.IsLowSurrogate(text[i]);
            decisions[i + Reach] = starts[i] ? Boundary : Inside;
        }
        return starts;
    }

    static char TypeOf(char character) => character switch
    {
        _ when "一二三四五六七八九十百千万億兆".Contains(character) => 'M',
        (>= '\u4e00' and <= '\u9fff') or '々' or '〆' => 'H',
        >= 'ぁ' and <= 'ゖ' => 'I',
        (>= 'ァ' and <= 'ヺ') or 'ー' or (>= 'ｦ' and <= 'ﾟ') => 'K',
        _ when char.IsLetter(character) => 'A',
        _ when char.IsDigit(character) => 'N',
        _ => 'O',
    };

    /// <summary>A view of the window around a gap, and the weight of each thing that it may see there.</summary>
    sealed record Feature(Range Decisions, Range Types, Range Characters)
    {
        const int LongestKey = 4;

        public Dictionary<string, int> Weights { get; } = [];

        public static Feature Named(string name)
        {
            if (name == "BIAS")
                return new(..0, ..0, ..0);

            var length = "UBT".IndexOf(name[0]) + 1;
            var n = name[2] - '1';

            // Pairs are numbered from the second character of the window, single ones and triples from the first.
            var first = length == 2 ? 1 : 0;
            Range From(int start) => start..(start + length);
            return name[1] switch
            {
                'W' => new(..0, ..0, From(first + n)),
                'C' => new(..0, From(first + n), ..0),
                'P' => new(From(n), ..0, ..0),
                'Q' when length == 1 => new(From(n), From(n), ..0),
                'Q' => new((1 + n / 2)..(2 + n / 2), From(first + n % 2), ..0),
                _ => throw new InvalidDataException($"The segmenter has no feature {name}."),
            };
        }

        public int Score(ReadOnlySpan<char> characters, ReadOnlySpan<char> types, ReadOnlySpan<char> decisions)
        {
            Span<char> key = stackalloc char[LongestKey];
            key.TryWrite($"{decisions[Decisions]}{types[Types]}{characters[Characters]}", out var length);
            return Weights.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key[..length], out var weight)
                ? weight
                : 0;
        }
    }
}
