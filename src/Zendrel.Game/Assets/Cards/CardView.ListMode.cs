namespace Zendrel.Game;

public sealed partial class CardView
{
    /// <summary>Shows the card's picture from <see cref="CardViewUICapture"/>, which owns it.</summary>
    internal Image cahcedImage = null!;

    /// <summary>The card whose picture is to replace the live front; 0 while the front is to stay live.</summary>
    int listedId;

    /// <summary>
    /// Shows a card in a list: live at first, and as a single picture once one has been taken. Set the grey-out and
    /// the cover first, since a holographic card stays live unless it lies under one of them.
    /// </summary>
    public void GenerateCache(int id) =>
        ShowAsPicture(id, CardViewUICapture.Instance, hidesShimmer: grayoutImage.Node.Active || cardLockCover.Active);

    /// <summary>
    /// Shows a card live at first and then as one picture from the given capture, unless its frame shimmers where
    /// it can be seen.
    /// </summary>
    public void ShowAsPicture(int id, CardViewUICapture capture, bool hidesShimmer)
    {
        if (id == 0 || (!hidesShimmer && ZendrelMain.GetCardMasterRecord(id).Rarity >= HolographicRarity))
        {
            listedId = 0;
            DrawLive(id);
            return;
        }

        (listedId, cahcedImage.Picture) = (id, null);
        var owner = Node.AddLifetime(id);
        capture.Capture(id, owner, (picture, _) =>
        {
            if (picture is null || listedId != id)
                return;
            (cahcedImage.Picture, cahcedImage.Node.Active, frontView.Active) = (picture, true, false);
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
        (cahcedImage.Picture, cahcedImage.Node.Active, frontView.Active) = (CardSkins.Ground, true, false);
        await Wait.Until(() => listedId != id || cahcedImage.Picture != CardSkins.Ground || !IsFlung(list), owner);
        if (listedId == id && cahcedImage.Picture == CardSkins.Ground)
            DrawLive(id);
    }

    void DrawLive(int id)
    {
        // A card that came as a picture has never been drawn.
        if (id == cardId && !frontView.Active)
            ForceSetId();
        SetId(id);
    }

    void ShowLiveFront() => (cahcedImage.Node.Active, frontView.Active) = (false, true);
}
