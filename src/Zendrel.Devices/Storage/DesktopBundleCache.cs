using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Zendrel.Devices;

/// <summary>
/// Keeps a folder for each bundle and a file for each version. Names come from the server, so a folder is called by
/// the name's digest. A version that goes unused for <see cref="Lifetime"/> is removed at the next launch.
/// </summary>
public sealed class DesktopBundleCache : IBundleCache
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(150);

    readonly IFiles files;
    readonly IHttpClient http;
    readonly TimeProvider time;
    readonly string root;

    public DesktopBundleCache(IFiles files, IHttpClient http, TimeProvider time)
    {
        this.files = files;
        this.http = http;
        this.time = time;
        root = Path.Combine(files.CacheFolder, "bundles");

        var oldest = time.GetUtcNow().UtcDateTime - Lifetime;
        Remove(root, file => file.LastWriteTimeUtc < oldest);
    }

    public bool IsReady => true;

    public bool Contains(BundleKey key) => files.Exists(PathOf(key));

    public Task<Bundle> LoadAsync(string? url, BundleKey key, uint crc, Action<float>? progress = null) =>
        Task.Run(async () => OpenCached(key, crc) ?? await DownloadAsync(url, key, crc, progress));

    public void RemoveOtherVersions(BundleKey key) =>
        Remove(FolderOf(key.Name), file => !file.Name.StartsWith(key.Hash, StringComparison.Ordinal));

    public void RemoveAllVersions(string name) => Remove(FolderOf(name), _ => true);

    public void Clear() => Remove(root, _ => true);

    public void MarkUsed(BundleKey key) =>
        Tidy(() => File.SetLastWriteTimeUtc(PathOf(key), time.GetUtcNow().UtcDateTime));

    Bundle? OpenCached(BundleKey key, uint crc)
    {
        if (!Contains(key))
            return null;

        var content = files.Read(PathOf(key));
        if (Crc32.HashToUInt32(content) != crc)
        {
            files.Delete(PathOf(key));
            return null;
        }
        MarkUsed(key);
        return new Bundle(content);
    }

    async Task<Bundle> DownloadAsync(string? url, BundleKey key, uint crc, Action<float>? progress)
    {
        if (url is null)
            throw new IOException($"The bundle {key.Name} is not in the cache.");

        var reply = await http.SendAsync(new HttpCall("GET", url) { Progress = progress });
        if (!reply.IsSuccess)
            throw new IOException($"The download of the bundle {key.Name} ended with status {reply.Status}.");
        if (Crc32.HashToUInt32(reply.Body) != crc)
            throw new InvalidDataException($"The bundle {key.Name} arrived with the wrong CRC.");

        var bundle = new Bundle(reply.Body);

        // A full disk, or a folder where the file should be, costs a download next time and not the picture now.
        Tidy(() => Keep(key, reply.Body));
        return bundle;
    }

    void Keep(BundleKey key, byte[] content)
    {
        var (folder, path) = (FolderOf(key.Name), PathOf(key));
        if (File.Exists(folder))
            File.Delete(folder);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        files.Write(path, content);
        MarkUsed(key);
    }

    string FolderOf(string name) =>
        Path.Combine(root, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 16));

    string PathOf(BundleKey key) => Path.Combine(FolderOf(key.Name), key.Hash);

    static void Remove(string folder, Func<FileInfo, bool> unwanted)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories).Where(unwanted))
            Tidy(file.Delete);
    }

    static void Tidy(Action chore)
    {
        try
        {
            chore();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that is gone or busy costs some space or one more download, and must not stop the game.
        }
    }
}
