namespace Zendrel.Game;

/// <summary>How far a match has come. The last two show a notice in place of the teams.</summary>
public enum MatchState
{
    NotYet = 0,
    Done = 1,
    CantShow = 2,
    Unpredictable = 3,
}

/// <summary>One match between two to four teams.</summary>
public sealed class PredictionMatch : IRecordHooks
{
    public string name = "";
    public MatchState state;
    public List<PredictionTeam> teams = [];

    public string Name { get; set; } = "";
    public MatchState State { get; set; }
    public List<PredictionTeam> TeamList { get; set; } = [];

    public void OnAfterDeserialize() => (Name, State, TeamList) = (name, state, teams);
}

/// <summary>One side of a match.</summary>
public sealed class PredictionTeam : IRecordHooks
{
    public List<int> player_list = [];

    /// <summary>Athlete codes in display order.</summary>
    public List<int> PlayerList { get; set; } = [];

    public void OnAfterDeserialize() => PlayerList = player_list;
}
