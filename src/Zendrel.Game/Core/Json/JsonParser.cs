using static Zendrel.Game.ParserCoreUTF8;

namespace Zendrel.Game;

/// <summary>
/// A JSON reader for replies that no record describes. Objects come back as <c>Dictionary&lt;string, object?&gt;</c>,
/// arrays as <c>List&lt;object?&gt;</c> and every number as a double. Text after the first value is not examined.
/// </summary>
public sealed partial class JsonParser
{
    /// <summary>Is told what the parser reads. An empty array or object is one call, with no begin or end.</summary>
    public interface IObjectBuilder
    {
        void BeginArray();

        void EndArray();

        void EmptyArray();

        void BeginObject();

        void EndObject();

        void EmptyObject();

        void Label(string label);

        void String(string value);

        void Number(double value);

        void Bool(bool value);

        void Null();

        object? GetResult();
    }

    /// <summary>Far deeper than any real reply, and far short of overflowing the stack.</summary>
    const int MaxDepth = 256;

    readonly ParserCoreUTF8 core = new();
    readonly UTF8ToString tostr = new();

    public static bool IsWhiteSpace(int c) => c is ' ' or '\t' or '\n' or '\r';

    public static bool IsDigit(int c) => c is >= '0' and <= '9';

    /// <summary>The value of a hexadecimal digit, or -1.</summary>
    public static int HexDigit(int c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    public object? Parse(string json)
    {
        core.SetData(json);
        return ParseRoot(new DefaultBuilder());
    }

    public object? Parse(ArraySegment<byte> json)
    {
        core.SetData(json);
        return ParseRoot(new DefaultBuilder());
    }

    /// <summary>Reads a value shaped like the template, which also supplies the members that the text lacks.</summary>
    public T ParseToAnonymousType<T>(string json, T defaultValue)
    {
        core.SetData(json);
        return (T)ParseRoot(new AnonymousTypeBuilder(defaultValue))!;
    }

    object? ParseRoot(IObjectBuilder callback)
    {
        ParseValue(callback, depth: 0);
        return callback.GetResult();
    }

    void ParseValue(IObjectBuilder callback, int depth)
    {
        EatWhiteSpace();
        switch (core.PeekCh())
        {
            case '"':
                callback.String(ParseString());
                break;
            case '-' or (>= '0' and <= '9'):
                callback.Number(ParseNumber());
                break;
            case '[' or '{' when depth == MaxDepth:
                throw new SyntaxErrorException("Nested too deeply");
            case '[':
                ParseArray(callback, depth + 1);
                break;
            case '{':
                ParseObject(callback, depth + 1);
                break;
            case 't':
                ExpectWord("true");
                callback.Bool(true);
                break;
            case 'f':
                ExpectWord("false");
                callback.Bool(false);
                break;
            case 'n':
                ExpectWord("null");
                callback.Null();
                break;
            case var other:
                throw new SyntaxErrorException(FormattableString.Invariant($"Bad Charactor {(char)other} {other}"));
        }
    }

    void ParseArray(IObjectBuilder callback, int depth)
    {
        if (OpensEmpty('[', ']'))
        {
            callback.EmptyArray();
            return;
        }
        callback.BeginArray();
        do
        {
            ParseValue(callback, depth);
        }
        while (HasAnotherMember(']'));
        callback.EndArray();
    }

    void ParseObject(IObjectBuilder callback, int depth)
    {
        if (OpensEmpty('{', '}'))
        {
            callback.EmptyObject();
            return;
        }
        callback.BeginObject();
        do
        {
            EatWhiteSpace();
            callback.Label(ParseString());
            EatWhiteSpace();
            core.ExpectCh(':');
            ParseValue(callback, depth);
        }
        while (HasAnotherMember('}'));
        callback.EndObject();
    }

    bool OpensEmpty(char open, char close)
    {
        core.ExpectCh(open);
        EatWhiteSpace();
        return core.EatCh(close);
    }

    bool HasAnotherMember(char close)
    {
        EatWhiteSpace();
        if (core.EatCh(close))
            return false;
        core.ExpectCh(',');
        return true;
    }

    void ExpectWord(string word)
    {
        foreach (var letter in word)
            core.ExpectCh(letter);
    }

    void EatWhiteSpace()
    {
        while (IsWhiteSpace(core.PeekCh()))
            core.NextCh();
    }
}
