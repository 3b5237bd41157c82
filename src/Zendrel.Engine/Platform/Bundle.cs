using System.IO.Compression;

namespace Zendrel.Engine;

/// <summary>What an asset's bytes are.</summary>
public enum BundleAssetKind
{
    Bytes,
    Picture,
    Sound,
    Movie,
}

/// <summary>One asset of a bundle, still encoded. It stays valid after the bundle is disposed.</summary>
public sealed record BundleAsset(string Name, BundleAssetKind Kind, byte[] Data);

/// <summary>A data-only container of named assets: a ZIP archive whose entries are "name.extension".</summary>
public sealed class Bundle : IDisposable
{
    const int MaxAssetBytes = 256 << 20;

    readonly ZipArchive archive;

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public Bundle(byte[] content)
    {
        archive = new ZipArchive(new MemoryStream(content, writable: false), ZipArchiveMode.Read);
        AssetNames = [.. archive.Entries.Select(NameOf)];
    }

    public IReadOnlyList<string> AssetNames { get; }

    /// <summary>The asset of that name, of any kind unless one is given; null when there is none.</summary>
    public BundleAsset? Find(string name, BundleAssetKind? kind = null)
    {
        var entry = archive.Entries.FirstOrDefault(entry =>
            NameOf(entry).Equals(name, StringComparison.OrdinalIgnoreCase) && (kind is null || KindOf(entry) == kind));
        if (entry is null)
            return null;
        if (entry.Length > MaxAssetBytes)
            throw new InvalidDataException($"The asset {name} is too large.");

        var data = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(data);
        return new BundleAsset(NameOf(entry), KindOf(entry), data);
    }

    public void Dispose() => archive.Dispose();

    static string NameOf(ZipArchiveEntry entry) => Path.ChangeExtension(entry.FullName, null);

    static BundleAssetKind KindOf(ZipArchiveEntry entry) => Path.GetExtension(entry.FullName) switch
    {
        ".png" or ".jpg" or ".webp" => BundleAssetKind.Picture,
        ".wav" => BundleAssetKind.Sound,
        ".mp4" => BundleAssetKind.Movie,
        _ => BundleAssetKind.Bytes,
    };
}
