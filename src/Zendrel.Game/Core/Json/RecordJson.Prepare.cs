using System.Text;
using System.Text.Json;

namespace Zendrel.Game;

// The first record of each kind costs far more than the rest: the reader is built by reflection and its code is
// compiled while the player waits. A made-up text of the same shape does that ahead of time.
public static partial class RecordJson
{
    /// <summary>How deep the made-up text goes into records inside records.</summary>
    const int SampleDepth = 4;

    /// <summary>
    /// Reads a made-up text with a value for every field and one of each record inside, so that the real reply is
    /// read at full speed. For any thread.
    /// </summary>
    /// <returns>False if the record has a shape that the made-up text gets wrong, which only loses the head start.</returns>
    public static bool Prepare<T>()
    {
        try
        {
            Read<T>(Sample(typeof(T), SampleDepth));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static string Sample(Type record, int depth)
    {
        var members = FieldsOf(record)
            .Select(field => (field.Name, Value: SampleOf(field.FieldType, depth)))
            .Where(member => member.Value is not null)
            .Select(member => $"\"{member.Name}\":{member.Value}");
        return new StringBuilder("{").AppendJoin(',', members).Append('}').ToString();
    }

    /// <summary>A text of the type; null for a kind that the sample leaves out.</summary>
    static string? SampleOf(Type type, int depth) => type switch
    {
        _ when type == typeof(string) => "\"\"",
        _ when type == typeof(bool) => "false",
        _ when type.IsEnum || (type.IsPrimitive && type != typeof(char)) => "0",
        { IsArray: true } => $"[{SampleOf(type.GetElementType()!, depth)}]",
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) =>
            $"[{SampleOf(type.GetGenericArguments()[0], depth)}]",
        { IsClass: true } when depth > 0 && IsRecord(type) => Sample(type, depth - 1),
        _ => null,
    };

    static bool IsRecord(Type type) =>
        type.GetConstructor(Type.EmptyTypes) is not null && !type.IsAssignableTo(typeof(System.Collections.IEnumerable));
}
