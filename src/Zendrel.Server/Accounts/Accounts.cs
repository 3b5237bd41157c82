using System.Globalization;
using Microsoft.AspNetCore.RateLimiting;

namespace Zendrel.Server;

/// <summary>Opening and closing accounts. Each feature adds its own share of what a new player starts with.</summary>
static class Accounts
{
    const int LowestCode = 100_000_000;
    const int HighestCode = 999_999_999;

    // Finer than this would turn every read into a write to disk.
    static readonly TimeSpan LoginPrecision = TimeSpan.FromMinutes(5);

    [Post("profile", Access.Anyone)]
    [EnableRateLimiting(ServerLimits.SignUps)]
    static object Create(Call call)
    {
        var user = Open(call);
        return new { UserCode = user.Code, Token = Tokens.Issue(user) };
    }

    /// <summary>Every table's rows go with their user, through ON DELETE CASCADE.</summary>
    [Get("close_account", Changes = true)]
    static void Close(User me) => Tokens.CloseAccount(me);

    [Get("maintenance", Access.Anyone)]
    static object Maintenance(Call call) => new { Maintenance = call.Realm.InMaintenance };

    [On]
    static void NoteLogin(Visited visit)
    {
        var user = visit.User;
        var last = user.Db.One<DateTimeOffset>("SELECT last_login_at FROM users WHERE id = @Id", new { user.Id });
        if (last < user.Now - LoginPrecision)
        {
            user.Db.Run("UPDATE users SET last_login_at = @Now WHERE id = @Id", new { user.Id, user.Now });
            last = user.Now;
        }
        visit.NothingDueBefore(last + LoginPrecision);
    }

    public static User Open(Call call)
    {
        var code = Codes(call.Random).First(code => call.FindUser(code) is null);
        var user = call.User(call.Db.Insert(
            "INSERT INTO users (code, created_at, last_login_at) VALUES (@code, @Now, @Now)", new { code, call.Now }));
        call.Raise(new AccountOpened(user));
        return user;
    }

    /// <summary>An endless supply of nine-digit member ids.</summary>
    public static IEnumerable<string> Codes(Random random)
    {
        while (true)
            yield return random.Next(LowestCode, HighestCode).ToString(CultureInfo.InvariantCulture);
    }
}

sealed record AccountOpened(User User) : Deed(User);
