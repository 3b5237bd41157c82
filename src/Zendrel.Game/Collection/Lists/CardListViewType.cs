/*
 * Decides whether CardListView lists cards with a count of zero, and its usual sort.
 */
namespace Zendrel.Game;

public enum CardListViewType
{
    Holder,
    Album,
}
