namespace Zendrel.Server;

/// <summary>A player or a rival, seen from inside one transaction. Nothing is cached: each read is current.</summary>
sealed record User(Call Call, int Id)
{
    static readonly TimeSpan BeginnerPeriod = TimeSpan.FromDays(7);

    public Sql Db => Call.Db;

    public DateTimeOffset Now => Call.Now;

    public Catalog Catalog => Call.Catalog;

    public Inventory Inventory => new(this);

    /// <summary>The member id that players see and search for.</summary>
    public string Code => Db.One<string>("SELECT code FROM users WHERE id = @Id", new { Id });

    public bool IsRival => Db.One<bool>("SELECT is_rival FROM users WHERE id = @Id", new { Id });

    public bool IsBanned => Db.One<bool>("SELECT is_banned FROM users WHERE id = @Id", new { Id });

    public DateTimeOffset CreatedAt =>
        Db.One<DateTimeOffset>("SELECT created_at FROM users WHERE id = @Id", new { Id });

    public TimeSpan UtcOffset =>
        TimeSpan.FromHours(Db.One<int>("SELECT time_zone FROM users WHERE id = @Id", new { Id }));

    /// <summary>The number of the current day on the user's own calendar; daily things are keyed by it.</summary>
    public int Today => DateOnly.FromDateTime(Now.ToOffset(UtcOffset).DateTime).DayNumber;

    /// <summary>
    /// Whether a new day has begun for the user since something that they did at a moment, on a day of theirs. The
    /// zone is the player's to change, and a new one can move the date on without any midnight having passed: that is
    /// no new day, or a hop to wherever it was nearly midnight would make one every hour.
    /// </summary>
    public bool IsNewDaySince(int day, DateTimeOffset at) =>
        day < Today && at.ToOffset(UtcOffset).Date < Now.ToOffset(UtcOffset).Date;

    public int BeginnerSecondsLeft => (int)Math.Max(0, (CreatedAt + BeginnerPeriod - Now).TotalSeconds);

    public bool IsBeginner => BeginnerSecondsLeft > 0;
}
