namespace Zendrel.Server;

/// <summary>Which of a user's cards can go into a trade, given the requests that already wait on them.</summary>
sealed class TradeStock(User user)
{
    /// <summary>With this many requests for one card, the owner has to answer before anyone else may ask.</summary>
    const int MostRequestsForOneCard = 3;

    readonly Dictionary<int, int> offers = TradeRequest.SentBy(user).CountBy(open => open.Offered).ToDictionary();
    readonly Dictionary<int, int> requests = TradeRequest.ReceivedBy(user).CountBy(open => open.Wanted).ToDictionary();

    /// <summary>The copies that the user could part with: none of a locked card, and never a deck's last.</summary>
    public static int Spare(User user, int card) =>
        user.Catalog.Cards[card] is { Tradable: true, Kind: not CardKind.Special }
            ? user.Db.Find<int>(
                """
                SELECT count - EXISTS (SELECT 1 FROM deck_cards JOIN decks ON id = deck_id
                                       WHERE user_id = @Id AND card_code = @card)
                FROM owned_cards WHERE user_id = @Id AND card_code = @card AND NOT is_locked
                """,
                new { user.Id, card })
            : 0;

    /// <summary>Whether a new request may name this card of the user's.</summary>
    public static bool IsFree(User user, int card) =>
        Spare(user, card) is > 0 and var spare && new TradeStock(user).StatusOf(card, spare) == Tradability.Tradable;

    public int RequestsFor(int card) => requests.GetValueOrDefault(card);

    /// <summary>For a card of which the user has copies to spare.</summary>
    public Tradability StatusOf(int card, int spare) =>
        offers.GetValueOrDefault(card) >= spare ? Tradability.Offered
        : RequestsFor(card) >= MostRequestsForOneCard ? Tradability.Requested
        : Tradability.Tradable;
}
