/*
 * Serves the pages of the league's site and its social channels, built from the catalog's teams,
 * athletes and posts. Each route turns the edition in its address into a language, except the
 * photo page, which shows both. Official and Team link to each other; the X, Facebook and YouTube
 * pages differ only in site and heading and share Feed. Posts, Masthead and Footer supply the
 * common pieces of HTML.
 */
using System.Globalization;
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>Stand-ins for the league's web site and social pages, which the game's footer opens.</summary>
static class Sites
{
    static readonly Localized StandIn = new(
        "A stand-in page, served by your own computer.", "このページは、お使いのコンピューターが配信する代替ページです。");

    static readonly Localized Welcome = new(
        "Six teams. One arena. Duels under the lights.", "6つのチームが夜のアリーナに集う、アーマーバトルの最高峰。");

    static readonly Localized Latest = new("Latest from the league", "リーグ最新情報");
    static readonly Localized Teams = new("Teams", "チーム");
    static readonly Localized Athlete = new("Athlete", "選手");
    static readonly Localized Move = new("Signature move", "得意技");
    static readonly Localized AllTeams = new("All teams", "チーム一覧へ");

    /// <summary>
    /// Holds just the sites that go through Feed, which looks its heading up here and throws if
    /// there is none; another site sent that way needs an entry.
    /// </summary>
    static readonly Dictionary<Site, Localized> Headings = new()
    {
        [Site.X] = new("Live from the arena", "アリーナ速報"),
        [Site.Facebook] = new("Fan community", "ファンコミュニティ"),
        [Site.YouTube] = new("League channel", "リーグ公式チャンネル"),
    };

    [Get("site/official_{edition}.html", Access.Web)]
    static Reply Official(Call call, string edition)
    {
        var lang = LangOf(edition);
        // Three teams to a table row, the last row taking what is left: seven teams would make
        // rows of 3, 3 and 1. The links are relative, must match the route of Team and pass the
        // edition on, so the language survives the click.
        var teams = call.Catalog.Teams.Chunk(3).Select(row => $"<tr>{string.Concat(row.Select(team => $"""
            <td><a class="tile" href="team_{team.Code}_{edition}.html">
            {Picture(BundleName.Team(team.Code), 120)}<br>{Text(team.Name, lang)}</a></td>
            """))}</tr>");
        return Page.Of($"""
            {Masthead(Text(Welcome, lang))}
            <h2>{Text(Teams, lang)}</h2>
            <table class="gallery">{string.Concat(teams)}</table>
            <h2>{Text(Latest, lang)}</h2>
            {Posts(call, Site.Official, lang)}
            {Footer(lang)}
            """);
    }

    [Get("site/team_{code}_{edition}.html", Access.Web)]
    static Reply Team(Call call, int code, string edition)
    {
        var lang = LangOf(edition);
        // The code comes from the address, so an unknown one is refused here before anything is
        // drawn.
        var team = call.Catalog.Teams.Find(code) ?? throw Refuse();
        // Athletes are tied to a team by its code; a team without any shows only the table's
        // header.
        var roster = call.Catalog.Athletes.Where(athlete => athlete.Team == code).Select(athlete => $"""
            <tr><td>{Picture(BundleName.Player(athlete.Code), 96)}</td>
            <td><b>{Text(athlete.Name, lang)}</b></td><td>{Text(athlete.Move, lang)}</td></tr>
            """);
        return Page.Of($"""
            <p class="center">{Picture(BundleName.Team(code), 200)}</p>
            <h1 class="center">{Text(team.Name, lang)}</h1>
            <table>
            <tr><th></th><th>{Text(Athlete, lang)}</th><th>{Text(Move, lang)}</th></tr>
            {string.Concat(roster)}
            </table>
            <a class="button" href="official_{edition}.html">{Text(AllTeams, lang)}</a>
            """);
    }

    [Get("site/x_{edition}.html", Access.Web)]
    static Reply ShortPosts(Call call, string edition) => Feed(call, Site.X, LangOf(edition));

    [Get("site/facebook_{edition}.html", Access.Web)]
    static Reply Community(Call call, string edition) => Feed(call, Site.Facebook, LangOf(edition));

    [Get("site/youtube_{edition}.html", Access.Web)]
    static Reply Channel(Call call, string edition) => Feed(call, Site.YouTube, LangOf(edition));

    /// <summary>This site has one edition for both languages, so the pictures do the talking.</summary>
    [Get("site/instagram.html", Access.Web)]
    static Reply Photos(Call call)
    {
        // Puts both languages under each picture, three pictures to a row, as there is no edition
        // here to choose by.
        var photos = PostsOn(call, Site.Instagram).Chunk(3).Select(row => $"<tr>{string.Concat(row.Select(post =>
            $"<td>{Picture(post.Art, 190)}<br>{Text(post.Text, Lang.En)}<br>{Text(post.Text, Lang.Ja)}</td>"))}</tr>");
        return Page.Of($"""
            {Masthead("Photo gallery / フォトギャラリー")}
            <table class="gallery">{string.Concat(photos)}</table>
            {Footer(Lang.En)}
            {Footer(Lang.Ja)}
            """);
    }

    static Reply Feed(Call call, Site site, Lang lang) =>
        Page.Of(Masthead(Text(Headings[site], lang)) + Posts(call, site, lang) + Footer(lang));

    /// <summary>
    /// Dates are counted back from the present, so posts keep their age: one with DaysAgo 2 shows 8
    /// May on 10 May and 9 May a day later.
    /// </summary>
    static string Posts(Call call, Site site, Lang lang) => string.Concat(PostsOn(call, site).Select(post => $"""
        <div class="panel"><table class="post"><tr>
        <td width="150">{Picture(post.Art, 130)}</td>
        <td><p class="note">{Date(call.Now.AddDays(-post.DaysAgo), lang)}</p><p>{Text(post.Text, lang)}</p></td>
        </tr></table></div>
        """));

    /// <summary>
    /// Keeps the order of the catalog's table and does not sort by age, so the order of the rows
    /// there is the order on the page.
    /// </summary>
    static IEnumerable<PostRow> PostsOn(Call call, Site site) =>
        call.Catalog.Table<PostRow>().Where(post => post.Site == site);

    /// <summary>
    /// The tagline goes into the HTML as it is; callers hand over the result of Text or a fixed
    /// string.
    /// </summary>
    static string Masthead(string tagline) =>
        $"""<div class="hero"><p class="logo">ZENDREL</p><p class="tagline">{tagline}</p></div>""";

    static string Footer(Lang lang) => $"""<p class="note center">{Text(StandIn, lang)}</p>""";

    /// <summary>
    /// The invariant culture supplies English month names whatever the machine's settings, and the
    /// Japanese pattern needs only digits and its own characters: "May 8, 2024" or "2024年5月8日".
    /// </summary>
    static string Date(DateTimeOffset day, Lang lang) =>
        day.ToString(lang == Lang.Ja ? "yyyy年M月d日" : "MMM d, yyyy", CultureInfo.InvariantCulture);
}
