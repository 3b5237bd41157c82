using System.Collections.Concurrent;
using System.Reflection;

namespace Zendrel.Server;

/// <summary>
/// Something that a user did. The feature where it happens declares the record and raises it; any other feature
/// reacts, inside the same transaction, with a static method marked <see cref="OnAttribute"/>.
/// </summary>
abstract record Deed(User User);

/// <summary>Calls the method for each <see cref="Deed"/> that fits its one parameter.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class OnAttribute : Attribute;

static class Reactions
{
    static readonly (Type Deed, MethodInfo Method)[] All =
    [
        .. Discovery.Marked<OnAttribute>()
            .Select(found => (found.Method.GetParameters().Single().ParameterType, found.Method)),
    ];

    // A draw raises a deed for every card that it books, so each kind of deed finds its reactions once, and they are
    // called as delegates rather than through reflection.
    static readonly ConcurrentDictionary<Type, Action<Deed>[]> ByKind = new();

    static readonly MethodInfo Bind =
        typeof(Reactions).GetMethod(nameof(BindTo), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static int Count<T>()
        where T : Deed => ByKind.GetOrAdd(typeof(T), Find).Length;

    public static void Run(Deed deed)
    {
        foreach (var reaction in ByKind.GetOrAdd(deed.GetType(), Find))
            reaction(deed);
    }

    static Action<Deed>[] Find(Type kind) =>
    [
        .. All.Where(reaction => reaction.Deed.IsAssignableFrom(kind))
            .Select(reaction => (Action<Deed>)Bind.MakeGenericMethod(reaction.Deed).Invoke(null, [reaction.Method])!),
    ];

    static Action<Deed> BindTo<T>(MethodInfo method)
        where T : Deed
    {
        var react = method.CreateDelegate<Action<T>>();
        return deed => react((T)deed);
    }
}
