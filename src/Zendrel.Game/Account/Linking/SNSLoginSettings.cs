namespace Zendrel.Game;

/// <summary>
/// How the game introduces itself for the X sign-in. Unset, the addresses are the server's stand-in pages. The
/// client's secret is the server's business, and is never part of the game.
/// </summary>
public sealed class SNSLoginSettings
{
    public string XClientId => Setting("ClientId") ?? "zendrel";
    public string XRedirectUrl => Setting("RedirectUrl") ?? $"{StandIn}/done";

    public string XAuthorizationUrl => $"{Setting("Site") ?? StandIn}/i/oauth2/authorize?response_type=code"
        + $"&client_id={Uri.EscapeDataString(XClientId)}"
        + $"&redirect_uri={Uri.EscapeDataString(XRedirectUrl)}"
        + "&scope=tweet.read%20users.read"
        + $"&state={Uri.EscapeDataString(Setting("State") ?? "state")}"
        + $"&code_challenge={Uri.EscapeDataString(Setting("CodeChallenge") ?? "challenge")}"
        + "&code_challenge_method=plain";

    static string StandIn => $"{Network.WebViewBaseURL}sign-in/{(ZendrelMain.IsJapanese ? "jp" : "en")}";

    static string? Setting(string name) => Device.Setting($"SignIn:X:{name}");
}
