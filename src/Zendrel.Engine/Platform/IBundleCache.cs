namespace Zendrel.Engine;

/// <summary>Downloads bundles and keeps them on the device, by name and hash.</summary>
public interface IBundleCache
{
    bool IsReady { get; }

    bool Contains(BundleKey key);

    /// <summary>
    /// Opens the cached version, or else downloads and stores it; either way it must have the CRC. Runs and reports
    /// progress (0 to 1) in the background, so hand the task to <c>Stage.Background</c>.
    /// </summary>
    /// <param name="url">Where to download from; null to look in the cache alone.</param>
    /// <exception cref="IOException">The transfer or the disk failed.</exception>
    /// <exception cref="InvalidDataException">What arrived is not the bundle that was asked for.</exception>
    Task<Bundle> LoadAsync(string? url, BundleKey key, uint crc, Action<float>? progress = null);

    void RemoveOtherVersions(BundleKey key);

    void RemoveAllVersions(string name);

    void Clear();

    /// <summary>Keeps a version from expiring although nothing has loaded it.</summary>
    void MarkUsed(BundleKey key);
}
