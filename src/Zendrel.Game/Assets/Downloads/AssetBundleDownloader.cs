using System.Collections;

namespace Zendrel.Game;

/// <summary>Brings the bundle cache up to date ahead of need, as far as the player's download setting allows.</summary>
public class AssetBundleDownloader : Component
{
    public const int CACHE_UPDATE_INTERVAL_DAYS = 30;

    /// <summary>How long the scan may hold up one frame.</summary>
    static readonly TimeSpan ScanSlice = TimeSpan.FromSeconds(0.1);

    ZendrelMain zendrelMain = null!;
    SceneManager sceneManager = null!;
    Network network = null!;

    LocalSaveData.Data Saved => zendrelMain.localSaveData.data;

    /// <summary>Whether a bundle belongs to the partial download, which leaves out the card movies.</summary>
    public static bool IsMinDownloadTarget(AssetBundleInfo info) =>
        !info.name.StartsWith("CardMovie/", StringComparison.Ordinal);

    public virtual void Initialize()
    {
        var root = Stage.Find(ZendrelMain.RootName)
            ?? throw new InvalidOperationException("The root object is missing.");
        (zendrelMain, sceneManager, network) =
            (root.Require<ZendrelMain>(), root.Require<SceneManager>(), root.Require<Network>());
    }

    /// <summary>Starts a run, which ends in exactly one of the two actions.</summary>
    /// <param name="dlSetting">None takes the saved setting, and asks the player if there is none.</param>
    /// <param name="asset">The one bundle to fetch, leaving the saved setting alone; null for the whole list.</param>
    public void DownloadAssets(
        Action onFinish, Action? onCancel, DownloadSettingValue dlSetting = DownloadSettingValue.None,
        AssetBundleInfo? asset = null) => Run(DownloadSteps(onFinish, onCancel, dlSetting, asset));

    /// <summary>Whether the cached bundles are due to be marked as in use again. If so, notes the time.</summary>
    public bool CheckUpdateCache()
    {
        var now = Clock.Now.UtcDateTime;
        var stored = UnpackTime(Saved.assetBundleCacheTime);
        var elapsed = now - stored;
        var isDue = elapsed.Days >= CACHE_UPDATE_INTERVAL_DAYS || now < stored;
        if (isDue)
            Saved.assetBundleCacheTime = now.ToBinary();
        Debug.LogFormat("##### CheckUpdateCache: time: {0} past: {1} ret = {2} #####", stored, elapsed, isDue);
        return isDue;
    }

    protected override void Start() => Initialize();

    // Written at once: a game that ends without closing its window would ask the player again at the next start.
    void KeepSetting(DownloadSettingValue setting)
    {
        Saved.settings.DownloadSetting = setting;
        zendrelMain.localSaveData.Save();
    }

