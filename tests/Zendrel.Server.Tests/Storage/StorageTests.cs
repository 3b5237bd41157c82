/*
 * Tests how asset bundles are listed and downloaded, and what a signed link allows. Addresses come
 * from the server's own replies and are then followed by Stranger or a bare HTTP client, so the
 * link itself has to carry the permission. The refusal tests change one part of a good address or
 * path at a time.
 */
using System.IO.Hashing;
using System.Net;
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class StorageTests : ServerTest
{
    [Fact]
    public async Task A_listed_bundle_downloads_both_ways_with_its_checksum()
    {
        var list = await Stranger().Get((await Me.Get("asset_bundle_list")).Text("url"));
        var bundle = list.Rows("asset_bundle_list").Single(row => row.Text("name") == BundleName.Card(4001));
        var path = $"Android/{bundle.Text("name")}_{bundle.Text("hash")}";

        // The first way joins a common base and the path, and the second asks for a signed link to
        // one file.
        string[] addresses =
        [
            (await Me.Get("assets/get_url")).Text("url") + path,
            (await Me.Get($"assets?file_path={path}")).Text("signed_url"),
        ];

        foreach (var address in addresses)
        {
            var bytes = await ApiClient.Http.GetByteArrayAsync(address);
            // The checksum was listed before this download, so it must already be right when the
            // size is still an estimate.
            Assert.Equal(bundle.Long("crc"), Crc32.HashToUInt32(bytes));

            // The list may have been given before the bundle was painted, when its size was only estimated.
            var again = await Stranger().Get((await Me.Get("asset_bundle_list")).Text("url"));
            var painted = again.Rows("asset_bundle_list").Single(row => row.Text("name") == BundleName.Card(4001));
            Assert.Equal((bundle.Text("hash"), bytes.Length), (painted.Text("hash"), painted.Int("size")));
        }

        // The first address ends with the 32-character hash, so cutting it there names the same
        // bundle in another version.
        var outdated = addresses[0][..^32] + new string('0', 32);
        Assert.Equal(HttpStatusCode.NotFound, (await ApiClient.Http.GetAsync(outdated)).StatusCode);
    }

    [Fact]
    public async Task Only_a_sharp_window_is_told_of_the_large_pictures()
    {
        var plain = await Stranger().Get((await Me.Get("asset_bundle_list")).Text("url"));
        var sharp = await Stranger().Get((await Me.Get("asset_bundle_list?scale=2")).Text("url"));

        static string[] Names(JsonNode list) => [.. list.Rows("asset_bundle_list").Select(row => row.Text("name"))];
        Assert.DoesNotContain(Names(plain), BundleName.IsLarge);
        // Apart from the large pictures, both lists must hold the same names in the same order.
        Assert.Equal(Names(plain), Names(sharp).Where(name => !BundleName.IsLarge(name)));
        Assert.Contains(BundleName.Large(BundleName.Card(4001)), Names(sharp));
        Assert.Contains(BundleName.Large(BundleName.CardThumbnail(4001)), Names(sharp));
    }

    [Fact]
    public async Task A_file_path_cannot_leave_the_bundles()
    {
        // The hash has the right length, so the paths that carry it are refused for their folders.
        var hash = new string('a', 32);
        string[] paths = ["", "../zendrel.db", $"Android/../../x_{hash}", $"Android/%2e%2e/x_{hash}", $"/etc/x_{hash}"];

        foreach (var path in paths)
            await Refused(400, () => Me.Get($"assets?file_path={path}"));
        await Refused(400, () => Me.Get("assets"));
    }

    [Fact]
    public async Task A_signature_binds_method_path_and_expiry()
    {
        var signed = (await Me.Get($"image/pictures/{Me.State.Code}")).Text("signed_url");
        (string Method, string Address)[] forgeries =
        [
            ("PUT", signed),
            ("GET", signed.Replace("pictures", "backgrounds")),
            ("GET", signed.Replace("expires=", "expires=9")),
            ("GET", signed[..^1]),
            ("GET", signed.Split('?')[0]),
        ];

        foreach (var (method, address) in forgeries)
            Assert.Equal(HttpStatusCode.Forbidden, (await Stranger().Exchange(method, address)).StatusCode);
        // No photo was uploaded, so 404 means that the untouched link passed the signature check
        // that stopped the others with 403.
        Assert.Equal(HttpStatusCode.NotFound, (await Stranger().Exchange("GET", signed)).StatusCode);
        // A link is already refused when exactly its lifetime has passed.
        Clock.Advance(Signer.Lifetime);
        Assert.Equal(HttpStatusCode.Forbidden, (await Stranger().Exchange("GET", signed)).StatusCode);
    }
}
