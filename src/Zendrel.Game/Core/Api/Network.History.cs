/*
 * Fetches two read-only records: a report of other users' draws, and the player's own history of
 * draws and trades. Both go through the shared Get, which is given a function that turns the reply
 * object into game types for onSuccess. Rows are converted one by one in the server's order, and
 * their timestamps pass through FromServerTimeToLocalTime on the way.
 */
namespace Zendrel.Game;

// What has happened: other users' notable draws, and the player's own draws and trades.
public sealed partial class Network
{
    /// <summary>
    /// The reply object is just a wrapper, so the lambda unwraps its list and the caller gets the
    /// rows alone.
    /// </summary>
    public void GetGachaReport(
        Action<List<GachaReportItem>>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("report", (ResReports res) => res.reports.ConvertAll(row => row.ToItem()), onSuccess, onFail, onCommon);

    /// <summary>
    /// Yields draws and trades together from one request, as two separate lists.
    /// </summary>
    public void GetHistoryInfo(Action<HistoryInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("history", (ResHistory res) => res.ToHistoryInfo(), onSuccess, onFail, onCommon);

    /// <summary>Other users' notable draws.</summary>
    public sealed class ResReports
    {
        public List<ResReport> reports = [];
    }

    /// <summary>One notable draw.</summary>
    public sealed class ResReport
    {
        public string user_code = "";
        public string user_name = "";
        public int card_code;
        public long pull_time;
        public bool is_friend;
        public bool is_beginner;
        public int card_num;
        public int take_medal_num;

        /// <summary>
        /// Copies the row under the game's names; the draw time is the one value that is converted.
        /// </summary>
        internal GachaReportItem ToItem() => new()
        {
            UserId = user_code,
            UserName = user_name,
            CardId = card_code,
            Time = FromServerTimeToLocalTime(pull_time),
            IsFriend = is_friend,
            IsBeginner = is_beginner,
            CardNum = card_num,
            TakeMedalNum = take_medal_num,
        };
    }

    /// <summary>The player's past draws and trades.</summary>
    public sealed class ResHistory
    {
        public List<ResGachaHistoryItem> gacha = [];
        public List<ResTradeHistoryItem> trade = [];

        internal HistoryInfo ToHistoryInfo() => new()
        {
            GachaHistoryList = gacha.ConvertAll(row => row.ToHistory()),
            TradeHistoryList = trade.ConvertAll(row => row.ToHistory()),
        };
    }

    /// <summary>A past draw.</summary>
    public sealed class ResGachaHistoryItem
    {
        public string card_pack_name = "";
        public long pulled_at;
        /// <summary>
        /// One draw can yield several cards, so a row holds all their codes under one pack name and
        /// one time.
        /// </summary>
        public int[] card_codes = [];

        internal GachaHistory ToHistory() => new()
        {
            PackName = card_pack_name,
            DateTime = FromServerTimeToLocalTime(pulled_at),
            CardCodeList = card_codes,
        };
    }

    /// <summary>A past trade. Here "get" and "release" are always the player's words.</summary>
    public sealed class ResTradeHistoryItem
    {
        public long trade_at;
        public bool status;
        public string user_code = "";
        public string user_name = "";
        /// <summary>
        /// The other party of the trade. ToHistory takes UserId and UserName from this pair, not
        /// from user_code and user_name.
        /// </summary>
        public string trade_user_code = "";
        public string trade_user_name = "";
        public int get_card_code;
        public int release_card_code;

        /// <summary>
        /// MyCardId is the card given away and OtherCardId the one received: a trade of card 12 for
        /// card 34 has release_card_code 12 and get_card_code 34, and gives MyCardId 12 and
        /// OtherCardId 34. The codes are filled in whatever the status says.
        /// </summary>
        internal TradeHistory ToHistory() => new()
        {
            Successed = status,
            UserId = trade_user_code,
            UserName = trade_user_name,
            MyCardId = release_card_code,
            OtherCardId = get_card_code,
            TradeTime = FromServerTimeToLocalTime(trade_at),
        };
    }
}
