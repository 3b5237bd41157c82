using System.Security.Cryptography;
using System.Text.Json;

namespace Zendrel.Server;

/// <summary>The draws that a user has made, and what each was answered with.</summary>
static class DrawHistory
{
    const int MaxListed = 100;

    /// <summary>One past draw, as the game reads it.</summary>
    public sealed record Entry(Localized CardPackName, DateTimeOffset PulledAt, int[] CardCodes);

    sealed record Row(Localized PackName, DateTimeOffset DrawnAt, string Cards);

    /// <summary>An attempt's first request and reply. Draws made before requests were kept ask nothing.</summary>
    sealed record Answered(byte[]? Asked, byte[] Reply);

    /// <summary>The latest draws, newest first.</summary>
    public static List<Entry> Of(User user) => user.Db.All<Row>(
            "SELECT pack_name, drawn_at, cards FROM draws WHERE user_id = @Id ORDER BY id DESC LIMIT @MaxListed",
            new { user.Id, MaxListed })
        .ConvertAll(row => new Entry(row.PackName, row.DrawnAt, JsonSerializer.Deserialize(row.Cards, SqlJson.Default.Int32Array)!));

    /// <summary>The reply that an attempt had already, if it had one; its guid on another request is refused.</summary>
    public static Reply? ReplyTo(User user, Guid attempt)
    {
        var earlier = user.Db.Find<Answered>(
            "SELECT asked, reply FROM draws WHERE user_id = @Id AND guid = @guid",
            new { user.Id, guid = attempt.ToString() });
        if (earlier is null)
            return null;

        // A draw of an older version of the game: it was made, but what it was asked is not known.
        Require(earlier.Asked is not null, Refusal.Untold);
        Require(CryptographicOperations.FixedTimeEquals(earlier.Asked, user.Call.Asked), Refusal.OtherRequest);
        return new Reply(earlier.Reply, Reply.JsonType);
    }

    public static void Add(User user, Guid attempt, PackRow pack, IEnumerable<CardRow> cards, Reply reply) =>
        user.Db.Run(
            """
            INSERT INTO draws (user_id, guid, pack_name, cards, reply, drawn_at, asked)
            VALUES (@Id, @guid, @Name, @cards, @Body, @Now, @Asked)
            """,
            new
            {
                user.Id,
                guid = attempt.ToString(),
                pack.Name,
                cards = JsonSerializer.Serialize(cards.Select(card => card.Code).ToArray(), SqlJson.Default.Int32Array),
                reply.Body,
                user.Now,
                user.Call.Asked,
            });
}
