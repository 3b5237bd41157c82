using System.Runtime.CompilerServices;

namespace Zendrel.Server;

/// <summary>The chance of every card. Draws and the line-up page read the same pool, so the page cannot lie.</summary>
sealed class CardPool
{
    /// <summary>How many times as often a featured card comes up as another of its rarity.</summary>
    public const int FeaturedWeight = 3;

    static readonly ConditionalWeakTable<PackRow, CardPool> Pools = [];

    readonly CardPool?[] narrowed = new CardPool?[CardRow.MaxRarity + 1];

    CardPool(IEnumerable<(CardRow Card, double Weight)> weights)
    {
        var all = weights.ToList();
        var total = all.Sum(entry => entry.Weight);
        Chances = all.ConvertAll(entry => (entry.Card, entry.Weight / total));
    }

    /// <summary>They add up to one.</summary>
    public IReadOnlyList<(CardRow Card, double Chance)> Chances { get; }

    public static CardPool Of(PackRow pack, Catalog catalog) => Pools.GetValue(pack, _ => new CardPool(
        from card in pack.Cards(catalog)
        group (Card: card, Weight: pack.Features(card.Code) ? FeaturedWeight : 1) by card.Rarity into rarity
        let total = (double)rarity.Sum(entry => entry.Weight)
        from entry in rarity
        select (entry.Card, pack.Odds[rarity.Key - 1] * entry.Weight / total)));

    /// <summary>The pool without its commoner cards; the others keep their proportions.</summary>
    public CardPool AtLeast(int rarity) =>
        narrowed[rarity] ??= new(Chances.Where(entry => entry.Card.Rarity >= rarity));

    public double ChanceOf(int rarity) =>
        Chances.Where(entry => entry.Card.Rarity == rarity).Sum(entry => entry.Chance);

    public CardRow Pick(Random random)
    {
        var roll = random.NextDouble();
        foreach (var (card, chance) in Chances)
        {
            roll -= chance;
            if (roll < 0)
                return card;
        }

        return Chances[^1].Card;
    }
}
