using System.Diagnostics;
using System.Globalization;

namespace Zendrel.Server;

/// <summary>
/// The painted files of one version of the art library. A file is named after its recipe and its size, so listing the
/// folder is all that a later start has to do.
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

    /// <summary>The whole files that are here, by the digest of their recipe, with their size.</summary>
    public Dictionary<string, (string Path, int Size)> Find()
    {
        var found = new Dictionary<string, (string, int)>();
        foreach (var file in folder.EnumerateFiles("*" + Extension))
        {
            if (Path.GetFileNameWithoutExtension(file.Name).Split('-') is [var digest, var size]
                && size == file.Length.ToString(CultureInfo.InvariantCulture))
            {
                found[digest] = (file.FullName, (int)file.Length);
            }
        }

        return found;
    }

    /// <summary>Writes aside and renames, so that nobody ever finds half a bundle.</summary>
    public string Put(BundleRecipe recipe, byte[] content)
    {
        var path = Path.Combine(folder.FullName, $"{recipe.Digest}-{content.Length}{Extension}");
        var unfinished = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}{UnfinishedExtension}";
        File.WriteAllBytes(unfinished, content);
        try
        {
            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && File.Exists(path))
        {
            // Another process painted it as well, and on Windows a file that is being read cannot be replaced. Its
            // copy is as good: the same recipe, steered to the same checksum.
            File.Delete(unfinished);
        }

        return path;
    }

    /// <summary>Whether the process that an unfinished file is named after is still running.</summary>
    static bool IsBeingWritten(FileInfo file)
    {
        if (file.Name.Split('.') is not [_, _, var writer, _, _] || !int.TryParse(writer, CultureInfo.InvariantCulture, out var id))
            return false;
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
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
            // A bundle that a screen waits for is painted without the lock, so a living process may be writing one.
            foreach (var file in folder.EnumerateFiles("*" + UnfinishedExtension))
            {
                if (!IsBeingWritten(file))
                    file.Delete();
            }

            foreach (var other in outdated)
                other.Delete(recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another process is using or tidying the same files; what is left only costs space.
        }
    }
}
