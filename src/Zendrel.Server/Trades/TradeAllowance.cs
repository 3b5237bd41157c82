namespace Zendrel.Server;

/// <summary>How many trades a user can still make today. A completed trade costs each of its two users one.</summary>
static class TradeAllowance
{
    public const int Daily = 5;

    static readonly Refusal Full = new(400,
        "Your trades are already fully restored.", "トレード回数はすでに最大です。");

    public static int Left(User user) => Daily - Used(user);

    // The day never moves back, or a trip west and east again would start the same day a second time.
    public static void Use(User user, int trades) => user.Db.Run(
        """
        INSERT INTO trade_allowances VALUES (@Id, @Today, @used)
        ON CONFLICT DO UPDATE SET day = max(day, @Today), used = @used
        """,
        new { user.Id, user.Today, used = Used(user) + trades });

    [Get("trade_ticket", Changes = true)]
    static void SpendTicket(User me)
    {
        Require(Used(me) > 0, Full);
        me.Inventory.Spend(Reward.Item(ItemCode.TradeTicket, 1), "trade");
        Use(me, -1);
    }

    static int Used(User user) => user.Db.Find<int>(
        "SELECT used FROM trade_allowances WHERE user_id = @Id AND day >= @Today", new { user.Id, user.Today });
}
