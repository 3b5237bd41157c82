namespace Zendrel.Game;

/// <summary>Lays out the cards of a draw, in rows of three, four and three, and lets them drop into place.</summary>
static class CardSpread
{
    public const int Places = 10;

    const float RowPitch = 240;
    const float SmallScale = 0.3f;
    const float DropHeight = 100;
    const float Stagger = 0.05f;
    const float SmallDropTime = 0.3f;
    const float LargeDropTime = 0.5f;
    const int FrameRate = 60;

    /// <summary>Columns and rows from the middle.</summary>
    static readonly Vector2[] Slots =
    [
        new(-1, 1), new(0, 1), new(1, 1),
        new(-1.5f, 0), new(-0.5f, 0), new(0.5f, 0), new(1.5f, 0),
        new(-1, -1), new(0, -1), new(1, -1),
    ];

    /// <summary>One card is shown at full size, and of several the first ten are shown small.</summary>
    /// <param name="dress">Gets each card's view and index as it is made.</param>
    /// <returns>The sequence of their entrance, to add to.</returns>
    public static TweenSequence Deal(
        Node parent, Card[] cards, Vector2 centre, float columnPitch, Action<CardView, int>? dress = null)
    {
        var entrance = Tween.Sequence(parent);
        var small = cards.Length != 1;
        var seconds = small ? SmallDropTime : LargeDropTime;
        foreach (var (index, card) in cards.Take(Places).Index())
        {
            var view = UIItemPool.Instance.CreateCardView(card.Id, thumbnail: small, parent);
            var place = small ? centre + Slots[index] * new Vector2(columnPitch, RowPitch) : centre;
            view.Node.At(Anchor.Center, place.X, place.Y).Scaled(small ? SmallScale : 1).Faded(0);
            dress?.Invoke(view, index);

            view.Node.Y += DropHeight;
            entrance
                .Insert(Stagger * index, view.Node.FadeTo(1, seconds).Ease(Ease.OutQuint))
                .Insert(Stagger * index, view.Node.MoveTo(place, seconds).Ease(Ease.OutQuint));
        }

        FramerateManager.RegisterFramerate(FrameRate, parent);
        entrance.Finally(() => FramerateManager.UnregisterFramerate(parent));
        return entrance;
    }
}
