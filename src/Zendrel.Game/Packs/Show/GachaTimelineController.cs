namespace Zendrel.Game;

/// <summary>
/// Directs the opening show. This file has its stage and everything up to the row of unopened cards; the others have
/// a card's turn, the timeline's markers and the waits that the player can cut short.
/// </summary>
public sealed partial class GachaTimelineController : Component
{
    const float Framerate = 30;
    const int TopRarity = 4;
    const float DisguiseChance = 0.5f;
    const float DealStaggerSeconds = 0.1f;
    const float DealRise = 200;

    internal Button skipButton = null!, skipAllButton = null!;
    internal Image cardImage = null!, backCardImage = null!, cardImageLeft = null!, cardImageRight = null!;
    internal Image cardElement = null!, smokeImage = null!, whiteOut = null!;
    internal Node uiItemParent = null!, lights = null!, spotLights = null!, touchText = null!, door = null!;
    internal Group blowOutSmoke = null!;
    internal ShowGong gong = null!;
    internal ShowEffects effects = null!;

    /// <summary>The unopened cards, from rarity 1 up.</summary>
    internal Picture[] rankSprites = [];

    readonly Queue<Image> cardElements = [];
    TimelineHelper timeline = null!;
    Card[] cards = [];
    CardView[] cardViews = [];

    /// <summary>Plays the whole show. It completes when that is over, also after skip-all.</summary>
    public async Task StartTilmeline(Card[] drawn)
    {
        FramerateManager.RegisterFramerate(Framerate, this);
        cards = drawn;
        cardViews = [.. cards.Select(CreateView)];
        int[] raritys = [.. cards.Select(ShownRarity)];
        var centre = new Placement(cardImage.Node.Position, cardImage.Node.ExtraSize);
        ClearStage();
        try
        {
            if (ZendrelMain.IsTutorialNow)
                await WaitForPictures();
            await WaitTween(whiteOut.FadeTo(0, 0.3f), skippable: true);

            var skipGacha = ZendrelMain.Find()?.localSaveData.data.settings.SkipGacha ?? false;
            await (skipGacha ? QuickIntro(raritys) : Intro(raritys));
            for (var i = 0; i < cards.Length; i++)
                await Turn(i, raritys[i], centre);
        }
        catch (SkipException)
        {
            // Left running under the fade, it would turn a card over and start the jingle.
            timeline.Pause();
        }
    }

    /// <summary>The picture of an unopened card; an index out of range gives the nearest one.</summary>
    public Picture GetRankSprite(int index) => rankSprites[Math.Clamp(index, 0, rankSprites.Length - 1)];

    protected override void Wake()
    {
        timeline = Node.Add<TimelineHelper>();
        Node.Require<Timeline>().MarkerReached += OnNotify;
        skipButton.OnClick.Add(Skip);
        skipAllButton.OnClick.Add(AllSkip);
    }

    static int RealRarity(Card card) => Math.Clamp(card.Rarity, 1, TopRarity);

    // A top card that the player was promised would fool nobody, so only a lucky one comes in disguise.
    static int ShownRarity(Card card)
    {
        var real = RealRarity(card);
        var isPromised = card.IsSpecialDrawing || ZendrelMain.Find()?.sceneManager.IsLastUseR4Ticket() == true;
        return real == TopRarity && !isPromised && Stage.Random.NextSingle() < DisguiseChance ? real - 1 : real;
    }

    CardView CreateView(Card card)
    {
        var view = UIItemPool.Instance.CreateCardView(card.Id, thumbnail: false, Node, worldPositionStays: true);
        view.Node.Active = false;
        view.OnClick = _ => Skip();
        return view;
    }

    void ClearStage()
    {
        cardElement.Node.Active = skipAllButton.Node.Active = backCardImage.Node.Active = false;
        smokeImage.Color = Color.White.WithAlpha(0);
        touchText.Scale = Vector2.Zero;
        (blowOutSmoke.Alpha, blowOutSmoke.Node.Active) = (0, false);
    }

    // A new player has nothing in the cache, and the first cards of their life must not turn up blank.
    async Task WaitForPictures()
    {
        await Wait.Until(() => ImageLoader.Instance.Card.AllLoaded, this);
        await Wait.Seconds(2, this);
    }

    Task QuickIntro(int[] raritys)
    {
        LayOutRow(raritys, alpha: 1);
        door.Active = false;
        skipAllButton.Node.Active = true;
        return Task.CompletedTask;
    }

    async Task Intro(int[] raritys)
    {
        timeline.Play("Init");
        _ = Tween.Sequence(this).Interval(2).Call(() => AudioSE.Cheers.Play());
        await WaitOverEndTimeline("Init", skippable: true);
        timeline.Pause();
        door.Active = false;

        _ = touchText.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        touch = false;
        await Wait.Until(() => touch, this);

        AudioSE.Gong.Play();
        gong.Strike();
        _ = touchText.ScaleTo(0, 0.3f).Ease(Ease.OutCubic);
        skipAllButton.Node.Active = lights.Active = true;
        LightRotator.On(lights);
        var smoke = Tween.Sequence(this)
            .Append(smokeImage.ColorTo(Color.White, 2).Ease(Ease.OutCubic))
            .Append(smokeImage.ColorTo(Color.White.WithAlpha(0), 2).Ease(Ease.InCubic));
        await WaitTween(smoke, skippable: true);

        LightRotator.Off(lights);
        blowOutSmoke.Node.Active = true;
        await WaitTween(blowOutSmoke.FadeTo(1, 1), skippable: true);
        gong.Node.Active = false;
        _ = blowOutSmoke.FadeTo(0, 1);

        LayOutRow(raritys, alpha: 0);
        await Wait.NextFrame(this);
        await WaitTween(Deal(), skippable: true);
        blowOutSmoke.Node.Active = false;
    }

    void LayOutRow(int[] raritys, float alpha)
    {
        var row = cardElement.Node.Parent!;
        foreach (var rarity in raritys)
        {
            var element = cardElement.Node.Clone(row).Require<Image>();
            (element.Node.Active, element.Node.Scale) = (true, Vector2.One);
            (element.Color, element.Picture) = (Color.White.WithAlpha(alpha), GetRankSprite(rarity - 1));
            cardElements.Enqueue(element);
        }

        row.LayoutNow();
    }

    TweenSequence Deal()
    {
        var deal = Tween.Sequence(this);
        foreach (var (place, element) in cardElements.Index())
        {
            var rest = element.Node.LocalPosition;
            element.Node.Y -= DealRise;
            deal.Join(Tween.Sequence(element)
                .Interval(place * DealStaggerSeconds)
                .Append(element.Node.MoveLocalTo(rest, 0.4f).Ease(Ease.OutBack))
                .Join(element.ColorTo(Color.White, 0.3f)));
        }

        return deal.Interval(cardElements.Count * DealStaggerSeconds + 0.5f);
    }

    readonly record struct Placement(Vector2 Position, Vector2 Size);
}
