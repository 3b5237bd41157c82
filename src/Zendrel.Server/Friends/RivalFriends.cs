namespace Zendrel.Server;

/// <summary>The rivals' side of friendship: they answer within minutes, and now and then one asks first.</summary>
static class RivalFriends
{
    /// <summary>One rival in this many keeps to themselves.</summary>
    const int LonerShare = 7;

    const int LongestAnswerMinutes = 3;

    /// <summary>Nobody else asks while this many requests wait for the player's answer.</summary>
    const int MostWaiting = 3;

    static readonly TimeSpan FirstGreeting = TimeSpan.FromMinutes(20);
    static readonly TimeSpan BetweenGreetings = TimeSpan.FromHours(20);

    [On]
    static void CatchUp(Visited visit)
    {
        // Answers come first: a rival said yes long before the request would have run out.
        var answered = Answer(visit.User);
        var expired = FriendRequests.DropExpired(visit.User.Call);
        var greeted = Greet(visit.User);
        visit.NothingDueBefore(new[] { answered, expired, greeted }.Min());
    }

    /// <returns>When the next answer is due.</returns>
    static DateTimeOffset Answer(User player)
    {
        var next = DateTimeOffset.MaxValue;
        foreach (var request in FriendRequests.SentBy(player))
        {
            var asked = player.Call.User(request.ReceiverId);
            if (!asked.IsRival)
                continue;

            var answerAt = request.SentAt.AddMinutes(1 + asked.Id % LongestAnswerMinutes);
            if (player.Now < answerAt)
                next = answerAt < next ? answerAt : next;
            else if (asked.Id % LonerShare == 0)
                Friends.Part(asked, player);
            else
                Friends.Make(asked, player);
        }

        return next;
    }

    /// <returns>When the next greeting is due; never while the tutorial lasts, whose end counts as a change.</returns>
    static DateTimeOffset Greet(User player)
    {
        var due = player.Db.Find<DateTimeOffset?>(
            "SELECT due_at FROM rival_greetings WHERE user_id = @Id", new { player.Id })
            ?? player.CreatedAt + FirstGreeting;
        if (player.Now < due)
            return due;
        if (!TutorialProgress.IsOver(player))
            return DateTimeOffset.MaxValue;

        var next = player.Now + BetweenGreetings;
        player.Db.Run("REPLACE INTO rival_greetings VALUES (@Id, @next)", new { player.Id, next });
        if (FriendRequests.ReceivedBy(player).Count >= MostWaiting || !FriendRequests.HasRoom(player))
            return next;

        var rivals = player.Catalog.Rivals.Select(rival => player.Call.User(rival.Code)).ToArray();
        player.Call.RandomFor($"greeting {player.Id} {player.Today}").Shuffle(rivals);
        if (rivals.FirstOrDefault(MayAsk) is { } stranger)
            FriendRequests.Ask(stranger, player);
        return next;

        bool MayAsk(User rival) =>
            rival.Id % LonerShare != 0
            && rival.Id != player.Id
            && Friends.RelationOf(rival, player) == Relation.Unrelated
            && !Blocks.Between(rival, player)
            && FriendRequests.HasRoom(rival);
    }
}
