using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;

namespace Zendrel.Devices;

/// <summary>
/// One loaded document with its styles, pictures and scripts. One worker thread at a time works on it.
/// </summary>
sealed partial class WebPage : IDisposable
{
    /// <summary>A script in a loop must not bury the main thread.</summary>
    const int MaxRequests = 64;

    readonly PageFetcher fetcher;
    readonly Cascade cascade = new();
    readonly Dictionary<string, Bitmap?> pictures = [];
    readonly List<INode> numbered = [];
    readonly Dictionary<INode, int> numbers = [];
    readonly List<PageRequest> requests = [];
    PageScripts? scripts;

    WebPage(string html, Uri address, PageFetcher fetcher)
    {
        (Address, this.fetcher) = (address, fetcher);
        Document = new HtmlParser().ParseDocument(html);
    }

    public Uri Address { get; }
    public IHtmlDocument Document { get; }

    /// <summary>The elements on which a script waits for clicks.</summary>
    public HashSet<INode> Listening { get; } = [];

    /// <summary>Whether it may look different from when it was last handed to the view.</summary>
    public bool HasChanged { get; set; } = true;

    // Most pages have no script, and are spared the start of an interpreter.
    PageScripts Scripts => scripts ??= new PageScripts(this);

    public static async Task<(WebPage, PageUpdate)> OpenAsync(string html, Uri address, PageFetcher fetcher)
    {
        var page = new WebPage(html, address, fetcher);
        foreach (var sheet in page.Document.QuerySelectorAll("style, link[rel=stylesheet]"))
            page.cascade.Add(await page.SourceOf(sheet, "href"));
        foreach (var script in page.Document.QuerySelectorAll("script:not([type]), script[type$=javascript]"))
            page.Run(await page.SourceOf(script, "src"));
        return (page, await page.ActAsync(_ => page.scripts?.AnnounceLoad()));
    }

    /// <summary>Does something to the page, and says what has come of it.</summary>
    public async Task<PageUpdate> ActAsync(Action<WebPage> action)
    {
        action(this);
        if (HasChanged)
            await FetchPicturesAsync();
        var update = new PageUpdate(HasChanged ? Snapshot() : null, [.. requests]);
        requests.Clear();
        HasChanged = false;
        return update;
    }

    public void Run(string script) => Scripts.Run(script);

    public void FireTimer(int timer) => Scripts.FireTimer(timer);

    public void Ask(PageRequest request)
    {
        if (requests.Count < MaxRequests)
            requests.Add(request);
    }

    /// <summary>The number by which scripts and the view refer to a node.</summary>
    public int NumberOf(INode node)
    {
        if (numbers.TryAdd(node, numbered.Count))
            numbered.Add(node);
        return numbers[node];
    }

    public INode NodeAt(int number) => numbered[number];

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture?.Dispose();
        scripts?.Dispose();
        Document.Dispose();
    }

    async Task<string> SourceOf(IElement element, string linkAttribute)
    {
        if (element.GetAttribute(linkAttribute) is not { } reference)
            return element.TextContent;
        return await fetcher.FetchPartAsync(Address, reference) is { } reply ? PageFetcher.TextOf(reply) : "";
    }

    async Task FetchPicturesAsync()
    {
        var missing = Document.QuerySelectorAll("img[src]").Select(image => image.GetAttribute("src")!)
            .Except(pictures.Keys);
        foreach (var (source, picture) in await Task.WhenAll(missing.Select(FetchPictureAsync)))
            pictures[source] = picture;
    }

    async Task<(string, Bitmap?)> FetchPictureAsync(string source) =>
        (source, await fetcher.FetchPartAsync(Address, source) is { } reply ? Bitmap.Decode(reply.Body) : null);
}
