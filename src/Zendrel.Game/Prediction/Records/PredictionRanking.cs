/*
 * Holds the rankings as they come from the server. Each record has fields with the names used on
 * the wire and properties for the screens to read, and OnAfterDeserialize copies the first into
 * the second. The copy goes one way: setting a property later leaves its field unchanged.
 */
namespace Zendrel.Game;

/// <summary>The reply with the series' ranking and the tournament's.</summary>
public sealed class ResPredictionRanking : IRecordHooks
{
    public int season_code;
    public PredictionRanking season_ranking = new();
    public PredictionRanking game_ranking = new();

    public int SeriesId { get; set; }
    public PredictionRanking SeriesRanking { get; set; } = new();
    public PredictionRanking TournamentRanking { get; set; } = new();

    /// <summary>
    /// The wire's season is the series here, and its game is the tournament. Only references are
    /// handed over; each ranking fills its own properties in its own hook, and the order of the
    /// hooks does not matter, since field and property share one object.
    /// </summary>
    public void OnAfterDeserialize()
    {
        SeriesId = season_code;
        SeriesRanking = season_ranking;
        TournamentRanking = game_ranking;
    }
}

/// <summary>One ranking: the player's standing, the leaders, and the users around the player.</summary>
public sealed class PredictionRanking : IRecordHooks
{
    public string name = "";
    public string date = "";
    public int rank;
    public int prev_rank;
    public int score;
    public string update_time = "";
    public List<PredictionRankingListItem> top_rank_list = [];
    public List<PredictionRankingListItem> my_rank_list = [];

    public string Name { get; set; } = "";
    public string Date { get; set; } = "";
    public int Rank { get; set; }
    public int PreviousRank { get; set; }
    public int Score { get; set; }
    public string UpdateTime { get; set; } = "";
    public List<PredictionRankingListItem> TopRankList { get; set; } = [];
    public List<PredictionRankingListItem> MyRankList { get; set; } = [];

    /// <summary>
    /// The lists are shared, not copied, so adding to TopRankList also changes top_rank_list.
    /// </summary>
    public void OnAfterDeserialize()
    {
        Name = name;
        Date = date;
        Rank = rank;
        PreviousRank = prev_rank;
        Score = score;
        UpdateTime = update_time;
        TopRankList = top_rank_list;
        MyRankList = my_rank_list;
    }
}

/// <summary>One user's row in a prediction ranking.</summary>
public sealed class PredictionRankingListItem : IRecordHooks
{
    public int rank;
    public int prev_rank;
    public int score;
    public string user_name = "";
    public string user_code = "";
    public List<PredictionCard> card_list = [];

    public int Rank { get; set; }
    /// <summary>
    /// At 0 or below there is no earlier rank to compare with, and the row shows no movement icon.
    /// </summary>
    public int PreviousRank { get; set; }
    public int Score { get; set; }
    public string Name { get; set; } = "";
    /// <summary>
    /// The ranking scene compares this with the player's own id to find and highlight their row,
    /// and opens the profile with it.
    /// </summary>
    public string UserId { get; set; } = "";
    public List<PredictionCard> CardList { get; set; } = [];

    public void OnAfterDeserialize()
    {
        Rank = rank;
        PreviousRank = prev_rank;
        Score = score;
        Name = user_name;
        UserId = user_code;
        CardList = card_list;
    }
}
