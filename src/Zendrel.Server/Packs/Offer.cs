namespace Zendrel.Server;

/// <summary>A pack as it stands for one user now: their step, their free draw and their tickets.</summary>
sealed record Offer(User User, PackRow Pack)
{
    /// <summary>The steps of the series that are behind the user; 0 for other packs.</summary>
    public int StepsTaken => Pack.Steps is null ? 0 : User.Db.Find<int>(
        "SELECT taken FROM pack_steps WHERE user_id = @Id AND pack = @Code AND round = @Round",
        new { User.Id, Pack.Code, Round }) % Pack.Steps.Length;

    public PackStep Stage => Pack.Stages[StepsTaken];

    public int EventTicketsHeld =>
        Pack.Ticket(User.Catalog) is { } ticket ? User.Inventory.Count(RewardKind.EventTicket, ticket.Code) : 0;

    int Round => Pack.When?.At(User.Now).Round ?? 0;

    /// <summary>Everything on sale to the user. The tutorial's script only works with its own packs.</summary>
    public static IEnumerable<Offer> To(User user) => To(user, TutorialProgress.Of(user));

    /// <inheritdoc cref="To(User)"/>
    /// <param name="tutorial">Where the user stands in the tutorial, read already.</param>
    public static IEnumerable<Offer> To(User user, TutorialStep tutorial)
    {
        var pastTutorial = tutorial == TutorialStep.Completed;
        return user.Catalog.Table<PackRow>()
            .Where(pack => pack.IsOpen(user.Now) && (pastTutorial || pack.ForTutorial))
            .Select(pack => new Offer(user, pack));
    }

    public bool HasFreeDraw(int cards) => Pack.Free?.Cards == cards && TutorialProgress.IsOver(User) && !IsHeld();

    /// <summary>A daily draw comes back on the user's next day, and any other when its round is over.</summary>
    public void UseFreeDraw()
    {
        if (Pack.Free!.Daily)
        {
            User.Db.Run(
                """
                INSERT OR REPLACE INTO daily_free_draws (user_id, pack, day, drawn_at)
                VALUES (@Id, @Code, @Today, @Now)
                """,
                new { User.Id, Pack.Code, User.Today, User.Now });
        }
        else
        {
            HoldFreeDrawUntil(Pack.When!.At(User.Now).End);
        }
    }

    public void HoldFreeDrawUntil(DateTimeOffset next) => User.Db.Run(
        "INSERT OR REPLACE INTO free_draws (user_id, pack, next_at) VALUES (@Id, @Code, @next)",
        new { User.Id, Pack.Code, next });

    public void TakeStep() => User.Db.Run(
        """
        INSERT INTO pack_steps (user_id, pack, round, taken) VALUES (@Id, @Code, @Round, 1)
        ON CONFLICT DO UPDATE SET taken = taken + 1
        """,
        new { User.Id, Pack.Code, Round });

    bool IsHeld()
    {
        var query = new { User.Id, Pack.Code, User.Now };
        if (User.Db.Any("SELECT 1 FROM free_draws WHERE user_id = @Id AND pack = @Code AND next_at > @Now", query))
            return true;
        var daily = User.Db.Find<DailyDraw>(
            "SELECT day, drawn_at FROM daily_free_draws WHERE user_id = @Id AND pack = @Code", query);
        return daily is not null && !User.IsNewDaySince(daily.Day, daily.DrawnAt);
    }

    sealed record DailyDraw(int Day, DateTimeOffset DrawnAt);
}
