/*
 * Builds the two HTML pages that tell players what a ranking pays. Monthly and Season each choose
 * their texts and leagues and pass them to Show, which lays out the scoring table and calls Prizes
 * once per league. The points come from RankingBoard.PointsByRarity and the prizes from
 * RankingPrizeRow.Of, which RankingUpkeep also reads when it pays out, so the page follows the
 * same data as the award.
 */
using static System.FormattableString;
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>The pages that explain the two rankings and list their prizes.</summary>
static class RankingPages
{
    static readonly Localized MonthlyTitle = new("League rewards", "リーグ報酬");
    static readonly Localized SeasonTitle = new("Season rewards", "シーズン報酬");
    static readonly Localized Overall = new("Overall ranking", "総合ランキング");
    static readonly Localized League = new("League", "リーグ");

    static readonly Localized Scoring = new(
        "Every card that you gain scores points. Traded cards do not count.",
        "カードを獲得するたびにポイントが入ります（トレードを除く）。");

    static readonly Localized MonthlyRules = new(
        "When the month ends (UTC), your reward is sent to your gifts. The top of each league moves up and the " +
        "bottom moves down; badges in the ranking show who is on course to move.",
        "月末（UTC）の順位に応じて、報酬がプレゼントに届きます。各リーグの上位は昇格、下位は降格となり、対象者にはランキングでバッジが付きます。");

    /// <summary>
    /// The three months are written out here, while the length that counts is SeasonMonths in Term;
    /// a change there needs new wording in both languages.
    /// </summary>
    static readonly Localized SeasonRules = new(
        "All leagues compete for three months. When the season ends (UTC), your reward is sent to your gifts.",
        "全リーグのユーザーが3か月間のポイントを競います。シーズン終了時（UTC）の順位に応じて、報酬がプレゼントに届きます。");

    /// <summary>
    /// The second argument of Range is a count, not an end. It gives leagues 1 to 7 only because
    /// Top is 1, so that the lowest number equals the count.
    /// </summary>
    [Get("reward/ranking_reward_monthly_{edition}.html", Access.Web)]
    static Reply Monthly(Call call, string edition) =>
        Show(call, LangOf(edition), MonthlyTitle, MonthlyRules, Enumerable.Range(Leagues.Top, Leagues.Bottom));

    [Get("reward/ranking_reward_season_{edition}.html", Access.Web)]
    static Reply Season(Call call, string edition) =>
        Show(call, LangOf(edition), SeasonTitle, SeasonRules, [Leagues.All]);

    /// <summary>
    /// Both table rows run over the same list, so stars and points stay in step: index 0 becomes
    /// one star over its points, index 3 four stars. A further rarity adds a column by itself.
    /// </summary>
    static Reply Show(Call call, Lang lang, Localized title, Localized rules, IEnumerable<int> leagues) => Page.Of($"""
        <h1>{Text(title, lang)}</h1>
        <p>{Text(rules, lang)}</p>
        <p class="note">{Text(Scoring, lang)}</p>
        <table>
        <tr>{string.Concat(RankingBoard.PointsByRarity.Select((_, i) => $"<th>{new string('★', i + 1)}</th>"))}</tr>
        <tr>{string.Concat(RankingBoard.PointsByRarity.Select(each => Invariant($"<td><b>{each}</b> pts</td>")))}</tr>
        </table>
        {string.Concat(leagues.Select(league => Prizes(call.Catalog, league, lang)))}
        """);

    static string Prizes(Catalog catalog, int league, Lang lang)
    {
        var bands = RankingPrizeRow.Of(catalog, league);
        // A band stores only its best rank, so its end is one less than the next band's start.
        // Bands from 1, 2 and 11 read "No. 1", "No. 2-10" and "No. 11 and below": past the last
        // band ElementAtOrDefault gives null, and null minus 1 stays null.
        var rows = bands.Select((band, i) => Invariant($"""
            <tr><td width="260">{Text(Ranks(band.From, bands.ElementAtOrDefault(i + 1)?.From - 1), lang)}</td>
            <td>{Text(band.Reward.NameIn(catalog), lang)} <b>×{band.Reward.Count:N0}</b></td></tr>
            """));
        // The season has to be told apart first, because Leagues.Letter has no letter for league 0
        // and would index before the start of its string.
        var heading = league == Leagues.All ? Text(Overall, lang) : $"{Text(League, lang)} {Leagues.Letter(league)}";
        return $"<h2>{heading}</h2><table>{string.Concat(rows)}</table>";
    }

    static Localized Ranks(int from, int? to) =>
        to is null ? new(Invariant($"No. {from} and below"), Invariant($"{from}位以下"))
        : to == from ? new(Invariant($"No. {from}"), Invariant($"{from}位"))
        : new(Invariant($"No. {from}-{to}"), Invariant($"{from}～{to}位"));
}
