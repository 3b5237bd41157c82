using System.Reflection;

namespace Zendrel.Engine;

/// <summary>Marks a static, parameterless method that puts its class's static state back as it was at launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StaticResetAttribute : Attribute
{
    static readonly Dictionary<Assembly, Action[]> Resets = [];

    /// <summary>Runs every marked method of an assembly.</summary>
    public static void RunAll(Assembly assembly)
    {
        if (!Resets.TryGetValue(assembly, out var resets))
            Resets[assembly] = resets = [.. Find(assembly)];
        foreach (var reset in resets)
            reset();
    }

    static IEnumerable<Action> Find(Assembly assembly) =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(StaticResetAttribute))
        select method.CreateDelegate<Action>();
}
