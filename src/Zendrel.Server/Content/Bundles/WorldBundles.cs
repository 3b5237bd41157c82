using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Server;

/// <summary>Team logos, athletes' photos, deck backgrounds, event tickets and the shop's products.</summary>
sealed class WorldBundles : IBundleSource
{
    public IEnumerable<BundleRecipe> Recipes(Catalog catalog) =>
    [
        .. catalog.Teams.Select(team => BundleRecipe.Png(
            BundleName.Team(team.Code), TeamLogos.Size, team.Code - 1, TeamLogos.Draw)),
        .. catalog.Skins.Select(skin => BundleRecipe.Jpg(
            BundleName.DeckBackground(skin.Code), DeckBackgrounds.Size, skin.Code - 1, DeckBackgrounds.Draw)),
        .. catalog.Products.Select(product => BundleRecipe.Png(
            BundleName.Product(product.Code), Goods.Size, product.Heap, Goods.DrawStones)),
        .. catalog.EventTickets.Select(ticket => BundleRecipe.Png(
            BundleName.EventTicket(ticket.Code),
            ItemIcons.Size,
            (Colors: TeamColors.Of(ticket.Colors - 1), ticket.Mark),
            static (canvas, face) => ItemIcons.EventTicket(canvas, face.Colors, face.Mark),
            scale: 2)),

        // The game reads a photo as raw bytes and decodes them itself.
        .. catalog.Athletes.Select(athlete => BundleRecipe.Of(
            BundleName.Player(athlete.Code),
            AssetKind.Bytes,
            athlete.Look(),
            static (look, _) => Painting.Encode(
                Portrait.Size, canvas => Portrait.Draw(canvas, look), SKEncodedImageFormat.Jpeg))),
    ];
}
