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

    public static void Run(Deed deed)
    {
        foreach (var reaction in All.Where(reaction => reaction.Deed.IsInstanceOfType(deed)))
            reaction.Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [deed], null);
    }
}
