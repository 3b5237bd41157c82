using System.Collections;
using System.IO.Compression;

namespace Zendrel.Game;

/// <summary>
/// Keeps zipped sets of web pages unpacked, a folder a set. A text file beside each folder holds the date and the tag
/// of the archive that it came from, so that an unchanged one is not fetched again.
/// </summary>
public static class WebViewZipCacheSystem
{
    const int Found = 200;
    const int NotModified = 304;
    const int CopyBufferSize = 4096;

    public static string WebDownloadPath => Path.Combine(Device.Get<IFiles>().PrivateFolder, "WebView");

    public static string GetSavedFilePath(string unZipFolderName, string htmlFileName) =>
        "file://" + Path.Combine(FolderOf(unZipFolderName), htmlFileName);

    public static bool IsDownloadedData(string unZipFolderName, string htmlFileName) =>
        File.Exists(Path.Combine(FolderOf(unZipFolderName), htmlFileName));

    public static void DeleteDownloadedData(string unZipFolderName) => Delete(FolderOf(unZipFolderName));

    /// <summary>
    /// Brings a set up to date. On failure it sets <c>isError[0]</c> and leaves the old set as it was.
    /// </summary>
    /// <param name="zipFileURL">A web address, or the path of a file.</param>
    public static IEnumerator DownloadAndUnZip(string zipFileURL, string unZipFolderName, bool[] isError)
    {
        yield return RefreshAsync(zipFileURL, FolderOf(unZipFolderName), isError);
    }

    /// <exception cref="InvalidDataException">The archive is damaged, or has an entry outside the folder.</exception>
    public static void UnZip(byte[] zipData, string outPath)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(outPath)) + Path.DirectorySeparatorChar;
        using var archive = new ZipArchive(new MemoryStream(zipData));
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            var path = Path.GetFullPath(Path.Combine(folder, entry.FullName));
            if (!path.StartsWith(folder, StringComparison.Ordinal))
                throw new InvalidDataException("An entry of the archive lies outside its folder.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var source = entry.Open();
            using var target = File.Create(path);
            Debug.Log("Copy To " + path);
            source.CopyTo(target, CopyBufferSize);
        }
    }

    static string FolderOf(string name) => Path.Combine(WebDownloadPath, name);

    static string SidecarOf(string folder) => folder + ".txt";

    static async Task RefreshAsync(string source, string folder, bool[] isError)
    {
        var shown = WebAddress.WithoutQuery(source);
        try
        {
            var reply = await Stage.Background(FetchAsync(source, folder));
            if (reply.Status == NotModified)
            {
                Debug.Log("Not Modified " + shown);
                return;
            }

            if (!reply.IsSuccess)
                throw new IOException(FormattableString.Invariant($"The status was {reply.Status}."));
            var date = reply.Headers.GetValueOrDefault("LAST-MODIFIED", "");
            var tag = reply.Headers.GetValueOrDefault("ETAG", "");
            Debug.Log("Modified " + shown);
            Debug.Log("LAST-MODIFIED " + date);
            Debug.Log("ETAG " + tag);
            await Stage.Background(() => Install(reply.Body, folder, [date, tag]));
        }
        catch (Exception error) when (IsFileTrouble(error) || error is InvalidDataException or ArgumentException)
        {
            Debug.Log($"{shown}: {error.Message}");
            isError[0] = true;
        }
    }

    static async Task<HttpReply> FetchAsync(string source, string folder)
    {
        if (!WebAddress.TryParse(source, out _))
            return new HttpReply(Found, await File.ReadAllBytesAsync(source).ConfigureAwait(false));
        var call = new HttpCall("GET", source);
        if (Directory.Exists(folder) && ReadSidecar(folder) is [{ Length: > 0 } date, { Length: > 0 } tag, ..])
            call = call with { Headers = [("If-Modified-Since", date), ("ETAG", tag)] };
        return await Device.Get<IHttpClient>().SendAsync(call).ConfigureAwait(false);
    }

    // The version is noted last. Noted first, a bad archive would count as "not modified" for good.
    static void Install(byte[] archive, string folder, string[] version)
    {
        var aside = folder + ".new";
        try
        {
            Delete(aside);
            Directory.CreateDirectory(aside);
            UnZip(archive, aside);
            Delete(folder);
            Directory.Move(aside, folder);
        }
        finally
        {
            Delete(aside);
        }

        try
        {
            File.WriteAllLines(SidecarOf(folder), version);
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            // Without the note the set is only fetched once more.
        }
    }

    static string[] ReadSidecar(string folder)
    {
        try
        {
            return File.ReadAllLines(SidecarOf(folder));
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return [];
        }
    }

    static bool IsFileTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
