using static System.FormattableString;

namespace Zendrel.Game;

// Trade requests between users.
public sealed partial class Network
{
    public void GetTradeInfo(Action<TradeInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("trade", (ResTradeInfo res) => res.ToTradeInfo(), onSuccess, onFail, onCommon);

    /// <summary>Asks another user for their card in return for one of the player's.</summary>
    public void RequestTrade(
        int Requestee_CardCode, UserId Requestee_UserId, int Requester_CardCode,
        Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var request = new ReqTrade
        {
            trade_user_code = Requestee_UserId,
            get_card_code = Requestee_CardCode,
            release_card_code = Requester_CardCode,
        };
        Call("POST", "trade", WriteLogged(request), onSuccess, onFail, onCommon);
    }

    /// <summary>Withdraws a sent request or declines a received one.</summary>
    public void RequestTradeCancel(int tradeId, Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("DELETE", Invariant($"trade/{tradeId}"), null, onSuccess, onFail, onCommon);

    public Task<TradeExtRewards> AcceptTradeRequestAsync(int tradeId) =>
        SendAsync("PUT", Invariant($"trade/{tradeId}"), null, reply => reply.Read<TradeExtRewards>());

    /// <summary>Spends a trade ticket, although it is a GET, so it carries its attempt's key like any change.</summary>
    public void UseTradeTicket(Action? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Call("GET", "trade_ticket", null, onSuccess, onFail, onCommon, keyed: true);

    /// <summary>A new trade request: whom to ask, for which card, and in return for which.</summary>
    public sealed class ReqTrade
    {
        public string? trade_user_code;
        public int get_card_code;
        public int release_card_code;
    }

    /// <summary>The extras that came with an accepted trade.</summary>
    public sealed class TradeExtRewards
    {
        public List<ResGiftExtReward> ext_rewards = [];

        public List<GiftExtReward> ExtRewards => ext_rewards.ConvertAll(extra => extra.ToExtReward());
    }

    /// <summary>The requests that the player sent (apply) and received (applied), and their allowances.</summary>
    public sealed class ResTradeInfo
    {
        public List<ResTradeItem> apply = [];
        public List<ResTradeItem> applied = [];
        public int max_trade_count;
        public int remaining_count;
        public int max_apply_count;
        public int max_applied_count;
        public int trade_ticket;

        internal TradeInfo ToTradeInfo() => new()
        {
            RequestSentRecordList = apply.ConvertAll(item => item.ToSent()),
            RequestReceivedRecordList = applied.ConvertAll(item => item.ToReceived()),
            MaxTradeCount = max_trade_count,
            RemainingCount = remaining_count,
            MaxApplyCount = max_apply_count,
            MaxAppliedCount = max_applied_count,
            TradeTicket = trade_ticket,
        };
    }

    /// <summary>
    /// An open request. "Get" and "release" are its sender's words, so they swap sides in a received one.
    /// </summary>
    public sealed class ResTradeItem
    {
        public int id;
        public long expire;
        public string user_code = "";
        public string name = "";
        public int card_num;
        public string comment = "";
        public int favorite_player_code;
        public int get_card_code;
        public int release_card_code;
        public int get_card_num;
        public int release_card_num;
        public bool is_friend;
        public bool is_beginner;
        public int take_medal_num;

        internal TradeSentRequestRecord ToSent() => Complete(new TradeSentRequestRecord
        {
            Requestee_UserId = user_code,
            Requestee_UserName = name,
            Requestee_UserFavPlayerId = favorite_player_code,
            Requestee_CardCode = get_card_code,
            Requestee_CardNum = get_card_num,
            Requester_CardCode = release_card_code,
            Requester_CardNum = release_card_num,
        });

        internal TradeReceivedRequestRecord ToReceived() => Complete(new TradeReceivedRequestRecord
        {
            Requester_UserId = user_code,
            Requester_UserName = name,
            Requester_UserFavPlayerId = favorite_player_code,
            Requester_CardCode = get_card_code,
            Requester_CardNum = get_card_num,
            Requestee_CardCode = release_card_code,
            Requestee_CardNum = release_card_num,
        });

        T Complete<T>(T request)
            where T : TradeRequestRecord
        {
            request.TradeId = id;
            request.Expires = FromServerTimeToLocalTime(expire);
            request.IsFriend = is_friend;
            request.IsBeginner = is_beginner;
            request.TakeMedalNum = take_medal_num;
            return request;
        }
    }
}
