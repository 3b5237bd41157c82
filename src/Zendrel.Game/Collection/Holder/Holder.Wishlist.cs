/*
 * Fills the wishlist tab and lets the player replace the list through the card selector.
 * InitListView draws from myUserInfo whenever the tab is opened; OnWishlistAppendCards sends the
 * new choice, fetches the user again and then calls InitListView, so the view and the count follow
 * the fetched list.
 */
namespace Zendrel.Game;

// The wishlist tab.
public sealed partial class Holder
{
    internal WishlistView wishlistViewPanel = null!;
    internal Label wishCountText = null!;

    public void InitListView()
    {
        wishlistViewPanel.Init(myUserInfo.Wishlist, sceneManager.ShowCardNamePopup);
        TextUtil.SetText(wishCountText, "{0} / {1}", myUserInfo.Wishlist.Count, myUserInfo.WishlistMax);
    }

    public void OnWishlistAppendCards() => sceneManager.StartAsync(async core =>
    {
        var candidates = ZendrelMain.AllEnabledCards
            .Where(code => ZendrelMain.CardMaster[code].CardType != CardType.SP)
            .ToDictionary(code => code, code => myUserInfo.CardList.GetValueOrDefault(code) ?? NotOwned(code));
        var chosen = await sceneManager.ShowCardSelectorTask(
            SelectorType.AddWishlist, candidates, myUserInfo.Wishlist.ConvertAll(code => new Card(code)),
            CardSelector.AnyRarity, myUserInfo);

        core.BeginLoadingView();
        await sceneManager.Wait(
            () => network.SetWishlistAsync([.. chosen.Select(card => card.Id)]), RetryMode.ReturnHome);

        // The wishlist comes with the card list.
        zendrelMain.InvalidateMyCardList();
        myUserInfo = await FetchMyUserInfo();
        InitListView();
    });

    static Card NotOwned(int code) => new(code, 0, isLocked: false, default, default, hasNotGotYet: false);
}
