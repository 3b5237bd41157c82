using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// A change whose body has no attempt of its own, such as a sale, may carry an <c>Idempotency-Key</c> header. Its
/// first reply is kept, and a request with the same key gets that reply again instead of booking a second time.
/// </summary>
/// <remarks>
/// Only a reply to a request that changed something is kept: one that changed nothing, such as a ranking page, is made
/// again for its repeat, as for any other request. A kept reply may hold a secret, such as the token of an account
/// that the request opened, so it is sealed with the server's key, for this user, key and route alone. Replies go
/// after a day, whoever they belong to, and each user keeps only the newest few.
/// </remarks>
static class Repeats
{
    public const string Header = "Idempotency-Key";

    /// <summary>How many replies one user keeps at most; the game retries one attempt at a time.</summary>
    public const int MostKept = 50;

    /// <summary>How many bytes one user's replies take at most; the newest is kept whatever its size.</summary>
    public const int MostBytes = 128 * 1024;

    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    static readonly Refusal OtherRoute = new(400,
        "This request was already used for something else.", "このリクエストはすでに別の操作に使われています。");

    static readonly Refusal Untold = new(400,
        "This request was already carried out, but its answer can no longer be told.",
        "このリクエストはすでに処理されましたが、その結果はもうお伝えできません。");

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

        // Sealed under a key that the folder no longer has: the change was made, and is not made again.
        var reply = caller.Call.Realm.Secrets.Open(earlier.Reply, Context(caller, route, key));
        return new Reply(reply ?? throw Refuse(Untold), Reply.JsonType);
    }

    public static void Keep(User caller, Route route, string key, Reply reply)
    {
        caller.Db.Run("DELETE FROM repeats WHERE made_at < @before", new { before = caller.Now - KeptFor });
        var box = caller.Call.Realm.Secrets.Seal(reply.Body, Context(caller, route, key));
        caller.Db.Run(
            "INSERT INTO repeats VALUES (@Id, @key, @route, @box, @Now)",
            new { caller.Id, key, route = route.ToString(), box, caller.Now });

        caller.Db.Run(
            """
            DELETE FROM repeats WHERE rowid IN (
              SELECT rowid FROM (
                SELECT rowid, count(*) OVER newest AS place, sum(length(reply)) OVER newest AS bytes
                FROM repeats WHERE user_id = @Id
                WINDOW newest AS (ORDER BY rowid DESC ROWS UNBOUNDED PRECEDING))
              WHERE place > 1 AND (place > @MostKept OR bytes > @MostBytes))
            """,
            new { caller.Id, MostKept, MostBytes });
    }

    static byte[] Context(User caller, Route route, string key) =>
        Encoding.UTF8.GetBytes($"{caller.Id}\n{key}\n{route}");

    sealed record Kept(string Route, byte[] Reply);
}
