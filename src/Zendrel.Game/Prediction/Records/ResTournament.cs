namespace Zendrel.Game;

/// <summary>
/// The reply about one tournament. It does not repeat the tournament's id: the screen that asked keeps that.
/// </summary>
public sealed class ResTournament : IRecordHooks
{
    public ResSeason season = new();
    public string name = "";
    public string date_time = "";
    public string match_cards_url = "";
    public string result_url = "";
    public int rank;
    public int score;
    public TournamentState state;
    public int count;
    public string updated_time = "";
    public int remaining_time_seconds;
    public List<PredictionMatch> matches = [];
    public ResPrediction prediction = new();
    public List<PredictionPlayer> all_player_list = [];

    public Series SeriesObj { get; set; } = new();
    public Tournament TournamentObj { get; set; } = new();

    /// <summary>
    /// A sample reply for working without a server: under way for 1001, finished for any other number.
    /// </summary>
    public static string GetTestDataJson(int testNumber) => PredictionSamples.TournamentJson(testNumber);

    public void OnAfterDeserialize()
    {
        SeriesObj = new()
        {
            Id = season.season_code,
            Name = season.name,
            Term = season.term,
            Rank = season.rank,
            Score = season.score,
            ShareTag = season.share_tag,
            AllPlayerList = all_player_list,
        };
        TournamentObj = new()
        {
            Name = name,
            DateTime = date_time,
            MatchCardsUrl = match_cards_url,
            ResultUrl = result_url,
            Rank = rank,
            Score = score,
            State = state,
            FinishedMatch = count,
            UpdateTime = updated_time,
            PredictionCardList = prediction.card_list,
            PredictionPlayerList = prediction.player_list,
            AcceptTimeUntil = Tournament.DeadlineIn(remaining_time_seconds),
            MatchList = matches,
        };
    }
}

/// <summary>The player's prediction on the wire: the staked athletes, and the fielded cards in slot order.</summary>
public sealed class ResPrediction
{
    public List<PredictionPlayer> player_list = [];
    public List<PredictionCard> card_list = [];
}
