using System.Reflection;

namespace Zendrel.Engine;

/// <summary>
/// Marks a static method that builds a node tree. It may take one component, which is made for it, has its fields
/// bound by it, and ends up on the tree's root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class LayoutAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>The layouts of the game, found by their paths.</summary>
public static class Layouts
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<string, MethodInfo> Builders = [];
    static readonly HashSet<Assembly> Registered = [];

    public static IReadOnlyCollection<string> Paths => Builders.Keys;

    /// <summary>Makes the layouts of an assembly known.</summary>
    public static void Register(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Static)))
        {
            if (method.ReturnType != typeof(Node))
                continue;
            foreach (var layout in method.GetCustomAttributes<LayoutAttribute>())
                Builders.Add(layout.Path, method);
        }
    }

    public static bool Exists(string path) => Builders.ContainsKey(path);

    /// <summary>Builds a layout outside the tree, asleep: a template, or something to set up before it wakes.</summary>
    public static Node Build(string path)
    {
        if (!Builders.TryGetValue(path, out var builder))
            throw new ArgumentException($"There is no layout \"{path}\".", nameof(path));
        object[] owners = [.. builder.GetParameters().Select(p => Activator.CreateInstance(p.ParameterType, true)!)];
        var node = (Node)builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, owners, null)!;
        foreach (var owner in owners.Cast<Component>().Where(owner => owner.Node is null))
            node.Add(owner);
        if (node.Name.Length == 0)
            node.Name = path[(path.LastIndexOf('/') + 1)..];
        return node;
    }

    /// <summary>Builds a layout under a parent, where it wakes at once.</summary>
    public static Node Create(string path, Node parent) => parent.AddChild(Build(path));

    /// <inheritdoc cref="Create(string, Node)"/>
    public static T Create<T>(string path, Node parent) where T : class => Create(path, parent).Require<T>();
}
