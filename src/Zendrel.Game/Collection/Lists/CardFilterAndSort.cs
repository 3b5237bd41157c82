namespace Zendrel.Game;

/// <summary>How a grid of cards was left, carried to the next grid so that it looks the same.</summary>
public sealed record CardFilterAndSort(CardFilter? cardFilter, SortType sortType);
