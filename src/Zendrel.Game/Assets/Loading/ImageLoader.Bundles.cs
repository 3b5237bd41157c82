using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Game;

public sealed partial class ImageLoader
{
    /// <summary>What the name of a picture's large variant ends in, after that of its language.</summary>
    public const string LargeSuffix = "_2x";

    /// <summary>
    /// The window's scale above which pictures that are shown large come from their large variants. The largest show
    /// a picture a little larger than it is painted, so that at this scale they take a tenth more pixels than they
    /// have.
    /// </summary>
    public const float LargeFromScale = 1.05f;

    /// <summary>Whether the window has so many pixels that pictures shown large are taken from their large variants.</summary>
    public static bool WantsLarge => Display.PixelScale > LargeFromScale;

    /// <summary>
    /// Whether this window would ever load the bundle: of a picture that has a large variant, it loads only one of the
    /// two.
    /// </summary>
    public static bool SuitsWindow(string name, IReadOnlyDictionary<string, AssetBundleInfo> list) =>
        name.EndsWith(LargeSuffix, StringComparison.Ordinal)
            ? WantsLarge
            : !WantsLarge || !list.ContainsKey(name + LargeSuffix);

    /// <summary>Where a load went wrong, as the analytics know it.</summary>
    enum DebugPoint
    {
        NoSuchAsset = 1001,
        NotListedInLanguage = 1002,
        NotListed = 1003,
        CachedBundleFailed = 1004,
        DownloadFailed = 1005,
    }

    /// <summary>Finds an asset, of any kind unless one is given. One that cannot be read counts as missing.</summary>
    public static bool TryLoadAsset(
        Bundle bundle, string name, [NotNullWhen(true)] out BundleAsset? asset, BundleAssetKind? kind = null)
    {
        try
        {
            asset = bundle.Find(name, kind);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            asset = null;
        }

        return asset is not null;
    }

    /// <summary>
    /// Opens a bundle, downloading it if need be, and takes one asset out of it. One of success and fail is called,
    /// and then end. <paramref name="loadAsset"/> runs on a worker thread; if it throws, the load has failed.
    /// </summary>
    /// <param name="large">Takes the bundle's large variant where the list has one.</param>
    public void LoadAssetBundle<T>(
        string fileName, string assetName, bool checkLang, Func<Bundle, string, T> loadAsset,
        Action<T> success, Action fail, Action end, bool large = false)
    {
        LoadAsync().Forget();

        async Task LoadAsync()
        {
            try
            {
                if (FindRecord(fileName, checkLang, large) is var (info, suffix)
                    && await OpenAsync(info) is { } bundle
                    && await ExtractAsync(bundle, assetName + suffix, loadAsset) is (true, var asset))
                    success(asset);
                else
                    fail();
            }
            finally
            {
                end();
            }
        }
    }

    /// <summary>Loads an asset's bytes; null if the bundle has none of that name.</summary>
    public void LoadAssetBundle(
        string fileName, string assetName, Action<BundleAsset?> success, Action fail, Action end) =>
        LoadAssetBundle(
            fileName, assetName, checkLang: false,
            static (bundle, name) => TryLoadAsset(bundle, name, out var asset) ? asset : null, success, fail, end);

    /// <summary>Loads a picture or a design. A bundle with nothing of that name succeeds with null.</summary>
    public void Load(
        string fileName, string assetName, bool checklang, Action<FreeDesignImage.Data?> success, Action fail,
        bool large = false)
    {
        var found = true;
        LoadAssetBundle(fileName, assetName, checklang, Extract, OnLoaded, fail, static () => { }, large);

        FreeDesignImage.Data? Extract(Bundle bundle, string name)
        {
            if (TryLoadAsset(bundle, name, out var design, BundleAssetKind.Bytes))
                return FreeDesignImage.CreateFromAnyBinary(design.Data);

            // The pixels are decoded for this request alone, so unless its cache frees them nobody will.
            if (TryLoadAsset(bundle, name, out var picture, BundleAssetKind.Picture))
                return FreeDesignImage.CreateFromImage(Decode(picture), false);
            found = false;
            return null;
        }

        void OnLoaded(FreeDesignImage.Data? data)
        {
            if (!found)
            {
                Debug.LogError($"Failed Load {fileName} {assetName}");
                Report(DebugPoint.NoSuchAsset);
            }

            success(data);
        }
    }

    public void LoadJPGTexture(string fileName, string assetName, Action<Bitmap> success, Action fail, Action end) =>
        LoadAssetBundle(
            fileName, assetName, checkLang: false,
            static (bundle, name) => Decode(bundle.Find(name) ?? throw new InvalidDataException("It is missing.")),
            success, fail, end);

    /// <summary>Like <see cref="LoadJPGTexture"/>, but it waits its turn in the queue.</summary>
    public void LoadTexture(string fileName, string assetName, Action<Bitmap> success, Action fail) =>
        loadFileTextureQueue.Enqueue(end => LoadJPGTexture(fileName, assetName, success, fail, end));

