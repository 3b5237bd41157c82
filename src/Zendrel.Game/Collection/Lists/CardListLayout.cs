/*
 * Builds the scrolling grids of cards and the bar that sorts and filters them. Build wraps
 * Browser, which sets the bar above a tile list and keeps the parts in a CardGrid; Wishlist uses a
 * tile list without a bar. Both go through Tiles and so share its columns and padding. Separator
 * is the template that CardGrid clones between rarities.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>The grids of cards, for screens to put into their own layouts.</summary>
static class CardListLayout
{
    const int Columns = 4;
    /// <summary>
    /// RaritySeparator lights the stars whose index is below the rarity: 2 lights the first two,
    /// and anything above 4 still shows four.
    /// </summary>
    const int MostStars = 4;
    const float BarHeight = 60;

    /// <summary>The room beside the outer columns for badges and frames that reach past a card.</summary>
    const float Overhang = 8;

    /// <summary>The sort and filter bar over the player's cards. It fills the room that it is given.</summary>
    public static Node Build(out CardListView list)
    {
        // The view must exist first, since the grid is stored in it and the tap handlers are bound
        // to it.
        list = new CardListView();
        return Browser(out list.grid, list.OnSortButtonTap, list.OnFilterButtonTap).Named("CardList").With(list);
    }

    public static Node Wishlist(out WishlistView view)
    {
        view = new WishlistView();
        return Tiles(out view.group, CardListTexts.NoWishes, Icons.Heart)
            .Named("Wishlist").As(out view.scroll).With(view);
    }

    public static Node Browser(out CardGrid grid, Action onSort, Action onFilter)
    {
        grid = new CardGrid();
        // Stays hidden until CardGrid.cardFilter is set to something other than null.
        var lit = Box().Named("Filtering").On(Surfaces.Box(Surfaces.Round, Theme.Gold.WithAlpha(0.14f), Theme.Gold))
            .Containing(Centre(Icon(Icons.Check, 18, Theme.OnGold)).On(Surfaces.Box(Surfaces.Round, Theme.Gold))
                .Sized(26).At(Anchor.TopRight, 2, 6));
        // The sort chip starts without a caption; setting CardGrid.sortType writes it.
        var bar = Row(
            Chip(Icons.Sort, "", onSort).Wide(330).As(out grid.sortText).As(out grid.sortButton),
            Spring(),
            ViewOptionsLayout.Build(out grid.viewOptions),
            Chip(Icons.Filter, CardListTexts.Filter, onFilter)
                .Containing(lit.Stretched().Hidden().As(out grid.filteringView)));
        return Column(
            bar.Gap(12).High(BarHeight),
            Tiles(out grid.group, CardListTexts.NoCards, Icons.Cards).As(out grid.scroll).Fill()).Gap(4).With(grid);
    }

    static Node Tiles(out VariableTileLayoutGroup group, Words empty, Picture emptyIcon)
    {
        var tiles = TileList(out group, Columns, empty, emptyIcon);
        group.Padding = new Insets(Overhang, 12, Overhang, Theme.Margin);
        // Widens the parent by 8 on either side, which the padding of 8 takes up again, so the
        // cards keep their width and the badges gain room.
        group.Node.Parent!.SetInsets(new Insets(-Overhang, 0));
        return tiles;
    }

    [Layout("Prefabs/Holder/RaritySeparator")]
    static Node Separator(RaritySeparator separator)
    {
        separator.stars = [.. Enumerable.Range(0, MostStars).Select(_ => Pic(Pictures.Star).Sized(30))];
        return Box(Row([.. separator.stars, Space(4), Divider().Fill()]).Gap(2).High(32).AlongBottom(4));
    }
}
