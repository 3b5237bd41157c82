/*
 * Keeps a player's switches as rows of settings, and the time zone and push token as columns of
 * their users row. Each route checks a value before writing it, and SettingList serves both
 * reading and saving.
 */
namespace Zendrel.Server;

/// <summary>What the device tells us about itself: its switches, its time zone and where to push to.</summary>
static class Preferences
{
    const int MaxPushTokenLength = 4096;

    public enum Switch
    {
        Music = 1,
        SoundEffects = 2,
        AttributionConsent = 3,
        PrivacyConsent = 4,
    }

    public sealed record Setting(Switch SettingCode, bool SettingOn);

    public sealed record SettingList(List<Setting> Settings);

    sealed record TimeZoneBody(int TimeZone);

    sealed record PushTokenBody(string PushToken);

    [Get("setting")]
    static SettingList Read(User me) => new(me.Db.All<Setting>(
        "SELECT setting_code, setting_on FROM settings WHERE user_id = @Id ORDER BY setting_code", new { me.Id }));

    /// <summary>A switch that is not sent keeps its value.</summary>
    [Put("setting")]
    public static void Save(User me, SettingList body)
    {
        foreach (var (code, on) in body.Settings)
        {
            // A number outside the enum can still arrive as a Switch, so it is refused before its
            // row is written.
            Require(Enum.IsDefined(code));
            me.Db.Run("REPLACE INTO settings VALUES (@Id, @code, @on)", new { me.Id, code, on });
        }
    }

    [Put("setting/time_zone")]
    static void SetTimeZone(User me, TimeZoneBody body)
    {
        // User.UtcOffset feeds this to ToOffset, which throws beyond 14 hours: a stored 15 would
        // break Today.
        Require(body.TimeZone is >= -12 and <= 14);
        me.Db.Run("UPDATE users SET time_zone = @TimeZone WHERE id = @Id", new { me.Id, body.TimeZone });
        // Runs after the update, since User reads time_zone afresh each time.
        LoginBonuses.FollowZone(me);
    }

    [Put("token")]
    static void SetPushToken(User me, PushTokenBody body)
    {
        // Counts UTF-16 units; an empty token is refused, not taken as clearing the old one.
        Require(body.PushToken.Length is > 0 and <= MaxPushTokenLength);
        me.Db.Run("UPDATE users SET push_token = @PushToken WHERE id = @Id", new { me.Id, body.PushToken });
    }
}
