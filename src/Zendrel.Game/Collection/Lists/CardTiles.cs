namespace Zendrel.Game;

/// <summary>What all grids of cards do with their tiles.</summary>
public static class CardTiles
{
    /// <summary>Replaces every tile and goes back to the top.</summary>
    public static void Refill(this VariableTileLayoutGroup group, ScrollView scroll, IEnumerable<Node> tiles)
    {
        group.DestroyChildren();
        scroll.ScrollTo(0);
        group.Node.Active = false;
        var isEmpty = true;
        foreach (var tile in tiles)
        {
            group.Node.AddChild(tile);
            isEmpty = false;
        }

        group.Node.Active = true;
        group.AddNothingText(isEmpty);
        group.SetFixedCellCount(true);
    }

    public static void ShowLockOf(this CardView view, Card card) =>
        view.SetLockedIcon(card.IsLocked, isSp: card.CardType == CardType.SP);

    /// <summary>The cards that a grid may list: prediction cards have screens of their own.</summary>
    public static Dictionary<int, Card> Collectable(IReadOnlyDictionary<int, Card> cards) =>
        cards.Where(entry => entry.Value.CardType != CardType.Prediction).ToDictionary();
}
