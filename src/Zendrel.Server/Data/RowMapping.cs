using System.Data;
using System.Reflection;
using System.Text.Json;
using Dapper;

namespace Zendrel.Server;

/// <summary>Teaches Dapper our records, our times (epoch milliseconds) and our two-language texts (JSON).</summary>
static class RowMapping
{
    public static void Install()
    {
        DefaultTypeMap.MatchNamesWithUnderscores = true;
        SqlMapper.TypeMapProvider = type => new RecordMap(type);
        SqlMapper.RemoveTypeMap(typeof(DateTimeOffset));
        SqlMapper.RemoveTypeMap(typeof(DateTimeOffset?));
        SqlMapper.AddTypeHandler(new Column<DateTimeOffset>(
            time => time.ToUnixTimeMilliseconds(),
            stored => DateTimeOffset.FromUnixTimeMilliseconds((long)stored)));
        SqlMapper.AddTypeHandler(new Column<Localized>(
            text => JsonSerializer.Serialize<string[]>([text.En, text.Ja]),
            stored => JsonSerializer.Deserialize<string[]>((string)stored) is [var en, var ja]
                ? new Localized(en, ja)
                : throw new InvalidDataException("A stored text lacks a language.")));
    }

    sealed class Column<T>(Func<T, object> write, Func<object, T> read) : SqlMapper.TypeHandler<T>
    {
        public override void SetValue(IDbDataParameter parameter, T? value) =>
            parameter.Value = value is null ? DBNull.Value : write(value);

        public override T Parse(object value) => read(value);
    }

    /// <summary>
    /// SQLite calls every number a long, so Dapper would turn down a constructor that takes an int, a bool or an
    /// enum. This map picks the constructor by its parameters' names alone.
    /// </summary>
    sealed class RecordMap(Type type) : SqlMapper.ITypeMap
    {
        readonly DefaultTypeMap usual = new(type);

        public ConstructorInfo? FindConstructor(string[] names, Type[] types) =>
            type.GetConstructors().FirstOrDefault(constructor => constructor.GetParameters()
                .Select(parameter => parameter.Name)
                .SequenceEqual(names.Select(name => name.Replace("_", "")), StringComparer.OrdinalIgnoreCase))
            ?? usual.FindConstructor(names, types);

        public ConstructorInfo? FindExplicitConstructor() => null;

        public SqlMapper.IMemberMap? GetConstructorParameter(ConstructorInfo constructor, string columnName) =>
            usual.GetConstructorParameter(constructor, columnName);

        public SqlMapper.IMemberMap? GetMember(string columnName) => usual.GetMember(columnName);
    }
}
