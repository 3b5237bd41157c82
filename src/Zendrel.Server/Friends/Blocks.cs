namespace Zendrel.Server;

/// <summary>A block is set by one user, and keeps both out of each other's sight until that one lifts it.</summary>
static class Blocks
{
    static readonly Refusal Blocking = new(449,
        "You have blocked this collector.", "このユーザーをブロックしています。");

    static readonly Refusal Blocked = new(450,
        "This collector is not available.", "このユーザーにはアクセスできません。");

    [Get("block_list")]
    static object List(User me) => new
    {
        BlockList = Of(me).Select(Profile.Of).Select(user => new { UserCode = user.Code, user.Name }).ToList(),
    };

    /// <summary>Those whom the user blocks, the latest first.</summary>
    public static List<User> Of(User user) => user.Db
        .All<int>("SELECT blocked_id FROM blocks WHERE user_id = @Id ORDER BY since DESC", new { user.Id })
        .ConvertAll(user.Call.User);

    /// <summary>The ids of those whom the user blocks, and of those who block the user.</summary>
    public static HashSet<int> HiddenFrom(User user) =>
    [
        .. user.Db.All<int>(
            "SELECT blocked_id FROM blocks WHERE user_id = @Id UNION SELECT user_id FROM blocks WHERE blocked_id = @Id",
            new { user.Id }),
    ];

    public static bool Between(User one, User other) => Stands(one, other) || Stands(other, one);

    public static void RequireNone(User me, User other)
    {
        Require(!Stands(me, other), Blocking);
        Require(!Stands(other, me), Blocked);
    }

    public static void Set(User me, User other)
    {
        Require(!Stands(other, me), Blocked);
        Friends.Part(me, other);
        me.Db.Run("INSERT OR IGNORE INTO blocks VALUES (@Id, @other, @Now)", new { me.Id, other = other.Id, me.Now });
        me.Call.Raise(new UserBlocked(me, other));
    }

    public static void Lift(User me, User other) =>
        me.Db.Run("DELETE FROM blocks WHERE user_id = @Id AND blocked_id = @other", new { me.Id, other = other.Id });

    static bool Stands(User blocker, User other) => blocker.Db.Any(
        "SELECT 1 FROM blocks WHERE user_id = @Id AND blocked_id = @other", new { blocker.Id, other = other.Id });
}

sealed record UserBlocked(User User, User Blocked) : Deed(User);