    // The top two bits only say that the time is UTC. A damaged number reads as the far future, and so is replaced.
    static DateTime UnpackTime(long packed) =>
        new(Math.Min(packed & (long.MaxValue >> 1), DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    static void Shuffle(List<AssetBundleInfo> bundles)
    {
        for (var n = bundles.Count; n > 1; n--)
        {
            var k = Stage.Random.Next(n);
            (bundles[n - 1], bundles[k]) = (bundles[k], bundles[n - 1]);
        }
    }

    /// <summary>Collects the bundles that are not cached, and tidies the cache on the way.</summary>
    static IEnumerator Scan(IEnumerable<AssetBundleInfo> targets, bool refresh, List<AssetBundleInfo> missing)
    {
        var cache = Device.Get<IBundleCache>();
        var sliceBegan = Clock.Provider.GetTimestamp();
        foreach (var info in targets)
        {
            if (!IsCached(cache, info, refresh))
                missing.Add(info);
            if (Clock.Provider.GetElapsedTime(sliceBegan) <= ScanSlice)
                continue;
            yield return null;
            sliceBegan = Clock.Provider.GetTimestamp();
        }
    }

    static bool IsCached(IBundleCache cache, AssetBundleInfo info, bool refresh)
    {
        try
        {
            cache.RemoveOtherVersions(info.Key);
            if (!cache.Contains(info.Key))
                return false;
            if (refresh)
                cache.MarkUsed(info.Key);
            return true;
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            // One bad record must not leave the launch waiting for ever; its download fails where the player can see.
            Debug.LogWarning($"Bundle {info} could not be checked: {error.Message}");
            return false;
        }
    }

    IEnumerator DownloadSteps(Action onFinish, Action? onCancel, DownloadSettingValue setting, AssetBundleInfo? asset)
    {
        yield return null;
        if (setting == DownloadSettingValue.None)
            setting = Saved.settings.DownloadSetting;
        var mustAsk = setting == DownloadSettingValue.None;
        if (mustAsk)
            yield return AskForSetting(answer => setting = answer);

        switch (setting)
        {
            case DownloadSettingValue.None:
                onCancel?.Invoke();
                break;
            case DownloadSettingValue.OnDemand:
                onFinish();
                if (mustAsk)
                    KeepSetting(setting);
                break;
            default:
                yield return OfferDownload(onFinish, onCancel, setting, asset);
                break;
        }
    }

    IEnumerator AskForSetting(Action<DownloadSettingValue> onAnswer)
    {
        DownloadSettingValue? answer = null;
        sceneManager.ShowDownloadSettingsDialog(OnChosen, Decline);
        yield return Wait.Until(() => answer is not null);
        onAnswer(answer!.Value);

        void OnChosen(DownloadSettingValue chosen)
        {
            if (chosen != DownloadSettingValue.OnDemand)
            {
                answer = chosen;
                return;
            }

            sceneManager.Ask(TextId.WindowSentence_235, () => answer = chosen, Decline);
        }

        void Decline() => answer = DownloadSettingValue.None;
    }

    IEnumerator OfferDownload(Action onFinish, Action? onCancel, DownloadSettingValue setting, AssetBundleInfo? asset)
    {
        var refresh = CheckUpdateCache();
        yield return Wait.Until(() => Device.Get<IBundleCache>().IsReady);
        Debug.LogFormat("##### TIME: P1 = {0} #####", Clock.RealTime);
        if (ZendrelMain.AssetBundleInfoMaster is not { } list)
        {
            Debug.LogError("ZendrelMain.AssetBundleInfoMaster is Null");
            onFinish();
            yield break;
        }

        List<AssetBundleInfo> candidates =
            asset is null ? [.. list.Values.Where(info => ImageLoader.SuitsWindow(info.name, list))] : [asset];
        yield return null;
        Debug.LogFormat("Count={0}", candidates.Count);
        List<AssetBundleInfo> missing = [];
        var targets = setting == DownloadSettingValue.Full ? candidates : candidates.Where(IsMinDownloadTarget);
        yield return Scan(targets, refresh, missing);
        Debug.LogFormat("##### TIME: P2 = {0} #####", Clock.RealTime);

        if (missing.Count == 0)
        {
            SaveSetting();
            Debug.Log("AssetBundleDownloader: No AssetBundle Appended");
            onFinish();
            yield break;
        }

        var size = missing.Sum(info => (long)info.size);
        sceneManager.ShowDownloadAssetsDialog(size, onFinish, onCancel).OnDownloadStart = dialog =>
        {
            SaveSetting();
            sceneManager.StartAsyncWithLoadingView(_ => Download(dialog, missing));
        };

        void SaveSetting()
        {
            if (asset is null)
                KeepSetting(setting);
        }
    }

    /// <summary>Downloads the bundles, and offers those that failed again for as long as the player agrees.</summary>
    async Task Download(DownloadAssetsDialog dialog, List<AssetBundleInfo> pending)
    {
        while (pending.Count > 0)
        {
            Shuffle(pending);
            List<AssetBundleInfo> failed = [];
            await network.LoadAssetBundleListAsync(
                usehttp2: false, pending, static (_, bundle) => bundle.Dispose(), dialog.SetProgressBytes, failed.Add);
            if (!dialog.IsAlive)
                return;

            pending = failed;
            if (failed.Count > 0 && !await sceneManager.ShowGenericOKCancelDialogTask(TextId.ErrorSentence_13))
            {
                dialog.OnCancelButtonTap();
                return;
            }
        }

        dialog.NotifyFinished();
    }
}
