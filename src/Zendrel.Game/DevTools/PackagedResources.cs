using System.Text;

namespace Zendrel.Game;

/// <summary>The files of the Resources folder, built into the game. A path is only ever a name among them.</summary>
static class PackagedResources
{
    public static byte[] Bytes(string path) =>
        Find(path) ?? throw new FileNotFoundException("There is no such packaged resource.", path);

    /// <summary>Text may be asked for with an extension that it is not stored under.</summary>
    public static string Text(string path) =>
        Encoding.UTF8.GetString(Find(path) ?? Bytes(Path.ChangeExtension(path, null)));

    static byte[]? Find(string path)
    {
        using var stream = typeof(PackagedResources).Assembly.GetManifestResourceStream($"Resources/{path}");
        if (stream is null)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
