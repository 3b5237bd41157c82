namespace Zendrel.Game;

/// <summary>The complete order of a grid: by the sort type, then by a list of favoured cards, then by code.</summary>
public sealed class CardOrder : IComparer<Card>
{
    readonly SortType sortType;
    readonly bool missingLast;
    readonly Dictionary<int, int> wishRanks = [];

    /// <param name="wishOrder">The codes that win a tie, the first of them before all.</param>
    /// <param name="missingLast">Puts cards that are not owned last when dates or counts decide.</param>
    public CardOrder(SortType sortType, IEnumerable<int>? wishOrder = null, bool missingLast = false)
    {
        this.sortType = sortType;
        this.missingLast = missingLast
            && sortType is SortType.GetNewer or SortType.GetOlder or SortType.HaveMore or SortType.HaveLess;
        foreach (var code in wishOrder ?? [])
            wishRanks.TryAdd(code, wishRanks.Count);
    }

    /// <summary>The codes of the cards, in this order.</summary>
    public List<int> Arrange(IEnumerable<Card> cards) => [.. cards.Order(this).Select(card => card.Id)];

    public int Compare(Card? a, Card? b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var order = missingLast && (a.HasNotGotYet || b.HasNotGotYet)
            ? a.HasNotGotYet.CompareTo(b.HasNotGotYet)
            : BySortType(a, b);
        return order != 0 ? order : (WishRank(a), a.Id).CompareTo((WishRank(b), b.Id));
    }

    int BySortType(Card a, Card b) => sortType switch
    {
        SortType.RarityAscend => a.Rarity - b.Rarity,
        SortType.RarityDescend => b.Rarity - a.Rarity,
        SortType.GetNewer => b.Date.CompareTo(a.Date),
        SortType.GetOlder => a.Date.CompareTo(b.Date),
        SortType.HaveMore => b.Count - a.Count,
        SortType.HaveLess => a.Count - b.Count,
        SortType.IdAscend => a.Id - b.Id,
        SortType.IdDescend => b.Id - a.Id,
        _ => 0,
    };

    int WishRank(Card card) => wishRanks.GetValueOrDefault(card.Id, int.MaxValue);
}
