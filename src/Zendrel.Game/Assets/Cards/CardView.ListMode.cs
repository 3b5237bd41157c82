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
    public void GenerateCache(int id)
    {
        var isCovered = grayoutImage.Node.Active || cardLockCover.Active;
        if (id == 0 || (!isCovered && ZendrelMain.GetCardMasterRecord(id).Rarity >= HolographicRarity))
        {
            listedId = 0;
            DrawLive(id);
            return;
        }

        (listedId, cahcedImage.Picture) = (id, null);
        var capture = CardViewUICapture.Instance;
        var owner = Node.AddLifetime(id);
        capture.Capture(id, owner, (picture, _) =>
        {
            if (picture is null || listedId != id)
                return;
            (cahcedImage.Picture, cahcedImage.Node.Active, frontView.Active) = (picture, true, false);
            FramerateManager.UnregisterFramerate(owner);
        });
        if (!capture.IsLoaded(id))
        {
            DrawLive(id);
            return;
        }

        // With the id already in place, nothing is drawn.
        cardId = id;
        SetId(id);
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
