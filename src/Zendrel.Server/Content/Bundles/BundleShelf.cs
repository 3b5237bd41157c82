using System.Globalization;
using System.IO.Hashing;

namespace Zendrel.Server;

/// <summary>
/// The painted files of one version of the art library. A file is named after its recipe, hash, checksum and size,
/// so listing the folder is all that a later start has to do.
/// </summary>
sealed class BundleShelf(string root, string version)
{
    const string Extension = ".bundle";
    const string UnfinishedExtension = ".part";

    static readonly TimeSpan lockRetry = TimeSpan.FromMilliseconds(100);

    readonly DirectoryInfo folder = Open(root, version);

    // Everything here can be painted again, so a file in the way of the shelves goes.
    static DirectoryInfo Open(string root, string version)
    {
        if (File.Exists(root))
            File.Delete(root);
        return Directory.CreateDirectory(Path.Combine(root, version));
    }

    /// <summary>The bundles that are here, whole, for these recipes.</summary>
    public IEnumerable<PaintedBundle> Find(IEnumerable<BundleRecipe> recipes)
    {
        var names = recipes.ToDictionary(recipe => recipe.Digest, recipe => recipe.Name);
        foreach (var file in folder.EnumerateFiles("*" + Extension))
        {
            if (Path.GetFileNameWithoutExtension(file.Name).Split('-') is [var digest, var hash, var crc, var size]
                && names.TryGetValue(digest, out var name)
                && uint.TryParse(crc, CultureInfo.InvariantCulture, out var checksum)
                && size == file.Length.ToString(CultureInfo.InvariantCulture))
            {
                yield return new PaintedBundle(name, hash, checksum, (int)file.Length, file.FullName);
            }
        }
    }

    /// <summary>Writes aside and renames, so that nobody ever finds half a bundle.</summary>
    public PaintedBundle Put(BundleRecipe recipe, byte[] content)
    {
        var hash = BundleRecipe.Hash(content);
        var crc = Crc32.HashToUInt32(content);
        var path = Path.Combine(folder.FullName, $"{recipe.Digest}-{hash}-{crc}-{content.Length}{Extension}");
        File.WriteAllBytes(path + UnfinishedExtension, content);
        File.Move(path + UnfinishedExtension, path, overwrite: true);
        return new PaintedBundle(recipe.Name, hash, crc, content.Length, path);
    }

    /// <summary>Waits until no other process is painting here. A killed one's lock is freed for us.</summary>
    public async Task<IDisposable> LockAsync(CancellationToken cancellation)
    {
        var path = Path.Combine(folder.FullName, "lock");
        while (true)
        {
            try
            {
                return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                await Task.Delay(lockRetry, cancellation);
            }
        }
    }

    /// <summary>Removes unfinished files, and all but the newest few other versions. Needs the lock.</summary>
    public void Tidy(int otherVersionsKept)
    {
        var outdated = folder.Parent!.EnumerateDirectories()
            .Where(other => other.Name != folder.Name && Guid.TryParse(other.Name, out _))
            .OrderByDescending(other => other.LastWriteTimeUtc)
            .Skip(otherVersionsKept);
        try
        {
            foreach (var file in folder.EnumerateFiles("*" + UnfinishedExtension))
                file.Delete();
            foreach (var other in outdated)
                other.Delete(recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another process is using or tidying the same files; what is left only costs space.
        }
    }
}
