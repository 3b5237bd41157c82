namespace Zendrel.Server;

/// <summary>The pictures of teams, athletes, cards, deck backgrounds, tickets and products.</summary>
sealed class WorldBundles : IBundleSource
{
    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) =>
        catalog.Cards.SelectMany(card => new[] { BundleName.Card(card.Code), BundleName.CardThumbnail(card.Code), BundleName.CardBack(card.Code), BundleName.CardMovie(card.Code) })
            .Concat(catalog.Teams.Select(row => BundleName.Team(row.Code)))
            .Concat(catalog.Athletes.Select(row => BundleName.Player(row.Code)))
            .Concat(catalog.Skins.Select(row => BundleName.DeckBackground(row.Code)))
            .Concat(catalog.EventTickets.Select(row => BundleName.EventTicket(row.Code)))
            .Concat(catalog.Products.Select(row => BundleName.Product(row.Code)))
            .Select(name => BundleRecipe.Of(name, AssetKind.Bytes, 0, _ => [0]));
}
