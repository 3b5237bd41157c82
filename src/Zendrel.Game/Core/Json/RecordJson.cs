using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zendrel.Game;

/// <summary>
/// Maps records to JSON and back by their public fields, in order. Null is never written, and a member that is
/// absent or null leaves its field alone, except that a list is always at least empty.
/// </summary>
public static partial class RecordJson
{
    const char ByteOrderMark = '\uFEFF';

    static readonly JsonSerializerOptions Options = new()
    {
        // Nothing written here is embedded in a page, so Japanese and quotes can stay readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not JSON of the record's shape.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json.AsSpan().TrimStart(ByteOrderMark), Options)
        ?? throw new JsonException($"Expected a {typeof(T).Name} but found null.");

    static void MapFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(info.Type) is not null)
            return;

        var fields = FieldsOf(info.Type).ToArray();
        var lists = Array.FindAll(fields, field => IsList(field.FieldType));
        info.Properties.Clear();
        foreach (var field in fields)
            info.Properties.Add(Member(info, field));

        info.OnSerializing = record => (record as IRecordHooks)?.OnBeforeSerialize();
        info.OnDeserialized = record =>
        {
            foreach (var list in lists)
            {
                if (list.GetValue(record) is null)
                    list.SetValue(record, Empty(list.FieldType));
            }
            (record as IRecordHooks)?.OnAfterDeserialize();
        };
    }

    static JsonPropertyInfo Member(JsonTypeInfo owner, FieldInfo field)
    {
        // Read as nullable, a null in place of a number counts as absent instead of spoiling the whole reply.
        var type = field.FieldType;
        var isPlainValue = type.IsPrimitive || type.IsEnum;
        var member = owner.CreateJsonPropertyInfo(
            isPlainValue ? typeof(Nullable<>).MakeGenericType(type) : type, field.Name);
        member.Get = record => field.GetValue(record) ?? Empty(type);
        member.Set = (record, value) =>
        {
            if (value is not null)
                field.SetValue(record, value);
        };
        return member;
    }

    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type
            .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken));

    static bool IsList(Type type) => type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable));

    static object? Empty(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : Activator.CreateInstance(type);
}
