namespace Zendrel.Server;

/// <summary>The rewards for the first visit of each day on the user's own calendar.</summary>
static class LoginBonuses
{
    public static readonly Login Nothing = new(0, new Everyday(0, 0, 0), []);

    /// <summary>What a visit earned. Its number counts the user's days, and is 0 on a day's later visits.</summary>
    public sealed record Login(int Number, Everyday Normal, List<Stamp> Event);

    public sealed record Everyday(RewardKind GiftType, int GiftCode, int Quantity);

    public sealed record Stamp(int EventCode, int Day, List<StampReward> RewardList);

    public sealed record StampReward(int Day, RewardKind RewardType, int RewardCode, int Quantity, Localized Text);

    sealed record LastLogin(DateTimeOffset BookedAt, int Day, int Count);

    /// <summary>Hands out today's bonuses, unless the user has had them.</summary>
    public static Login Book(User user)
    {
        var last = LastOf(user);
        if (last is not null && !user.IsNewDaySince(last.Day, last.BookedAt))
            return Nothing;

        var number = (last?.Count ?? 0) + 1;
        Record(user, user.Today, number);
        user.Call.Raise(new LoggedIn(user));
        var bonuses = user.Catalog.Table<LoginBonusRow>();
        var everyday = bonuses.Single(bonus => bonus.When is null);
        var reward = Give(user, everyday, (number - 1) % LoginBonusRow.Days + 1);
        var stamps = bonuses.Select(bonus => AddStamp(user, bonus)).OfType<Stamp>();
        return new Login(number, new Everyday(reward.Kind, reward.Code, reward.Count), [.. stamps]);
    }

    /// <summary>Notes that the user has had the bonuses up to and including a day.</summary>
    public static void Record(User user, int day, int count) => user.Db.Run(
        "INSERT OR REPLACE INTO logins (user_id, booked_at, day, count) VALUES (@Id, @Now, @day, @count)",
        new { user.Id, user.Now, day, count });

    /// <summary>
    /// A zone further west puts the first login on an earlier date. A new player's first visit is booked before the game
    /// has told its zone, so without this their second day would not count west of Greenwich. Only the first: a day
    /// that went back at every trip west would let a hop east and west again make a new day every hour.
    /// </summary>
    public static void FollowZone(User user)
    {
        if (LastOf(user) is not { Count: 1 } last)
            return;
        var day = DateOnly.FromDateTime(last.BookedAt.ToOffset(user.UtcOffset).DateTime).DayNumber;
        if (day < last.Day)
            user.Db.Run("UPDATE logins SET day = @day WHERE user_id = @Id", new { user.Id, day });
    }

    static LastLogin? LastOf(User user) =>
        user.Db.Find<LastLogin>("SELECT booked_at, day, count FROM logins WHERE user_id = @Id", new { user.Id });

    /// <summary>Null unless the bonus is that of a running event, and the user has days of it left.</summary>
    static Stamp? AddStamp(User user, LoginBonusRow bonus)
    {
        if (bonus.When?.At(user.Now) is not { } period || !period.Contains(user.Now))
            return null;

        var day = user.Db.One<int>(
            """
            INSERT INTO login_stamps (user_id, bonus, round, count) VALUES (@Id, @Code, @Round, 1)
            ON CONFLICT DO UPDATE SET count = count + 1 RETURNING count
            """,
            new { user.Id, bonus.Code, period.Round });
        if (day > LoginBonusRow.Days)
            return null;

        Give(user, bonus, day);
        var rewards = bonus.Rewards.Select((reward, index) =>
            new StampReward(index + 1, reward.Kind, reward.Code, reward.Count, bonus.Name));
        return new Stamp(bonus.Code, day, [.. rewards]);
    }

    // A refusal would lock the player out of the home screen, so what does not fit waits in the gift box.
    static Reward Give(User user, LoginBonusRow bonus, int day)
    {
        var reward = bonus.Rewards[day - 1];
        if (user.Inventory.GrantWhatFits(reward, "login bonus") is > 0 and var rest)
            Gifts.Send(user, reward with { Count = rest }, bonus.Name, Gifts.UsualLifetime);
        return reward;
    }
}

/// <summary>The first visit of a day.</summary>
sealed record LoggedIn(User User) : Deed(User);
