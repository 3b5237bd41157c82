namespace Zendrel.Server;

/// <summary>An athlete who can be staked on, with how things will go for them.</summary>
/// <param name="Match">The number of their match, from 1; 0 for a reserve, who does not fight.</param>
sealed record Entrant(int Athlete, decimal Odds, decimal Bonus, int Match, MatchResult Result)
{
    /// <summary>What each of the athlete's cards in a deck earns.</summary>
    public int Score => (int)Math.Round(BaseScore(Result) * Odds * Bonus, MidpointRounding.AwayFromZero);

    public static int BaseScore(MatchResult result) => result switch
    {
        MatchResult.Win => 100,
        MatchResult.TeamWin => 70,
        MatchResult.Draw => 30,
        _ => 0,
    };
}

/// <summary>The values are those of the wire.</summary>
enum MatchResult
{
    None = 0,

    /// <summary>Struck the deciding blow.</summary>
    Win = 1,

    /// <summary>A team-mate did.</summary>
    TeamWin = 2,
    Draw = 3,
    Lose = 4,
    NoContest = 5,
}

/// <param name="Teams">Athlete codes, a list a team.</param>
/// <param name="Results">By athlete code.</param>
sealed record Match(int Number, MatchFormat Format, int[][] Teams, Dictionary<int, MatchResult> Results);
