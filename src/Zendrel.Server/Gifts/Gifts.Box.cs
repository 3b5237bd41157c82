/*
 * Serves the player's gift box: one handler lists what waits and what was taken, the other hands
 * gifts over. Both read through the same query, bound to the owner, and a gift counts as taken
 * once received_at is set. Taking checks all the asked ids before granting, then stamps the rows,
 * so a repeat grants nothing more.
 */
using System.Text.Json;

namespace Zendrel.Server;

// Looking into the box and taking from it.
static partial class Gifts
{
    const int HistoryLength = 100;
    const string Mine = """
        SELECT id, kind, code, count, description, expires_at, received_at FROM gifts WHERE user_id = @Id
        """;

    sealed record Receipt(int[] Ids);

    sealed record Row(
        int Id, RewardKind Kind, int Code, int Count, Localized Description,
        DateTimeOffset? ExpiresAt, DateTimeOffset? ReceivedAt);

    [Get("gifts", Changes = true)]
    static object List(User me)
    {
        TutorialProgress.Reach(me, TutorialStep.GiftsListed);
        var waiting = me.Db.All<Row>(
            $"{Mine} AND received_at IS NULL AND (expires_at IS NULL OR expires_at > @Now) ORDER BY sent_at DESC, id",
            new { me.Id, me.Now });
        var taken = me.Db.All<Row>(
            $"{Mine} AND received_at IS NOT NULL ORDER BY received_at DESC, id LIMIT {HistoryLength}", new { me.Id });
        return new { Box = waiting.Select(InBox), History = taken.Select(InHistory) };
    }

    /// <summary>
    /// All or nothing. Asking again for gifts already taken, as after a lost reply, only lists them. A box may hold
    /// hundreds, which are read, handed over and marked together rather than one at a time.
    /// </summary>
    [Post("gifts")]
    static object Receive(User me, Receipt receipt)
    {
        // A repeated id would find the same row twice below and grant its reward twice.
        Require(receipt.Ids.Length > 0 && AllDifferent(receipt.Ids));
        var found = me.Db
            .All<Row>($"{Mine} AND id IN (SELECT value FROM json_each(@ids))", new { me.Id, ids = Ids(receipt.Ids) })
            .ToDictionary(gift => gift.Id);
        // An id that is unknown or another user's refuses the whole request.
        var gifts = receipt.Ids.Select(gift => found.GetValueOrDefault(gift) ?? throw Refuse()).ToList();

        // For ids 5 and 8 with 5 already taken, only 8 is checked for expiry, granted and stamped,
        // but the reply lists both.
        var waiting = gifts.FindAll(gift => gift.ReceivedAt is null);
        Require(waiting.All(gift => gift.ExpiresAt is null || gift.ExpiresAt > me.Now), Refusal.Expired);
        me.Inventory.Grant([.. waiting.Select(gift => new Reward(gift.Kind, gift.Code, gift.Count))], "gift");
        // Needs no user_id condition, since these ids come from rows read for this user.
        me.Db.Run(
            "UPDATE gifts SET received_at = @Now WHERE id IN (SELECT value FROM json_each(@ids))",
            new { me.Now, ids = Ids([.. waiting.Select(gift => gift.Id)]) });
        if (waiting.Count > 0)
            TutorialProgress.Reach(me, TutorialStep.GiftReceived);

        return new { Reward = gifts.Select(InBox) };
    }

    /// <summary>
    /// One JSON parameter, such as [5,8], carries the whole list for json_each to unfold.
    /// </summary>
    static string Ids(int[] ids) => JsonSerializer.Serialize(ids, SqlJson.Default.Int32Array);

    static object InBox(Row gift) => new
    {
        gift.Id,
        RewardType = gift.Kind,
        RewardCode = gift.Code,
        Quantity = gift.Count,
        Expire = gift.ExpiresAt,
        gift.Description,
        ExtRewards = Array.Empty<WireReward>(),
    };

    static object InHistory(Row gift) => new
    {
        RewardType = gift.Kind,
        RewardCode = gift.Code,
        Quantity = gift.Count,
        ReceiveDate = gift.ReceivedAt,
        gift.Description,
    };
}
