using System.IO.Compression;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// The bundle list and the two ways to download a bundle: straight from a base address, or through a signed one. On
/// a first start the replies wait for the painters, after the transaction has ended.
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
        await call.Realm.Bundles.Ready;
        return ListOf(call, call.Realm.Bundles.All.Where(bundle => !BundleName.IsLarge(bundle.Name)));
    }

    /// <summary>The list with the large variants, which are painted on the first such request.</summary>
    [Get("storage/asset_bundle_list/large", Access.Signed)]
    static async Task<IResult> LargeList(Call call)
    {
        await call.Realm.Bundles.Ready;
        await call.Realm.Bundles.LargeReady;
        return ListOf(call, call.Realm.Bundles.All);
    }

    static IResult ListOf(Call call, IEnumerable<PaintedBundle> bundles) => Reply.Json(
        new BundleList(bundles.Select(bundle => new ListedBundle(bundle.Name, bundle.Crc, bundle.Hash, bundle.Size))),
        call.Lang);

    [Get("bundles/{**path}", Access.Web)]
    [Get("storage/bundles/{**path}", Access.Signed)]
    static async Task<IResult> Download(Call call, string path)
    {
        if (BundlePath().Match(path) is not { Success: true } match)
            return NotFound;

        await call.Realm.Bundles.Ready;
        return call.Realm.Bundles.FindByAddress(match.Groups["address"].Value) is { } bundle
            ? new Reply(await File.ReadAllBytesAsync(bundle.Path), "application/octet-stream")
            : NotFound;
    }

    /// <summary>The picture inside a bundle, for web pages: <c>/art/Card/card_4001</c>.</summary>
    [Get("art/{**name}", Access.Web)]
    public static async Task<IResult> Picture(Call call, string name)
    {
        await call.Realm.Bundles.Ready;
        if (call.Realm.Bundles.Find(name) is not { } bundle)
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

sealed record ListedBundle(string Name, uint Crc, string Hash, int Size);
