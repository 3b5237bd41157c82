namespace Zendrel.Server;

/// <summary>Says which bundles a feature needs. The catalog finds every such class by itself.</summary>
public interface IBundleSource
{
    /// <summary>Runs at every start, so it only describes the bundles and paints nothing.</summary>
    IEnumerable<BundleRecipe> Recipes(Catalog catalog);
}
