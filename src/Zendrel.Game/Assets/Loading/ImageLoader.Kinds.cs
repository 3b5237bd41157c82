using System.Diagnostics.CodeAnalysis;

namespace Zendrel.Game;

public sealed partial class ImageLoader
{
    /// <summary>One kind of picture that comes in bundles, be it plain or a layered design.</summary>
    public sealed class LoadSystemBase<TKey> where TKey : notnull
    {
        readonly ImageLoader loader;
        readonly Func<TKey, string> assetNameFormat;
        readonly Func<string, string> fileNameFormat;
        readonly TKey emptyKey;
        readonly bool checkLang;

        /// <summary>Whether its pictures are shown large, and so come in a large variant for sharp windows.</summary>
        readonly bool hasLarge;

        /// <summary>
        /// The loads in flight, with who wants to hear of a failure. The cache alone cannot tell: an entry stays
        /// failed during a second try, and may be cut back during the first.
        /// </summary>
        readonly Dictionary<TKey, List<(ILifetime Owner, Action OnFailed)>> loads = [];

        internal LoadSystemBase(
            ImageLoader loader, Func<TKey, string> assetNameFormat, Func<string, string> fileNameFormat,
            TKey emptyKey, bool checkLang, int cacheCount, bool hasLarge)
        {
            this.hasLarge = hasLarge;
            this.loader = loader;
            this.assetNameFormat = assetNameFormat;
            this.fileNameFormat = fileNameFormat;
            this.emptyKey = emptyKey;
            this.checkLang = checkLang;
            cache = loader.NewCache<TKey, FreeDesignImage.Data>("Cache", cacheCount, data => data?.Dispose());
        }

        public Cache<TKey, FreeDesignImage.Data> cache { get; }

        /// <summary>
        /// Raised when a picture's large variant has come after its stand-in, whether or not anyone still shows it,
        /// so that whatever was made from the stand-in can be made again.
        /// </summary>
        public event Action<TKey>? LargeArrived;

        public bool AllLoaded => cache.AllLoaded;

        public string GetAssetName(TKey key) => assetNameFormat(key);

        public string GetFileName(string assetName) => fileNameFormat(assetName);

        public bool IsNull([NotNullWhen(false)] TKey? key) => key is null;

        /// <summary>Whether it is the key that stands for no picture: 0, or the empty text.</summary>
        public bool IsEmpty(TKey? key) => emptyKey.Equals(key);

        public bool IsLoaded(TKey key) => cache.IsCaching(key) && cache.GetCachingData(key) is not null;

        public bool IsLoading(TKey key) => loads.ContainsKey(key);

        /// <summary>Whether the key's last load failed and no other is under way.</summary>
        public bool HasFailed(TKey key) => cache.IsFailed(key) && !loads.ContainsKey(key);

        /// <summary>Asks for a picture, which stays in memory for as long as its owner lives.</summary>
        public void Inquire(
            TKey? key, ILifetime? refs, CacheCallback<FreeDesignImage.Data>? callback, Action? onFailed = null)
        {
            var wanted = IsNull(key) ? emptyKey : key;
            if (IsEmpty(wanted) && !cache.IsCaching(wanted))
                cache.RegisterData(wanted, FreeDesignImage.TransparentData);

            var mustLoad = !cache.IsCaching(wanted) && loads.TryAdd(wanted, []);
            if (refs is not null && onFailed is not null)
                loads.GetValueOrDefault(wanted)?.Add((refs, onFailed));
            try
            {
                cache.RegisterKey(wanted, refs, callback);
            }
            finally
            {
                if (mustLoad)
                    Load(wanted);
            }
        }

        /// <summary>Shows a picture in an image: at once if it is cached, or else fading in later.</summary>
        public void InquireToImage(
            TKey? key, Image image, ILifetime? refs = null, CacheCallback<FreeDesignImage.Data>? callback = null)
        {
            Blank(image);

            // The kind is part of the id, since a deck background and a ticket may have the same number.
            Inquire(key, GetRef((this, key), image, refs), (data, instant) =>
            {
                if (!image.IsAlive)
                    return;
                FreeDesignImage.Require(image.Node, data);
                if (data is null)
                    image.Alpha = 0;
                else if (image.Enabled)
                    Reveal(image, instant);
                callback?.Invoke(data, instant);
            });
        }

        void Load(TKey key)
        {
            var assetName = GetAssetName(key);
            var fileName = GetFileName(assetName);
            var large = hasLarge && WantsLarge;
            if (large && MustFetchLarge(fileName, checkLang))
                loader.Load(fileName, assetName, checkLang, OnStandIn, OnStandInFailed);
            else
                loader.Load(fileName, assetName, checkLang, OnLoaded, OnFailed, large);

            // A sharp window shows the picture at scale 1 while its large variant comes, so that no screen waits for
            // it, and swaps the large one in once it is there.
            void OnStandIn(FreeDesignImage.Data? standIn)
            {
                OnLoaded(standIn);
                if (standIn is not null)
                    loader.Load(fileName, assetName, checkLang, data => Upgrade(standIn, data), static () => { }, large);
            }

            void Upgrade(FreeDesignImage.Data standIn, FreeDesignImage.Data? data)
            {
                if (data is null)
                    return;
                cache.Upgrade(key, standIn, data);
                LargeArrived?.Invoke(key);
            }

            void OnStandInFailed() => loader.Load(fileName, assetName, checkLang, OnLoaded, OnFailed, large);

            void OnLoaded(FreeDesignImage.Data? data)
            {
                loads.Remove(key);
                cache.RegisterData(key, data);
            }

            void OnFailed()
            {
                loads.Remove(key, out var waiting);
                cache.Fail(key);
                foreach (var (owner, onFailed) in waiting ?? [])
                {
                    if (owner.IsAlive)
                        Log.Guard(onFailed, static onFailed => onFailed());
                }
            }
        }
    }
}
