namespace Zendrel.Server;

public sealed partial class UserHooks
{
    /// <summary>Lets the home screen hand out login bonuses, to a player who has had this many days of them.</summary>
    public void AllowLoginBonuses(int daysSoFar = 0) => Change(user =>
    {
        user.Db.Run("DELETE FROM logins WHERE user_id = @Id", new { user.Id });
        for (var day = 0; day < daysSoFar; day++)
        {
            LoginBonuses.Book(user);
            user.Db.Run("UPDATE logins SET day = 0, booked_at = 0 WHERE user_id = @Id", new { user.Id });
        }
    });

    /// <summary>Lets the home screen show its announcements.</summary>
    public void AllowAnnouncements() => MarkAnnouncements(round: int.MinValue);

    /// <summary>Keeps the home screen from opening any dialog of its own accord.</summary>
    internal void QuietenHome()
    {
        Change(user => LoginBonuses.Record(user, day: int.MaxValue, count: 0));
        MarkAnnouncements(round: int.MaxValue);
    }

    void MarkAnnouncements(int round) => Change(user =>
    {
        foreach (var avant in user.Catalog.Table<AvantRow>())
            Promotions.SeenAvants.Mark(user, avant.Code, round);
    });
}
