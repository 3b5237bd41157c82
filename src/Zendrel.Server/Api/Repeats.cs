using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// A change whose body has no attempt of its own, such as a sale, may carry an <c>Idempotency-Key</c> header. Its
/// first reply is kept, and the same request with the same key gets that reply again instead of booking a second
/// time. The same key with anything else, another path, query, body or method, is refused and nothing is done.
/// </summary>
/// <remarks>
/// Only a reply to a request that changed something is kept: one that changed nothing, such as a ranking page, is made
/// again for its repeat, as for any other request. A request without a token keeps its reply only when it was handed
/// one, as a sign-up is: the reply is kept for that account, and its repeat, which has no token either, finds it by
/// the key alone, which is random, so that whoever holds it made the request. A kept reply may hold such a token, so
/// it is sealed with the server's key, for its account, key and request alone. A reply is told for a day and never
/// after, and goes with the next reply that anyone keeps; each user keeps only the newest few.
/// </remarks>
static class Repeats
{
    public const string Header = "Idempotency-Key";

    /// <summary>How many replies one user keeps at most; the game retries one attempt at a time.</summary>
    public const int MostKept = 50;

    /// <summary>How many bytes one user's replies take at most; the newest is kept whatever its size.</summary>
    public const int MostBytes = 128 * 1024;

    public static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    /// <returns>The attempt that the request names, or null when it names none.</returns>
    public static string? KeyOf(IHeaderDictionary headers)
    {
        if (!headers.TryGetValue(Header, out var values))
            return null;
        Require(values.Count == 1 && Guid.TryParseExact(values[0], "D", out _));
        return values[0]!.ToLowerInvariant();
    }

    /// <summary>The reply that the attempt had already, if it had one and its day is not over.</summary>
    /// <param name="caller">Null for a request without a token.</param>
    public static Reply? Earlier(Call call, User? caller, string key)
    {
        var earlier = call.Db.Find<Kept>(
            """
            SELECT user_id, asked, reply FROM repeats
            WHERE key = @key AND (user_id = @Id OR @Id IS NULL) AND made_at >= @since
            ORDER BY rowid DESC LIMIT 1
            """,
            new { key, caller?.Id, since = call.Now - KeptFor });
        if (earlier is null)
            return null;
        Require(CryptographicOperations.FixedTimeEquals(earlier.Asked, call.Asked), Refusal.OtherRequest);

        // Sealed under a key that the folder no longer has: the change was made, and is not made again.
        var reply = call.Realm.Secrets.Open(earlier.Reply, Context(earlier.UserId, key, earlier.Asked));
        return new Reply(reply ?? throw Refuse(Refusal.Untold), Reply.JsonType);
    }

    /// <summary>Keeps the reply for the caller, or else for the account whose token the request was handed.</summary>
    public static void Keep(Call call, User? caller, string key, Reply reply)
    {
        if ((caller ?? call.Admitted) is { } owner)
            Keep(owner, key, call.Asked, reply);
    }

    public static void Keep(User owner, string key, byte[] asked, Reply reply)
    {
        owner.Db.Run("DELETE FROM repeats WHERE made_at < @before", new { before = owner.Now - KeptFor });
        var box = owner.Call.Realm.Secrets.Seal(reply.Body, Context(owner.Id, key, asked));

        // An account closed by its own request keeps nothing: its token went with it, so no repeat gets this far.
        owner.Db.Run(
            """
            INSERT INTO repeats SELECT @Id, @key, @asked, @box, @Now
            WHERE EXISTS (SELECT 1 FROM users WHERE id = @Id)
            """,
            new { owner.Id, key, asked, box, owner.Now });

        owner.Db.Run(
            """
            DELETE FROM repeats WHERE rowid IN (
              SELECT rowid FROM (
                SELECT rowid, count(*) OVER newest AS place, sum(length(reply)) OVER newest AS bytes
                FROM repeats WHERE user_id = @Id
                WINDOW newest AS (ORDER BY rowid DESC ROWS UNBOUNDED PRECEDING))
              WHERE place > 1 AND (place > @MostKept OR bytes > @MostBytes))
            """,
            new { owner.Id, MostKept, MostBytes });
    }

    static byte[] Context(int owner, string key, byte[] asked) =>
        [.. Encoding.UTF8.GetBytes($"{owner}\n{key}\n"), .. asked];

    sealed record Kept(int UserId, byte[] Asked, byte[] Reply);
}
