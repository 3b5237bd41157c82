namespace Zendrel.Engine;

/// <summary>Makes web views.</summary>
public interface IWebViewFactory
{
    /// <summary>A hidden, empty view that lives as long as <paramref name="owner"/>.</summary>
    IWebView Create(Node owner, WebViewCallbacks callbacks);
}

/// <summary>Shows web pages in a rectangle of the screen.</summary>
public interface IWebView
{
    bool Visible { get; set; }

    /// <summary>How far the latest load has come, from 0 to 100.</summary>
    int Progress { get; }

    /// <summary>
    /// Puts the view at these distances from the screen's edges. It is drawn as the last child of
    /// <paramref name="host"/> and moves with it, so whatever covers the host covers the page.
    /// </summary>
    void Place(Node host, Insets margins);

    /// <summary>Starts a new history with an http, https or file address.</summary>
    void Load(string address);

    /// <summary>Shows a document that has no address of its own. Its loading is reported to nobody.</summary>
    void LoadHtml(string html, string baseAddress);

    /// <summary>Runs a script in the page that is loaded, if there is one.</summary>
    void Evaluate(string script);
}

/// <summary>
/// What a web view reports, on the main thread and never from within a call to it. A load is started, perhaps again
/// after a redirect, and then ends in one of loaded, error and HTTP error.
/// </summary>
/// <param name="Message">A text that a page has posted, and the address of that page.</param>
public sealed record WebViewCallbacks(
    Action<string, string> Message,
    Action<string> Error,
    Action<string> HttpError,
    Action<string> Loaded,
    Action<string> Started);
