namespace Zendrel.Game;

// The league ranking and the overall ranking.
public sealed partial class Network
{
    /// <summary>Yields the player's standing in both rankings.</summary>
    public void GetRankingInfo(Action<RankingInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("ranking", (ResRankingInfo res) => res.ToRankingInfo(), onSuccess, onFail, onCommon);

    /// <summary>Yields one page of a ranking. It is a POST that changes nothing, so it needs no key.</summary>
    public void GetRankingList(
        RankingType type, int rankFrom, int rankTo,
        Action<RankingListInfo>? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var path = type == RankingType.Short ? "ranking/league_ranking" : "ranking/total_ranking";
        var json = RecordJson.Write(new ReqRankingList { rank_from = rankFrom, rank_to = rankTo });
        Post(path, json, (ResRankingList res) => res.ToPage(), onSuccess, onFail, onCommon, keyed: false);
    }

    /// <summary>Yields how the player finished in past events.</summary>
    public void GetRankingHistory(
        RankingType type,
        Action<List<RankingHistoryListItem>>? onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get("ranking/history", (ResRankingHistory res) => res.ToItems(type), onSuccess, onFail, onCommon);

    /// <summary>The player's standing in their league and overall.</summary>
    public sealed class ResRankingInfo
    {
        public ResRankingEvent league = new();
        public ResRankingEvent total = new();

        internal RankingInfo ToRankingInfo() => new()
        {
            ShortRanking = league.ToStanding(league.league),
            LongRanking = total.ToStanding(LeagueType.None),
        };
    }

    /// <summary>The player's standing in one ranking.</summary>
    public sealed class ResRankingEvent
    {
        public LeagueType league;
        public int rank;
        public int point;
        public string name = "";

        internal RankingEvent ToStanding(LeagueType shown) =>
            new() { League = shown, Name = name, Ranking = rank, Point = point };
    }

    /// <summary>The range of a ranking page.</summary>
    public sealed class ReqRankingList
    {
        public int rank_from;
        public int rank_to;
    }

    /// <summary>One page of a ranking.</summary>
    public sealed class ResRankingList
    {
        public long updated_at;
        public int participant_num;
        public int my_position;
        public List<ResRankingItem> rankings = [];
        public RankingBorder ranking_border;

        internal RankingListInfo ToPage() => new()
        {
            Updated = FromServerTimeToLocalTime(updated_at),
            MyPosition = my_position,
            TotalCount = participant_num,
            RankingBorder = ranking_border,
            RankingList = rankings.ConvertAll(row => row.ToItem()),
        };
    }

    /// <summary>One row of a ranking page.</summary>
    public sealed class ResRankingItem
    {
        public int rank;
        public int prev_rank;
        public string user_code = "";
        public string name = "";
        public int point;
        public LeagueType league;
        public int position;
        public RankingBorder ranking_border;

        internal RankingListItem ToItem() => new()
        {
            Rank = rank,
            PreviousRank = prev_rank,
            UserId = user_code,
            Name = name,
            Point = point,
            Position = position,
            RankingBorder = ranking_border,
        };
    }

    /// <summary>The player's past results in both rankings.</summary>
    public sealed class ResRankingHistory
    {
        public List<ResRankingHistoryItem> league = [];
        public List<ResRankingHistoryItem> total = [];

        internal List<RankingHistoryListItem> ToItems(RankingType type) => type == RankingType.Short
            ? league.ConvertAll(row => row.ToItem(row.league))
            : total.ConvertAll(row => row.ToItem(LeagueType.None));
    }

    /// <summary>The player's result in one past event.</summary>
    public sealed class ResRankingHistoryItem
    {
        public string name = "";
        public int rank;
        public LeagueType league;
        public int point;

        internal RankingHistoryListItem ToItem(LeagueType shown) =>
            new() { EventName = name, Rank = rank, Point = point, League = shown };
    }
}
