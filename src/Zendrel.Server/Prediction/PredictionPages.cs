/*
 * Serves the schedule page and one page per tournament, and gives the addresses by which the
 * prediction replies link to the latter. The schedule's links and both address methods build their
 * paths with PathOf, which has to agree with the route on TournamentPage. That page walks the
 * programme's matches in order; Teams lays out a match that may be shown, and Verdict fills the
 * last cell of each athlete's row. Nothing is kept between requests, so a page follows the
 * tournament's state at the moment it is asked for.
 */
using static System.FormattableString;
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>The league's pages about its tournaments: the schedule, and each one's match-ups and results.</summary>
static class PredictionPages
{
    static readonly Localized MatchUps = new("Match-ups", "対戦カード");
    static readonly Localized Results = new("Results", "試合結果");
    static readonly Localized Schedule = new("Schedule", "大会日程");
    static readonly Localized Starts = new("Starts (UTC)", "開始時刻（UTC）");
    static readonly Localized Event = new("Tournament", "大会");
    static readonly Localized Unannounced = new("To be revealed on the night.", "対戦カードは当日発表です。");

    /// <summary>
    /// Verdict indexes this directly, so a result that a match can give an athlete needs an entry
    /// here or the page throws. MatchResult.None has none: the programme gives it to reserves, who
    /// stand in no match.
    /// </summary>
    static readonly Dictionary<MatchResult, Localized> Outcomes = new()
    {
        [MatchResult.Win] = new("Win", "勝利"),
        [MatchResult.TeamWin] = new("Team win", "チーム勝利"),
        [MatchResult.Draw] = new("Draw", "引き分け"),
        [MatchResult.Lose] = new("Loss", "敗北"),
        [MatchResult.NoContest] = new("No contest", "無効試合"),
    };

    static readonly Dictionary<TournamentState, Localized> States = new()
    {
        [TournamentState.Registered] = new("Coming soon", "受付前"),
        [TournamentState.Accepting] = new("Open", "予想受付中"),
        [TournamentState.Holding] = new("Live", "開催中"),
        [TournamentState.Finished] = new("Finished", "終了"),
        [TournamentState.Canceled] = new("Cancelled", "中止"),
        [TournamentState.Unpredictable] = new("No predictions", "予想対象外"),
    };

    // A tournament has one page or the other, since the game's screens differ in which they prefer.
    public static string MatchCardsAddress(Call call, Tournament tournament) =>
        tournament.HasBegun || tournament.State == TournamentState.Canceled
            ? ""
            : call.Address(PathOf(tournament, call.Lang));

    /// <summary>
    /// The counterpart of MatchCardsAddress, switching at the same HasBegun, so at most one of the
    /// two is non-empty. A tournament cancelled before it began gets an empty string from both.
    /// </summary>
    public static string ResultsAddress(Call call, Tournament tournament) =>
        tournament.HasBegun ? call.Address(PathOf(tournament, call.Lang)) : "";

    [Get("site/schedule_{edition}.html", Access.Web)]
    static Reply SchedulePage(Call call, string edition)
    {
        var lang = LangOf(edition);
        var series = Timetable.Live(call).Series;
        // Reversed so that the latest start is at the top. Invariant keeps the time's separator
        // and the code in the link independent of the server's culture.
        var rows = Timetable.Around(call).Reverse().Select(tournament => Invariant($"""
            <tr><td>{tournament.Start:HH:mm}</td>
            <td><a href="/{PathOf(tournament, lang)}">{Text(tournament.Name, lang)}</a></td>
            <td>{Text(States[tournament.State], lang)}</td></tr>
            """));
        return Page.Of($"""
            <p class="center">{Picture(series.Logo(lang), 450)}</p>
            <h1>{Text(Schedule, lang)}</h1>
            <table><tr><th>{Text(Starts, lang)}</th><th>{Text(Event, lang)}</th><th></th></tr>
            {string.Concat(rows)}
            </table>
            """);
    }

    [Get("site/tournament_{code}_{edition}.html", Access.Web)]
    static Reply TournamentPage(Call call, int code, string edition)
    {
        var lang = LangOf(edition);
        var tournament = Timetable.Find(call, code) ?? throw Refuse();
        // A hidden match keeps its number and the name of its format, and only its teams give way
        // to the notice.
        var matches = tournament.Programme.Matches.Select(match => $"""
            <h2>{match.Number}. {Text(match.Format.Name, lang)}</h2>
            {(tournament.Hides(match) ? Note(Text(Unannounced, lang)) : Teams(call, tournament, match, lang))}
            """);
        return Page.Of($"""
            <h1>{Text(tournament.Name, lang)}</h1>
            {Note($"{Text(tournament.HasBegun ? Results : MatchUps, lang)} · {Text(States[tournament.State], lang)}")}
            {string.Concat(matches)}
            """);
    }

    /// <summary>
    /// Has no leading slash: the schedule adds one itself, while call.Address is given the bare
    /// path. A change here needs the same change in TournamentPage's route.
    /// </summary>
    static string PathOf(Tournament tournament, Lang lang) =>
        Invariant($"site/tournament_{tournament.Code}_{Edition(lang)}.html");

    /// <summary>
    /// Puts its argument into the page as markup, without escaping, so callers pass pieces that
    /// have been through Text.
    /// </summary>
    static string Note(string html) => $"""<p class="note">{html}</p>""";

    static string Teams(Call call, Tournament tournament, Match match, Lang lang)
    {
        var teams = match.Teams.Select(team => string.Concat(team.Select(athlete => $"""
            <tr><td width="104">{Picture(BundleName.Player(athlete), 72)}</td>
            <td>{Text(call.Catalog.Athletes[athlete].Name, lang)}</td>
            <td width="180">{Verdict(tournament, match, athlete, lang)}</td></tr>
            """)));
        // The VS row is a separator, so it appears only between teams: once for two teams, twice
        // for three.
        return $"<table>{string.Join("""<tr><th></th><th colspan="2">VS</th></tr>""", teams)}</table>";
    }

    /// <summary>The athlete's result, and until there is one their odds.</summary>
    static string Verdict(Tournament tournament, Match match, int athlete, Lang lang)
    {
        // Matches are numbered from 1 and Decided counts those that are over. With Decided at 2,
        // matches 1 and 2 show results and match 3 still shows odds.
        if (match.Number <= tournament.Decided)
        {
            var result = match.Results[athlete];
            var outcome = Text(Outcomes[result], lang);
            return Entrant.BaseScore(result) > 0 ? $"<b>{outcome}</b>" : outcome;
        }

        // Athletes in a friendly and the guest of a guest match are not among the entrants, so the
        // lookup may give null and the cell stays blank.
        var entrant = tournament.Programme.Entrants.GetValueOrDefault(athlete);
        return entrant is not null && Timetable.IsRegular(tournament.Code) ? Invariant($"× {entrant.Odds:0.0}") : "";
    }
}
