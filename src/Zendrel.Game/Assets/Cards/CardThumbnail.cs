/*
 * Passes a tile's settings on to the one card view it holds, and fits that card to the tile's node
 * on waking and after each new id.
 */
namespace Zendrel.Game;

/// <summary>A tile that holds a card in thumbnail size, as wide as itself.</summary>
public sealed class CardThumbnail : Component
{
    public CardView cardView = null!;

    public Action? OnTap { set => cardView.OnClick = _ => value?.Invoke(); }

    public int Id
    {
        get => cardView.Id;
        set
        {
            // The flag goes in before the id, because drawing a card chooses its frames, name
            // style and picture source by it.
            cardView.IsThumbnailSize = true;
            cardView.SetId(value);
            cardView.AdjustScale(Node);
        }
    }

    public void SetCardNum(int n) => cardView.SetCardNum(n);

    public void SetSelected(bool selected) => cardView.IsSelected = selected;

    public void Show(bool shown) => cardView.Node.Active = shown;

    public void SetBlank(bool blank) => cardView.IsBlank = blank;

    public void SetGrayOut(bool enabled, float alpha = CardView.NotOwnedShade) => cardView.SetGrayOut(enabled, alpha);

    protected override void Wake() => cardView.AdjustScale(Node);
}
