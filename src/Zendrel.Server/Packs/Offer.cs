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

    public bool HasFreeDraw(int cards) => Pack.Free?.Cards == cards && TutorialProgress.IsOver(User) && !User.Db.Any(
        "SELECT 1 FROM free_draws WHERE user_id = @Id AND pack = @Code AND next_at > @Now",
        new { User.Id, Pack.Code, User.Now });

    public void UseFreeDraw()
    {
        var tomorrow = DateOnly.FromDayNumber(User.Today + 1);
        HoldFreeDrawUntil(Pack.Free!.Daily
            ? new DateTimeOffset(tomorrow, TimeOnly.MinValue, User.UtcOffset)
            : Pack.When!.At(User.Now).End);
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
}
