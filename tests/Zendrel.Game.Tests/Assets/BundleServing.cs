/*
 * Builds zip bundles in memory and makes the game's download code find them on a LoopbackServer.
 * ServeBundle zips the content, describes it in an AssetBundleInfo, points the game's static
 * address and bundle list at the server, and registers the reply under the path from PathOf. Those
 * statics are shared, so bundles served later join the same list but move the base address to
 * their own server.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;
using SkiaSharp;

namespace Zendrel.Game.Tests;

/// <summary>Hand-made bundles, listed and served by a loopback listener.</summary>
static class BundleServing
{
    /// <summary>A picture file that can be told from others by its width.</summary>
    public static byte[] Png(int width, int height = 8)
    {
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(SKColors.Teal);
        using var file = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>Lists and serves a bundle with one picture, named after the bundle.</summary>
    public static AssetBundleInfo ServePicture(this LoopbackServer server, string name, int width, int height = 8) =>
        server.ServeBundle(name, Path.GetFileName(name) + ".png", Png(width, height));

    public static AssetBundleInfo ServeBundle(this LoopbackServer server, string name, string entry, byte[] content)
    {
        var file = Zip(entry, content);
        // Hash, checksum and size are taken from the finished zip and not from its content, as the
        // zip is what gets downloaded. The hash is the first 16 bytes of the SHA-256, written as
        // 32 hex digits.
        var info = new AssetBundleInfo
        {
            name = name,
            hash = Convert.ToHexStringLower(SHA256.HashData(file), 0, 16),
            crc = Crc32.HashToUInt32(file),
            size = file.Length,
        };
        Network.assetBundleBaseURL = server.Url;
        (ZendrelMain.AssetBundleInfoMaster ??= [])[name] = info;
        server.Reply("GET", PathOf(info), file);
        return info;
    }

    /// <summary>
    /// The hash is part of the path, so changed content under the same name is served from a new
    /// address.
    /// </summary>
    public static string PathOf(AssetBundleInfo info) => $"{Network.GetPlatformPath()}/{info.name}_{info.hash}";

    public static byte[] Zip(string entry, byte[] content)
    {
        var file = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may be taken only
        // after this block. ToArray still works on the stream that the archive has closed by then.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        {
            var added = archive.CreateEntry(entry, CompressionLevel.NoCompression);
            // A fixed time makes equal content give equal bytes, and so an equal hash. It has to
            // be set before the entry is opened for writing.
            added.LastWriteTime = TestStage.Epoch;
            using var stream = added.Open();
            stream.Write(content);
        }

        return file.ToArray();
    }
}
