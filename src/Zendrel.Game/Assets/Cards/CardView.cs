using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>
/// The one widget that draws a card, wherever it appears. It is always 534 by 728 and is sized by its node's scale.
/// This file has its identity, size, pointer and pooling; the others have its faces, marks, animations and movie.
/// </summary>
public sealed partial class CardView : Component, IUIItemPoolItem, IClickHandler, IPressHandler, IHoverHandler
{
    public const string LayoutPath = "Prefabs/CardView";
    public const float Aspect = Theme.CardAspect;

    public static readonly Vector2 Size = new(CardArt.Size.Width, CardArt.Size.Height);

    public Action<CardView>? OnClick, OnDown, OnUp;

    /// <summary>Set on the hidden view that list pictures are taken of, whose frame never shimmers.</summary>
    public bool CacheView;

    internal Node root = null!, hoverShine = null!;

    int cardId;

    public int Id { get => cardId; set => SetId(value); }

    /// <summary>Chooses the small pictures, and the heavier frame, name and marks that read well in a list.</summary>
    public bool IsThumbnailSize
    {
        get;
        set
        {
            field = value;
            ArrangeMarks();
        }
    }

    /// <summary>Shows a card, or the empty slot for 0.</summary>
    public void SetId(int value)
    {
        if (!isBlank)
            ShowBlank(value == 0);
        if (value == cardId)
            return;
        cardId = value;
        ForceSetId();
    }

    /// <summary>
    /// The empty slot is opaque, and the last card stays under it until the next one is asked for: it is kept but
    /// not drawn, though it still takes the pointer.
    /// </summary>
    void ShowBlank(bool shown)
    {
        blankImage.Active = shown;
        if (shown || root.Get<Group>() is not null)
            root.GetOrAdd<Group>().Alpha = shown ? 0 : 1;
    }

    /// <summary>Scales it to the width of a slot.</summary>
    public void AdjustScale(Node rt) => Node.Scale = new Vector2(rt.Width / Size.X);

    public void ResetScale() => Node.Scale = Vector2.One;

    /// <summary>With false, the pointer passes through to whatever lies under the card.</summary>
    public void SetBlocksRaycasts(bool b) => (b ? Get<Group>() : Node.GetOrAdd<Group>())?.BlocksTouches = b;

    public void OnGotoPool()
    {
        ClearStatus();
        ResetScale();
    }

    /// <summary>Takes off the card and everything that a screen has put on it.</summary>
    public void ClearStatus()
    {
        SetId(0);
        listedId = 0;
        OnClick = null;
        isFront = false;
        SetBlocksRaycasts(true);
        ClearMarks();
        loading.Clear();
        ShowLiveFront();

        // Left showing, this card's back would hide the next one's front.
        DelAnims();
        backView.Active = false;
        StopMovie(disableButton: true);
        foreach (var node in stars.Append(Node))
            node.Scale = Vector2.One;
    }

    void IClickHandler.Clicked(PointerEvent e) => OnClick?.Invoke(this);

    void IPressHandler.Pressed(PointerEvent e) => OnDown?.Invoke(this);

    void IPressHandler.Released(PointerEvent e) => OnUp?.Invoke(this);

    void IHoverHandler.Entered(PointerEvent e) => hoverShine.Active = OnClick is not null && IsThumbnailSize;

    void IHoverHandler.Exited(PointerEvent e) => hoverShine.Active = false;

    protected override void Disable()
    {
        hoverShine.Active = false;
        StopMovie(disableButton: true);
    }

    protected override void Destroyed() => DelAnims();

    /// <summary>Owns the current card's pictures, and ends as soon as another card is asked for.</summary>
    Lifetime Owner() => Node.AddLifetime(cardId);
}
