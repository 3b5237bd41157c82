/*
 * Checks the desktop bundle cache against a local server, a temporary folder and a clock that
 * moves only when told. The constructor builds a small zip, serves it and keeps its checksum,
 * which the tests pass to LoadAsync along with a key and an address. A new cache over the same
 * folder stands for a later launch.
 */
using System.IO.Compression;
using System.IO.Hashing;
using Microsoft.Extensions.Time.Testing;
using Zendrel.Devices;

namespace Zendrel.Engine.Tests;

public sealed class BundleCacheTests : IDisposable
{
    /// <summary>
    /// The name tries to climb out of the cache folder; the stored path must not contain it.
    /// </summary>
    static readonly BundleKey First = new("../../escape", new string('a', 32));
    static readonly BundleKey Second = new(First.Name, new string('b', 32));

    readonly DesktopFiles files = new(Directory.CreateTempSubdirectory("zendrel-").FullName);
    readonly FakeTimeProvider time = TestStage.NewClock();
    readonly LoopbackServer server = new();
    readonly DesktopHttpClient http = new();
    readonly uint crc;

    public BundleCacheTests()
    {
        using var file = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so both usings must end
        // before the bytes are taken. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("card_1.png").Open())
            entry.Write([1, 2, 3]);
        server.Reply("GET", "bundle", file.ToArray());
        crc = Crc32.HashToUInt32(file.ToArray());
    }

    string Url => server.Url + "bundle";

    string[] Stored => Directory.GetFiles(files.PrivateFolder, "*", SearchOption.AllDirectories);

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
        Directory.Delete(files.PrivateFolder, recursive: true);
    }

    [Fact]
    public async Task A_bundle_is_kept_inside_the_cache_whatever_its_name_and_fetched_again_when_it_rots()
    {
        await Launch().LoadAsync(Url, First, crc);
        // Without an address there is nothing to download from, so this load succeeds only from
        // the stored file.
        using var bundle = await Launch().LoadAsync(null, First, crc);

        Assert.Equal([1, 2, 3], bundle.Find("card_1", BundleAssetKind.Picture)!.Data);
        Assert.Null(bundle.Find("card_1", BundleAssetKind.Sound));
        Assert.Matches("^bundles.[0-9a-f]{32}.a{32}$", Path.GetRelativePath(files.CacheFolder, Stored.Single()));

        await File.AppendAllTextAsync(Stored.Single(), "rot");
        await Launch().LoadAsync(Url, First, crc);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public async Task What_is_not_the_bundle_is_never_stored()
    {
        server.Reply("GET", "text", [1]);
        var cache = Launch();

        // These fail in turn for a wrong checksum, a right checksum over bytes that are no zip, an
        // address that is not a web one, and no address with nothing stored.
        await Assert.ThrowsAsync<InvalidDataException>(() => cache.LoadAsync(Url, First, crc + 1));
        await Assert.ThrowsAsync<InvalidDataException>(
            () => cache.LoadAsync(server.Url + "text", First, Crc32.HashToUInt32([1])));
        await Assert.ThrowsAsync<IOException>(() => cache.LoadAsync("file:///etc/hostname", First, crc));
        await Assert.ThrowsAsync<IOException>(() => cache.LoadAsync(null, First, crc));
        Assert.Empty(Stored);
    }

    [Fact]
    public async Task Old_and_unused_versions_go()
    {
        var other = new BundleKey("other", First.Hash);
        var cache = Launch();
        foreach (var key in new[] { First, Second, other })
            await cache.LoadAsync(Url, key, crc);

        cache.RemoveOtherVersions(Second);
        // First shares its name with Second and goes; the bundle of another name stays, though its
        // hash equals First's.
        Assert.Equal([false, true, true], new[] { First, Second, other }.Select(cache.Contains));

        time.Advance(DesktopBundleCache.Lifetime);
        cache.MarkUsed(Second);
        time.Advance(TimeSpan.FromDays(1));
        // By now the other bundle has lain unused for Lifetime and a day, but Second for one day.
        Assert.Equal([true, false], new[] { Second, other }.Select(Launch().Contains));
    }

    DesktopBundleCache Launch() => new(files, http, time);
}
