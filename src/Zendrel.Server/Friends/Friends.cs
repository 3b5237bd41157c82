namespace Zendrel.Server;

/// <summary>Who is friends with whom, and the list of it.</summary>
static class Friends
{
    /// <summary>Open requests count towards it too, so that every one of them can be approved.</summary>
    public const int Limit = 50;

    [Get("friends")]
    static object List(User me)
    {
        return new
        {
            Friends = Of(me).ConvertAll(friend => UserSummary.Of(me, friend)),
            Invited = FriendRequests.SentBy(me).ConvertAll(request => Row(request.ReceiverId, request)),
            Pending = FriendRequests.ReceivedBy(me).ConvertAll(request => Row(request.SenderId, request)),
        };

        UserSummary Row(int other, FriendRequest request) =>
            UserSummary.Of(me, me.Call.User(other)) with { Expire = request.SentAt + FriendRequests.Lifetime };
    }

    /// <summary>The newest friend first.</summary>
    public static List<User> Of(User user) => user.Db
        .All<int>("SELECT friend_id FROM friendships WHERE user_id = @Id ORDER BY since DESC", new { user.Id })
        .ConvertAll(user.Call.User);

    public static bool Are(User one, User other) => one.Db.Any(
        "SELECT 1 FROM friendships WHERE user_id = @one AND friend_id = @other",
        new { one = one.Id, other = other.Id });

    public static Relation RelationOf(User viewer, User other) =>
        Are(viewer, other) ? Relation.Friend
        : FriendRequests.Exists(viewer, other) ? Relation.Asked
        : FriendRequests.Exists(other, viewer) ? Relation.Asking
        : Relation.Unrelated;

    public static void Make(User one, User other)
    {
        Part(one, other);
        one.Db.Run(
            "INSERT INTO friendships VALUES (@one, @other, @Now), (@other, @one, @Now)",
            new { one = one.Id, other = other.Id, one.Now });
        one.Call.Raise(new FriendMade(one, other));
        one.Call.Raise(new FriendMade(other, one));
    }

    /// <summary>Ends the friendship or the request between two users.</summary>
    /// <returns>Whether there was either.</returns>
    public static bool Part(User one, User other) => 0 < one.Db.Run(
        """
        DELETE FROM friendships WHERE user_id IN (@one, @other) AND friend_id IN (@one, @other);
        DELETE FROM friend_requests WHERE sender_id IN (@one, @other) AND receiver_id IN (@one, @other)
        """,
        new { one = one.Id, other = other.Id });
}

/// <summary>How another user stands to the viewer. The values are those of the wire.</summary>
enum Relation
{
    Unrelated = 0,
    Friend = 1,

    /// <summary>The viewer has asked them.</summary>
    Asked = 2,

    /// <summary>They are asking the viewer.</summary>
    Asking = 3,
}

/// <summary>Raised once for each of the two.</summary>
sealed record FriendMade(User User, User Friend) : Deed(User);
