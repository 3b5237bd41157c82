namespace Zendrel.Server;

/// <summary>One card for one card, in the requester's words. The two users are given by id.</summary>
sealed record TradeRequest(
    int Id, int Requester, int Requestee, int Wanted, int Offered, TradeState State, DateTimeOffset ExpiresAt)
{
    const string Select = "SELECT id, requester, requestee, wanted, offered, state, expires_at FROM trades";
    const string IsOpen = "state = 0 AND expires_at > @Now";

    public static TradeRequest? Find(Call call, int id) =>
        call.Db.Find<TradeRequest>($"{Select} WHERE id = @id", new { id });

    /// <summary>The open ones, newest first.</summary>
    public static List<TradeRequest> SentBy(User user) => user.Db.All<TradeRequest>(
        $"{Select} WHERE requester = @Id AND {IsOpen} ORDER BY id DESC", new { user.Id, user.Now });

    /// <inheritdoc cref="SentBy"/>
    public static List<TradeRequest> ReceivedBy(User user) => user.Db.All<TradeRequest>(
        $"{Select} WHERE requestee = @Id AND {IsOpen} ORDER BY id DESC", new { user.Id, user.Now });

    public bool Involves(User user) => user.Id == Requester || user.Id == Requestee;

    public User PartnerOf(User user) => user.Call.User(user.Id == Requester ? Requestee : Requester);

    public void Close(Call call, TradeState outcome) => call.Db.Run(
        "UPDATE trades SET state = @outcome, closed_at = @Now WHERE id = @Id", new { Id, outcome, call.Now });
}

/// <summary>The values are stored.</summary>
enum TradeState
{
    Open = 0,
    Accepted = 1,

    /// <summary>Withdrawn or declined.</summary>
    Cancelled = 2,

    /// <summary>One of the two cards stopped being free to trade.</summary>
    Dropped = 3,
}
