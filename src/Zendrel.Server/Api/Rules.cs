global using static Zendrel.Server.Rules;

using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Server;

/// <summary>How a rule says no. The transaction is undone, so it is never too late to refuse.</summary>
static class Rules
{
    public static void Require([DoesNotReturnIf(false)] bool condition, Refusal? otherwise = null)
    {
        if (!condition)
            throw Refuse(otherwise);
    }

    /// <summary>For expressions: <c>Find(id) ?? throw Refuse()</c>.</summary>
    public static RefusedException Refuse(Refusal? refusal = null) => new(refusal ?? Refusal.BadRequest);

    public static bool AllDifferent<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);
}

/// <summary>Carries a <see cref="Server.Refusal"/> out of the transaction.</summary>
sealed class RefusedException(Refusal refusal) : Exception($"{refusal.Code}: {refusal.Message.En}")
{
    public Refusal Refusal => refusal;
}
