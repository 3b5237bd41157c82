using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>A prediction series. The rows take turns, a day each.</summary>
/// <param name="Title">The large word of its logo.</param>
/// <param name="Colors">The team whose colours the logo borrows.</param>
[ContentFile("series.json")]
public sealed record SeriesRow(
    int Code,
    Localized Name,
    Localized Title,
    Localized Subtitle,
    int Colors,
    Localized Notice,
    string ShareTag) : IRow
{
    public string Logo(Lang lang) => BundleName.In($"SeriesLogo/serieslogo_{Code}", lang);

    public void Check(ContentCheck check) => check.Exists<TeamRow>(Colors);
}

/// <summary>Each series' logo and tune. All other music is the game's own and needs no bundle.</summary>
sealed class SeriesBundles : IBundleSource
{
    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) => catalog.Table<SeriesRow>().SelectMany(series =>
        Enum.GetValues<Lang>().Select(lang => Logo(series, lang)).Append(Tune(series.Code)));

    static BundleRecipe Logo(SeriesRow series, Lang lang) => BundleRecipe.Png(
        series.Logo(lang),
        Posters.SeriesLogoSize,
        new Poster(series.Title.In(lang), series.Subtitle.In(lang), TeamColors.Of(series.Colors - 1), []),
        Posters.DrawSeriesLogo);

    static BundleRecipe Tune(int series) => BundleRecipe.Of(
        BundleName.SeriesMusic(series),
        AssetKind.Wav,
        series,
        static (code, cancellation) => Soundtrack.Series(code).ToWav(cancellation));
}
