namespace Zendrel.Game;

/// <summary>How an athlete's match ended.</summary>
public enum MatchPlayerResult
{
    None = 0,
    Win = 1,
    TeamWin = 2,
    Draw = 3,
    Lose = 4,
    NoContest = 5,
}

/// <summary>An athlete in a prediction: on offer with odds, staked on, or scored.</summary>
public sealed class PredictionPlayer : IRecordHooks
{
    public int player_code;
    public int score;
    public float times;
    public float bonus;
    public int quantity;
    public int base_score;
    public MatchPlayerResult result;

    public int Id { get; set; }

    /// <summary>The points that the athlete earned the player; -1 until scored.</summary>
    public int Score { get; set; }

    public float Odds { get; set; }

    /// <summary>An extra multiplier; 1 means none.</summary>
    public float Bonus { get; set; }

    /// <summary>The prediction points staked on the athlete.</summary>
    public int Quantity { get; set; }

    /// <summary>The points before odds and bonus.</summary>
    public int BaseScore { get; set; }

    public MatchPlayerResult Result { get; set; }

    /// <summary>Whether the result is one that earns points.</summary>
    public bool HasScored => Result is MatchPlayerResult.Win or MatchPlayerResult.TeamWin or MatchPlayerResult.Draw;

    public void OnBeforeSerialize()
    {
        player_code = Id;
        score = Score;
        times = Odds;
        bonus = Bonus;
        quantity = Quantity;
        base_score = BaseScore;
        result = Result;
    }

    public void OnAfterDeserialize()
    {
        Id = player_code;
        Score = score;
        Odds = times;
        Bonus = bonus;
        Quantity = quantity;
        BaseScore = base_score;
        Result = result;
    }
}
