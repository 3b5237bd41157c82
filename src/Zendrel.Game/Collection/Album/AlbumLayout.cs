/*
 * Lays out the album's page and fills the view's fields through out arguments, which AlbumView
 * then uses without null checks.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class AlbumLayout
{
    /// <summary>
    /// The tab labels must stand in the order of AlbumView.TabKinds; Normal is third there, so the
    /// page opens on index 2.
    /// </summary>
    [Layout("Prefabs/AlbumView")]
    static Node Build(AlbumView album) => Page(
            Header(AlbumTexts.Title, PlainButton(AlbumTexts.Holder, album.OnHolder).Small().Wide(170)),
            TabBar(out album.tabs, AlbumTexts.Special, AlbumTexts.Promo, AlbumTexts.Normal)
                .Set<Tabs>(tabs => tabs.selected = Array.IndexOf(AlbumView.TabKinds, CardType.Normal)),
            ListRow(
                Icon(Icons.Book, 36),
                Text(AlbumTexts.Collected, TextStyle.Caption),
                Row(ProgressBar(out album.completion).Fill()).Fill(),
                Text(out album.cardCountText, TextStyle.Amount).RightAligned()).High(72),
            CardListLayout.Build(out album.cardListView).Fill())
        .Flush();
}
