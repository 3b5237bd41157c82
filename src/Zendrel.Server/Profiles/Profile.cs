using System.Text.Json;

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
    /// <summary>A user as a list of many shows them, by code and name.</summary>
    public sealed record Named(int Id, string Code, Localized Name);

    /// <summary>The codes and names of users, by id, read together rather than a row at a time.</summary>
    public static Dictionary<int, Named> NamesOf(Call call, IEnumerable<int> users)
    {
        var ids = users.Select(user => (long)user).Distinct().ToArray();
        return call.Db.All<Named>(
            "SELECT id, code, name FROM users WHERE id IN (SELECT value FROM json_each(@ids))",
            new { ids = JsonSerializer.Serialize(ids, SqlJson.Default.Int64Array) }).ToDictionary(user => user.Id);
    }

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
