using System.IO.Compression;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// The bundle list and the two ways to download a bundle: straight from a base address, or through a signed one. The
/// list is whole from the start; a download of a bundle not yet painted has it painted next and waits for it alone,
/// after the transaction has ended.
/// </summary>
static partial class BundleRoutes
{
    static readonly IResult NotFound = Reply.Status(StatusCodes.Status404NotFound);

    /// <param name="scale">2 from a game whose window is sharp enough to want the large variants of pictures.</param>
    [Get("asset_bundle_list")]
    static object SignList(Call call, int scale = 1) =>
        new { Url = call.Sign("GET", scale >= 2 ? "storage/asset_bundle_list/large" : "storage/asset_bundle_list") };

    [Get("assets/get_url")]
    static object DirectBase(Call call) => new { Url = call.Realm.DirectDownloads ? call.Address("bundles/") : "" };

    [Get("assets")]
    static object SignBundle(Call call, string filePath)
    {
        Require(BundlePath().IsMatch(filePath));
        return new { SignedUrl = call.Sign("GET", $"storage/bundles/{filePath}") };
    }

    [Get("storage/asset_bundle_list", Access.Signed)]
    static async Task<IResult> List(Call call)
    {
        await call.Realm.Bundles.Listed;
        return Reply.Json(new BundleList(call.Realm.Bundles.Listing(large: false)), call.Lang);
    }

    /// <summary>The list with the large variants, which from the first such request are painted in the background.</summary>
    [Get("storage/asset_bundle_list/large", Access.Signed)]
    static async Task<IResult> LargeList(Call call)
    {
        call.Realm.Bundles.PaintLarge();
        await call.Realm.Bundles.Listed;
        return Reply.Json(new BundleList(call.Realm.Bundles.Listing(large: true)), call.Lang);
    }

    [Get("bundles/{**path}", Access.Web)]
    [Get("storage/bundles/{**path}", Access.Signed)]
    static async Task<IResult> Download(Call call, string path)
    {
        if (BundlePath().Match(path) is not { Success: true } match)
            return NotFound;

        return await call.Realm.Bundles.PaintedByAddressAsync(match.Groups["address"].Value) is { } bundle
            ? new Reply(await File.ReadAllBytesAsync(bundle.Path), "application/octet-stream")
            : NotFound;
    }

    /// <summary>The picture inside a bundle, for web pages: <c>/art/Card/card_4001</c>.</summary>
    [Get("art/{**name}", Access.Web)]
    public static async Task<IResult> Picture(Call call, string name)
    {
        if (await call.Realm.Bundles.PaintedAsync(name) is not { } bundle)
            return NotFound;

        await using var archive = await ZipFile.OpenReadAsync(bundle.Path);
        var asset = archive.Entries.Single();
        var bytes = new byte[asset.Length];
        await using var content = await asset.OpenAsync();
        await content.ReadExactlyAsync(bytes);

        // Photos and layered designs share an extension, and only the first are pictures to a browser.
        return bytes switch
        {
            [0x89, (byte)'P', (byte)'N', (byte)'G', ..] => new Reply(bytes, "image/png"),
            [0xff, 0xd8, ..] => new Reply(bytes, "image/jpeg"),
            _ => NotFound,
        };
    }

    [GeneratedRegex(@"^(Android|iOS)/(?<address>([A-Za-z0-9_-]{1,100}/){0,4}[A-Za-z0-9_-]{1,100}_[0-9a-f]{32})\z")]
    private static partial Regex BundlePath();
}

sealed record BundleList(IEnumerable<ListedBundle> AssetBundleList);
