namespace Zendrel.Art;

/// <summary>
/// Finds ffmpeg for the server, which encodes movies, and for the player, which decodes them. A program started from
/// the desktop has a PATH of few folders, or none that holds ffmpeg: a macOS app opened from the Finder lacks the
/// package managers' folders, and Windows rarely has ffmpeg on it at all. So a setting comes first, then the game's
/// own folder, then the PATH, and then the folders where each system's package managers put it.
/// </summary>
public static class FfmpegProgram
{
    static string Name => OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";

    /// <summary>The program, or null where there is none.</summary>
    /// <param name="setting">The program's path as the player set it, if they did.</param>
    public static string? Find(string? setting) => Find(
        setting, AppContext.BaseDirectory, Environment.GetEnvironmentVariable("PATH"), UsualFolders);

    public static string? Find(
        string? setting, string programFolder, string? pathVariable, IEnumerable<string> usualFolders)
    {
        var onPath = (pathVariable ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        IEnumerable<string> candidates = [setting ?? "", .. new[] { programFolder }.Concat(onPath).Concat(usualFolders)
            .Where(Path.IsPathFullyQualified).Select(folder => Path.Combine(folder, Name))];
        return candidates.FirstOrDefault(path => path.Length > 0 && File.Exists(path));
    }

    static IEnumerable<string> UsualFolders
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
                var programs = Environment.GetFolderPath(Environment.SpecialFolder.ProgramFiles);
                var shared = Environment.GetFolderPath(Environment.SpecialFolder.CommonApplicationData);
                var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
                return
                [
                    Path.Combine(local, "Microsoft", "WinGet", "Links"), Path.Combine(home, "scoop", "shims"),
                    Path.Combine(shared, "chocolatey", "bin"), Path.Combine(programs, "ffmpeg", "bin"),
                ];
            }

            return OperatingSystem.IsMacOS()
                ? ["/opt/homebrew/bin", "/usr/local/bin", "/opt/local/bin"]
                : ["/usr/bin", "/usr/local/bin", "/snap/bin"];
        }
    }
}
