namespace Zendrel.Game;

/// <summary>Fills a deck: the favourite athlete's cards first, then a draw among the rarest of the others.</summary>
static class AutoDeck
{
    /// <summary>How many cards have a chance, the favourite's among them.</summary>
    const int Shortlist = 30;

    public static List<Card> Choose(IReadOnlyCollection<Card> cards, int favoritePlayerId, int size, Random random)
    {
        var owned = cards.Where(card => card.Count > 0);
        if (cards.Count <= size)
            return [.. owned];

        var byFavorite = owned.OrderByDescending(card => card.Rarity).ThenBy(card => card.Id)
            .ToLookup(card => card.PlayerId == favoritePlayerId);
        var deck = byFavorite[true].Take(size).ToList();
        var others = byFavorite[false].Take(Shortlist - deck.Count).ToArray();
        random.Shuffle(others);
        return [.. deck, .. others.Take(size - deck.Count)];
    }
}
