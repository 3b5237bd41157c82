namespace Zendrel.Server;

/// <summary>What the features tell the home screen: each lights a badge, or opens a button.</summary>
enum HomeFlag
{
    News,
    Gift,
    Mission,
    Friend,
    Trade,
    Exchange,
    Skin,
    FreeDraw,
    PredictionOpen,
}

/// <summary>Marks a <c>static bool Method(User user)</c> that raises a flag of the home screen.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class RaisesAttribute(HomeFlag flag) : Attribute
{
    static readonly ILookup<HomeFlag, Func<User, bool>> Sources = Discovery.Marked<RaisesAttribute>()
        .ToLookup(found => found.Mark.Flag, found => found.Method.CreateDelegate<Func<User, bool>>());

    public HomeFlag Flag => flag;

    public static bool IsRaised(HomeFlag flag, User user) => Sources[flag].Any(source => source(user));
}
