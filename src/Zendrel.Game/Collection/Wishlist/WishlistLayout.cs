using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class WishlistLayout
{
    /// <summary>A wishlist on its own board, under a bar with a heart, a caption and how many wishes there are.</summary>
    public static Node Board(out WishlistView view, out Label count, Words caption, TextStyle style) => Column(
        ListRow(
            Icon(Icons.Heart, 36, Theme.Red),
            Text(caption, style).Fill(),
            Text(out count, TextStyle.Amount).RightAligned()).High(72),
        CardListLayout.Wishlist(out view).OnBoard().Fill()).Gap(12);
}
