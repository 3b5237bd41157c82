namespace Zendrel.Server;

/// <summary>How many trades a user can still make today. A completed trade costs each of its two users one.</summary>
static class TradeAllowance
{
    public const int Daily = 5;

    static readonly Refusal Full = new(400,
        "Your trades are already fully restored.", "トレード回数はすでに最大です。");

    public static int Left(User user) => Daily - Used(user);

    /// <summary>A trade on a new day of the user's starts the day's count; one before it adds to the count.</summary>
    public static void Use(User user, int trades)
    {
        var (day, beganAt, used) = Current(user) ?? new(user.Today, user.Now, 0);
        user.Db.Run(
            "REPLACE INTO trade_allowances (user_id, day, used, began_at) VALUES (@Id, @day, @used, @beganAt)",
            new { user.Id, day, used = used + trades, beganAt });
    }

    [Get("trade_ticket", Changes = true)]
    static void SpendTicket(User me)
    {
        Require(Used(me) > 0, Full);
        me.Inventory.Spend(Reward.Item(ItemCode.TradeTicket, 1), "trade");
        Use(me, -1);
    }

    static int Used(User user) => Current(user)?.Used ?? 0;

    /// <summary>Null on a new day.</summary>
    static Trading? Current(User user) => user.Db.Find<Trading>(
        "SELECT day, began_at, used FROM trade_allowances WHERE user_id = @Id", new { user.Id }) is { } trading
        && !user.IsNewDaySince(trading.Day, trading.BeganAt) ? trading : null;

    /// <summary>The trades of one day of the user's, less those that tickets restored.</summary>
    sealed record Trading(int Day, DateTimeOffset BeganAt, int Used);
}
