namespace Zendrel.Game;

/// <summary>What a grid of cards is narrowed to. Grids and dialogs share one instance, so it never changes.</summary>
public sealed class CardFilter
{
    public const int AnyPlayer = 0;

    /// <summary>The rarities to keep; null keeps all.</summary>
    public List<int>? RarityList { get; init; }

    /// <summary>The athletes to keep; null, empty or led by <see cref="AnyPlayer"/> keeps all.</summary>
    public List<int>? PlayerList { get; init; }

    /// <summary>The teams to keep; null keeps all.</summary>
    public List<int>? TeamList { get; init; }

    public bool wishOnly { get; init; }

    /// <param name="wishlist">What <see cref="wishOnly"/> tests. Without one, every card passes.</param>
    public bool Keeps(Card card, ICollection<int>? wishlist) =>
        RarityList?.Contains(card.Rarity) != false
        && (PlayerList is not [not AnyPlayer, ..] || PlayerList.Exists(card.IsSamePlayer))
        && TeamList?.Contains(card.TeamId) != false
        && (!wishOnly || wishlist?.Contains(card.Id) != false);
}
