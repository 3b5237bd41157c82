namespace Zendrel.Game;

public sealed partial class CardView
{
    /// <summary>Shows the card's picture from <see cref="CardViewUICapture"/>, which owns it.</summary>
    internal Image cahcedImage = null!;

    /// <summary>Over a picture in two halves: the frame, live so that it can shimmer, and all that lies on it.</summary>
    internal Image cachedFrame = null!, cachedOverFrame = null!;

    /// <summary>The card whose picture is to replace the live front; 0 while the front is to stay live.</summary>
    int listedId;

    /// <summary>
    /// Shows a card in a list: live at first, and as a single picture once one has been taken. Set the grey-out and
    /// the cover first, since a holographic frame stops shimmering under either of them.
    /// </summary>
    public void GenerateCache(int id) =>
        ShowAsPicture(id, CardViewUICapture.Instance, hidesShimmer: grayoutImage.Node.Active || cardLockCover.Active);

    /// <summary>
    /// Shows a card live at first and then as one picture from the given capture, unless its frame shimmers where
    /// it can be seen and the capture cannot keep that frame live. A capture that takes layers leaves every moving
    /// part of a card live.
    /// </summary>
    public void ShowAsPicture(int id, CardViewUICapture capture, bool hidesShimmer)
    {
        var staysLive = !hidesShimmer && !capture.SplitsAtFrame && !capture.TakesLayers;
        if (id == 0 || (staysLive && ZendrelMain.GetCardMasterRecord(id).Rarity >= HolographicRarity))
        {
            listedId = 0;
            DrawLive(id);
            return;
        }

        listedId = id;
        ShowPicture(null);
        var owner = Node.AddLifetime(id);
        capture.Capture(id, owner, (picture, _) =>
        {
            if (picture is null || listedId != id)
                return;
            if (capture.OverFrame(picture) is { Frame: null } halves)
            {
                ShowInLayers(id, picture, halves.Over, owner).Forget();
                return;
            }

            ShowPicture(picture, capture.OverFrame(picture), hidesShimmer);
            (cahcedImage.Node.Active, frontView.Active) = (true, false);
            FramerateManager.UnregisterFramerate(owner);
        });
        if (capture.IsLoaded(id))
        {
            // With the id already in place, nothing is drawn.
            cardId = id;
            SetId(id);
        }
        else if (Node.GetInParents<ScrollView>() is { } list && IsFlung(list))
            StandInUntilRest(id, list, owner).Forget();
        else
            DrawLive(id);
    }

    /// <summary>The frame that shimmers on this card as it is drawn now, if it has one.</summary>
    internal Picture? ShimmeringFrame() =>
        cardId != 0 && frontFixedDesignImage.Active && frameView.Active
        && ZendrelMain.GetCardMasterRecord(cardId).Rarity >= HolographicRarity
            ? frameImage.Picture
            : null;

    /// <summary>Pictures of all that lies under the frame, and of all that lies over it, both without the frame.</summary>
    internal (Bitmap Under, Bitmap Over) PicturesAroundFrame(Func<Bitmap> render)
    {
        var (art, ground, hasMovie) = (cardImage.Node.Parent!, frontView.Require<CardGround>(), playIcon.Active);
        (frontFixedDesignImage.Active, playIcon.Active) = (false, false);
        var under = render();
        (frontFixedDesignImage.Active, playIcon.Active) = (true, hasMovie);
        (frameView.Active, art.Active, ground.Enabled) = (false, false, false);
        var over = render();
        (frameView.Active, art.Active, ground.Enabled) = (true, true, true);
        return (under, over);
    }

    /// <summary>
    /// Whether a list moves so fast that its cards pass by before their art could come: more than its own length a
    /// second.
    /// </summary>
    static bool IsFlung(ScrollView list) => Math.Abs(list.Velocity) > list.ViewLength;

    /// <summary>
    /// A card that flies past shows only its ground, which costs one layer where the live card costs several. It
    /// goes live once the list has slowed down, unless its picture has come first.
    /// </summary>
    async Task StandInUntilRest(int id, ScrollView list, ILifetime owner)
    {
        cardId = id;
        SetId(id);
        ShowPicture(CardSkins.Ground);
        (cahcedImage.Node.Active, frontView.Active) = (true, false);
        await Wait.Until(() => listedId != id || cahcedImage.Picture != CardSkins.Ground || !IsFlung(list), owner);
        if (listedId == id && cahcedImage.Picture == CardSkins.Ground)
            DrawLive(id);
    }

    void ShowPicture(Picture? picture, CardViewUICapture.Halves? over = null, bool hidesShimmer = false)
    {
        (cahcedImage.Picture, cachedOverFrame.Picture, cachedFrame.Picture) = (picture, over?.Over, over?.Frame);
        cachedFrame.Material = over is null || hidesShimmer ? null : rareMaterial;
    }

    void DrawLive(int id)
    {
        // A card that came as a picture has never been drawn.
        if (id == cardId && !frontView.Active)
            ForceSetId();
        else if (id == cardId)
            ShowLiveFront();
        SetId(id);
    }

    void ShowLiveFront()
    {
        DrawOnly(null);
        (underImage.Node.Active, cahcedImage.Node.Active, overImage.Node.Active) = (false, false, false);
        frontView.Active = true;
    }
}
