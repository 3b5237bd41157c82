using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>The tune of each prediction series. All other music is the game's own and needs no bundle.</summary>
sealed class SeriesMusicBundles : IBundleSource
{
    static readonly int[] seriesCodes = [1, 2];

    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) => seriesCodes.Select(code => BundleRecipe.Of(
        BundleName.SeriesMusic(code), AssetKind.Wav, code, static code => Soundtrack.Series(code).ToWav()));
}
