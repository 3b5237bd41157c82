/*
 * Draws the front of the current card and keeps track of the pictures it needs. ForceSetId wipes
 * both faces, then fills the front from a design under test, the card's free design or the fixed
 * layout, in that order of preference. Both drawing paths add each picture they request to one
 * list, from which IsLoaded and HasFailed are answered. Pictures arrive later through callbacks,
 * so a drawn card may still be incomplete.
 */
namespace Zendrel.Game;

public sealed partial class CardView
{
    /// <summary>From this rarity on the frame is holographic, and moves.</summary>
    const int HolographicRarity = 4;

    const int BareDisplay = 1;
    const float ThumbnailFramerate = 30;
    const float FullSizeFramerate = 60;

    static readonly NameStyle ThumbnailName = new(MaxSize: 64, MinSize: 48, Scale: 0.75f);
    static readonly NameStyle FullSizeName = new(MaxSize: 26, MinSize: 1, Scale: 1.75f);

    internal Node frontView = null!, frontFixedDesignImage = null!, frameView = null!, starsView = null!;
    internal FreeDesignImage frontFreeDesignImage = null!;
    internal Image cardImage = null!, frameImage = null!, teamImage = null!;
    internal PlainLabel playerNameText = null!;
    internal StackLayout starsHLG = null!;
    internal Node[] stars = [];
    internal Picture[] frames = [], thumbnailFrames = [];
    internal Material? rareMaterial;

    /// <summary>The pictures that the last drawing asked for.</summary>
    [NotCloned]
    readonly List<(ImageLoader.LoadSystemBase<int> Kind, int Key)> loading = [];

    /// <summary>Whether one of the front's pictures is missing, and no longer on its way.</summary>
    internal bool HasFailed => loading.Exists(it => !it.Kind.IsLoaded(it.Key) && !it.Kind.IsLoading(it.Key));

    /// <summary>
    /// Null when there is no living loader; drawing then goes on without requesting pictures.
    /// </summary>
    static ImageLoader? Loader => ImageLoader.Instance is { IsAlive: true } loader ? loader : null;

    ImageLoader.LoadSystemBase<int>? FrontPictures => IsThumbnailSize ? Loader?.CardThumnail : Loader?.Card;

    /// <summary>Whether every picture of the front has come.</summary>
    public bool IsLoaded() => cardId == 0 || loading.TrueForAll(it => it.Kind.IsLoaded(it.Key));

    /// <summary>Draws the current card again.</summary>
    public void ForceSetId()
    {
        StopMovie(disableButton: true);
        if (cardId == 0)
            return;

        // Brings back graphics that DrawOnly had switched off and hides the pictures standing in
        // for the front, so the drawing below is visible.
        ShowLiveFront();
        // This empties the loading list, so it must come before the drawing that fills it again.
        ClearFaces();
        var card = ZendrelMain.GetCardMasterRecord(cardId);
        var player = ZendrelMain.GetPlayerMasterRecord(card.PlayerId);
        playIcon.Active = card.HasMovie;

        // A design under test overrides the card's own on both faces and requests nothing for the
        // front, so IsLoaded holds at once.
        var preview = FreeDesignImage.defaultData;
        var isFreeDesign = preview is not null || card.CardFontType > 0;
        frontFixedDesignImage.Active = !isFreeDesign;
        frontFreeDesignImage.Node.Active = isFreeDesign;
        if (preview is not null)
        {
            frontFreeDesignImage.Create(preview);
            backFreeDesignImage.Create(preview);
        }
        else if (isFreeDesign)
            DrawFreeDesign(player.TeamId);
        else
            DrawFixedDesign(card, player);

        // The back was cleared above and is rebuilt only if it shows; otherwise SetFront builds it
        // when the card is turned.
        if (backView.Active)
            SetBackUI();
    }

