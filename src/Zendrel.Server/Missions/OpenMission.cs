namespace Zendrel.Server;

/// <summary>A mission in the round that is running, for one user. Without a period it runs for ever.</summary>
sealed record OpenMission(User User, MissionRow Row, MissionKind Kind, Period? Period)
{
    /// <summary>Different in each round, so that a list left open overnight cannot claim the next day's.</summary>
    public int Code => (Period?.Round ?? 0) * MissionRow.CodeLimit + Row.Code;

    public int Progress => Feats.Count(User, Row.Feat, Period?.Start ?? DateTimeOffset.UnixEpoch, Row.Target);

    public DateTimeOffset? ReceivedAt => User.Db.Find<DateTimeOffset?>(
        "SELECT received_at FROM mission_receipts WHERE user_id = @Id AND mission = @Code", new { User.Id, Code });

    public bool IsReceivable => ReceivedAt is null && Progress == Row.Target;

    public static List<OpenMission> For(User user)
    {
        var offset = user.UtcOffset;
        return
        [
            .. from row in user.Catalog.Table<MissionRow>()
               let owner = user.Catalog.Table<MissionGroupRow>()[row.Group]
               let period = PeriodOf(owner, user.Now, offset)
               where period?.Contains(user.Now) ?? true
               select new OpenMission(user, row, owner.Kind, period),
        ];
    }

    public void Receive()
    {
        User.Inventory.Grant(Row.Reward, "mission");
        User.Db.Run("INSERT INTO mission_receipts VALUES (@Id, @Code, @Now)", new { User.Id, Code, User.Now });
    }

    public WireMission ToWire() => new(
        Code, Kind == MissionKind.Event ? Row.Group : 0, Row.Name, Row.Target, Progress, Period?.End,
        ReceivedAt?.ToUnixTimeMilliseconds() ?? 0, Row.Reward.Kind, Row.Reward.Code, Row.Reward.Count);

    // Everyday missions turn over at the user's own midnight, as the login bonus does; events end with their packs.
    static Period? PeriodOf(MissionGroupRow group, DateTimeOffset now, TimeSpan utcOffset)
    {
        var shift = group.Kind == MissionKind.Normal ? utcOffset : TimeSpan.Zero;
        return group.When?.At(now + shift) is var (start, end, round) ? new(start - shift, end - shift, round) : null;
    }
}

/// <summary>A mission or a bingo line as the game reads it. One that is not received has the time 0, not -1.</summary>
sealed record WireMission(
    int MissionCode,
    int EventMissionCode,
    Localized Name,
    int AchieveNum,
    int Progress,
    DateTimeOffset? Expire,
    long ReceivedAt,
    RewardKind RewardType,
    int RewardCode,
    int Quantity);
