/*
 * Yields the recipes for the exchange's pictures: one banner for each of two shops in each
 * language, and one picture per prize, shared by all languages. Each recipe pairs a bundle name
 * and size with the data to draw and a drawing method from Posters or Goods. A further shop needs
 * its own Banners call here, as GoodsRow.Check asks for the banner of whatever shop a row names.
 */
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>The shops' banners and the prizes' pictures.</summary>
sealed class ExchangeBundles : IBundleSource
{
    static readonly Localized MainTitle = new("MEDAL EXCHANGE", "メダル交換所");
    static readonly Localized MainPitch = new("Tap to sell spare cards for medals", "タップしてカードをメダルに換えよう");
    static readonly Localized AnniversaryTitle = new("5TH ANNIVERSARY", "5周年記念交換所");
    static readonly Localized AnniversaryPitch = new("Choose a ★4 card of your own", "好きな★4カードを手に入れよう");

    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) =>
    [
        .. Banners(GoodsRow.MainShop, MainTitle, MainPitch, TeamColors.Of(1), []),
        .. Banners(
            GoodsRow.AnniversaryShop, AnniversaryTitle, AnniversaryPitch, TeamColors.Of(3),
            [.. catalog.Athletes.Take(3).Select(athlete => athlete.Look())]),
        .. catalog.Table<PrizeRow>().Select(prize => BundleRecipe.Png(
            BundleName.Prize(prize.Code), Goods.Size, new Exhibit(prize.Kind, catalog.Athletes[prize.Athlete].Look()),
            static (canvas, exhibit) => Goods.DrawPrize(canvas, exhibit.Kind, exhibit.Look), scale: 1.5f)),
    ];

    static IEnumerable<BundleRecipe> Banners(
        int shop, Localized title, Localized pitch, TeamColors colors, AthleteLook[] cast) =>
        from lang in Enum.GetValues<Lang>()
        select BundleRecipe.Png(
            BundleName.In(BundleName.ExchangeBanner(shop), lang), Posters.BannerSize,
            new Poster(title.In(lang), pitch.In(lang), colors, cast), Posters.DrawBanner, scale: 1.5f);

    /// <summary>
    /// Carries all that the prize's drawing lambda needs, because a static lambda cannot capture
    /// the prize or the catalog.
    /// </summary>
    sealed record Exhibit(PrizeKind Kind, AthleteLook Look);
}
