namespace Zendrel.Testing;

/// <summary>Where tests leave things for people to look at.</summary>
public static class Artifacts
{
    public static string RepositoryRoot { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The file for a screenshot; its folder exists afterwards.</summary>
    public static string Screen(string language, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", "screens", language));
        return Path.Combine(folder.FullName, name + ".png");
    }

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Zendrel.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
