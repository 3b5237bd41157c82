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
        Answer(visit.User);
        FriendRequests.DropExpired(visit.User.Call);
        Greet(visit.User);
    }

    static void Answer(User player)
    {
        foreach (var request in FriendRequests.SentBy(player))
        {
            var asked = player.Call.User(request.ReceiverId);
            if (!asked.IsRival || player.Now < request.SentAt.AddMinutes(1 + asked.Id % LongestAnswerMinutes))
                continue;

            if (asked.Id % LonerShare == 0)
                Friends.Part(asked, player);
            else
                Friends.Make(asked, player);
        }
    }

    static void Greet(User player)
    {
        var due = player.Db.Find<DateTimeOffset?>(
            "SELECT due_at FROM rival_greetings WHERE user_id = @Id", new { player.Id });
        if (player.Now < (due ?? player.CreatedAt + FirstGreeting) || !TutorialProgress.IsOver(player))
            return;

        player.Db.Run(
            "REPLACE INTO rival_greetings VALUES (@Id, @next)",
            new { player.Id, next = player.Now + BetweenGreetings });
        if (FriendRequests.ReceivedBy(player).Count >= MostWaiting || !FriendRequests.HasRoom(player))
            return;

        var rivals = player.Catalog.Rivals.Select(rival => player.Call.User(rival.Code)).ToArray();
        player.Call.RandomFor($"greeting {player.Id} {player.Today}").Shuffle(rivals);
        if (rivals.FirstOrDefault(MayAsk) is { } stranger)
            FriendRequests.Ask(stranger, player);

        bool MayAsk(User rival) =>
            rival.Id % LonerShare != 0
            && rival.Id != player.Id
            && Friends.RelationOf(rival, player) == Relation.Unrelated
            && !Blocks.Between(rival, player)
            && FriendRequests.HasRoom(rival);
    }
}
