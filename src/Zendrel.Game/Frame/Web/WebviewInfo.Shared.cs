namespace Zendrel.Game;

// The one view that all panels share. What it reports goes to the panel that started the latest load.
public sealed partial class WebviewInfo
{
    static IWebView? wobjstatic;
    static WebviewInfo? current;
    static string currentURL = "";

    /// <summary>True from a request until a page has loaded; links followed afterwards leave it false.</summary>
    static bool firstLoad;

    /// <summary>Goes back, but never to before the page that the panel opened.</summary>
    public static void BackHistory()
    {
        if (current?.url != currentURL)
            wobjstatic?.Evaluate("window.history.back();");
    }

    public static void ForwardHistory() => wobjstatic?.Evaluate("window.history.forward();");

    /// <summary>Makes going back do nothing on the page that is shown.</summary>
    public static void DisableBack() => wobjstatic?.Evaluate("""
        history.pushState(null, null, null);
        window.addEventListener("popstate", function () { history.pushState(null, null, null); });
        """);

    static IWebView CreateView()
    {
        var owner = Node.Create("wobjstatic");
        owner.IsPersistent = true;
        return Device.Get<IWebViewFactory>().Create(owner, new WebViewCallbacks(
            Message: (text, page) => Tell(panel => panel.OnMessage(text, page)),
            Error: text => Tell(panel => panel.OnFailure("ERROR", text)),
            HttpError: text => Tell(panel => panel.OnFailure("HTTPERROR", text)),
            Loaded: address => Tell(panel => panel.OnPageLoaded(address)),
            Started: address => Tell(panel => panel.OnPageStarted(address))));
    }

    static void Tell(Action<WebviewInfo> report)
    {
        try
        {
            if (current is { IsAlive: true })
                report(current);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    // A link can lead anywhere, and a stranger's page must not be able to speak to the game.
    void OnMessage(string text, string page)
    {
        var trusted = MessagePage is null
            ? WebAddress.HaveSameOrigin(page, Network.WebViewBaseURL)
            : WebAddress.WithoutQuery(page) == WebAddress.WithoutQuery(MessagePage);
        Debug.Log((trusted ? "Message from " : "Ignored a message from ") + WebAddress.WithoutQuery(page));
        if (trusted)
            OnJS?.Invoke(text);
    }

    void OnFailure(string kind, string text)
    {
        if (loaded)
            return;
        Debug.Log($"{kind} {WebAddress.WithoutQuery(text)}");
        SetFailed();
        failed = true;
        onError?.Invoke();
    }

    void OnPageLoaded(string address)
    {
        Debug.Log("Loaded " + WebAddress.WithoutQuery(address));
        SetSuccessed();
        (loaded, failed) = (true, false);
        onSuccess?.Invoke();
        (currentURL, firstLoad) = (address, false);
    }

    void OnPageStarted(string address)
    {
        Debug.Log("Started " + WebAddress.WithoutQuery(address));
        (failed, started, currentURL) = (false, true, address);
        if (firstLoad)
            url = address;
        var before = startedCount++;
        OnStarted?.Invoke(before, address);
    }

    [StaticReset]
    static void ResetStatics() => (wobjstatic, current, currentURL, firstLoad) = (null, null, "", false);
}
