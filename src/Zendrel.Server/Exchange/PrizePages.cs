using static Zendrel.Server.Page;

namespace Zendrel.Server;

/// <summary>The stand-in for the form on which a winner claims a prize. It opens in the system's browser.</summary>
static class PrizePages
{
    static readonly Localized StandIn = new(
        "This page stands in for the claim form. Nothing is delivered; a winner's keepsake card is in the gift box.",
        "このページは受け取りフォームの代わりのページです。発送はありません。当選の記念カードはプレゼントに届いています。");

    [Get("site/prize_{code}_{edition}.html", Access.Web)]
    static Reply Claim(Call call, int code, string edition)
    {
        var lang = LangOf(edition);
        var prize = call.Catalog.Table<PrizeRow>().Find(code) ?? throw Refuse();
        return Page.Of($"""
            <h1>{Text(prize.Name, lang)}</h1>
            <div class="hero">
            <p>{Picture(BundleName.Prize(code), 300)}</p>
            <p>{Text(prize.Description, lang)}</p>
            </div>
            <p class="note center">{Text(StandIn, lang)}</p>
            """);
    }
}
