using System.Reflection;

namespace Zendrel.Server;

/// <summary>Finds what the features bring along, so that none of them has to be listed anywhere.</summary>
static class Discovery
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly Server = typeof(Discovery).Assembly;

    // A build on Windows puts backslashes into the names of files in folders.
    static readonly Dictionary<string, string> Resources =
        Server.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The static methods marked with <typeparamref name="T"/>, in the same order on every run.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        from type in Server.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        orderby type.Name
        from method in type.GetMethods(AnyStatic).OrderBy(method => method.MetadataToken)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);

    /// <summary>The names of the embedded files of one kind, without the kind's prefix.</summary>
    public static IEnumerable<string> Files(string prefix) =>
        Resources.Keys
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => name[prefix.Length..])
            .Order(StringComparer.Ordinal);

    public static string ReadText(string name)
    {
        using var reader = new StreamReader(Server.GetManifestResourceStream(Resources[name])!);
        return reader.ReadToEnd();
    }
}
