using System.Collections;
using System.Globalization;

namespace Zendrel.Game;

/// <summary>
/// A panel for a web page. It borrows the game's one web view, keeps it hidden behind a cover until the page is
/// ready, and offers a reload when the page fails.
/// </summary>
public sealed partial class WebviewInfo : Component
{
    const string BlankPage =
        """<!DOCTYPE html><html><head></head><body bgcolor="#000000" text="#000000"></body></html>""";

    /// <summary>Told of each page that starts: how many started before it, and its address.</summary>
    public Action<int, string>? OnStarted;

    /// <summary>Told of each message from a page of the game's own site.</summary>
    public Action<string>? OnJS;

    /// <summary>When set, that one page is heard in place of the game's site.</summary>
    public string? MessagePage;

    internal Node? messageText;
    internal Image? loadingImage;
    internal Image? loadingImage2;
    internal Button? reloadButton;
    internal Label? debugText;

    IWebView? wobj;
    string url = "";
    bool loaded;
    bool failed;
    bool started;
    Action? onSuccess;
    Action? onError;
    Insets margin;
    bool showLoaded;
    int startedCount;

    public bool IsLoaded => loaded;

    /// <summary>Has the page cover this node's rectangle.</summary>
    public void SetRect(Node rect)
    {
        Stage.Root.LayoutNow();
        var area = rect.WorldRect;
        SetMargin(new Insets(
            (int)area.X, (int)(Display.Height - area.Max.Y), (int)(Display.Width - area.Max.X), (int)area.Y));
    }

    public void SetMargin(Insets margin) => this.margin = margin;

    public void ApplyMargin() => Place(offset: 0);

    /// <summary>Moves the view out of sight.</summary>
    public void ApplyOffsetMargin() => Place(offset: FullWidth);

    /// <param name="showLoaded">Whether the page stays hidden until it has loaded, not only started.</param>
    public void StartLoad(string Url, bool showLoaded, Action? onSuccess = null, Action? onError = null)
    {
        ShowCover();
        (url, this.showLoaded, this.onSuccess, this.onError) = (Url, showLoaded, onSuccess, onError);
        current = this;
        started = loaded = failed = false;
        wobj = wobjstatic ??= CreateView();
        wobj.Visible = false;
        ApplyMargin();
        firstLoad = true;
        visibleTime = 0;

        var address = Escaped(Url);
        Debug.Log("LoadURL " + WebAddress.WithoutQuery(address));
        wobj.Load(Stamped(address));
    }

    /// <summary>Unpacks a set of pages that comes with the game, and opens one of them.</summary>
    public void StartLoadFromStreamingAssets(string zipFileName, string outputFolderName, string htmlFileName) =>
        Run(UnpackAndLoad(zipFileName, outputFolderName, htmlFileName));

    public void Reload() => wobj?.Load(url);

    public void EvaluateJS(string js) => wobjstatic?.Evaluate(js);

    public void ClearCount() => startedCount = 0;

    /// <summary>Blanks and hides the view, and lets go of it.</summary>
    public void DestroyHTML()
    {
        // A dialog is destroyed after its fade, by when the view may be showing the next one's page.
        if (wobj is not null && current == this)
        {
            wobj.LoadHtml(BlankPage, "");
            wobj.Visible = false;
        }

        wobj = null;
    }

    protected override void Start() => debugText?.Text = "";

    protected override void Destroyed() => DestroyHTML();

    static int FullWidth
    {
        get
        {
            FramerateManager.Init();
            return FramerateManager.originalScreenWidth;
        }
    }

    // The view counts in the display's own pixels, even where the game is drawn with fewer.
    void Place(int offset)
    {
        var factor = (float)FullWidth / Display.Width;
        wobj?.Place(Node, new Insets(
            (int)(margin.Left * factor) + offset, (int)(margin.Top * factor) - offset,
            (int)(margin.Right * factor), (int)(margin.Bottom * factor)));
    }

    static string Escaped(string address) => address.Replace(" ", "%20");

    // The stamp gets a visit past any cache. Behind a "#" it would never be sent.
    static string Stamped(string address)
    {
        var end = address.Contains('#') ? address.IndexOf('#') : address.Length;
        return address[..end].Contains('?')
            ? address
            : address.Insert(end, "?" + Clock.LocalNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
    }

    IEnumerator UnpackAndLoad(string zipFileName, string outputFolderName, string htmlFileName)
    {
        var isError = new bool[1];
        var source = Path.Combine(AppContext.BaseDirectory, "StreamingAssets", zipFileName);
        yield return WebViewZipCacheSystem.DownloadAndUnZip(source, outputFolderName, isError);
        if (isError[0])
            Debug.LogError("Failed " + zipFileName);
        else
            StartLoad(WebViewZipCacheSystem.GetSavedFilePath(outputFolderName, htmlFileName), showLoaded: false);
    }
}
