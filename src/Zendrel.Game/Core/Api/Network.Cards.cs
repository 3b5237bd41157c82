using static System.FormattableString;

namespace Zendrel.Game;

// The player's cards, their locks and the wishlist.
public sealed partial class Network
{
    public async Task<(Dictionary<int, Card> Cards, List<int> Wishlist, int WishlistMax)> GetMyCardListAsync()
    {
        var res = (await SendAsync("GET", "cards", null)).Read<ResCards>();
        return (ToCardList(res.cards), ToWishlist(res.wish_list), res.max_wish);
    }

    public void LockCards(
        List<int>? lockCardList, List<int>? unlockCardList,
        Action? onSuccess, OnFailAction onFail, Action? onCommon = null)
    {
        var request = new ReqLockCards { lock_cards = lockCardList ?? [], unlock_cards = unlockCardList ?? [] };
        Call("POST", "cards", RecordJson.Write(request), onSuccess, onFail, onCommon);
    }

    /// <summary>Replaces the whole wishlist.</summary>
    public Task SetWishlistAsync(IEnumerable<int> wishlist) =>
        SendAsync("PUT", "wish_lists", RecordJson.Write(new ReqWishlist { card_list = [.. wishlist] }));

    /// <summary>Yields the address of the page where a metal board of the card is ordered.</summary>
    public void GetMetalBoardUrl(int cardId, Action<string> onSuccess, OnFailAction onFail, Action? onCommon = null) =>
        Get(Invariant($"metal_checkout/{cardId}"), (ResMetalBoard res) => res.url, onSuccess, onFail, onCommon);

    static Dictionary<int, Card> ToCardList(IEnumerable<ResCard> cards)
    {
        var cardList = new Dictionary<int, Card>();
        foreach (var card in cards)
        {
            if (cardList.ContainsKey(card.card_code))
                Debug.LogWarning($"### same card cord: {card.card_code}");
            else
                cardList.Add(card.card_code, card.ToCard());
        }

        return cardList;
    }

    // An empty slot of the wishlist comes as 0.
    static List<int> ToWishlist(List<int> codes) => codes.FindAll(code => code != 0);

    /// <summary>The card codes whose locks change.</summary>
    public sealed class ReqLockCards
    {
        public List<int> lock_cards = [];
        public List<int> unlock_cards = [];
    }

    /// <summary>The whole wishlist, in order.</summary>
    public sealed class ReqWishlist
    {
        public List<int> card_list = [];
    }

    /// <summary>Where a metal board is ordered.</summary>
    public sealed class ResMetalBoard
    {
        public string url = "";
    }
}
