namespace Zendrel.Game;

/// <summary>
/// The root of the game: its session, the master tables and the player's own data. Reloading the root scene makes
/// a new root, and only the static state survives that.
/// </summary>
public sealed partial class ZendrelMain : Component
{
    public const string RootName = "ZendrelMain";
    public const string RootScene = "Drelm";

    public readonly LocalSaveData localSaveData = new();
    public SceneManager sceneManager = null!;
    public Network network = null!;

    /// <summary>For a root layout that has a web screen of its own. The root itself never uses it.</summary>
    public WebView? webView;

    /// <summary>Japanese selects Japanese texts, pictures and pages; any other language selects English.</summary>
    public static DeviceLanguage Language { get; set; } = DeviceLanguage.Unknown;

    public static bool IsJapanese => Language == DeviceLanguage.Japanese;

    public static bool IsTutorialNow { get; set; }

    /// <summary>Whether this run of the game went through the tutorial.</summary>
    public static bool IsOnboarding { get; set; }

    /// <summary>Makes the album list every card there is.</summary>
    public static bool IsCardDebugMode { get; set; }

    /// <summary>The API's base address as chosen in the developer menu; null for the built-in one.</summary>
    public string? DebugUrl { get; set; }

    /// <summary>The web pages' base address as chosen in the developer menu; null for the built-in one.</summary>
    public string? DebugWebViewUrl { get; set; }

    /// <summary>A secret: it is never logged or shown. A new token is a new account, so the caches go.</summary>
    public string? UserToken
    {
        get;
        set
        {
            if (field != value)
                DropCaches();
            field = value;
        }
    }

    /// <summary>The cards of the last draw, for the opening show and the results.</summary>
    public Card[]? GachaResult { get; set; }

    public bool IsWorldCheckIn { get; set; }

    /// <summary>The living root, if there is one.</summary>
    public static ZendrelMain? Find() => Stage.Find(RootName)?.Get<ZendrelMain>();

    /// <summary>The device's advertising identifier, or null when it gives none.</summary>
    public async Task<string?> GetAdvertisingIdAsync()
    {
        string? id = null;
        var answered = false;
        if (Device.Get<ISystemInfo>().RequestAdvertisingId(answer => (id, answered) = (answer, true)))
            await Wait.Until(() => answered);
        return id;
    }

    protected override void Paused(bool paused)
    {
        localSaveData.Save();
        Home.ResendTimeZone();
    }

    protected override void Destroyed() => localSaveData.Save();

    [StaticReset]
    static void ResetStatics()
    {
        Language = DeviceLanguage.Unknown;
        IsTutorialNow = IsOnboarding = IsCardDebugMode = false;
    }
}
