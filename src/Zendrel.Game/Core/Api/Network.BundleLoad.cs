/*
 * Downloads a stack of bundles through several concurrent WorkAsync loops. Each loop pops a
 * bundle, finds its address, loads it through the cache and reports the outcome, while DoneBytes
 * adds up the progress of all loops. The stack and the counter have no locks, which holds only
 * while the loops stay on one thread.
 */
namespace Zendrel.Game;

public sealed partial class Network
{
    /// <summary>The work that the workers of one bundle load share. They all run on the main thread.</summary>
    sealed class BundleLoad(
        Network network, Stack<AssetBundleInfo> pending,
        Action<AssetBundleInfo, Bundle> onSuccess, Action<AssetBundleInfo> onFail)
    {
        public long DoneBytes { get; private set; }

        public async Task WorkAsync()
        {
            // Once the network is no longer alive, bundles still on the stack are left there and
            // reported to neither handler.
            while (network.IsAlive && pending.TryPop(out var info))
            {
                try
                {
                    // Read first, so that a malformed hash fails before anything is requested.
                    var key = info.Key;
                    onSuccess(info, await DownloadAsync(await AddressOfAsync(info), info, key));
                }
                catch (Exception error)
                {
                    Debug.LogWarning($"Bundle {info} failed: {error.Message}");
                    // The error ends here, so the worker goes on to the next bundle.
                    if (!ignoreInvalidAssetBundle)
                        onFail(info);
                }
            }
        }

        async Task<string> AddressOfAsync(AssetBundleInfo info)
        {
            // Segments are treated one by one to keep the slashes between them.
            var file = $"{GetPlatformPath()}/{string.Join('/', info.name.Split('/').Select(Segment))}_{info.hash}";
            if (HasDotSegment(file))
                throw new FormatException("The name leads out of the bundle folder.");
            return string.IsNullOrEmpty(assetBundleBaseURL)
                ? await network.GetSignedUrlAsync("GET", "assets?file_path=" + file)
                : assetBundleBaseURL + file;
        }

        async Task<Bundle> DownloadAsync(string url, AssetBundleInfo info, BundleKey key)
        {
            Debug.Log($"##### Downloading url:{WebAddress.WithoutQuery(url)}, name:{info.name} hash:{info.hash} #####");
            var progress = 0f;
            // The progress callback may run on another thread, hence the Volatile access on both
            // sides.
            var request = Stage.Background(
                Device.Get<IBundleCache>().LoadAsync(url, key, info.crc, part => Volatile.Write(ref progress, part)));

            var reported = 0L;
            while (!request.IsCompleted)
            {
                await Wait.NextFrame();
                var current = (long)(Volatile.Read(ref progress) * (double)info.size);
                // Adds only the growth since the last frame: for 1000 bytes, progress of 0.25 and
                // then 0.6 adds 250 and then 350.
                DoneBytes += current - reported;
                reported = current;
            }
            // Tops up to the full size, here 400 more, even when the request failed, since its
            // error surfaces only at the await below.
            DoneBytes += info.size - reported;
            return await request;
        }
    }
}
