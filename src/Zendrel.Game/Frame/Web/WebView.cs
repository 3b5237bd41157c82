/*
 * Shows either the official site or the social pages, depending on the scene's first argument.
 * Start sets up the tabs and title and then opens a first page; later taps on the tabs open
 * others. Addresses come from Site, by way of InLanguage where there is one for each language, and
 * go through Open to the WebviewInfo panel. The nodes are filled in by WebLayouts.Screen and must
 * be there before Start runs.
 */
namespace Zendrel.Game;

/// <summary>The screen for the league's official site and its social pages.</summary>
public sealed class WebView : SceneBase
{
    internal Node viewRect = null!;
    internal Node SNSButtons = null!;
    internal WebviewInfo webviewInfo = null!;
    internal Label title = null!;

    /// <summary>
    /// Looked up again on each read. Without a setting "Sites:official_jp", this gives
    /// "site/official_jp.html" under the base address.
    /// </summary>
    public static string URL_OFFICIAL_WEBSITE_JP => Site("official_jp");
    public static string URL_OFFICIAL_WEBSITE_EN => Site("official_en");
    public static string URL_OFFICIAL_TWITTER_JP => Site("x_jp");
    public static string URL_OFFICIAL_TWITTER_EN => Site("x_en");
    public static string URL_OFFICIAL_FACEBOOK_JP => Site("facebook_jp");
    public static string URL_OFFICIAL_FACEBOOK_EN => Site("facebook_en");
    public static string URL_OFFICIAL_INSTAGRAM => Site("instagram");
    public static string URL_OFFICIAL_YOUTUBE_JP => Site("youtube_jp");
    public static string URL_OFFICIAL_YOUTUBE_EN => Site("youtube_en");

    public static string URL_OFFICIAL_WEBSITE => InLanguage(URL_OFFICIAL_WEBSITE_JP, URL_OFFICIAL_WEBSITE_EN);

    /// <summary>
    /// Reads as Web, the zero value, until Start has run.
    /// </summary>
    public WebViewUsage Usage { get; private set; }

    public void OnButtonFacebookTap() => Open(InLanguage(URL_OFFICIAL_FACEBOOK_JP, URL_OFFICIAL_FACEBOOK_EN));

    public void OnButtonTwitterTap() => Open(InLanguage(URL_OFFICIAL_TWITTER_JP, URL_OFFICIAL_TWITTER_EN));

    public void OnButtonInstagramTap() => Open(URL_OFFICIAL_INSTAGRAM);

    public void OnButtonYouTubeTap() => Open(InLanguage(URL_OFFICIAL_YOUTUBE_JP, URL_OFFICIAL_YOUTUBE_EN));

    public void OnButtonGoBackTap() => WebviewInfo.BackHistory();

    public void OnButtonGoForwardTap() => WebviewInfo.ForwardHistory();

    public override void OnLeaveScene(Action callback)
    {
        // The web view is shared and outlives the scene, so it is blanked and hidden here. This
        // also clears the panel's hold on it, so Update cannot show the page again during the
        // exit.
        webviewInfo.DestroyHTML();
        base.OnLeaveScene(callback);
    }

    protected override void Start()
    {
        base.Start();
        Usage = TryGetArg(0, out WebViewUsage usage) ? usage : WebViewUsage.SNS;
        SNSButtons.Active = Usage != WebViewUsage.Web;
        TextUtil.SetText(title, Usage == WebViewUsage.Web ? WebTexts.OfficialSite : WebTexts.Social);
        if (Usage == WebViewUsage.Web)
            Open(URL_OFFICIAL_WEBSITE);
        else if (Usage == WebViewUsage.SNS)
            OnButtonFacebookTap();
    }

    /// <summary>A real site where the settings name one, and otherwise the local server's stand-in for it.</summary>
    internal static string Site(string name) =>
        Device.Setting($"Sites:{name}") ?? $"{Network.WebViewBaseURL}site/{name}.html";

    static string InLanguage(string japanese, string english) => ZendrelMain.IsJapanese ? japanese : english;

    void Open(string address)
    {
        // Measured before the load, since StartLoad places the view with the margins set here. The
        // page may then show once it has started and is far enough along, without waiting to be
        // loaded.
        webviewInfo.SetRect(viewRect);
        webviewInfo.StartLoad(address, showLoaded: false);
    }
}
