namespace Zendrel.Game;

/// <summary>
/// Takes the pictures that lists and the home's deck show in place of live cards. One hidden card draws each in
/// turn, waits for its art and is pictured; every tile of that card then shares the picture.
/// </summary>
public sealed class CardViewUICapture : Component
{
    const string LayoutPath = "Prefabs/CardViewUICapture";
    const string FullSizePath = "Prefabs/CardViewUICaptureFullSize";
    const int CacheLimit = 32;

    /// <summary>Half a card's size has every pixel of a thumbnail's art, in a quarter of the memory.</summary>
    const float ThumbnailWidth = 267;

    static CardViewUICapture? instance, fullSize;

    internal readonly Cache<int, Bitmap> cache;

    internal CardView cardView = null!;

    readonly Queue<int> queue = [];

    /// <summary>The queued cards whose pictures were taken with the stand-ins of their large art.</summary>
    readonly HashSet<int> retakes = [];

    /// <summary>The upper halves of the pictures that are taken in two, by their lower halves.</summary>
    readonly Dictionary<Bitmap, Halves> upperHalves = [];

    UICapture uiCapture = null!;

    /// <summary>The frame of the last picture: each waits for the card to finish drawing, so one a frame is enough.</summary>
    int tookAt = -1;

    public CardViewUICapture() => cache = new(nameof(CardViewUICapture), CacheLimit, Release);

    /// <summary>
    /// Whether a card with moving parts, such as a shimmering frame or a design's effect, is pictured in two
    /// layers, what lies under those parts and what lies over them, so that only they are drawn live between.
    /// </summary>
    public bool TakesLayers { get; private set; }

    public static CardViewUICapture Instance =>
        instance is { IsAlive: true } ? instance : Layouts.Create<CardViewUICapture>(LayoutPath, Stage.Root);

    /// <summary>
    /// Pictures of large cards, with the large cards' frame and name, taken as many pixels wide as a card of this
    /// width has on the screen when they are first asked for. Smaller cards shrink them through their mipmaps.
    /// </summary>
    public static CardViewUICapture FullSize(float width)
    {
        if (fullSize is { IsAlive: true })
            return fullSize;
        fullSize = Layouts.Create<CardViewUICapture>(FullSizePath, Stage.Root);
        var pixels = width * Math.Max(1, Display.PixelScale);
        fullSize.uiCapture.ResetSize(pixels, pixels / CardView.Aspect);
        fullSize.TakesLayers = true;
        return fullSize;
    }

    /// <summary>Asks for a card's picture. The callback runs at once, perhaps with null, and again with it.</summary>
    public void Capture(int id, ILifetime refs, CacheCallback<Bitmap> callback)
    {
        if (id == 0)
            return;
        if (!cache.IsCaching(id) && cardView.Id != id && !queue.Contains(id))
        {
            if (cardView.Id == 0 && tookAt != Clock.Frame)
                Begin(id);
            else
                queue.Enqueue(id);
        }

        cache.RegisterKey(id, refs, callback);
    }

    public bool IsLoaded(int id) => cache.GetCachingData(id) is { IsDisposed: false };

    /// <summary>
    /// Whether a shimmering card is pictured in two halves, under its frame and over it, so that the frame alone
    /// stays live between them. The home's large cards are taken in layers instead.
    /// </summary>
    public bool SplitsAtFrame => cardView.IsThumbnailSize;

    /// <summary>What goes over a picture that was taken in two: the frame, and the picture of all that lies on it.</summary>
    public Halves? OverFrame(Bitmap under) => upperHalves.GetValueOrDefault(under);

    protected override void Wake()
    {
        cardView.CacheView = true;
        if (cardView.IsThumbnailSize)
            instance = this;
        if (ArtKind is { } kind)
            kind.LargeArrived += TakeAgain;
    }

