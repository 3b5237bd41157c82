using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// A change whose body has no attempt of its own, such as a sale, may carry an <c>Idempotency-Key</c> header. Its
/// first reply is kept, and a request with the same key gets that reply again instead of booking a second time.
/// </summary>
static class Repeats
{
    public const string Header = "Idempotency-Key";

    static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    static readonly Refusal OtherRoute = new(400,
        "This request was already used for something else.", "このリクエストはすでに別の操作に使われています。");

    /// <returns>The attempt that the request names, or null when it names none.</returns>
    public static string? KeyOf(IHeaderDictionary headers)
    {
        if (!headers.TryGetValue(Header, out var values))
            return null;
        Require(values.Count == 1 && Guid.TryParseExact(values[0], "D", out _));
        return values[0]!.ToLowerInvariant();
    }

    /// <summary>The reply that the attempt had already, if it had one.</summary>
    public static Reply? Earlier(User caller, Route route, string key)
    {
        var earlier = caller.Db.Find<Kept>(
            "SELECT route, reply FROM repeats WHERE user_id = @Id AND key = @key", new { caller.Id, key });
        if (earlier is null)
            return null;
        Require(earlier.Route == route.ToString(), OtherRoute);
        return new Reply(earlier.Reply, Reply.JsonType);
    }

    public static void Keep(User caller, Route route, string key, Reply reply)
    {
        caller.Db.Run(
            "DELETE FROM repeats WHERE user_id = @Id AND made_at < @before",
            new { caller.Id, before = caller.Now - KeptFor });
        caller.Db.Run(
            "INSERT INTO repeats VALUES (@Id, @key, @route, @Body, @Now)",
            new { caller.Id, key, route = route.ToString(), reply.Body, caller.Now });
    }

    sealed record Kept(string Route, byte[] Reply);
}
