namespace Zendrel.Server;

/// <summary>The fortune pack: one free card a week, which the home screen sends the player to draw.</summary>
static class Fortune
{
    // Straight after the tutorial's two shows, a third would keep a newcomer from ever seeing the home screen.
    static readonly TimeSpan NewcomersWait = TimeSpan.FromMinutes(15);

    /// <summary>The code of the fortune pack that the user has yet to draw from; 0 if there is none.</summary>
    public static int WaitingFor(User user) => Offer.To(user)
        .FirstOrDefault(offer => offer.Pack.Kind == PackKind.Fortune && offer.HasFreeDraw(1))?.Pack.Code ?? 0;

    public static void HoldUntil(User user, DateTimeOffset next)
    {
        foreach (var pack in user.Catalog.Table<PackRow>().Where(pack => pack.Kind == PackKind.Fortune))
            new Offer(user, pack).HoldFreeDrawUntil(next);
    }

    [On]
    static void LetNewcomersSettleIn(TutorialAdvanced deed)
    {
        if (deed.Step == TutorialStep.Completed)
            HoldUntil(deed.User, deed.User.Now + NewcomersWait);
    }
}
