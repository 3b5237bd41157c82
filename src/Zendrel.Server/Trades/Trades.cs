namespace Zendrel.Server;

/// <summary>Asking for a trade, answering one, and the lists of those that are open.</summary>
static class Trades
{
    public const int MaxOpenRequests = 10;

    const string Reason = "trade";

    /// <summary>In place of a count: the viewer has no copy, so the game marks the card as new.</summary>
    const int NotOwned = -1;

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(72);

    static readonly Refusal Mismatch = new(400,
        "A trade takes two different cards of the same rarity.", "トレードできるのは、同じレア度の異なるカード同士です。");

    static readonly Refusal AlreadyAccepted = new(451,
        "This trade has already been completed.", "このトレードはすでに成立しています。");

    static readonly Refusal NoLongerOpen = new(452,
        "This trade has been cancelled or has expired.", "このトレードは取り消されたか、期限が過ぎています。");

    static readonly Refusal OwnLimit = new(453,
        "You have reached your limit of trades.", "トレードの上限に達しています。");

    static readonly Refusal PartnerLimit = new(454,
        "This collector has reached their limit of trades.", "相手のトレードが上限に達しています。");

    static readonly Refusal OwnCardGone = new(455,
        "You no longer have that card to trade.", "渡すカードをトレードに出せません。");

    static readonly Refusal PartnerCardGone = new(456,
        "They no longer have that card to trade.", "相手がそのカードをトレードに出せません。");

    sealed record Order(string TradeUserCode, int GetCardCode, int ReleaseCardCode);

    [Get("trade")]
    static object List(User me) => new
    {
        Apply = TradeRequest.SentBy(me).ConvertAll(request => Row(me, request)),
        Applied = TradeRequest.ReceivedBy(me).ConvertAll(request => Row(me, request)),
        MaxTradeCount = TradeAllowance.Daily,
        RemainingCount = TradeAllowance.Left(me),
        MaxApplyCount = MaxOpenRequests,
        MaxAppliedCount = MaxOpenRequests,
        TradeTicket = me.Inventory.Items(ItemCode.TradeTicket),
    };

    [Post("trade")]
    static void Send(User me, Order order) =>
        Ask(me, me.Call.FindUser(order.TradeUserCode) ?? throw Refuse(), order.GetCardCode, order.ReleaseCardCode);

    [Put("trade/{id}")]
    public static object Accept(User me, int id)
    {
        var request = Own(me, id);
        Require(request.Requestee == me.Id);
        var partner = request.PartnerOf(me);

        // A request that was dropped tells whose card went, for as long as that is still so.
        if (request.State != TradeState.Dropped)
            RequireOpen(me, request);
        Require(TradeStock.Spare(me, request.Wanted) > 0, OwnCardGone);
        Require(TradeStock.Spare(partner, request.Offered) > 0, PartnerCardGone);
        RequireOpen(me, request);
        Require(TradeAllowance.Left(me) > 0, OwnLimit);
        Require(TradeAllowance.Left(partner) > 0, PartnerLimit);

        var medals = Swap(me.Call, request);
        var discarded = me.Inventory.GrantWhatFits(medals, Reason);
        var bonus = new
        {
            RewardType = medals.Kind,
            RewardCode = medals.Code,
            Quantity = medals.Count,
            TradeMedals.Description,
            DiscardNum = discarded,
        };
        return new { ExtRewards = medals.Count > 0 ? new[] { bonus } : [] };
    }

    /// <summary>Withdraws a request or declines it, depending on who calls.</summary>
    [Delete("trade/{id}")]
    public static void Cancel(User me, int id)
    {
        var request = Own(me, id);
        RequireOpen(me, request);
        request.Close(me.Call, TradeState.Cancelled);
    }

