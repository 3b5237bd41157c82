namespace Zendrel.Devices;

/// <summary>The data folder, with the cache inside it. Files are readable by their owner alone.</summary>
public sealed class DesktopFiles : IFiles
{
    public DesktopFiles(string dataFolder)
    {
        PrivateFolder = Path.GetFullPath(dataFolder);
        CacheFolder = Directory.CreateDirectory(ClearedWay(Path.Combine(PrivateFolder, "cache"))).FullName;
    }

    public string PrivateFolder { get; }

    public string CacheFolder { get; }

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = $"{path}.{Path.GetRandomFileName()}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(aside, options))
            {
                stream.Write(content);

                // Waiting for the disk is slow, and only worth it for what cannot be fetched again.
                stream.Flush(flushToDisk: !path.StartsWith(CacheFolder, StringComparison.Ordinal));
            }
            File.Move(aside, path, overwrite: true);
        }
        finally
        {
            Delete(aside);
        }
    }

    /// <summary>
    /// Gives the path of the cache folder once no file is in its way. The data folder may be one the player chose, so
    /// such a file may be theirs: it is moved aside, never deleted.
    /// </summary>
    string ClearedWay(string folder)
    {
        if (File.Exists(folder))
            File.Move(folder, FreeName(folder + ".unreadable"));
        return folder;
    }

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public bool MoveFolderAside(string path, string aside)
    {
        if (!Directory.Exists(path))
            return false;
        Directory.Move(path, aside);
        return true;
    }

    public string FreeName(string name)
    {
        var free = name;
        for (var number = 2; File.Exists(free) || Directory.Exists(free); number++)
            free = $"{name}{number}";
        return free;
    }
}
