namespace Zendrel.Game;

/// <summary>Asks a layout for a card-shaped room, and scales the card under its node to fit whatever it gets.</summary>
sealed class CardFitter : Component, IMeasurable
{
    public Vector2 PreferredSize(float maxWidth) =>
        float.IsFinite(maxWidth) ? new Vector2(maxWidth, maxWidth / CardView.Aspect) : default;

    protected override void Resized()
    {
        var ratio = Node.Size / CardView.Size;
        foreach (var card in Node.Children.Where(child => child.Get<CardView>() is not null))
            card.Scale = new Vector2(Math.Min(ratio.X, ratio.Y));
    }
}