    // Nothing of the last card may stay while the next one loads, or fails to.
    void ClearFaces()
    {
        loading.Clear();
        FramerateManager.UnregisterFramerate(Owner());
        frontFreeDesignImage.Clear();
        backFreeDesignImage.Clear();
        ImageLoader.Forget(cardImage);
        ImageLoader.Forget(teamImage);
    }

    void DrawFixedDesign(CardMasterRecord card, PlayerMasterRecord player)
    {
        var rarity = card.Rarity;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = i < rarity;
        // Fewer stars get more padding: 20 for three, 50 for two, none for other counts.
        starsHLG.Padding = new Insets(rarity switch { 3 => 20, 2 => 50, _ => 0 }, 0);

        var frameSet = IsThumbnailSize ? thumbnailFrames : frames;
        // Rarity 1 takes index 0, and a rarity outside the set falls back to the first frame, so
        // the set must not be empty.
        frameImage.Picture = frameSet.ElementAtOrDefault(rarity - 1) ?? frameSet[0];
        // With CacheView set the material is left alone, so the frame is not made to shimmer here.
        if (!CacheView)
            frameImage.Material = rarity >= HolographicRarity ? rareMaterial : null;
        WriteName(player.Name, rarity);

        var isFramed = card.CardDisplay != BareDisplay;
        frameView.Active = starsView.Active = playerNameText.Node.Active = isFramed;
        // A logo that is hidden is not requested either, so IsLoaded never waits for it.
        teamImage.Node.Active = isFramed && FreeDesignImage.ShowsLogo(player.TeamId);
        if (teamImage.Node.Active)
            Request(Loader?.Team, player.TeamId, teamImage);
        Request(FrontPictures, cardId, cardImage);
    }

    /// <summary>
    /// The label is the plate's size divided by the style's scale, and is then scaled by it, so it
    /// covers the plate in both styles. At 0.75 a font of 64 appears as 48; at 1.75 one of 26
    /// appears as 45.5.
    /// </summary>
    void WriteName(string name, int rarity)
    {
        var (label, node) = (playerNameText, playerNameText.Node);
        var style = IsThumbnailSize ? ThumbnailName : FullSizeName;
        (label.Text, label.FontSize, label.MinFontSize) = (name, style.MaxSize, style.MinSize);
        (node.Scale, node.Size) = (new Vector2(style.Scale), node.Parent!.Size / style.Scale);
        node.Y = rarity <= 2 ? 3.5f : -1.5f;
    }

    /// <summary>
    /// Registers a frame rate for as long as the free design shows; ClearFaces takes it back before
    /// the next drawing.
    /// </summary>
    void DrawFreeDesign(int teamId)
    {
        var owner = Owner();
        FramerateManager.RegisterFramerate(IsThumbnailSize ? ThumbnailFramerate : FullSizeFramerate, owner);
        if (FrontPictures is not { } pictures)
            return;

        loading.Add((pictures, cardId));
        pictures.Inquire(cardId, owner, (design, _) =>
        {
            if (design is null)
                return;
            frontFreeDesignImage.Create(design);
            frontFreeDesignImage.ChageTeam(teamId, front: true, owner);
            // Which logo is needed is known only once the design is here, so it joins the list
            // late and IsLoaded then covers it as well.
            if (frontFreeDesignImage.LogoTeam is { } team)
                loading.Add((ImageLoader.Instance.Team, team));
        });
    }

    void Request(ImageLoader.LoadSystemBase<int>? kind, int key, Image image)
    {
        if (kind is null)
            return;
        loading.Add((kind, key));
        kind.InquireToImage(key, image, Owner(), (picture, _) =>
        {
            // A list's picture is taken the moment that everything has come, so nothing may be half faded in.
            if (!CacheView || picture is null)
                return;
            // Running tweens are stopped before the alpha is set, or a fade could lower it again.
            Tween.KillAll(image);
            image.Alpha = 1;
        });
    }

    /// <summary>The name's font sizes, and the scale that brings them to the size of the plate.</summary>
    readonly record struct NameStyle(float MaxSize, float MinSize, float Scale);
}
