using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>Where screens ask for downloaded pictures. Each kind has its own bundles and its own cache.</summary>
public sealed partial class ImageLoader : Component
{
    /// <summary>How long a picture that arrives late takes to fade in, in seconds.</summary>
    public const float FadeTime = 0.2f;

    /// <summary>How often the caches let go of owners that have been destroyed, in frames.</summary>
    internal const int SweepFrames = 30;

    /// <summary>Empties each kind's cache.</summary>
    readonly List<Action> releases = [];

    /// <summary>Drops the unowned entries of each kind's cache.</summary>
    readonly List<Action> trims = [];

    /// <summary>Forgets the destroyed owners of each kind's cache, and keeps its pictures.</summary>
    readonly List<Action> sweeps = [];

    public ImageLoader()
    {
        Card = Numbered("card", "Card", 8, hasLarge: true);
        CardBack = Numbered("cardback", "CardBack", 8, hasLarge: true);
        CardThumnail = Numbered("cardthumbnail", "CardThumbnail", 100, hasLarge: true);
        Team = Numbered("team", "Team", 16);
        DeckBG = Numbered("deckbg", "DeckBG", 2);
        EventTicket = Numbered("eventticket", "EventTicket", 2);
        Gacha = Numbered("gacha", "Gacha", 8, checkLang: true);
        GachaBanner = Numbered("gachabanner", "Banner", 8, checkLang: true);
        ExchangeBanner = Numbered("exchange", "Banner", 3, checkLang: true);
        Prize = Numbered("prize", "Prize", 3);
        SeriesLogo = Numbered("serieslogo", "SeriesLogo", 1, checkLang: true);
        Product = Numbered("product", "Product", 1, checkLang: true);
        HomeBanner = Named(_ => "Banner", 8);
        Avant = Named(
            asset => asset.StartsWith("gacha", StringComparison.Ordinal) ? "Gacha" : "Avant", 8, true, hasLarge: true);
        UserPhoto = new(this);
        UserBG = new(this);
        PlayerPhoto = new(this);
    }

    public static ImageLoader Instance { get; private set; } = null!;

    public static Bitmap transparentTexture => field is { IsDisposed: false } ? field : field = Flat(Color.Clear);

    public static Bitmap transparentSprite => transparentTexture;

    public static Bitmap grayTexture =>
        field is { IsDisposed: false } ? field : field = Flat(new Color(0.3f, 0.3f, 0.3f, 1));

    public static Picture userPhotoDefaultTexture =>
        field is { IsDisposed: false } ? field : field = Pictures.Of(Portrait.Size, Portrait.DrawAnonymous);

    public LoadSystemBase<int> Card { get; }
    public LoadSystemBase<int> CardBack { get; }
    public LoadSystemBase<int> CardThumnail { get; }
    public LoadSystemBase<int> Team { get; }
    public LoadSystemBase<int> DeckBG { get; }
    public LoadSystemBase<int> EventTicket { get; }
    public LoadSystemBase<int> Gacha { get; }
    public LoadSystemBase<int> GachaBanner { get; }
    public LoadSystemBase<string> HomeBanner { get; }
    public LoadSystemBase<int> ExchangeBanner { get; }
    public LoadSystemBase<int> Prize { get; }
    public LoadSystemBase<int> SeriesLogo { get; }
    public LoadSystemBase<string> Avant { get; }
    public LoadSystemBase<int> Product { get; }
    public UserPhoto_ UserPhoto { get; }
    public UserBG_ UserBG { get; }
    public PlayerPhoto_ PlayerPhoto { get; }

    /// <summary>Whether a picture is one of the shared ones, which no cache may free.</summary>
    public static bool DontDestroyTexture(Picture? picture) => picture is null
        || picture == transparentTexture || picture == grayTexture || picture == userPhotoDefaultTexture;

    /// <summary>The owner of a request: the one given, or the component's node while it wants this key.</summary>
    public static ILifetime GetRef(object? key, Component component, ILifetime? owner) =>
        owner is { IsAlive: true } ? owner : component.Node.AddLifetime(key);

    /// <summary>Ends the request that an image owns and takes its picture away, ready for other art.</summary>
    public static void Forget(Image image)
    {
        image.Get<Lifetime>()?.DestroyNow();
        Blank(image);
        image.Color = Color.White;
    }

    /// <summary>Frees every picture that nothing shows any more.</summary>
    public void ReleaseUnused() => trims.ForEach(trim => trim());

    protected override void Wake() => Instance = this;

    protected override void Update()
    {
        if (Clock.Frame % SweepFrames == 0)
            sweeps.ForEach(static sweep => sweep());
    }

    protected override void Destroyed() => releases.ForEach(release => release());

    /// <summary>A reused image must not show its last picture while the next one loads, or fails to.</summary>
    static void Blank(Image image)
    {
        Tween.KillAll(image);
        image.Get<FreeDesignImage>()?.Clear();
        image.Enabled = true;
        image.Picture = null;
        image.Color = Color.White.WithAlpha(0);
    }

    static void Reveal(Image image, bool instant)
    {
        Tween.KillAll(image);
        image.Alpha = instant ? 1 : 0;
        if (!instant)
            image.FadeTo(1, FadeTime);
    }

    static Bitmap Flat(Color color)
    {
        using var pixels = new SKBitmap(4, 4);
        pixels.Erase(color);
        return new Bitmap(SKImage.FromBitmap(pixels));
    }

    Cache<TKey, TValue> NewCache<TKey, TValue>(string name, int limit, Action<TValue?> destroy)
        where TKey : notnull where TValue : class
    {
        var cache = new Cache<TKey, TValue>(name, limit, destroy);
        releases.Add(cache.Clear);
        trims.Add(cache.RemoveUnowned);
        sweeps.Add(cache.ForgetDeadOwners);
        return cache;
    }

    LoadSystemBase<int> Numbered(
        string prefix, string folder, int limit, bool checkLang = false, bool hasLarge = false) => new(
        this, code => FormattableString.Invariant($"{prefix}_{code}"),
        asset => $"{folder}/{asset}", 0, checkLang, limit, hasLarge);

    LoadSystemBase<string> Named(
        Func<string, string> folderOf, int limit, bool checkLang = false, bool hasLarge = false) => new(
        this, key => key.ToLowerInvariant(), asset => $"{folderOf(asset)}/{asset}", "", checkLang, limit, hasLarge);

    [StaticReset]
    static void ResetStatics() => Instance = null!;
}
