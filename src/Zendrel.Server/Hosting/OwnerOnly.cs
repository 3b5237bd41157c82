namespace Zendrel.Server;

/// <summary>
/// The server's folder and files hold link digests, push tokens and contact addresses, so they are for their owner's
/// eyes alone, as the game's own files are. Windows gives a user's folder to that user already.
/// </summary>
static class OwnerOnly
{
    const UnixFileMode FolderBits = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileBits = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder, and any it lies in that is not there yet, or takes an older one back.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Directory.CreateDirectory(path, FolderBits);
        if (File.GetUnixFileMode(path) != FolderBits)
            File.SetUnixFileMode(path, FolderBits);
    }

    /// <summary>Takes back a file that an older version left open to others; a missing one stays missing.</summary>
    public static void Restrict(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path) && File.GetUnixFileMode(path) != FileBits)
            File.SetUnixFileMode(path, FileBits);
    }

    /// <summary>How to open a file so that, if it is made, it is made owner-only from the start.</summary>
    public static FileStreamOptions NewFile(FileMode mode, FileAccess access, FileShare share = FileShare.None)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileBits;
        return options;
    }
}
