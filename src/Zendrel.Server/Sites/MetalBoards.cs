/*
 * Leads from a card in the game to a page about its metal board. Checkout runs for a signed-in
 * user, checks the card and the dates, and returns an address; the browser then opens that
 * address, which Shop answers. The card and the language travel in the address, since Shop is
 * given no user.
 */
using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>The stand-in for the shop that prints a card on metal. The game opens it in the system's browser.</summary>
static class MetalBoards
{
    static readonly Localized Heading = new("Metal board", "メタルボード");

    static readonly Localized Pitch = new(
        "Your card, printed on brushed aluminium and ready to hang.", "お気に入りのカードを、壁に飾れるアルミボードに。");

    static readonly Localized StandIn = new(
        "This page stands in for the print shop. It takes no orders.", "このページは注文サイトの代わりのページです。注文はできません。");

    [Get("metal_checkout/{card}")]
    static object Checkout(User me, int card)
    {
        var board = me.Catalog.MetalBoards.Find(card);
        // The board must exist before its dates are read below, and the user must hold at least
        // one copy of the card.
        Require(board != null && me.Inventory.Copies(card) > 0);
        Require(board.When.At(me.Now).Contains(me.Now), Refusal.Expired);
        // This path has to match the route of Shop, or the browser finds no page.
        return new { Url = me.Call.Address($"site/metal_{card}_{Edition(me.Call.Lang)}.html") };
    }

    [Get("site/metal_{card}_{edition}.html", Access.Web)]
    static Reply Shop(Call call, int card, string edition)
    {
        // Refuses a card without a board before the card and its athlete are looked up.
        Require(call.Catalog.MetalBoards.Has(card));
        var lang = LangOf(edition);
        var athlete = call.Catalog.Athletes[call.Catalog.Cards[card].Athlete];
        return Page.Of($"""
            <h1>{Text(Heading, lang)}</h1>
            <div class="hero">
            <p>{Picture(BundleName.Player(athlete.Code), 300)}</p>
            <h3>{Text(athlete.Name, lang)} – {Text(call.Catalog.Cards[card].Name, lang)}</h3>
            <p>{Text(Pitch, lang)}</p>
            </div>
            <p class="note center">{Text(StandIn, lang)}</p>
            """);
    }
}
