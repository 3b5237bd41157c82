using System.IO.Hashing;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zendrel.Server;

public sealed partial class Catalog
{
    // Strict on purpose: a misspelt or forgotten member stops the start instead of turning into a zero.
    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },

        // A row type that the build-time readers lack is still read, only more slowly.
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ContentJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Reads and checks every content file; <paramref name="read"/> gives a file's text by name.</summary>
    /// <exception cref="ContentException">A file is unreadable, a code dangles or art is missing.</exception>
    public static Catalog Load(Func<string, string> read)
    {
        var problems = new List<string>();
        var rows = new Dictionary<Type, IRow[]>();
        var checksum = new Crc32();
        var files = Implementers<IRow>().Select(type => (Type: type, Text: read(FileOf(type)))).ToArray();

        // Most of the time goes on getting the serialiser ready for each kind of row, which cores can share.
        var parsed = new (IRow[] Rows, string? Problem)[files.Length];
        Parallel.For(0, files.Length, i => parsed[i] = Parse(files[i].Type, files[i].Text));
        foreach (var (file, table) in files.Zip(parsed))
        {
            checksum.Append(Encoding.UTF8.GetBytes(file.Text));
            rows[file.Type] = table.Rows;
            if (table.Problem is not null)
                problems.Add(table.Problem);
        }

        var catalog = new Catalog(rows, (int)(checksum.GetCurrentHashAsUInt32() % int.MaxValue) + 1);
        if (problems.Count == 0)
            catalog.Check(problems);

        return problems.Count == 0 ? catalog : throw new ContentException(problems);
    }

    /// <summary>The text of a data file that was built into the server.</summary>
    public static string ReadEmbedded(string file)
    {
        using var stream = typeof(Catalog).Assembly.GetManifestResourceStream($"Content/{file}")
            ?? throw new ContentException([$"{file}: there is no such file"]);
        return new StreamReader(stream).ReadToEnd();
    }

    internal static string FileOf(Type row) =>
        row.GetCustomAttribute<ContentFileAttribute>()?.Name
        ?? throw new ContentException([$"{row.Name} names no content file"]);

    static IEnumerable<Type> Implementers<T>() => typeof(Catalog).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    static (IRow[] Rows, string? Problem) Parse(Type type, string text)
    {
        try
        {
            return ((IRow[]?)JsonSerializer.Deserialize(text, type.MakeArrayType(), format) ?? [], null);
        }
        catch (JsonException error)
        {
            return ([], $"{FileOf(type)} line {error.LineNumber + 1}: {error.Message}");
        }
    }

    // The sources and the tables only read the catalog, so each is checked on a core of its own. Their problems
    // are gathered apart and joined in a fixed order, so that a broken file reads the same on every start.
    void Check(List<string> problems)
    {
        var sources = Implementers<IBundleSource>().ToArray();
        var recipes = new (List<BundleRecipe> Recipes, string? Problem)[sources.Length];
        Parallel.For(0, sources.Length, i => recipes[i] = RecipesOf(sources[i]));
        Bundles = [.. recipes.SelectMany(source => source.Recipes)];
        problems.AddRange(recipes.Select(source => source.Problem).OfType<string>());
        problems.AddRange(Bundles.CountBy(bundle => bundle.Name)
            .Where(name => name.Value > 1)
            .Select(name => $"{name.Key} is painted twice"));

        var painted = Bundles.Select(bundle => bundle.Name).ToHashSet();
        var tables = rows.ToArray();
        var found = new List<string>[tables.Length];
        Parallel.For(0, tables.Length, i => found[i] = CheckRows(FileOf(tables[i].Key), tables[i].Value, painted));
        problems.AddRange(found.SelectMany(table => table));
    }

    List<string> CheckRows(string file, IRow[] table, IReadOnlySet<string> painted)
    {
        var problems = new List<string>();
        var codes = new HashSet<int>();
        foreach (var row in table)
        {
            var check = new ContentCheck(this, $"{file} row {row.Code}", painted, problems);
            check.That(row.Code > 0 && codes.Add(row.Code), "a code must be above zero and used once");
            row.Check(check);
        }
        return problems;
    }

    // A source follows codes without checking them. When one dangles, the row at fault is named by its own check.
    (List<BundleRecipe> Recipes, string? Problem) RecipesOf(Type source)
    {
        try
        {
            return ([.. ((IBundleSource)Activator.CreateInstance(source)!).Recipes(this)], null);
        }
        catch (KeyNotFoundException error)
        {
            return ([], $"{source.Name}: {error.Message}");
        }
    }
}
