namespace Zendrel.Server;

/// <summary>What a user says about themselves; 0 stands for "not set".</summary>
/// <param name="Birthday">Year × 100 + month.</param>
/// <param name="FanHistory">Since when they have been a fan, in epoch milliseconds.</param>
sealed record Profile(
    string Code,
    Localized Name,
    Localized Comment,
    int Favorite,
    int Height,
    int Weight,
    int BirthPlace,
    int Birthday,
    long FanHistory,
    DateTimeOffset LastLoginAt)
{
    public static Profile Of(User user)
    {
        var profile = user.Db.One<Profile>(
            """
            SELECT code, name, comment, favorite, height, weight, birth_place, birthday, fan_history, last_login_at
            FROM users WHERE id = @Id
            """,
            new { user.Id });
        return user.IsRival ? profile with { LastLoginAt = Rivals.LastLogin(user) } : profile;
    }
}
