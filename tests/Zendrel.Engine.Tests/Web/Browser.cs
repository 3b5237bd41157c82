/*
 * Joins a desktop web view to a loopback server, so that tests can serve pages, act on them and
 * read back what appeared. `Serve` prepares replies, `Open` loads a page, and the view's callbacks
 * end up in `Reports` through `Note`.
 */
using System.Text;
using Zendrel.Devices;

namespace Zendrel.Engine.Tests;

/// <summary>A web view on an empty stage, 600 wide and 800 high, with a site of its own.</summary>
sealed class Browser : TestStage
{
    readonly DesktopHttpClient http = new();

    public Browser()
    {
        // An error is noted without its text, so tests depend only on its having happened.
        View = new DesktopWebViewFactory(http).Create(Node.Create("View"), new WebViewCallbacks(
            Message: (text, page) => Note($"message {text} from {page}"),
            Error: _ => Note("error"),
            HttpError: text => Note(text),
            Loaded: address => Note($"loaded {address}"),
            Started: address => Note($"started {address}")));
        View.Place(Show(new Node("Host").Stretched()), new Insets(0, 0, Display.Width - 600, Display.Height - 800));
        View.Visible = true;
    }

    public IWebView View { get; }
    public LoopbackServer Site { get; } = new();

    /// <summary>What the view has reported, with addresses as paths.</summary>
    public List<string> Reports { get; } = [];

    public List<string> Texts => [.. Stage.FindAll<TextGraphic>().Select(label => label.Text.Trim())];

    public void Serve(string path, string html, string method = "GET") =>
        Site.Reply(method, path, Encoding.UTF8.GetBytes(html));

    /// <summary>
    /// Runs for a second so that the page is loaded and laid out on return.
    /// </summary>
    public void Open(string html)
    {
        Serve("page", html);
        View.Load(Site.Url + "page");
        Run(1);
    }

    public void UntilShown(string text) => Until(() => Texts.Contains(text), what: text);

    /// <summary>
    /// Throws unless exactly one label has this text. The rectangle is that of the label's parent.
    /// </summary>
    public Rect RectOf(string text) =>
        Stage.FindAll<TextGraphic>().Single(label => label.Text.Trim() == text).Node.Parent!.WorldRect;

    protected override void Ended()
    {
        http.Dispose();
        Site.Dispose();
    }

    void Note(string report) => Reports.Add(report.Replace(Site.Url, ""));
}
