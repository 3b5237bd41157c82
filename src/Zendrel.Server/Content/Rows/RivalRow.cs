namespace Zendrel.Server;

/// <summary>A sample player, one of those who fill the rankings, trade and make friends.</summary>
/// <param name="Place">Where they are from: a prefecture from 1 to 47, or 48 for the USA.</param>
/// <param name="FanSince">The year in which they began to follow the league.</param>
/// <param name="CardCount">How many cards they hold, copies included.</param>
[ContentFile("rivals.json")]
public sealed record RivalRow(
    int Code,
    Localized Name,
    Localized Comment,
    int Favorite,
    int Place,
    int FanSince,
    int CardCount,
    int Skin,
    int[] Deck,
    int[] Wishlist) : IRow
{
    // Out of a hundred cards in a rival's holder, how many are of each rarity.
    static readonly int[] rarityShares = [55, 30, 12, 3];

    /// <summary>Copies by card code, always the same: the deck, then luck. Wishes are never among them.</summary>
    public IReadOnlyDictionary<int, int> Collection(Catalog catalog)
    {
        var byRarity = catalog.Cards
            .Where(card => card.Drawable && !Wishlist.Contains(card.Code))
            .ToLookup(card => card.Rarity, card => card.Code);
        var pools = rarityShares.SelectMany((share, index) => Enumerable.Repeat(byRarity[index + 1].ToArray(), share))
            .ToArray();

        var luck = new Random(Code);
        var draws = Enumerable.Range(0, CardCount - Deck.Length)
            .Select(_ => pools[luck.Next(pools.Length)])
            .Select(pool => pool[luck.Next(pool.Length)]);
        return Deck.Concat(draws).CountBy(code => code).ToDictionary();
    }

    public void Check(ContentCheck check)
    {
        check.Exists<AthleteRow>(Favorite);
        check.Exists<SkinRow>(Skin);
        check.Exists<CardRow>(Deck.Concat(Wishlist));
        check.That(CardCount >= Deck.Length, "the deck is larger than the collection");
        check.That(!Deck.Intersect(Wishlist).Any(), "a card is both owned and wished for");
    }
}
