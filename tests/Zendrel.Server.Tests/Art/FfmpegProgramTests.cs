using Zendrel.Art;

namespace Zendrel.Server.Tests;

public sealed class FfmpegProgramTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("zendrel-ffmpeg-");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// Each row names the places that hold a program; the first in the order is the one found. "setting" is a file
    /// that the player named, and "set but missing" names one that is not there.
    /// </summary>
    [Theory]
    [InlineData("setting folder path usual", "setting")]
    [InlineData("set-but-missing folder path usual", "folder")]
    [InlineData("folder path usual", "folder")]
    [InlineData("path usual", "path")]
    [InlineData("second-path usual", "second-path")]
    [InlineData("usual", "usual")]
    [InlineData("", null)]
    public void TheSettingComesFirstThenTheGamesFolderThenThePathThenTheUsualFolders(string present, string? found)
    {
        var has = present.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        string Place(string name)
        {
            var folder = root.CreateSubdirectory(name).FullName;
            if (has.Contains(name))
                File.WriteAllText(Path.Combine(folder, Program), "");
            return folder;
        }

        var setting = has.Contains("setting") ? Path.Combine(Place("setting"), Program)
            : has.Contains("set-but-missing") ? Path.Combine(root.FullName, "nowhere", Program)
            : null;
        // A PATH may hold empty and relative entries, which say nothing of where the game was started.
        var path = string.Join(Path.PathSeparator, "", "relative", Place("path"), Place("second-path"));

        var program = FfmpegProgram.Find(setting, Place("folder"), path, [Place("usual")]);

        Assert.Equal(found is null ? null : Path.Combine(root.FullName, found, Program), program);
    }

    static string Program => OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
}
