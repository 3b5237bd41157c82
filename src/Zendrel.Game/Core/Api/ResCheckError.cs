using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zendrel.Game;

/// <summary>The error envelope that any successful HTTP reply may turn out to be.</summary>
public sealed class ResCheckError
{
    const char ByteOrderMark = '\uFEFF';
    const string JsonWhiteSpace = " \t\r\n";

    public ResError? error;

    /// <summary>
    /// Reads the envelope of a reply of any shape. Every reply passes through here, so it steps over the rest of the
    /// body instead of building records of it; a body that is not JSON throws all the same.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or not an object with an envelope of this shape.</exception>
    public static ResCheckError Read(string json)
    {
        // Only an object can be an envelope, so a picture or a movie is turned away before it is copied.
        var text = json.AsSpan().TrimStart(ByteOrderMark);
        if (!text.TrimStart(JsonWhiteSpace).StartsWith('{'))
            throw new JsonException("Expected an object.");

        var utf8 = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            return Read(utf8.AsSpan(0, Encoding.UTF8.GetBytes(text, utf8)));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(utf8);
        }
    }

    static ResCheckError Read(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        reader.Read();
        var envelope = new ResCheckError();
        for (var member = FirstMember(ref reader); member is not null; member = NextMember(ref reader))
        {
            if (member == "error" && reader.TokenType != JsonTokenType.Null)
                envelope.error = ReadError(ref reader);
            else
                reader.Skip();
        }

        if (reader.Read())
            throw new JsonException("The reply goes on after its end.");
        return envelope;
    }

    static ResError ReadError(ref Utf8JsonReader reader)
    {
        var error = new ResError();
        for (var member = FirstMember(ref reader); member is not null; member = NextMember(ref reader))
        {
            if (reader.TokenType == JsonTokenType.Null)
                continue;
            if (member == "code")
            {
                error.code = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var code)
                    ? code
                    : throw new JsonException("An error code is not a whole number.");
            }
            else if (member == "message")
            {
                error.message = reader.TokenType == JsonTokenType.String
                    ? reader.GetString()
                    : throw new JsonException("An error message is not a text.");
            }
            else
            {
                reader.Skip();
            }
        }
        return error;
    }

    /// <summary>The name of the first member of the object that the reader is on, with the reader on its value.</summary>
    static string? FirstMember(ref Utf8JsonReader reader) => reader.TokenType == JsonTokenType.StartObject
        ? NextMember(ref reader)
        : throw new JsonException("Expected an object.");

    /// <summary>The name of the next member, with the reader on its value; null at the end of the object.</summary>
    static string? NextMember(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.EndObject)
            return null;
        var name = reader.GetString();
        reader.Read();
        return name;
    }
}

/// <summary>A refusal by the server, unless its code is 0.</summary>
public sealed class ResError
{
    public int code;
    public string? message;
}
