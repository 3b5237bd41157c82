namespace Zendrel.Game;

public sealed partial class DebugMenu
{
    public static readonly UrlItem ProductionUrl = new("本番環境", "Production", new Color(1, 0, 0));
    public static readonly UrlItem StagingUrl = new("stg環境", "Staging", Color.Bytes(255, 235, 4));
    public static readonly UrlItem DevelopmentUrl = new("開発環境", "Development", new Color(0, 0, 1));
    public static readonly UrlItem Development2Url = new("検証環境", "Verification", new Color(0, 1, 0));
    public static readonly UrlItem LocalUrl = new("local", "Local", new Color(0.5f, 0.5f, 0.5f));

    public static readonly UrlItem[] urlItem = [ProductionUrl, StagingUrl, DevelopmentUrl, Development2Url, LocalUrl];

    /// <summary>
    /// A server environment. Its addresses are settings; unset, they are those that the game uses anyway.
    /// The key is both what the menu offers and the name of its saved history, so it reads the same in either language.
    /// </summary>
    public sealed record UrlItem(string key, string Section, Color backgroundColor)
    {
        const string OwnMachine = "http://127.0.0.1:8088/";

        public string value => Setting("Api") ?? (this == LocalUrl ? OwnMachine : Device.Setting("Server:Api") ?? "");

        public string webView =>
            this == LocalUrl ? DevelopmentUrl.webView : Setting("Web") ?? Device.Setting("Server:Web") ?? "";

        /// <summary>The shared test account, which only staging and development have; empty until it is set.</summary>
        public string? DefaultToken => this == StagingUrl || this == DevelopmentUrl ? Setting("Token") ?? "" : null;

        string? Setting(string name) => Device.Setting($"Dev:{Section}:{name}");
    }
}
