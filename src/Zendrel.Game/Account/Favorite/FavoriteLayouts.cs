/*
 * Lays out the full-page athlete picker and the tile it repeats. SelectFavoritePlayerDialog
 * creates one tile per athlete, and the tile's component looks up the nodes named Image and Text
 * to fill them.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class FavoriteLayouts
{
    const float Corner = 18;
    const float NameHeight = 72;

    static readonly Picture Rim = Surfaces.Rounded(Corner, Palette.White.Fade(0), Palette.Line, 3);

    [Layout("Prefabs/SelectFavoritePlayerDialog")]
    static Node Picker(SelectFavoritePlayerDialog dialog) =>
        Page(FavoriteTexts.Choose, TileList(out dialog.group, columns: 3, FavoriteTexts.Nobody, Icons.Users).Fill())
            .WithoutFooter().Over(ArenaBackdrop(Theme.Cyan)).Blocking().Fading();

    /// <summary>
    /// The photo leaves the bottom 72 to the name, so the icon sits 72 / 2 = 36 off centre, in the
    /// middle of the photo area.
    /// </summary>
    [Layout("Prefabs/PlayerThumbnail")]
    static Node Thumbnail() => Box(
            Icon(Icons.User, 72, Theme.Line).At(Anchor.Center, 0, NameHeight / 2),
            Pic(null, ImageFit.Cover).Named("Image").Stretched(new Insets(0, 0, 0, NameHeight)),
            Box().On(Surfaces.Band).Tinted(Theme.Gold).High(3).AlongBottom(NameHeight - 2),
            Paragraph("", TextStyle.Heading with { Size = 23 }).Named("Text").Centred()
                .Set<Label>(name => name.LineSpacing = 1.2f).High(NameHeight).AlongBottom(margin: 6),
            Box().On(Rim).Stretched())
        .On(Surfaces.Panel).Clipped(Corner).OnTap(null, Corner);
}
