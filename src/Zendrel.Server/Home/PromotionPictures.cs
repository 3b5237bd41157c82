/*
 * Turns each banner and announcement row into recipes for PNG bundles, once per language, pairing
 * its localized poster with the routine that draws it.
 */
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>The banners and announcements, in both languages.</summary>
sealed class PromotionPictures : IBundleSource
{
    /// <summary>
    /// Goes where announcements pass their scale, so a banner gets one picture at 1.5 and no large
    /// variant.
    /// </summary>
    const float Sharpness = 1.5f;

    /// <summary>
    /// Evaluated lazily, as the caller enumerates. Each announcement yields two recipes per
    /// language: scale 1 under the plain name, scale 2 under the large one.
    /// </summary>
    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) => Enum.GetValues<Lang>().SelectMany(lang =>
        catalog.Table<BannerRow>().Select(banner => BundleRecipe.Png(
            BundleName.In(banner.Bundle, lang),
            Posters.BannerSize,
            banner.Advert.In(lang, catalog),
            Posters.DrawBanner,
            Sharpness))
        .Concat(catalog.Table<AvantRow>().SelectMany(avant => new[] { 1f, 2f }.Select(scale => BundleRecipe.Png(
            scale == 1 ? BundleName.In(avant.Bundle, lang) : BundleName.Large(BundleName.In(avant.Bundle, lang)),
            Posters.AnnouncementSize,
            avant.Advert.In(lang, catalog),
            Posters.DrawAnnouncement,
            scale)))));
}
