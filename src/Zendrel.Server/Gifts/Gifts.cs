namespace Zendrel.Server;

/// <summary>The gift box, where rewards wait until the player takes them.</summary>
static partial class Gifts
{
    public static readonly TimeSpan UsualLifetime = TimeSpan.FromDays(30);

    /// <param name="lifetime">How long the gift waits; for ever if there is none.</param>
    /// <returns>The gift's id.</returns>
    public static int Send(User user, Reward reward, Localized description, TimeSpan? lifetime = null) =>
        user.Db.Insert(
            """
            INSERT INTO gifts (user_id, kind, code, count, description, sent_at, expires_at)
            VALUES (@Id, @Kind, @Code, @Count, @description, @Now, @end)
            """,
            new { user.Id, reward.Kind, reward.Code, reward.Count, description, user.Now, end = user.Now + lifetime });

    /// <summary>What can still be taken, oldest first.</summary>
    public static List<Reward> Waiting(User user) => user.Db.All<Reward>(
        """
        SELECT kind, code, count FROM gifts
        WHERE user_id = @Id AND received_at IS NULL AND (expires_at IS NULL OR expires_at > @Now) ORDER BY id
        """,
        new { user.Id, user.Now });
}
