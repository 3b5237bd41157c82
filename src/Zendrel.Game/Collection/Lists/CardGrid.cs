namespace Zendrel.Game;

/// <summary>
/// The tiles and the bar of controls that the card list and the card picker share. Its owner decides which cards
/// are listed and what a cell shows.
/// </summary>
public sealed class CardGrid : Component
{
    /// <summary>The caption of the view option that marks sold-out cards, the same in both languages.</summary>
    public const string SoldOutOption = "SoldOut";

    const string SeparatorPath = "Prefabs/Holder/RaritySeparator";
    const float SeparatorAspect = 10;

    internal VariableTileLayoutGroup group = null!;
    internal ScrollView scroll = null!;
    internal Node filteringView = null!, sortButton = null!;
    internal Label sortText = null!;
    internal ViewOptions viewOptions = null!;

    public Node content => group.Node;

    public CardFilter? cardFilter
    {
        get;
        set => filteringView.Active = (field = value) is not null;
    }

    public SortType sortType
    {
        get;
        set => sortText.Text = TextUtil.GetSortText(field = value);
    }

    /// <summary>The card views in sight that already show their cards.</summary>
    public IEnumerable<CardView> RevealedViews =>
        group.VisibleChildren.Select(tile => tile.Get<CardCell>()?.ui).OfType<CardView>().Where(view => !view.IsBlank);

    /// <summary>Takes a saved filter and order; without one, the usual order.</summary>
    public void Restore(CardFilterAndSort? state, SortType usualSort) =>
        (cardFilter, sortType) = state ?? new CardFilterAndSort(cardFilter, usualSort);

    public void Show(IEnumerable<Card> cards, Func<Card, CardCell> newCell) =>
        group.Refill(scroll, Tiles(cards, newCell));

    IEnumerable<Node> Tiles(IEnumerable<Card> cards, Func<Card, CardCell> newCell)
    {
        var separator = sortType is SortType.RarityAscend or SortType.RarityDescend
            ? UIItemPool.Instance.GetPrefab(SeparatorPath)
            : null;
        int? rarity = null;
        foreach (var card in cards)
        {
            if (separator is not null && card.Rarity != rarity)
            {
                var row = separator.Clone().Tile(SeparatorAspect, span: -1);
                row.Require<RaritySeparator>().SetRarity(card.Rarity);
                yield return row;
            }

            rarity = card.Rarity;
            yield return newCell(card).ToTile();
        }
    }
}
