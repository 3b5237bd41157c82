namespace Zendrel.Game;

public sealed partial class UIItemPool
{
    /// <summary>A card from the pool. A thumbnail is scaled to its parent's width, so size the parent first.</summary>
    public CardView CreateCardView(int id, bool thumbnail, Node parent, bool worldPositionStays = false)
    {
        var view = Create(CardView.LayoutPath, parent, worldPositionStays).Require<CardView>();
        view.Enabled = true;
        return ShowCard(view, id, thumbnail, parent);
    }

    /// <summary>The same, on a new widget that is never parked.</summary>
    public CardView CreateCardViewNew(int id, bool thumbnail, Node parent, bool worldPositionStays = false)
    {
        var view = Instantiate(CardView.LayoutPath, parent, worldPositionStays).Require<CardView>();
        return ShowCard(view, id, thumbnail, parent);
    }

    static CardView ShowCard(CardView view, int id, bool thumbnail, Node parent)
    {
        view.IsThumbnailSize = thumbnail;
        view.Id = id;
        if (thumbnail)
            view.AdjustScale(parent);
        else
            view.ResetScale();
        return view;
    }
}
