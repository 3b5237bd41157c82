/*
 * Adds a web view to its owner, with its own PageFetcher over the shared client.
 */
namespace Zendrel.Devices;

public sealed class DesktopWebViewFactory(IHttpClient http) : IWebViewFactory
{
    public IWebView Create(Node owner, WebViewCallbacks callbacks) =>
        owner.Add(new DesktopWebView(new PageFetcher(http), callbacks));
}
