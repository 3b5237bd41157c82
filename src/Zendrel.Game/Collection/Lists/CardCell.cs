namespace Zendrel.Game;

/// <summary>One of a grid's thousands of places. It borrows a card view only while it is in sight.</summary>
public abstract class CardCell(int code) : Component, IVariableTileLayoutGroupItem
{
    public int cardId => code;

    public CardView? ui { get; private set; }

    /// <summary>A tile for a grid that holds nothing but this cell.</summary>
    public Node ToTile() => new Node("Card").Tile(CardView.Aspect).With(this);

    public void SetReady()
    {
        if (ui is null)
            BorrowView().IsBlank = true;
    }

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            var view = BorrowView();
            view.IsBlank = false;
            Reveal(view);
        }
        else if (ui is not null)
        {
            UIItemPool.Return(ui.Node);
            ui = null;
        }
    }

    /// <summary>Puts the card and its marks on a clean view.</summary>
    protected abstract void Reveal(CardView view);

    CardView BorrowView() => ui ??= UIItemPool.Instance.CreateCardView(0, thumbnail: true, Node);
}