    protected override void Update()
    {
        if (Clock.Frame % ImageLoader.SweepFrames == 0)
            cache.ForgetDeadOwners();
        if (cardView.Id != 0)
            Advance();
        while (cardView.Id == 0 && tookAt != Clock.Frame && queue.TryDequeue(out var id))
        {
            // Any tile that still wants it will do, not just the one that asked first.
            if (cache.IsOwned(id))
                Begin(id);
            else if (!retakes.Remove(id))
                cache.Fail(id);
        }
    }

    protected override void Destroyed()
    {
        if (ArtKind is { } kind)
            kind.LargeArrived -= TakeAgain;
        cache.Clear();
    }

    /// <summary>The pictures of the card's front art, which come large in a sharp window.</summary>
    ImageLoader.LoadSystemBase<int>? ArtKind => ImageLoader.Instance is { IsAlive: true } loader
        ? cardView.IsThumbnailSize ? loader.CardThumnail : loader.Card
        : null;

    /// <summary>A picture taken while the card showed its art at scale 1 is taken again once the large art has come.</summary>
    void TakeAgain(int id)
    {
        if (IsLoaded(id) && cardView.Id != id && retakes.Add(id))
            queue.Enqueue(id);
    }

    [StaticReset]
    static void ResetStatics() => instance = fullSize = null;

    [Layout(LayoutPath)]
    static Node Build(CardViewUICapture capture) => Build(capture, ThumbnailWidth);

    [Layout(FullSizePath)]
    static Node BuildFullSize(CardViewUICapture capture) => Build(capture, CardView.Size.X);

    static Node Build(CardViewUICapture capture, float width) =>
        Kit.Box(Kit.CardPic(out capture.cardView, width)).With(out capture.uiCapture);

    void Begin(int id)
    {
        cardView.Id = id;
        if (cardView.IsLoaded())
            Advance();
    }

    /// <summary>Frees the hidden card once its pictures have come, or never will.</summary>
    void Advance()
    {
        var id = cardView.Id;
        if (cardView.IsLoaded())
        {
            if (retakes.Remove(id) && cache.GetCachingData(id) is { } taken)
                cache.Upgrade(id, taken, TakePicture());
            else
                cache.RegisterData(id, TakePicture());
            tookAt = Clock.Frame;
        }
        else if (cardView.HasFailed)
        {
            // A picture taken again keeps the one that it was to replace.
            if (!retakes.Remove(id))
                cache.Fail(id);
        }
        else
        {
            return;
        }

        cardView.Id = 0;

        // An idle card must hold on to neither its art nor the frame rate of its effects.
        cardView.Get<Lifetime>()?.DestroyNow();
    }

    Bitmap TakePicture()
    {
        if (TakesLayers && cardView.Layers() is { } layers)
            return RenderLayers(layers);
        if (!SplitsAtFrame || cardView.ShimmeringFrame() is not { } frame)
            return uiCapture.Render();
        var (under, over) = cardView.PicturesAroundFrame(uiCapture.Render);
        upperHalves[under] = new Halves(over, frame);
        return under;
    }

    Bitmap RenderLayers(CardView.FrontLayers layers)
    {
        var under = Render(layers.Under);
        // What lies over a card's moving parts is mostly clear: its marks, stars and name.
        upperHalves[under] = new Halves(Render(layers.Over).SkipClearParts(), Frame: null);
        return under;

        Bitmap Render(List<Graphic> graphics)
        {
            cardView.DrawOnly(graphics);
            try
            {
                return uiCapture.Render();
            }
            finally
            {
                cardView.DrawOnly(null);
            }
        }
    }

    void Release(Bitmap? picture)
    {
        if (picture is null)
            return;
        if (upperHalves.Remove(picture, out var halves))
            halves.Over.Dispose();
        picture.Dispose();
    }

    /// <param name="Over">The picture of all that lies over the live part, which the owner disposes.</param>
    /// <param name="Frame">
    /// The frame as the pictured card drew it, to be drawn live with its shimmer; null where the card that shows the
    /// halves draws its own moving parts live between them.
    /// </param>
    public sealed record Halves(Bitmap Over, Picture? Frame);
}
