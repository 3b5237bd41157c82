using static System.FormattableString;

namespace Zendrel.Game;

// The player's decks and deck backgrounds.
public sealed partial class Network
{
    /// <summary>
    /// Yields the decks in the order of their numbers. They share their cards with the cached card list.
    /// </summary>
    public async Task<List<Deck>> GetMyDeckListAsync()
    {
        var cardList = await GetCachedCardListAsync();
        var decks = (await SendAsync("GET", "decks", null)).Read<ResDecks>().decks;
        NumberNewDecks(decks);
        return ToDeckList(decks, cardList);
    }

    /// <summary>Saves a deck and yields it as the server kept it.</summary>
    public async Task<Deck> SetMyDeckAsync(Deck deck)
    {
        var owner = zendrelMain.UserToken;
        var cardList = await GetCachedCardListAsync();

        // The account may have changed while the cards were on their way, and the deck is not the new one's.
        if (owner != zendrelMain.UserToken)
            throw new NetworkFailException(NetworkFailReason.ClientError());

        var request = new ResDeck
        {
            id = deck.Code,
            deck_no = deck.Id,
            active_flg = deck.IsActive,
            name = deck.Name,
            skin_code = deck.BGId,
            cards = [.. deck.CardList.Select((card, i) => new ResDeckCard { slot_no = i + 1, card_code = card.Id })],
        };
        var json = WriteLogged(request, "SetMyDeck: reqBodyJson=");
        var reply = await SendAsync("PUT", Invariant($"decks/{deck.Code}"), json);
        return ConvertDeck(ReadLogged<ResDeck>(reply, "/decks/:id res = "), cardList);
    }

    /// <summary>
    /// Yields the deck backgrounds that the player owns, and those of them not yet seen. Also marks them seen, so it
    /// carries its attempt's key like any change: a retry after a lost reply still shows which are new.
    /// </summary>
    public async Task<(List<int> Owned, List<int> New)> GetMySkinListAsync()
    {
        await GetCachedCardListAsync();
        var res = (await SendToApi("GET", "skins", null, compress: false, keyed: true)).Read<ResSkins>();
        return (res.skin_codes, res.new_skins);
    }

    /// <summary>
    /// Builds a deck out of the cards of <paramref name="cardList"/>. The others close up over a card that it lacks.
    /// </summary>
    public static Deck ConvertDeck(ResDeck deck, Dictionary<int, Card> cardList)
    {
        var converted = new Deck
        {
            Code = deck.id,
            Id = deck.deck_no,
            BGId = deck.skin_code,
            Name = deck.name,
            IsActive = deck.active_flg,
        };
        if (converted.BGId == 0)
        {
            Debug.LogWarning("Invalid DeckBG Id: 0");
            converted.BGId = Deck.DefaultBGId;
        }

        foreach (var slot in deck.cards.OrderBy(slot => slot.slot_no))
        {
            if (cardList.TryGetValue(slot.card_code, out var card))
                converted.CardList.Add(card);
            else
                Debug.LogError($"### ConvertDeck: invalid key {slot.card_code}");
        }

        return converted;
    }

    async Task<Dictionary<int, Card>> GetCachedCardListAsync() =>
        (await zendrelMain.GetMyUserInfoAsync(getCards: true, getDecks: false)).CardList;

    static List<Deck> ToDeckList(List<ResDeck> decks, Dictionary<int, Card> cardList) =>
        [.. decks.OrderBy(deck => deck.deck_no).Select(deck => ConvertDeck(deck, cardList))];

    /// <summary>Gives the unnumbered decks the lowest free numbers, in list order.</summary>
    static void NumberNewDecks(List<ResDeck> decks)
    {
        // The cache finds a deck by its number, so a number past the end would save over nothing.
        if (decks.Find(deck => deck.deck_no > decks.Count) is { } stray)
            throw new InvalidDataException($"Deck number {stray.deck_no} among {decks.Count} decks.");

        var free = new Queue<int>(Enumerable.Range(1, decks.Count).Except(decks.Select(deck => deck.deck_no)));
        foreach (var deck in decks.Where(deck => deck.deck_no == 0))
            deck.deck_no = free.Dequeue();
    }
}
