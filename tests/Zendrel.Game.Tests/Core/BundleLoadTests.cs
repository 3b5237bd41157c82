/*
 * Runs the bundle loader against the loopback server and checks what it downloads, caches, reports
 * and refuses. Publish builds a small zip, serves it under the path the loader should ask for and
 * returns the matching description; Load runs the loader on such descriptions and gathers its
 * callbacks in an Outcome. The tests then compare the outcome with the requests the server saw.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Zendrel.Game.Tests;

public sealed class BundleLoadTests
{
    /// <summary>
    /// Shared by the published bundles, so only the name tells their paths apart.
    /// </summary>
    const string Hash = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void Bundles_are_downloaded_once_and_counted_in_full()
    {
        using var api = new ApiFixture();
        api.Reply("GET", "assets/get_url", $$"""{"url":"{{api.Server.Url}}cdn/"}""");
        var bundles = Enumerable.Range(1, 40).Select(n => Publish(api, $"Card/card_{n}")).ToArray();
        var total = bundles.Sum(info => (long)info.size);

        // The second round must add no request: the count stays at 1 for the address plus 40
        // bundles, while progress still ends at the full total.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var load = Load(api, bundles);

            Assert.Equal(bundles.Select(info => info.name).Order(), load.Loaded.Order());
            Assert.Equal((total, total), load.Progress[^1]);
            Assert.Equal(load.Progress.Order(), load.Progress);
            Assert.Equal(1 + bundles.Length, api.Requests.Count);
        }

        // Sixteen workers take the list from its end.
        Assert.Equal(
            bundles[^16..].Select(info => $"cdn/Android/{info.name}_{Hash}").Order(),
            api.Requests.Skip(1).Take(16).Select(request => request.Path).Order());
    }

    /// <summary>
    /// Counts over two loads: an answer without an address is remembered, a failed one is asked for
    /// again.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(500, 2)]
    public void Without_a_base_address_each_bundle_is_signed_for(int status, int timesAsked)
    {
        using var api = new ApiFixture();
        api.Reply("GET", "assets/get_url", "{}", status);
        var info = Publish(api, "Card/a");
        var file = $"Android/Card/a_{Hash}";
        api.Reply("GET", $"assets?file_path={file}", $$"""{"signed_url":"{{api.Server.Url}}cdn/{{file}}?sig=1"}""");

        Assert.Equal(["Card/a"], Load(api, info).Loaded);
        // An empty list still reports progress once, as 0 of 0.
        Assert.Equal([(0, 0)], Load(api).Progress);
        Assert.Equal(timesAsked, api.Requests.Count(request => request.Path == "assets/get_url"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bad_bundle_fails_alone(bool ignore)
    {
        using var api = new ApiFixture();
        // Set after the fixture is built, because its constructor runs the static resets. With the
        // address known, no request is spent on asking for it.
        Network.assetBundleBaseURL = api.Server.Url + "cdn/";
        Network.ignoreInvalidAssetBundle = ignore;
        var damaged = Publish(api, "damaged");
        // The served bytes stay whole; only the expected checksum is off by one.
        damaged.crc++;
        AssetBundleInfo[] bad =
        [
            damaged,
            new() { name = "missing", hash = Hash },
            new() { name = "hash", hash = "../../t.sv" },
            new() { name = "../../close_account", hash = Hash },
        ];

        var load = Load(api, [Publish(api, "good"), .. bad]);

        Assert.Equal(["good"], load.Loaded);
        Assert.Equal(ignore ? [] : bad.Select(info => info.name).Order(), load.Failed.Order());
        // good, damaged and missing are requested; the malformed hash and the climbing name are
        // turned down beforehand.
        Assert.Equal(3, api.Requests.Count);
        Assert.False(Device.Get<IBundleCache>().Contains(damaged.Key));
    }

    static AssetBundleInfo Publish(ApiFixture api, string name)
    {
        using var file = new MemoryStream();
        // The archive must be disposed before the bytes are taken, since a zip's directory is
        // written on closing.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("name.bytes").Open())
            entry.Write(Encoding.UTF8.GetBytes(name));
        var bytes = file.ToArray();
        api.Server.Reply("GET", $"cdn/Android/{name}_{Hash}", bytes);
        return new AssetBundleInfo { name = name, hash = Hash, crc = Crc32.HashToUInt32(bytes), size = bytes.Length };
    }

    static Outcome Load(ApiFixture api, params AssetBundleInfo[] bundles)
    {
        var outcome = new Outcome([], [], []);
        api.Await(api.Network.LoadAssetBundleListAsync(
            usehttp2: false,
            bundles,
            (_, bundle) => outcome.Loaded.Add(Encoding.UTF8.GetString(bundle.Find("name")!.Data)),
            (done, total) => outcome.Progress.Add((done, total)),
            info => outcome.Failed.Add(info.name)));
        return outcome;
    }

    sealed record Outcome(List<string> Loaded, List<string> Failed, List<(long, long)> Progress);
}
