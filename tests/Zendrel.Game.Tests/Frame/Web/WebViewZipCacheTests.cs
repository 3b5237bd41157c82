/*
 * Tests the cache that downloads a zip of web pages, unpacks it and lets a web view show it.
 * Refresh serves one body and status, runs the download to its end and tells whether it succeeded.
 * The first test is one sequence, in which each refresh meets what the earlier ones left on disk.
 */
using System.IO.Compression;
using System.Text;

namespace Zendrel.Game.Tests;

public sealed class WebViewZipCacheTests
{
    [Fact]
    public void AnUnpackedSetIsShownKeptWhileUnchangedAndSurvivesBadArchives()
    {
        using var game = TestGame.SignedIn();
        using var site = new LoopbackServer();
        var sidecar = Path.Combine(WebViewZipCacheSystem.WebDownloadPath, "set.txt");

        Assert.True(Refresh(Zip(("index.html", "<a href='more/b.html'>Next</a>"), ("more/b.html", "Arrived"))));
        string[] version = ["Wed, 13 Jan 2027 03:00:00 GMT", "\"one\""];
        // The first line is sent back as If-Modified-Since and the second, quotes included, as
        // ETag.
        File.WriteAllLines(sidecar, version);
        // An empty 304 counts as success and keeps the unpacked set.
        Assert.True(Refresh([], 304));
        Assert.Equal(version[0], site.Requests[^1].Headers["If-Modified-Since"]);
        Assert.Equal(version[1], site.Requests[^1].Headers["ETag"]);

        Assert.False(Refresh([], 500));
        Assert.False(Refresh("not an archive"u8.ToArray()));
        // One entry that points outside the folder spoils the whole archive, so index.html must
        // stay as it was; the tap on "Next" below depends on that.
        Assert.False(Refresh(Zip(("index.html", "Replaced"), ("../escaped.html", "Out"))));
        Assert.Equal(version, File.ReadAllLines(sidecar));
        Assert.Equal([sidecar], Directory.GetFiles(WebViewZipCacheSystem.WebDownloadPath));

        OpenPanel(game).StartLoad(WebViewZipCacheSystem.GetSavedFilePath("set", "index.html"), showLoaded: true);
        game.TapText("Next");
        game.UntilShown("Arrived");

        WebViewZipCacheSystem.DeleteDownloadedData("set");
        Assert.False(WebViewZipCacheSystem.IsDownloadedData("set", "index.html"));
        Assert.True(Refresh(Zip(("index.html", "Again"))));
        // Deleting has to forget the version too, or a 304 could leave nothing to show.
        Assert.DoesNotContain("If-Modified-Since", site.Requests[^1].Headers.Keys);

        bool Refresh(byte[] body, int status = 200)
        {
            site.Reply("GET", "set.zip", body, status);
            var isError = new bool[1];
            var routine = game.Frame.Run(WebViewZipCacheSystem.DownloadAndUnZip(site.Url + "set.zip", "set", isError));
            // The routine reports through the array, which is read only once it is done.
            game.Until(() => routine.IsDone);
            return !isError[0];
        }
    }

    [Fact]
    public void ASetThatComesWithTheGameIsUnpackedAndOpened()
    {
        using var game = TestGame.SignedIn();
        var archive = Path.Combine(game.DataFolder, "guide.zip");
        File.WriteAllBytes(archive, Zip(("first page.html", "Welcome")));
        var panel = OpenPanel(game);

        panel.StartLoadFromStreamingAssets(archive, "guide", "first page.html");

        game.UntilShown("Welcome");
    }

    static WebviewInfo OpenPanel(TestGame game) => game.Frame
        .OpenTopDialog<GenericWebViewDialog>("Prefabs/GenericWebViewDialog", dialog => dialog.SetView("")).WebViewInfo;

    static byte[] Zip(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so the bytes are taken after this block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
