/*
 * Builds two JSON replies from fixed data, one for the series and one for a tournament. Both
 * public methods put their records together with the small helpers and hand them to
 * RecordJson.Write. Cards and athletes are set through their properties, which OnBeforeSerialize
 * copies to the wire fields. Matches and teams copy only when read, so here their wire fields must
 * be set directly.
 */
namespace Zendrel.Game;

/// <summary>Sample replies of the prediction game, for working on its screens without a server.</summary>
static class PredictionSamples
{
    const int RunningTournament = 1001;
    /// <summary>
    /// Card ids count up from here. The running tournament's code has the same value but is a
    /// separate number.
    /// </summary>
    const int FirstCard = 1001;
    const int Unscored = -1;

    public static string SeriesJson() => RecordJson.Write(new Series
    {
        season = Season(),
        game_list =
        [
            Game(RunningTournament, "Opening Night", TournamentState.Holding),
            new()
            {
                game_code = 1002,
                name = "Harbour Clash",
                date_time = "4/12 18:30",
                state = TournamentState.Accepting,
                remaining_time_seconds = 86410,
                matches = Matches(),
            },
            Game(1003, "Lantern Cup", TournamentState.Registered),
            Game(1004, "Warm-up Brawl", TournamentState.Finished, 12, 0, 30, 8),
            Game(1005, "Rooftop Special", TournamentState.Canceled, 0, 0, 0, 0),
            Game(1006, "Fan Festival", TournamentState.Unpredictable),
        ],
    });

    public static string TournamentJson(int testNumber)
    {
        var running = testNumber == RunningTournament;
        // Padded with Unscored to nine cards below, so the running tournament has 10, 0, 21 and
        // then six of -1. More than nine scores would make the count for Repeat negative, which
        // throws.
        int[] scored = running ? [10, 0, 21] : [];
        // Five athletes, with ids 40 to 44. The stakes add up to nine, as many as there are cards.
        int[] stakes = [2, 3, 1, 1, 2];
        return RecordJson.Write(new ResTournament
        {
            season = Season(),
            name = "Opening Night",
            date_time = "4/5 18:30",
            updated_time = "4/5 19:45",
            state = running ? TournamentState.Holding : TournamentState.Finished,
            matches = Matches(),
            prediction = new()
            {
                player_list = [.. stakes.Select((stake, i) => new PredictionPlayer { Id = 40 + i, Quantity = stake })],
                card_list = Cards([.. scored, .. Enumerable.Repeat(Unscored, 9 - scored.Length)]),
            },
            all_player_list = Athletes(),
        });
    }

    static ResSeason Season() => new()
    {
        season_code = 101,
        name = "Spring Series",
        term = "4/1 - 5/31",
        rank = 2,
        score = 123,
        notice = "Predictions for Harbour Clash are open.",
        share_tag = "#Zendrel",
    };

    /// <summary>
    /// Without scores the tournament gets an empty card list. The four scores 12, 0, 30, 8 give
    /// cards 1001 to 1004.
    /// </summary>
    static Tournament Game(int code, string name, TournamentState state, params int[] cardScores) =>
        new() { game_code = code, name = name, date_time = "4/5 18:30", state = state, prediction = Cards(cardScores) };

    static List<PredictionCard> Cards(int[] scores) =>
        [.. scores.Select((score, i) => new PredictionCard { Id = FirstCard + i, Score = score })];

    /// <summary>
    /// The 19 odds give ids 50 to 68, none of which occurs in Matches, where the ids run from 1 to
    /// 18. Each fourth athlete has a bonus other than 1: i = 3, 7, 11 and 15, so ids 53, 57, 61 and
    /// 65.
    /// </summary>
    static List<PredictionPlayer> Athletes()
    {
        float[] odds =
            [1.1f, 1.2f, 1.3f, 1.5f, 1.6f, 1.8f, 2, 2.2f, 2.4f, 2.5f, 2.8f, 3, 3.2f, 3.5f, 3.8f, 4, 4.2f, 4.5f, 5];
        return [.. odds.Select((times, i) => new PredictionPlayer
        {
            Id = 50 + i,
            Score = Unscored,
            Odds = times,
            Bonus = i % 4 == 3 ? 0.5f : 1,
        })];
    }

    /// <summary>
    /// Varies the number and size of the teams, so that match cards can be seen with three, two and
    /// one to a side, and with a third team in the second row.
    /// </summary>
    static List<PredictionMatch> Matches() =>
    [
        Match("Trios Opener", [1, 2, 3], [4, 5, 6]),
        Match("Pairs Match", [7, 8], [9, 10]),
        Match("Three-way Pairs", [11, 12], [13, 14], [15, 16]),
        Match("Main Event", [17], [18]),
    ];

    /// <summary>
    /// Leaves the state at its default, NotYet.
    /// </summary>
    static PredictionMatch Match(string name, params List<int>[] teams) =>
        new() { name = name, teams = [.. teams.Select(players => new PredictionTeam { player_list = players })] };
}
