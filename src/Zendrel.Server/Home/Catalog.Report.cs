using System.Collections.Concurrent;

namespace Zendrel.Server;

public sealed partial class Catalog
{
    const int LowestNotableRarity = 3;

    ConcurrentDictionary<int, List<int>> NotablePulls => field ??= new();

    /// <summary>
    /// The rare cards that a rival holds beside their deck, which the report tells of their pulling. Every row offers
    /// a trade, so a rival only ever pulls what they really have. A rival's holder follows from the content alone, and
    /// working it out again for each of sixty pulls took half of the report's time.
    /// </summary>
    public List<int> NotablePullsOf(RivalRow rival) => NotablePulls.GetOrAdd(rival.Code, _ =>
    [
        .. rival.Collection(this).Keys.Except(rival.Deck).Where(card => Cards[card].Rarity >= LowestNotableRarity)
            .Order(),
    ]);
}