    /// <returns>The id of the request.</returns>
    public static int Ask(User me, User partner, int wanted, int offered)
    {
        Require(partner.Id != me.Id && !partner.IsBanned);
        Blocks.RequireNone(me, partner);
        var rarity = (me.Catalog.Cards.Find(wanted) ?? throw Refuse()).Rarity;
        Require(wanted != offered && me.Catalog.Cards.Find(offered)?.Rarity == rarity, Mismatch);

        // The game sends a request again after a lost reply, which must not make two of it.
        var sent = TradeRequest.SentBy(me);
        if (sent.Find(open => (open.Requestee, open.Wanted, open.Offered) == (partner.Id, wanted, offered)) is { } same)
            return same.Id;

        Require(TradeAllowance.Left(me) > 0 && sent.Count < MaxOpenRequests, OwnLimit);
        Require(TradeRequest.ReceivedBy(partner).Count < MaxOpenRequests, PartnerLimit);
        Require(TradeStock.IsFree(me, offered), OwnCardGone);
        Require(TradeStock.IsFree(partner, wanted), PartnerCardGone);
        return me.Db.Insert(
            """
            INSERT INTO trades (requester, requestee, wanted, offered, expires_at, answer_at)
            VALUES (@Id, @partner, @wanted, @offered, @expires, @answer)
            """,
            new
            {
                me.Id,
                partner = partner.Id,
                wanted,
                offered,
                expires = me.Now + Lifetime,
                answer = RivalTrades.AnswerTime(partner),
            });
    }

    /// <summary>Carries out a checked request. The requester is away, so their medals are a gift.</summary>
    /// <returns>The medals that the requestee has earned and is yet to be given.</returns>
    public static Reward Swap(Call call, TradeRequest request)
    {
        var (requester, requestee) = (call.User(request.Requester), call.User(request.Requestee));
        var earned = Reward.Item(ItemCode.Medal, TradeMedals.For(requestee, requester));
        if (!requester.IsRival && TradeMedals.For(requester, requestee) is > 0 and var medals)
            Gifts.Send(requester, Reward.Item(ItemCode.Medal, medals), TradeMedals.Description, Gifts.UsualLifetime);

        // Closed first, or the cards' leaving would drop it along with the others that needed them.
        request.Close(call, TradeState.Accepted);
        Hand(requester, requestee, request.Offered, request.Wanted);
        Hand(requestee, requester, request.Wanted, request.Offered);
        return earned;

        void Hand(User user, User partner, int given, int received)
        {
            user.Inventory.Spend(Reward.Card(given), Reason);
            user.Inventory.Grant(Reward.Card(received), Reason);
            TradeAllowance.Use(user, 1);
            call.Raise(new CardsTraded(user, partner, given, received));
        }
    }

    [Raises(HomeFlag.Trade)]
    static bool AwaitsAnswer(User user) => TradeRequest.ReceivedBy(user).Count > 0;

    // A request vanishes with its sender's account, and a stranger learns nothing from this answer.
    static TradeRequest Own(User me, int id) =>
        TradeRequest.Find(me.Call, id) is { } request && request.Involves(me) ? request : throw Refuse(NoLongerOpen);

    static void RequireOpen(User me, TradeRequest request)
    {
        Require(request.State != TradeState.Accepted, AlreadyAccepted);
        Require(request.State == TradeState.Open && me.Now < request.ExpiresAt, NoLongerOpen);
    }

    // "Get" and "release" are the requester's words in both lists; the counts are the viewer's own copies.
    static object Row(User me, TradeRequest request)
    {
        var partner = UserSummary.Of(me, request.PartnerOf(me));
        return new
        {
            request.Id,
            Expire = request.ExpiresAt,
            partner.UserCode,
            partner.Name,
            partner.CardNum,
            partner.Comment,
            partner.FavoritePlayerCode,
            GetCardCode = request.Wanted,
            ReleaseCardCode = request.Offered,
            GetCardNum = Copies(request.Wanted),
            ReleaseCardNum = Copies(request.Offered),
            partner.IsFriend,
            partner.IsBeginner,
            partner.TakeMedalNum,
        };

        int Copies(int card) => me.Inventory.Copies(card) is > 0 and var copies ? copies : NotOwned;
    }
}

/// <summary>Raised once for each of the two users.</summary>
sealed record CardsTraded(User User, User Partner, int Given, int Received) : Deed(User);
