/*
 * Keeps each player's decks and the cards in their slots. DealEmptyDecks makes them all when an
 * account opens, and from then on Save only rewrites an existing one, replacing its cards as a
 * whole. DropLostCard empties the slots of a card whose last copy is gone, so that decks name only
 * cards in the holder. The holder and the sale rules ask CardsInUse which cards need a copy kept.
 */
namespace Zendrel.Server;

/// <summary>A player's decks. Their number is fixed, and exactly one is active.</summary>
static class Decks
{
    public const int PerPlayer = 5;
    public const int MaxCards = 10;
    public const int MaxNameLength = 20;

    public sealed record Slot(int SlotNo, int CardCode);

    public sealed record Deck(int Id, int DeckNo, bool ActiveFlg, Localized Name, int SkinCode)
    {
        /// <summary>
        /// Not in the deck query, so it starts empty and Of fills it from deck_cards.
        /// </summary>
        public List<Slot> Cards { get; init; } = [];
    }

    public sealed record Edit(bool ActiveFlg, string Name, int SkinCode, List<Slot> Cards);

    [Get("decks")]
    static object List(User me) => new { Decks = Of(me) };

    [Put("decks/{id}")]
    public static Deck Save(User me, int id, Edit edit)
    {
        // The statements below that rewrite the deck go by its id alone, so this check is what
        // keeps a player to their own decks.
        Require(me.Db.Any("SELECT 1 FROM decks WHERE id = @deck AND user_id = @Id", new { deck = id, me.Id }));
        Require(me.Inventory.Count(RewardKind.Skin, edit.SkinCode) > 0);
        Require(AllDifferent(edit.Cards.Select(slot => slot.SlotNo)));
        Require(AllDifferent(edit.Cards.Select(slot => slot.CardCode)));
        // With the slot numbers all different, this also caps a deck at 10 cards. Gaps and an
        // empty deck are allowed.
        Require(edit.Cards.All(slot => slot.SlotNo is >= 1 and <= MaxCards && me.Inventory.Copies(slot.CardCode) > 0));

        // A deck stops being the active one only when another takes its place.
        if (edit.ActiveFlg)
            me.Db.Run("UPDATE decks SET is_active = 0 WHERE user_id = @Id", new { me.Id });
        // The OR keeps the active deck active when it is saved with ActiveFlg false. With true,
        // the update above has cleared every deck of the player, so this one alone is set.
        me.Db.Run(
            """
            UPDATE decks SET is_active = is_active OR @ActiveFlg, name = @name, skin_code = @SkinCode WHERE id = @id;
            DELETE FROM deck_cards WHERE deck_id = @id
            """,
            new { id, edit.ActiveFlg, name = TypedText.Accept(edit.Name, MaxNameLength), edit.SkinCode });
        me.Db.Run(
            "INSERT INTO deck_cards VALUES (@id, @SlotNo, @CardCode)",
            edit.Cards.Select(slot => new { id, slot.SlotNo, slot.CardCode }));

        // Read back so that the reply and the deed hold what was stored: the accepted name and the
        // real active flag, which may differ from the edit's.
        var saved = Of(me).Single(deck => deck.Id == id);
        me.Call.Raise(new DeckSaved(me, saved));
        return saved;
    }

    [On]
    static void DealEmptyDecks(AccountOpened deed)
    {
        var skin = deed.User.Catalog.Skins.First(skin => skin.Starter).Code;
        deed.User.Db.Run(
            "INSERT INTO decks (user_id, deck_no, is_active, name, skin_code) VALUES (@Id, @n, @n = 1, @name, @skin)",
            Enumerable.Range(1, PerPlayer).Select(n => new { deed.User.Id, n, name = DefaultName(n), skin }));
    }

    /// <summary>The game reports a deck card that is not in the holder as an error.</summary>
    [On]
    static void DropLostCard(HoldingChanged deed)
    {
        // Fewer copies are no loss to a deck, which needs just one, so only a count of 0 matters.
        if (deed is not { Kind: RewardKind.Card, Count: 0 })
            return;

        deed.User.Db.Run(
            "DELETE FROM deck_cards WHERE card_code = @Code AND deck_id IN (SELECT id FROM decks WHERE user_id = @Id)",
            new { deed.User.Id, deed.Code });
    }

    /// <summary>
    /// ORDER BY 2 sorts by the second column, deck_no.
    /// </summary>
    public static List<Deck> Of(User user) => user.Db
        .All<Deck>(
            "SELECT id, deck_no, is_active AS active_flg, name, skin_code FROM decks WHERE user_id = @Id ORDER BY 2",
            new { user.Id })
        .ConvertAll(deck => deck with
        {
            Cards = user.Db.All<Slot>(
                "SELECT slot_no, card_code FROM deck_cards WHERE deck_id = @Id ORDER BY slot_no", new { deck.Id }),
        });

    /// <summary>
    /// Covers all decks, not just the active one, and a card used in several appears once.
    /// </summary>
    public static HashSet<int> CardsInUse(User user) =>
    [
        .. user.Db.All<int>(
            "SELECT card_code FROM deck_cards JOIN decks ON id = deck_id WHERE user_id = @Id", new { user.Id }),
    ];

    public static Localized DefaultName(int number) => new($"Deck {number}", $"デッキ{number}");
}

sealed record DeckSaved(User User, Decks.Deck Deck) : Deed(User);
