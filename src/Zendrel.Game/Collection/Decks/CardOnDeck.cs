namespace Zendrel.Game;

/// <summary>A place on the deck board. Dragging its card onto another place swaps the two.</summary>
public sealed class CardOnDeck : Component, IDragHandler, IDropHandler, IHoverHandler
{
    public const string LayoutPath = "Prefabs/Deck/CardOnDeck";

    /// <summary>The card's scale while it is dragged.</summary>
    public const float SCALE = 0.25f;

    /// <summary>How far inside the board's edge a dragged card's middle stays.</summary>
    const float EdgeMargin = 80;

    internal Image highlightImage = null!;
    internal bool editable;

    bool nowDragging;

    public Card Card { get; set; } = null!;

    /// <summary>Null until the slot is first seen.</summary>
    public CardView? CardView { get; private set; }

    DropLight Light => field ??= new DropLight(highlightImage);

    bool IDragHandler.WantsDrag(PointerEvent e) => editable;

    void IDragHandler.DragBegan(PointerEvent e)
    {
        Node.BringToFront();
        CardView?.Node.WorldPosition = e.Position;
        CardView?.Node.Scale = new Vector2(SCALE);
    }

    void IDragHandler.Dragged(PointerEvent e)
    {
        nowDragging = true;
        var reach = Node.Parent!.WorldRect.Inflate(-EdgeMargin);
        CardView?.Node.WorldPosition = Vector2.Clamp(e.Position, reach.Min, reach.Max);
        Light.TurnOff();
    }

    void IDragHandler.DragEnded(PointerEvent e)
    {
        nowDragging = false;
        CardView?.Node.WorldPosition = Node.WorldPosition;
        CardView?.AdjustScale(Node);
    }

    void IDropHandler.Dropped(PointerEvent e)
    {
        if (!editable || e.Dragged?.Get<CardOnDeck>() is not { } other)
            return;
        (Card, other.Card) = (other.Card, Card);
        CardView?.SetId(Card.Id);
        other.CardView?.SetId(other.Card.Id);
    }

    void IHoverHandler.Entered(PointerEvent e)
    {
        if (editable && !nowDragging)
            Light.Enter();
    }

    void IHoverHandler.Exited(PointerEvent e) => Light.Exit();

    protected override void Start()
    {
        Node.Scale = Vector2.One;
        CardView = UIItemPool.Instance.CreateCardViewNew(Card.Id, thumbnail: false, Node);
        CardView.AdjustScale(Node);

        // A dragged card is always under the pointer, and must not take the drop for itself.
        CardView.SetBlocksRaycasts(false);
        highlightImage.Color = Color.White.WithAlpha(0);
    }

    protected override void Update()
    {
        if (!Input.IsPointerHeld)
            Light.TurnOff();
    }

    protected override void Destroyed() => UIItemPool.Return(CardView?.Node);
}
