namespace Zendrel.Devices;

/// <summary>A desktop has nowhere to send a share, so its sheet saves the picture and copies the text.</summary>
public sealed class DesktopShareSheet(IFiles files, string pictureFolder) : IShareSheet
{
    public void Share(string text, string path, string mimeType) =>
        ShareView.Open(text, files.Read(path), content => Save(content, Path.GetExtension(path)));

    string Save(byte[] content, string extension)
    {
        var name = FormattableString.Invariant($"zendrel-{Clock.LocalNow:yyyyMMdd-HHmmss}");
        var stem = Path.Combine(pictureFolder, name);
        var path = stem + extension;
        for (var copy = 2; files.Exists(path); copy++)
            path = FormattableString.Invariant($"{stem}-{copy}{extension}");
        files.Write(path, content);
        return path;
    }
}
