using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Zendrel.Server;

/// <summary>
/// JSON as the game speaks it: snake_case names, times as epoch milliseconds with -1 for none, and each
/// <see cref="Localized"/> in the caller's language.
/// </summary>
static class Wire
{
    const long NoTime = -1;

    static readonly JsonSerializerOptions English = Options(Lang.En);
    static readonly JsonSerializerOptions Japanese = Options(Lang.Ja);

    public static byte[] Write(object reply, Lang lang) =>
        JsonSerializer.SerializeToUtf8Bytes(reply, lang == Lang.Ja ? Japanese : English);

    /// <summary>Reads a request body, refusing one that is malformed or lacks a member without a default.</summary>
    public static object Read(byte[] body, Type type)
    {
        try
        {
            // The game never sends null, and the serialiser would let one slip into a list.
            for (var reader = new Utf8JsonReader(body); reader.Read();)
                Require(reader.TokenType != JsonTokenType.Null);
            return JsonSerializer.Deserialize(body, type, English)!;
        }
        catch (JsonException)
        {
            throw Refuse();
        }
    }

    static JsonSerializerOptions Options(Lang lang) => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        TypeInfoResolver = JsonTypeInfoResolver.Combine(WireJson.Default, new DefaultJsonTypeInfoResolver()),
        Converters =
        {
            new Written<Localized>((json, text) => json.WriteStringValue(text?.In(lang) ?? "")),
            new Written<DateTimeOffset>((json, time) => json.WriteNumberValue(time.ToUnixTimeMilliseconds())),
            new Written<DateTimeOffset?>((json, time) =>
                json.WriteNumberValue(time?.ToUnixTimeMilliseconds() ?? NoTime)),
        },
    };

    /// <summary>A type that only ever travels from the server to the game.</summary>
    sealed class Written<T>(Action<Utf8JsonWriter, T?> write) : JsonConverter<T>
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException($"A request cannot carry a {typeof(T).Name}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            write(writer, value);
    }
}
