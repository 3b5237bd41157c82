/*
 * Serves a player's card holder with its lock and trade state, changes the locks, and lists the
 * catalogue's unused and sold-out cards. Of builds each entry from its row in owned_cards, the
 * player's decks and the trade stock, and the sale rules read the holder through it too. SetLock
 * writes to holdings, and a refusal for one card undoes the whole request's lock changes.
 */
namespace Zendrel.Server;

/// <summary>The holder and its locks, and the cards that the album sets apart.</summary>
static class Cards
{
    sealed record LockChange(int[] LockCards, int[] UnlockCards);

    sealed record Row(int CardCode, int Count, bool IsLocked, DateTimeOffset GainedAt);

    [Get("cards")]
    static object List(User me)
    {
        var cards = Of(me);
        return new
        {
            Cards = cards,
            TradeCardList = cards.Where(card => card.AppliedNum > 0).Select(card => card.CardCode),
            WishList = Wishlists.Of(me),
            MaxWish = Wishlists.MaxLength,
            MetalBoardList = me.Catalog.MetalBoards
                .Where(board => board.When.At(me.Now).Contains(me.Now))
                .Select(board => board.Code),
        };
    }

    [Post("cards")]
    static void ChangeLocks(User me, LockChange change)
    {
        // With a card in both lists, the result would hang on the order of the two loops below.
        Require(!change.LockCards.Intersect(change.UnlockCards).Any());
        foreach (var card in change.UnlockCards.Distinct())
            SetLock(me, card, false);
        // A code given twice is handled once, so it raises one CardLocked.
        foreach (var card in change.LockCards.Distinct())
            SetLock(me, card, true);
    }

    [Get("album")]
    static object Album(Call call) => new
    {
        CardCodeList = call.Catalog.Cards.Where(card => card.Unused).Select(card => card.Code),
        SoldoutList = call.Catalog.Cards.Where(card => card.SoldOut).Select(card => card.Code),
    };

    /// <summary>The user's holder, by card code.</summary>
    public static List<OwnedCard> Of(User user)
    {
        var inDecks = Decks.CardsInUse(user);
        var rows = user.Db.All<Row>(
            "SELECT card_code, count, is_locked, gained_at FROM owned_cards WHERE user_id = @Id ORDER BY card_code",
            new { user.Id });
        var stock = new TradeStock(user);
        return rows.ConvertAll(row => new OwnedCard(
            row.CardCode, row.Count, row.IsLocked, row.GainedAt, Status(row), stock.RequestsFor(row.CardCode)));

        // The first match wins, so a locked last copy in a deck is Locked, not LastCopyInDeck. One
        // copy is held back however many decks use the card: 3 copies leave a spare of 2 if it is
        // in a deck, else 3.
        Tradability Status(Row row) => user.Catalog.Cards[row.CardCode] switch
        {
            { Kind: CardKind.Special } => Tradability.Special,
            { Tradable: false } => Tradability.Untradable,
            _ when row.IsLocked => Tradability.Locked,
            _ when row.Count == 1 && inDecks.Contains(row.CardCode) => Tradability.LastCopyInDeck,
            _ => stock.StatusOf(row.CardCode, spare: row.Count - (inDecks.Contains(row.CardCode) ? 1 : 0)),
        };
    }

    public static void SetLock(User user, int card, bool locked)
    {
        Require(user.Inventory.Copies(card) > 0);
        user.Db.Run(
            "UPDATE holdings SET is_locked = @locked WHERE user_id = @Id AND kind = @kind AND code = @card",
            new { user.Id, kind = RewardKind.Card, card, locked });
        // Raised even if the card was locked already, but not for an unlock.
        if (locked)
            user.Call.Raise(new CardLocked(user, card));
    }
}

sealed record CardLocked(User User, int Card) : Deed(User);
