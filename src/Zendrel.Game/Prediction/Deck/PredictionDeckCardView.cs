/*
 * Handles the pointer on one slot: dragging, dropping, hovering and holding. During a drag only
 * the card's node moves; the slot stays put, and the card returns to it at the end. The slot that
 * receives a drop swaps the contents of the two card views, so the order of slots in the scene
 * stays fixed while their card codes change. The scene sets Editable and LongTapAction when it
 * fills the slot, and Update times the hold.
 */
namespace Zendrel.Game;

/// <summary>A slot of the prediction deck. Its card is dragged onto another to swap, or held to ask about.</summary>
public sealed partial class PredictionDeckCardView : Component, IDragHandler, IDropHandler, IHoverHandler, IPressHandler
{
    /// <summary>The card's scale while it is dragged.</summary>
    public const float SCALE = 1;

    /// <summary>How far inside the board's edge a dragged card's middle stays.</summary>
    const float EdgeMargin = 80;

    const float LongTapSeconds = 0.5f;

    public PredictionCardView CardView = null!;
    public Image HighlightImage = null!;
    public bool Editable;
    public Action<PredictionDeckCardView>? LongTapAction;

    bool nowDragging;
    /// <summary>
    /// MaxValue means that no press is being timed: the difference in Update is then hugely
    /// negative and can't pass the limit.
    /// </summary>
    float pointerDownTime = float.MaxValue;

    /// <summary>
    /// Built on first use, since the layout assigns HighlightImage only after the slot has been
    /// constructed.
    /// </summary>
    DropLight Light => field ??= new DropLight(HighlightImage);

    bool IDragHandler.WantsDrag(PointerEvent e) => Editable;

    void IDragHandler.DragBegan(PointerEvent e)
    {
        // Lifts the card above the other slots. The deck is read from the scene's cardViewList,
        // not from the order of the nodes, so this doesn't reorder it.
        Node.BringToFront();
        (CardView.Node.WorldPosition, CardView.Node.Scale) = (e.Position, new Vector2(SCALE));

        // The card is always under the pointer, and must not take the drop for itself.
        CardView.CardView.SetBlocksRaycasts(false);
    }

    void IDragHandler.Dragged(PointerEvent e)
    {
        nowDragging = true;
        var reach = Node.Parent!.WorldRect.Inflate(-EdgeMargin);
        CardView.Node.WorldPosition = Vector2.Clamp(e.Position, reach.Min, reach.Max);
        Light.TurnOff();
    }

    void IDragHandler.DragEnded(PointerEvent e)
    {
        nowDragging = false;
        CardView.Node.WorldPosition = Node.WorldPosition;
        CardView.CardView.AdjustScale(Node);
        CardView.CardView.SetBlocksRaycasts(true);
    }

    void IDropHandler.Dropped(PointerEvent e)
    {
        if (!Editable || e.Dragged?.Get<PredictionDeckCardView>() is not { CardView: var other })
            return;
        // The dragged card's values are copied first, because the next line overwrites them with
        // this slot's.
        var (cardId, player, isInMatchList) = (other.CardId, other.Player, other.IsInMatchList);
        other.SetView(CardView.CardId, CardView.Player, CardView.IsInMatchList, didNotFight: false);
        CardView.SetView(cardId, player, isInMatchList, didNotFight: false);
    }

    void IHoverHandler.Entered(PointerEvent e)
    {
        if (Editable && !nowDragging)
            Light.Enter();
    }

    void IHoverHandler.Exited(PointerEvent e) => Light.Exit();

    void IPressHandler.Pressed(PointerEvent e) => pointerDownTime = (float)Clock.RealTime;

    void IPressHandler.Released(PointerEvent e) => pointerDownTime = float.MaxValue;

    protected override void Start()
    {
        CardView.CardView.AdjustScale(Node);
        HighlightImage.Color = Color.White.WithAlpha(0);
    }

    protected override void Update()
    {
        // Runs each frame, so a highlight lasts only while a pointer is held down, even if no exit
        // is reported.
        if (!Input.IsPointerHeld)
            Light.TurnOff();
        if (Clock.RealTime - pointerDownTime <= LongTapSeconds)
            return;
        // Cleared before the call, so one press fires the action once, however long it goes on.
        pointerDownTime = float.MaxValue;
        LongTapAction?.Invoke(this);
    }

    protected override void Destroyed() => CardView = null!;
}
