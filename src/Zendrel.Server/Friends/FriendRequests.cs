namespace Zendrel.Server;

/// <summary>
/// Asking, approving and calling off. A repeat of an ask or an approval changes nothing and succeeds, since the game
/// sends it again after a lost reply.
/// </summary>
static class FriendRequests
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    public static readonly Refusal AlreadyFriends = new(451,
        "You are already friends.", "すでにフレンドになっています。");

    static readonly Refusal NothingPending = new(452,
        "This friend request has been withdrawn or has expired.", "このフレンド申請は取り消されたか、期限が過ぎています。");

    static readonly Refusal OwnLimit = new(453,
        "You cannot have any more friends.", "フレンドの人数が上限に達しています。");

    static readonly Refusal PartnerLimit = new(454,
        "That collector cannot have any more friends.", "相手のフレンドの人数が上限に達しています。");

    public static List<FriendRequest> SentBy(User user) => user.Db.All<FriendRequest>(
        "SELECT sender_id, receiver_id, sent_at FROM friend_requests WHERE sender_id = @Id ORDER BY sent_at DESC",
        new { user.Id });

    public static List<FriendRequest> ReceivedBy(User user) => user.Db.All<FriendRequest>(
        "SELECT sender_id, receiver_id, sent_at FROM friend_requests WHERE receiver_id = @Id ORDER BY sent_at DESC",
        new { user.Id });

    public static bool Exists(User sender, User receiver) => sender.Db.Any(
        "SELECT 1 FROM friend_requests WHERE sender_id = @sender AND receiver_id = @receiver",
        new { sender = sender.Id, receiver = receiver.Id });

    public static bool HasRoom(User user) =>
        Friends.Of(user).Count + SentBy(user).Count + ReceivedBy(user).Count < Friends.Limit;

    /// <returns>How the other stands to the asker now: a friend, if they had asked as well.</returns>
    public static Relation Ask(User me, User other)
    {
        switch (Friends.RelationOf(me, other))
        {
            case Relation.Asking:
                Friends.Make(me, other);
                return Relation.Friend;
            case Relation.Unrelated:
                Require(HasRoom(me), OwnLimit);
                Require(HasRoom(other), PartnerLimit);
                me.Db.Run(
                    "INSERT INTO friend_requests VALUES (@Id, @other, @Now)", new { me.Id, other = other.Id, me.Now });
                return Relation.Asked;
            case var settled:
                return settled;
        }
    }

    public static void Approve(User me, User other)
    {
        if (Friends.Are(me, other))
            return;

        Require(Exists(other, me), NothingPending);
        Friends.Make(me, other);
    }

    /// <summary>Withdraws a request, declines one or ends a friendship, whichever there is.</summary>
    public static void Cancel(User me, User other) => Require(Friends.Part(me, other), NothingPending);

    /// <returns>When the next one runs out.</returns>
    public static DateTimeOffset DropExpired(Call call)
    {
        call.Db.Run("DELETE FROM friend_requests WHERE sent_at <= @stale", new { stale = call.Now - Lifetime });
        var oldest = call.Db.Find<DateTimeOffset?>("SELECT sent_at FROM friend_requests ORDER BY sent_at LIMIT 1");
        return oldest + Lifetime ?? DateTimeOffset.MaxValue;
    }
}

sealed record FriendRequest(int SenderId, int ReceiverId, DateTimeOffset SentAt);
