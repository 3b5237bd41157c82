namespace Zendrel.Game;

/// <summary>A run of tournaments with a ranking of its own, which the server calls a season.</summary>
public sealed class Series : IRecordHooks
{
    public bool new_user_flag;
    public ResSeason season = new();
    public List<Tournament> game_list = [];

    /// <summary>Whether the player is new to the prediction game.</summary>
    public bool IsNew { get; set; }

    public int Id { get; set; }

    /// <summary>The series' period, worded by the server.</summary>
    public string Term { get; set; } = "";

    /// <summary>The player's rank; 0 or less when not ranked.</summary>
    public int Rank { get; set; }

    /// <summary>The player's points; below 0 for none.</summary>
    public int Score { get; set; }

    public string Name { get; set; } = "";
    public string Notice { get; set; } = "";
    public List<Tournament> TournamentList { get; set; } = [];

    /// <summary>The tag of shared texts. Only a tournament reply fills it.</summary>
    public string ShareTag { get; set; } = "";

    /// <summary>Every athlete that can be staked on. Only a tournament reply fills it.</summary>
    public List<PredictionPlayer> AllPlayerList { get; set; } = [];

    /// <summary>A sample reply with a tournament in every state, for working without a server.</summary>
    public static string GetTestDataJson() => PredictionSamples.SeriesJson();

    public void OnAfterDeserialize()
    {
        IsNew = new_user_flag;
        Id = season.season_code;
        Term = season.term;
        Rank = season.rank;
        Score = season.score;
        Name = season.name;
        Notice = season.notice;
        TournamentList = game_list;
    }
}

/// <summary>The header of a series on the wire.</summary>
public sealed class ResSeason
{
    public int season_code;
    public string term = "";
    public int rank;
    public int score;
    public string name = "";
    public string notice = "";
    public string share_tag = "";
}