    /// <summary>The bundle of a card's movie that suits the window: in a sharp one its large variant, if listed.</summary>
    public static string CardMovieBundle(int cardId)
    {
        var name = FormattableString.Invariant($"CardMovie/cardmovie_{cardId}");
        return WantsLarge && ZendrelMain.AssetBundleInfoMaster?.ContainsKey(name + LargeSuffix) == true
            ? name + LargeSuffix
            : name;
    }

    /// <summary>Puts a card's movie into a file, which is what the player needs, and reports its path.</summary>
    public void LoadCardMovie(int cardId, Action<string> success, Action fail)
    {
        var files = Device.Get<IFiles>();
        var bundleName = CardMovieBundle(cardId);
        var name = Path.GetFileName(bundleName);
        var path = Path.Combine(files.CacheFolder, name + ".mp4");
        LoadAssetBundle(bundleName, name, movie => SaveAsync(movie).Forget(), fail, static () => { });

        async Task SaveAsync(BundleAsset? movie)
        {
            try
            {
                var content = movie?.Data ?? throw new IOException($"{name} is missing from its bundle.");
                await Stage.Background(() => files.Write(path, content));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Debug.LogError(error.Message);
            }

            // A write replaces the file in one step, so whatever is there now is a whole movie, if an older one.
            if (files.Exists(path))
                success(path);
            else
                fail();
        }
    }

    static Bitmap Decode(BundleAsset asset) =>
        Bitmap.Decode(asset.Data) ?? throw new InvalidDataException("It is not a picture.");

    static void Report(DebugPoint point, object? first = null, object? second = null) =>
        AmplitudeRunner.SendDebugEvent((int)point, first, second);

    static (AssetBundleInfo Info, string Suffix)? FindRecord(string fileName, bool checkLang, bool large)
    {
        if (Listed(fileName, checkLang, large) is { } found)
            return found;

        Debug.LogError($"NotFound {fileName} in AssetBundleInfoMaster");
        Report(checkLang ? DebugPoint.NotListedInLanguage : DebugPoint.NotListed, fileName);
        return null;
    }

    static (AssetBundleInfo Info, string Suffix)? Listed(string fileName, bool checkLang, bool large)
    {
        var list = ZendrelMain.AssetBundleInfoMaster ?? [];
        var language = ZendrelMain.IsJapanese ? "_jp" : "_en";
        string[] suffixes = checkLang ? [language, ""] : [""];

        // The words of the player's language come before the size.
        foreach (var suffix in large ? suffixes.SelectMany(suffix => new[] { suffix + LargeSuffix, suffix }) : suffixes)
        {
            if (list.TryGetValue(fileName + suffix, out var record))
                return (record, suffix);
        }

        return null;
    }

    /// <summary>Whether the picture's large variant is listed but has yet to be downloaded.</summary>
    static bool MustFetchLarge(string fileName, bool checkLang)
    {
        if (Listed(fileName, checkLang, large: true) is not ({ } info, var suffix)
            || !suffix.EndsWith(LargeSuffix, StringComparison.Ordinal))
            return false;
        try
        {
            return !Device.Get<IBundleCache>().Contains(info.Key);
        }
        catch (FormatException)
        {
            // Its load fails where it is reported.
            return false;
        }
    }

    async Task<Bundle?> OpenAsync(AssetBundleInfo info)
    {
        var cache = Device.Get<IBundleCache>();
        try
        {
            if (cache.Contains(info.Key))
                return await Stage.Background(cache.LoadAsync(null, info.Key, info.crc));
        }
        catch (Exception error)
        {
            var isDamaged = error is InvalidDataException;
            Debug.LogWarning($"##### nerr:{!isDamaged}, herr:{isDamaged}");
            Report(DebugPoint.CachedBundleFailed, info.name, info.crc);
            return null;
        }

        Bundle? downloaded = null;
        await network.LoadAssetBundleListAsync(
            usehttp2: false, [info], (_, bundle) => downloaded = bundle, static (_, _) => { }, static _ => { });
        if (downloaded is null && IsAlive)
        {
            Debug.LogError($"network.LoadAssetBundle error: {info}");
            Report(DebugPoint.DownloadFailed, info.name);
        }

        return downloaded;
    }

    async Task<(bool Loaded, T Asset)> ExtractAsync<T>(Bundle bundle, string name, Func<Bundle, string, T> loadAsset)
    {
        using var opened = bundle;
        try
        {
            var asset = await Stage.Background<T>(() => loadAsset(opened, name));

            // The game was restarted meanwhile, and the cache that would have freed it is gone.
            if (!IsAlive)
                (asset as IDisposable)?.Dispose();
            return (IsAlive, asset);
        }
        catch (Exception error)
        {
            Debug.LogError($"The asset {name} could not be loaded: {error.Message}");
            return default;
        }
    }
}
