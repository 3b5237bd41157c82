using System.Collections;
using System.Reflection;

namespace Zendrel.Game;

public sealed partial class JsonBuilder
{
    const int FloatPrecision = 4;
    const int DoublePrecision = 8;

    /// <summary>Appends a value in the form that its type suggests.</summary>
    public JsonBuilder AppendAny(object? obj) => obj switch
    {
        null => AppendNull(),
        string text => AppendString(text),
        IJsonSerializable value => AppendSerializable(value),
        IDictionary map => AppendObject(PairsOf(map)),
        IEnumerable list => AppendArray(list),
        bool flag => AppendBool(flag),
        float number => AppendFloat(number, FloatPrecision),
        double number => AppendDouble(number, DoublePrecision),
        ulong number => Element().WriteInteger(number),
        sbyte or byte or short or ushort or int or uint or long => AppendLong(((IConvertible)obj).ToInt64(null)),
        Enum member => AppendString(member.ToString()),
        _ => AppendObject(obj),
    };

    public JsonBuilder AppendArray(IEnumerable list)
    {
        using var array = BeginArray();
        foreach (var item in list)
            AppendAny(item);
        return this;
    }

    public JsonBuilder AppendObject<T>(IEnumerable<KeyValuePair<string, T>> members)
    {
        using var scope = BeginObject();
        foreach (var (label, value) in members)
            AppendLabel(label).AppendAny(value);
        return this;
    }

    /// <summary>Appends an object's public properties and then its public fields.</summary>
    public JsonBuilder AppendObject(object obj)
    {
        const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;
        var properties = obj.GetType().GetProperties(Visible)
            .Where(property => property.GetMethod is { IsPublic: true } && property.GetIndexParameters() is [])
            .Select(property => KeyValuePair.Create(
                property.Name, property.GetValue(obj, BindingFlags.DoNotWrapExceptions, null, null, null)));
        var fields = obj.GetType().GetFields(Visible)
            .Select(field => KeyValuePair.Create(field.Name, field.GetValue(obj)));
        return AppendObject(properties.Concat(fields));
    }

    JsonBuilder AppendSerializable(IJsonSerializable value)
    {
        value.Serialize(this);
        return this;
    }

    static IEnumerable<KeyValuePair<string, object?>> PairsOf(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
            yield return new((string)entry.Key, entry.Value);
    }
}
