namespace Zendrel.Game;

public sealed partial class Network
{
    /// <summary>The signed address of the bundle list.</summary>
    public sealed class ResAssetBundleInfoListUrl
    {
        public string? url;
    }

    /// <summary>The base address for downloading bundles directly.</summary>
    public sealed class ResAssetsGetURL
    {
        public string? url;
    }

    const int MaxBundleWorkers = 16;
    const float BundleLoadFramerate = 30;

    /// <summary>Null until the server has been asked; empty when each bundle needs a signed address.</summary>
    public static string? assetBundleBaseURL { get; set; }

    /// <summary>Skips a bundle that fails without telling the caller.</summary>
    public static bool ignoreInvalidAssetBundle { get; set; }

    /// <summary>
    /// Fetches the list of all bundles, with the large variants of pictures where the window is sharp enough to
    /// want them. That takes two exchanges, so onCommon runs twice.
    /// </summary>
    public void GetAssetBundleInfoList(Action<AssetBundleInfoList> onSuccess, OnFailAction onFail, Action? onCommon)
    {
        var path = ImageLoader.WantsLarge ? "asset_bundle_list?scale=2" : "asset_bundle_list";
        Call("GET", path, null, ReadAddress, FetchList, onFail, onCommon);

        static string ReadAddress(IDownloadHandable reply) =>
            RequireWebAddress(reply.Read<ResAssetBundleInfoListUrl>().url);

        void FetchList(string url)
        {
            if (!IsAlive)
                return;
            Debug.Log("### asset_bunlde_list: path=" + WebAddress.WithoutQuery(url) + " ###");
            var exchange = SendSigned("GET", url, null);
            Deliver(exchange, reply => reply.Read<AssetBundleInfoList>(), onSuccess, onFail, onCommon);
        }
    }

    /// <summary>
    /// Brings bundles into the cache, several at a time, and completes when each has succeeded or failed.
    /// The bundle given to onSuccess is the caller's to dispose; onProgress is told bytes done and bytes in all.
    /// </summary>
    public async Task LoadAssetBundleListAsync(
        bool usehttp2, IReadOnlyList<AssetBundleInfo> ainfos,
        Action<AssetBundleInfo, Bundle> onSuccess, Action<long, long> onProgress, Action<AssetBundleInfo> onFail)
    {
        if (assetBundleBaseURL is null)
            await FetchBundleBaseUrlAsync();

        var load = new BundleLoad(this, new Stack<AssetBundleInfo>(ainfos), onSuccess, onFail);
        var total = ainfos.Sum(info => (long)info.size);
        FramerateManager.RegisterFramerate(BundleLoadFramerate, this);
        try
        {
            var workers = Task.WhenAll(
                Enumerable.Range(0, Math.Min(MaxBundleWorkers, ainfos.Count)).Select(_ => load.WorkAsync()));
            while (!workers.IsCompleted)
            {
                onProgress(load.DoneBytes, total);
                await Wait.NextFrame();
            }
            onProgress(load.DoneBytes, total);
            await workers;
        }
        finally
        {
            FramerateManager.UnregisterFramerate(this);
        }
    }

    async Task FetchBundleBaseUrlAsync()
    {
        try
        {
            assetBundleBaseURL = (await SendAsync("GET", "assets/get_url", null)).Read<ResAssetsGetURL>().url ?? "";
            Debug.Log("assetBundleBaseURL=" + WebAddress.WithoutQuery(assetBundleBaseURL));
        }
        catch (Exception)
        {
            // This load makes do with signed addresses, and the next one asks again.
            Debug.Log("Failed get_url");
        }
    }
}
