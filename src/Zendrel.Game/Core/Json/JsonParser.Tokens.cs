using System.Globalization;
using System.Text;
using static Zendrel.Game.ParserCoreUTF8;

namespace Zendrel.Game;

public sealed partial class JsonParser
{
    const int HexEscapeDigits = 4;

    /// <summary>The first half of an escaped surrogate pair, held back until the second is seen.</summary>
    char? highSurrogate;

    string ParseString()
    {
        core.ExpectCh('"');
        tostr.Clear();
        highSurrogate = null;
        while (TakeCh() is not '"' and var ch)
        {
            if (ch == '\\')
            {
                AddHexCh(ParseEscape());
                continue;
            }
            DropLoneSurrogate();
            tostr.Add(ch);
        }
        DropLoneSurrogate();
        return tostr.GetString();
    }

    char ParseEscape() => TakeCh() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ParseHexEscape(),
        _ => throw new SyntaxErrorException(),
    };

    char ParseHexEscape()
    {
        var value = 0;
        for (var i = 0; i < HexEscapeDigits; i++)
            value = value * 16 + (HexDigit(TakeCh()) is >= 0 and var digit ? digit : throw new SyntaxErrorException());
        return (char)value;
    }

    void AddHexCh(char unit)
    {
        if (highSurrogate is { } high && char.IsLowSurrogate(unit))
        {
            highSurrogate = null;
            AddRune(new Rune(high, unit));
            return;
        }
        DropLoneSurrogate();
        if (char.IsHighSurrogate(unit))
            highSurrogate = unit;
        else
            AddRune(Rune.TryCreate(unit, out var rune) ? rune : Rune.ReplacementChar);
    }

    void DropLoneSurrogate()
    {
        if (highSurrogate is not null)
            AddRune(Rune.ReplacementChar);
        highSurrogate = null;
    }

    void AddRune(Rune rune)
    {
        Span<byte> bytes = stackalloc byte[rune.Utf8SequenceLength];
        rune.EncodeToUtf8(bytes);
        foreach (var value in bytes)
            tostr.Add(value);
    }

    double ParseNumber()
    {
        tostr.Clear();
        Keep("-");
        ParseInteger();
        if (Keep("."))
            ParseInteger();
        if (Keep("eE"))
        {
            Keep("+-");
            ParseInteger();
        }
        return double.Parse(tostr.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    void ParseInteger()
    {
        if (!IsDigit(core.PeekCh()))
            throw new SyntaxErrorException();
        while (IsDigit(core.PeekCh()))
            tostr.Add(TakeCh());
    }

    /// <summary>Moves the next byte into the token if it is one of these.</summary>
    bool Keep(string choices)
    {
        if (!choices.Contains((char)core.PeekCh()))
            return false;
        tostr.Add(TakeCh());
        return true;
    }

    int TakeCh()
    {
        var ch = core.PeekCh();
        core.NextCh();
        return ch;
    }
}
