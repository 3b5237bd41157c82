using static System.Environment;

namespace Zendrel.Desktop;

/// <summary>The folder for everything that is stored, checked before anything relies on it.</summary>
static class DataFolder
{
    /// <summary>The game's corner of the player's Pictures folder; null if there is no such folder.</summary>
    public static string? OwnPictures =>
        GetFolderPath(SpecialFolder.MyPictures) is { Length: > 0 } pictures ? Path.Combine(pictures, "Zendrel") : null;

    static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Zendrel");

    /// <summary>Makes the folder, proves that it can be written to and gives its full path.</summary>
    public static string Prepare(string? folder)
    {
        folder ??= Default;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(
                $"The data folder '{folder}' cannot be written to. See --data.",
                $"データフォルダ「{folder}」に書き込めません。--data で別のフォルダを選べます。",
                error);
        }

        CrashLog.Folder = folder;
        return folder;
    }

    /// <summary>Keeps a second game out, since each would overwrite what the other saves.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"Zendrel is already running on the data folder '{folder}'.",
                $"Zendrelはすでにデータフォルダ「{folder}」で動いています。",
                error);
        }
    }
}
