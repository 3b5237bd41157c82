/*
 * Serves a pack's odds page in two requests: Sign turns a pack code into a signed path, and Show
 * answers that path with HTML. The language travels in the file name, written by Edition and read
 * back by LangOf. Both tables take their chances from CardPool, which Draws picks from too, so a
 * change to how a draw narrows its pool has to be repeated in Slots.
 */
using System.Globalization;
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>The page that lists everything in a pack, with the chances that the draws really use.</summary>
static class Lineup
{
    static readonly Localized OddsHeading = new("Odds by rarity", "レア度ごとの提供割合");
    static readonly Localized CardsHeading = new("Odds for each card", "カードごとの提供割合");
    static readonly Localized AnyCard = new("Each card", "通常");
    static readonly Localized TenthCard = new("Last card of ten", "10連の10枚目");
    static readonly Localized TenthCardOfStep = new("Last card of ten, step {0}", "ステップ{0}の10枚目");
    static readonly Localized WithR4Ticket = new("★4 Ticket", "★4確定チケット");
    static readonly Localized Featured = new("Featured", "ピックアップ");

    static readonly Localized StepsNote = new(
        "Each ten-card draw takes you one step on. After the last step the series starts over.",
        "10連を開けるたびにステップが進みます。最後のステップのあとは、最初に戻ります。");

    static readonly Localized Footnote = new(
        "Every card is drawn by itself, so you may get the same one twice. Where a rarity is guaranteed, the cards "
        + "that qualify keep their proportions. Figures are rounded.",
        "カードは1枚ごとに抽選するため、同じカードが出ることがあります。確定枠では、対象のカードを同じ比率のまま抽選します。"
        + "表示は四捨五入しています。");

    [Get("card_packs/{code}/lineup")]
    static object Sign(Call call, int code)
    {
        // Find also accepts the code of a step, and the path is built from the pack's own code, so
        // all steps of a series lead to one page.
        var pack = PackList.Find(call.Catalog, code);
        return new { SignedUrl = call.Sign("GET", $"storage/lineups/{pack.Code}_{Edition(call.Lang)}.html") };
    }

    [Get("storage/lineups/{code}_{edition}.html", Access.Signed)]
    static Reply Show(Call call, int code, string edition)
    {
        var (pack, lang) = (PackList.Find(call.Catalog, code), LangOf(edition));
        var pool = CardPool.Of(pack, call.Catalog);
        // Highest rarity first, leaving out those with no chance in the full pool. The header, the
        // odds rows and the card tables all run through this sequence, which keeps the columns
        // aligned.
        var rarities = Enumerable.Range(1, CardRow.MaxRarity).Reverse().Where(stars => pool.ChanceOf(stars) > 0);
        var odds = Slots(pack, pool, lang).Select(slot =>
            Row("td", [Escape(slot.Name), .. rarities.Select(stars => Percent(slot.Pool.ChanceOf(stars), "0.##"))]));
        return Page.Of($"""
            <h1>{Text(pack.Name, lang)}</h1>
            <p class="tagline">{Text(pack.Pitch, lang)}</p>
            <h2>{Text(OddsHeading, lang)}</h2>
            <table>
            {Row("th", ["", .. rarities.Select(stars => $"★{stars}")])}
            {string.Concat(odds)}
            </table>
            {(pack.Steps is null ? "" : $"<p>{Text(StepsNote, lang)}</p>")}
            <p class="note">{Text(Footnote, lang)}</p>
            <h2>{Text(CardsHeading, lang)}</h2>
            {string.Concat(rarities.Select(rarity => CardTable(call.Catalog, pack, rarity, lang)))}
            """);
    }

    /// <summary>Each way in which a card is picked from the pack.</summary>
    static IEnumerable<(string Name, CardPool Pool)> Slots(PackRow pack, CardPool pool, Lang lang)
    {
        yield return (AnyCard.In(lang), pool);
        // A guarantee of 1 would only repeat the first row. Index comes before Where so that steps
        // keep their numbers: guarantees of 1, 1 and 3 give a single row, for step 3.
        foreach (var (index, stage) in pack.Stages.Index().Where(stage => stage.Item.Guarantee > 1))
        {
            // Without steps the text has no placeholder, and Format ignores the number.
            var name = (pack.Steps is null ? TenthCard : TenthCardOfStep).In(lang);
            yield return (string.Format(CultureInfo.InvariantCulture, name, index + 1), pool.AtLeast(stage.Guarantee));
        }

        // The same narrowing as in Draws, which takes these tickets for rare packs only.
        if (pack.Kind == PackKind.Rare)
            yield return (WithR4Ticket.In(lang), pool.AtLeast(CardRow.MaxRarity));
    }

    static string CardTable(Catalog catalog, PackRow pack, int rarity, Lang lang)
    {
        // These are chances in the full pool, without any guarantee. The mark is markup itself, so
        // it is added after the card's name has been escaped.
        var rows =
            from entry in CardPool.Of(pack, catalog).Chances
            where entry.Card.Rarity == rarity
            orderby entry.Chance descending
            let mark = pack.Features(entry.Card.Code) ? $"<br><b>{Text(Featured, lang)}</b>" : ""
            let athlete = Text(catalog.Athletes[entry.Card.Athlete].Name, lang)
            select Row("td", [athlete, Text(entry.Card.Name, lang) + mark, Percent(entry.Chance, "0.000")]);
        return $"<h3>{new string('★', rarity)}</h3><table>{string.Join('\n', rows)}</table>";
    }

    /// <summary>
    /// Cells go in as they are, so callers escape any text first.
    /// </summary>
    static string Row(string cellTag, IEnumerable<string> cells) =>
        $"<tr>{string.Concat(cells.Select(cell => $"<{cellTag}>{cell}</{cellTag}>"))}</tr>";

    /// <summary>
    /// The dash is for exactly zero; a tiny chance still shows as a rounded figure, so 0.000004
    /// becomes 0.000%.
    /// </summary>
    static string Percent(double chance, string format) =>
        chance == 0 ? "–" : (chance * 100).ToString(format, CultureInfo.InvariantCulture) + "%";
}
