/*
 * Builds an HTML page with two tables, one for the lines and one for the squares, each giving a
 * name and its reward. It reads only the catalog and takes no user, so it shows no progress.
 */
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>The page that lists what the bingo sheet pays.</summary>
static class BingoPage
{
    static readonly Localized Title = new("Bingo rewards", "ビンゴ報酬一覧");
    static readonly Localized Lines = new("Lines", "ライン報酬");
    static readonly Localized Cells = new("Squares", "マス報酬");

    /// <summary>
    /// The "three in a line" is fixed text, not worked out from BingoLineRow.Cells, so lines of
    /// another length need new wording here.
    /// </summary>
    static readonly Localized Rules = new(
        "Complete a square's mission and receive its reward. Three received squares in a line pay a bonus at once.",
        "マスのミッションを達成して報酬を受け取りましょう。受け取ったマスが3つ並ぶと、その場でライン報酬がもらえます。");

    [Get("reward/mission_bingo_{edition}.html", Access.Web)]
    static Reply Show(Call call, string edition)
    {
        var (lang, catalog) = (LangOf(edition), call.Catalog);
        // A mission has no kind itself, so it is looked up through its group.
        var cells = catalog.Table<MissionRow>()
            .Where(mission => catalog.Table<MissionGroupRow>()[mission.Group].Kind == MissionKind.Bingo);
        return Page.Of($"""
            <h1>{Text(Title, lang)}</h1>
            <p>{Text(Rules, lang)}</p>
            <h2>{Text(Lines, lang)}</h2>
            <table>{string.Concat(catalog.Table<BingoLineRow>().Select(line => Row(line.Name, line.Reward)))}</table>
            <h2>{Text(Cells, lang)}</h2>
            <table>{string.Concat(cells.Select(cell => Row(cell.Name, cell.Reward)))}</table>
            """);

        // The invariant culture keeps the count the same on any server: 1500 is shown as ×1,500.
        string Row(Localized name, Reward reward) => FormattableString.Invariant(
            $"<tr><td>{Text(name, lang)}</td><td>{Text(reward.NameIn(catalog), lang)} <b>×{reward.Count:N0}</b></td></tr>");
    }
}
