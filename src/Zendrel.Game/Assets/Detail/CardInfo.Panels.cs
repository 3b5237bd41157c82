/*
 * Chooses what surrounds the card according to the mode the dialog was opened in. ShowUserPanel
 * runs when the cards are set and again when one is selected in the carousel, and passes on to
 * ShowPartner in a trade or ShowAlbumDetails in the album. A sale that leaves copies calls
 * ShowAlbumDetails directly to renew the count.
 */
namespace Zendrel.Game;

// What stands under the card: who owns how many of it, or its place in the player's collection.
public sealed partial class CardInfo
{
    internal Node UserInfo = null!, Arrow = null!, soldoutImage = null!, rareImage = null!;
    internal Node disassenbleButton = null!, disassenbleLastOneButton = null!;
    internal PlayerInfoViewInCardInfo MyInfo = null!, OtherInfo = null!;
    internal DetalisInfoViewInCardInfo DInfo = null!;

    void ShowUserPanel(Card card)
    {
        var comparesOwners = mode is Mode.Trade or Mode.Buy;
        UserInfo.Active = comparesOwners;
        OtherInfo.Node.Active = Arrow.Active = mode == Mode.Trade;
        DInfo.Node.Active = disassenbleButton.Active = disassenbleLastOneButton.Active = mode == Mode.Album;
        menuButton.Active = !comparesOwners;
        // An open menu survives a swipe only in the album; in the other modes a change of card
        // closes it.
        otherMenu.Active = mode == Mode.Album && otherMenuOpen;
        soldoutImage.Active = comparesOwners && card.IsSoldout;
        rareImage.Active = false;

        if (comparesOwners)
            MyInfo.Show(myUserInfo, card);
        if (mode == Mode.Trade)
            ShowPartner(card);
        if (mode == Mode.Album)
            ShowAlbumDetails(card);
    }

    void ShowPartner(Card card)
    {
        OtherInfo.Show(otherUserInfo, card);
        OtherInfo.Fav.Active = card.PlayerId == otherUserInfo.FavoritePlayerId;
        // The player stands on the left and the partner on the right, so the arrow turns half
        // round when the cards are the partner's.
        Arrow.Angle = isMyCards ? 0 : 180;
    }

    void ShowAlbumDetails(Card card)
    {
        if (mode != Mode.Album)
            return;
        DInfo.Show(card, myUserInfo, tradeInfo);

        // The album also lists cards whose last copy has gone.
        foreach (var sell in (Node[])[disassenbleButton, disassenbleLastOneButton])
            sell.Require<Button>().Interactable = card.Count > 0;
    }
}
