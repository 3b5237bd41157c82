using System.Globalization;
using System.Text;

namespace Zendrel.Game;

public sealed partial class JsonBuilder
{
    /// <summary>The most bytes that one character can take: a control character as "\u001f".</summary>
    const int MaxBytesPerChar = 6;

    /// <summary>A sign and the 309 digits of the largest double.</summary>
    const int MaxWholeNumberBytes = 310;

    Dictionary<string, byte[]>? cache;

    /// <summary>Makes room for so many more bytes and returns it.</summary>
    Span<byte> ExpandCapacity(int newcapacity)
    {
        if (values.Length < length + newcapacity)
            Array.Resize(ref values, Math.Max(length + newcapacity, values.Length * 2));
        return values.AsSpan(length);
    }

    JsonBuilder Write(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(ExpandCapacity(bytes.Length));
        length += bytes.Length;
        return this;
    }

    JsonBuilder WriteJson(string value)
    {
        length += Encoding.UTF8.GetBytes(value, ExpandCapacity(Encoding.UTF8.GetByteCount(value)));
        return this;
    }

    JsonBuilder WriteString(string? value)
    {
        Write("\""u8);
        var room = ExpandCapacity((value?.Length ?? 0) * MaxBytesPerChar);
        length += Escape(room, Encoding.UTF8.GetBytes(value, room));
        return Write("\""u8);
    }

    JsonBuilder WriteStringAndCache(string value)
    {
        cache ??= [];
        if (cache.TryGetValue(value, out var known))
            return Write(known);
        var start = length;
        WriteString(value);
        cache[value] = values[start..length];
        return this;
    }

    /// <summary>Escapes the first bytes of a buffer in place, from the back, and returns their new count.</summary>
    static int Escape(Span<byte> buffer, int count)
    {
        var escapedCount = 0;
        foreach (var value in buffer[..count])
            escapedCount += ShortEscape(value) != 0 ? 2 : value < ' ' ? MaxBytesPerChar : 1;

        // Once the two positions meet, everything before them is already where it belongs.
        for (int read = count, write = escapedCount; write > read;)
        {
            var value = buffer[--read];
            if (ShortEscape(value) is not 0 and var letter)
            {
                buffer[--write] = letter;
                buffer[--write] = (byte)'\\';
            }
            else if (value < ' ')
            {
                write -= MaxBytesPerChar;
                "\\u"u8.CopyTo(buffer[write..]);
                value.TryFormat(buffer[(write + 2)..], out _, "x4", CultureInfo.InvariantCulture);
            }
            else
            {
                buffer[--write] = value;
            }
        }
        return escapedCount;
    }

    static byte ShortEscape(byte value) => (byte)((char)value switch
    {
        '\b' => 'b',
        '\t' => 't',
        '\n' => 'n',
        '\f' => 'f',
        '\r' => 'r',
        '"' or '/' or '\\' => (char)value,
        _ => '\0',
    });

    JsonBuilder WriteInteger<T>(T value) where T : INumber<T>, IUtf8SpanFormattable
    {
        Span<byte> digits = stackalloc byte[MaxWholeNumberBytes];
        value.TryFormat(digits, out var count, "F0", CultureInfo.InvariantCulture);
        return Write(digits[..count]);
    }

    JsonBuilder WriteReal<T>(T value, int precision) where T : IFloatingPointIeee754<T>, IUtf8SpanFormattable
    {
        // JSON has no word for these, so they go out as a number too large for any reader.
        if (!T.IsFinite(value))
            return Write("1e+1000"u8);

        var whole = T.Truncate(value);
        if (whole == value || precision <= 0)
            return WriteInteger(T.IsZero(whole) ? T.Zero : whole);

        Write(T.IsNegative(value) ? "-"u8 : []).WriteInteger(T.Abs(whole)).Write("."u8);
        var ten = T.CreateChecked(10);
        var scale = T.One;
        var firstDecimal = length;
        for (var i = 0; i < precision; i++)
        {
            scale *= ten;
            Write([(byte)('0' + int.CreateSaturating(T.Abs(value) * scale % ten))]);
        }
        while (length > firstDecimal + 1 && values[length - 1] == '0')
            length--;
        return this;
    }
}
