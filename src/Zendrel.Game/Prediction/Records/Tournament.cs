namespace Zendrel.Game;

/// <summary>One event with matches to predict, which the server calls a game.</summary>
public sealed class Tournament : IRecordHooks
{
    public int game_code;
    public string date_time = "";
    public int remaining_time_seconds;
    public string name = "";
    public string match_cards_url = "";
    public string result_url = "";
    public int rank;
    public int score;
    public TournamentState state;
    public List<PredictionCard> prediction = [];
    public List<PredictionMatch> matches = [];

    public int Id { get; set; }

    /// <summary>When the event is held, worded by the server.</summary>
    public string DateTime { get; set; } = "";

    /// <summary>When predictions close, in real seconds since the game started.</summary>
    public float AcceptTimeUntil { get; set; }

    public string Name { get; set; } = "";
    public string MatchCardsUrl { get; set; } = "";
    public string ResultUrl { get; set; } = "";
    public int Rank { get; set; }
    public int Score { get; set; }
    public TournamentState State { get; set; }
    public List<PredictionCard> PredictionCardList { get; set; } = [];
    public List<PredictionMatch> MatchList { get; set; } = [];

    // Only a tournament reply fills these three.
    public string UpdateTime { get; set; } = "";
    public int FinishedMatch { get; set; }
    public List<PredictionPlayer> PredictionPlayerList { get; set; } = [];

    /// <summary>
    /// The time left to predict, counted on this device alone. It stops at zero and leaves the state as it is.
    /// </summary>
    public string CountdownText =>
        TextUtil.GetLocalizedText(TextId.AppTerm_307, PredictionText.TimeLeft((int)(AcceptTimeUntil - Now)));

    static float Now => (float)Clock.RealTime;

    /// <summary>The code of every athlete on the match cards, in order.</summary>
    public IEnumerable<int> MatchPlayers() =>
        MatchList.SelectMany(match => match.TeamList).SelectMany(team => team.PlayerList);

    public void OnAfterDeserialize()
    {
        Id = game_code;
        DateTime = date_time;
        AcceptTimeUntil = DeadlineIn(remaining_time_seconds);
        Name = name;
        MatchCardsUrl = match_cards_url;
        ResultUrl = result_url;
        Rank = rank;
        Score = score;
        State = state;
        PredictionCardList = prediction;
        MatchList = matches;
    }

    internal static float DeadlineIn(int seconds) => Now + seconds;
}
