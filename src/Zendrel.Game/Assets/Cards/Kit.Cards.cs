namespace Zendrel.Game;

public static partial class Kit
{
    /// <summary>Up to this width the small pictures are sharp enough.</summary>
    const float WidestThumbnail = 280;

    /// <summary>A card of any width.</summary>
    public static Node CardPic(out CardView view, float width) =>
        CardPic(out view, thumbnail: width <= WidestThumbnail).Sized(width, width / CardView.Aspect);

    /// <summary>A card as large as its row, column or grid allows.</summary>
    public static Node CardPic(out CardView view, bool thumbnail)
    {
        var card = Layouts.Build(CardView.LayoutPath).As(out view);
        view.IsThumbnailSize = thumbnail;
        return Box(card).With(new CardFitter());
    }

    /// <summary>A card that only decorates: the pointer passes through it.</summary>
    public static Node CardPic(int cardId, float width)
    {
        var node = CardPic(out var view, width);
        view.Id = cardId;
        view.SetBlocksRaycasts(false);
        return node;
    }

    public static Node CardTile(out CardThumbnail tile, float width) => CardPic(out var view, thumbnail: true)
        .Sized(width, width / CardView.Aspect).With(out tile, new CardThumbnail { cardView = view });

    /// <summary>An empty, card-shaped parent for a card from the pool.</summary>
    public static Node CardSlot(float width) => Box().Sized(width, width / CardView.Aspect);
}
