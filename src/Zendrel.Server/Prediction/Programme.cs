namespace Zendrel.Server;

/// <summary>Who meets whom in a tournament, at what odds, and how it all ends. The same dice give the same.</summary>
sealed class Programme
{
    /// <summary>Athletes who are on offer but never fight. They keep a secret match from being guessed.</summary>
    public const int Reserves = 2;

    const double DrawChance = 0.08;
    const double NoContestChance = 0.04;
    const int WorstForm = 2;
    const int BestForm = 9;

    static readonly decimal[] Bonuses = [1, 1, 1, 1, 1, 1, 1, 1.05m, 1.2m, 1.5m];

    readonly Random dice;

    public Programme(TournamentRow row, Catalog catalog, Random dice)
    {
        this.dice = dice;
        int[] athletes = [.. catalog.Athletes.Select(athlete => athlete.Code)];
        dice.Shuffle(athletes);
        var waiting = new Queue<int>(athletes);
        foreach (var format in row.Matches)
            AddMatch(format, [.. Enumerable.Range(0, format.Teams).Select(_ => Call(waiting, format.Size))]);

        var reserves = Call(waiting, Reserves);
        foreach (var (reserve, chance) in reserves.Zip(Chances(Reserves)))
            Enter(reserve, chance, match: 0, MatchResult.None);
    }

    public List<Match> Matches { get; } = [];

    /// <summary>By athlete code, and in that order, which gives nothing away.</summary>
    public SortedDictionary<int, Entrant> Entrants { get; } = [];

    static int[] Call(Queue<int> waiting, int count) => [.. Enumerable.Range(0, count).Select(_ => waiting.Dequeue())];

    void AddMatch(MatchFormat format, int[][] teams)
    {
        var chances = Chances(teams.Length);
        var match = new Match(Matches.Count + 1, format, teams, Fight(teams, chances));
        Matches.Add(match);
        if (format.Kind == MatchKind.Friendly)
            return;

        foreach (var (team, chance) in teams.Zip(chances))
        {
            foreach (var athlete in team)
                Enter(athlete, chance, match.Number, match.Results[athlete]);
        }

        if (format.Kind == MatchKind.Guest)
            Entrants.Remove(teams[^1][^1]);
    }

    void Enter(int athlete, double chance, int match, MatchResult result) => Entrants[athlete] =
        new(athlete, Math.Round((decimal)(1 / chance), 1), Bonuses[dice.Next(Bonuses.Length)], match, result);

    /// <summary>Each side's chance of winning, from its form on the day. The odds are fair to it.</summary>
    double[] Chances(int sides)
    {
        int[] forms = [.. Enumerable.Range(0, sides).Select(_ => dice.Next(WorstForm, BestForm + 1))];
        return [.. forms.Select(form => (double)form / forms.Sum())];
    }

    Dictionary<int, MatchResult> Fight(int[][] teams, double[] chances)
    {
        var forAll = dice.NextDouble() switch
        {
            < NoContestChance => MatchResult.NoContest,
            < NoContestChance + DrawChance => MatchResult.Draw,
            _ => MatchResult.Lose,
        };
        var results = teams.SelectMany(team => team).ToDictionary(athlete => athlete, _ => forAll);
        if (forAll != MatchResult.Lose)
            return results;

        var side = 0;
        for (var roll = dice.NextDouble(); side < teams.Length - 1 && roll >= chances[side]; side++)
            roll -= chances[side];
        var finisher = dice.GetItems(teams[side], 1)[0];
        foreach (var athlete in teams[side])
            results[athlete] = athlete == finisher ? MatchResult.Win : MatchResult.TeamWin;
        return results;
    }
}
