namespace Zendrel.Game;

/// <summary>A wishlist as a plain grid, in its owner's order. What a tap does is up to the screen.</summary>
public sealed class WishlistView : Component
{
    internal VariableTileLayoutGroup group = null!;
    internal ScrollView scroll = null!;

    Action<int, Node>? tapCardThumbnail;

    public Node content => group.Node;

    /// <param name="tapCardThumbnail">Told the tapped card's code and its view's node.</param>
    public void Init(List<int> cardsList, Action<int, Node>? tapCardThumbnail)
    {
        this.tapCardThumbnail = tapCardThumbnail;
        group.Refill(scroll, cardsList.Select(cardId => new CardViewItem(this, cardId).ToTile()));
    }

    public sealed class CardViewItem(WishlistView parent, int code) : CardCell(code)
    {
        protected override void Reveal(CardView view)
        {
            view.GenerateCache(cardId);
            view.OnClick = tapped => parent.tapCardThumbnail?.Invoke(cardId, tapped.Node);
        }
    }
}
