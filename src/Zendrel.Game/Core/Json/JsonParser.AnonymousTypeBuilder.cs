using System.Collections;
using System.Reflection;
using static Zendrel.Game.ParserCoreUTF8;

namespace Zendrel.Game;

public sealed partial class JsonParser
{
    /// <summary>Builds values shaped like a template: records through their constructors, maps in place.</summary>
    public sealed class AnonymousTypeBuilder(object? defaultValue) : DefaultBuilder
    {
        protected override IObjectBuilderInner NewArray() => NextTemplate() switch
        {
            IList template => new ListBuilder(template),
            _ when Top is ListBuilder or AnonymousTypeObjectBuilder =>
                throw new SyntaxErrorException("An array that the template lacks"),
            _ => new ArrayBuilder(),
        };

        protected override IObjectBuilderInner NewObject() => NextTemplate() switch
        {
            null => new MapBuilder(new Dictionary<string, object?>()),
            IDictionary map => new MapBuilder(map),
            IEnumerable or IConvertible => new ObjectBuilder(),
            var record => new AnonymousTypeObjectBuilder(record),
        };

        object? NextTemplate() => Top switch
        {
            RootBuilder => defaultValue,
            ListBuilder list => list.NextTemplate,
            AnonymousTypeObjectBuilder record => record.NextTemplate,
            _ => null,
        };

        static object? Convert(Type type, object? value) => Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => value,
            TypeCode.Int32 => (int)(value as double? ?? 0),
            TypeCode.Int64 => (long)(value as double? ?? 0),
            TypeCode.Single => (float)(value as double? ?? 0),
            TypeCode.Double => value as double? ?? 0,
            TypeCode.String => value as string ?? "",
            TypeCode.Boolean => value is true,
            _ => value,
        };

        sealed class ListBuilder(IList template) : ArrayBuilder
        {
            public object? NextTemplate => Items.Count < template.Count
                ? template[Items.Count]
                : throw new SyntaxErrorException("More elements than the template has");
        }

        sealed class MapBuilder(IDictionary map) : IObjectBuilderInner
        {
            string lastLabel = "";

            public void Label(string label) => lastLabel = label;

            public void Add(object? value) => map[lastLabel] = value;

            public object? GetResult() => map;
        }

        sealed class AnonymousTypeObjectBuilder(object template) : ObjectBuilder
        {
            readonly PropertyInfo[] properties =
                template.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance);

            public object? NextTemplate =>
                Array.Find(properties, property => property.Name == LastLabel)?.GetValue(template);

            public override object? GetResult() =>
                Activator.CreateInstance(template.GetType(), Array.ConvertAll(properties, ArgumentFor));

            object? ArgumentFor(PropertyInfo property) => Members.TryGetValue(property.Name, out var value)
                ? Convert(property.PropertyType, value)
                : property.GetValue(template);
        }
    }
}
