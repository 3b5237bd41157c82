using System.Text;

namespace Zendrel.Game;

/// <summary>The JSON parser's cursor over UTF-8 bytes, with one byte of look-ahead.</summary>
public sealed class ParserCoreUTF8
{
    /// <summary>The text is not well formed.</summary>
    public sealed class SyntaxErrorException(string? message = null) : Exception(message);

    /// <summary>The parser kept looking at one byte without moving on.</summary>
    public sealed class InnerErrorException : Exception;

    const int EndOfInput = -1;
    const int MaxPeeks = 1000;

    // Kept apart from data, so that a text is never encoded over bytes that a caller lent us.
    byte[] textBuffer = [];
    byte[] data = [];
    int current;
    int length;
    int peekRefCount;

    public void SetData(string text)
    {
        var size = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (textBuffer.Length < size)
            textBuffer = new byte[size];
        SetData(new ArraySegment<byte>(textBuffer, 0, Encoding.UTF8.GetBytes(text, textBuffer)));
    }

    public void SetData(ArraySegment<byte> bytes)
    {
        data = bytes.Array ?? [];
        current = bytes.Offset;
        length = bytes.Offset + bytes.Count;
        peekRefCount = 0;
    }

    public bool EndOfSource() => current >= length;

    /// <summary>The next byte, or -1 at the end.</summary>
    public int PeekCh()
    {
        if (peekRefCount++ > MaxPeeks)
            throw new InnerErrorException();
        return EndOfSource() ? EndOfInput : data[current];
    }

    public void NextCh()
    {
        if (EndOfSource())
            throw new SyntaxErrorException();
        current++;
        peekRefCount = 0;
    }

    public void ExpectCh(int ch)
    {
        if (!EatCh(ch))
            throw new SyntaxErrorException($"Expect {(char)ch} : {(char)PeekCh()}");
    }

    /// <summary>Moves past the next byte if it is the given one.</summary>
    public bool EatCh(int ch)
    {
        if (PeekCh() != ch)
            return false;
        NextCh();
        return true;
    }
}
