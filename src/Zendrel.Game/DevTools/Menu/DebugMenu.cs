/*
 * Runs the developer menu shown before the game starts and hands its choices to ZendrelMain,
 * Network and the saved data. Wake removes the menu outside developer mode; otherwise Start fills
 * the controls and calls OnNetworkDropdownValueChange, which sets currentItem and loads that
 * server's account history. The API address and the key of the history both follow from
 * currentItem, so it must be set before either is used. OnStartButtonTap saves the account, copies
 * the choices over and destroys the menu.
 */
namespace Zendrel.Game;

/// <summary>Chooses the server, the account and the switches while the start-up waits. Players never see it.</summary>
public sealed partial class DebugMenu : Component
{
    /// <summary>
    /// Used here as text, not as a condition: it prefixes the keys of the saved connection and of
    /// the token histories. Changing it leaves the values saved so far under keys that the menu no
    /// longer reads.
    /// </summary>
    public const string env = "PRODUCTION && !DEBUG_MODE";

    const string ConnectionKey = env + "_connection_no";
    const string AddressKey = "ipaddress";

    internal TextBox tokenInput = null!, memoInput = null!, ipAddress = null!;
    internal Dropdown tokenHistory = null!, urlDropdown = null!, languageDropdown = null!;
    internal Toggle cardDebugModeToggle = null!, logDebugModeToggle = null!, assetBundleToggle = null!;
    internal Label versionText = null!;
    internal Image background = null!;

    ZendrelMain zendrelMain = null!;
    UrlItem currentItem = ProductionUrl;

    static IPreferences Preferences => Device.Get<IPreferences>();

    string ApiAddress => currentItem == LocalUrl ? ipAddress.Text : currentItem.value;

    public void OnNetworkDropdownValueChange(int index)
    {
        // Must come first: the lines below and HistoryKey, through LoadHistory, read the chosen
        // item.
        currentItem = urlItem[index];
        Preferences.SetInt(ConnectionKey, index);
        Preferences.Save();
        background.Color = currentItem.backgroundColor;
        ipAddress.Interactable = currentItem == LocalUrl;
        ipAddress.Text = ipAddress.Interactable ? Preferences.GetString(AddressKey, LocalUrl.value) : currentItem.value;
        LoadHistory();
    }

    public void OnChangeIPAddress(string address)
    {
        // The box also shows the fixed addresses of the other servers, and those must not
        // overwrite the one typed for LocalUrl.
        if (currentItem == LocalUrl)
            Preferences.SetString(AddressKey, address);
    }

    public void OnChangeLanguage(int index) =>
        ZendrelMain.Language = index == 0 ? DeviceLanguage.Japanese : DeviceLanguage.English;

    public void OnCardTest() => Stage.LoadScene(DebugCardLoader.SceneName);

    public void OnNetworkTest()
    {
        logDebugModeToggle.IsOn = true;
        zendrelMain.UserToken = tokenInput.Text;
        zendrelMain.network = zendrelMain.Node.Require<Network>();
        zendrelMain.network.Initialize(ApiAddress, currentItem.webView, null);
        Layouts.Create<NetworkTest>("NetworkTest", Node).network = zendrelMain.network;
    }

    public void ClearCache() => Device.Get<IBundleCache>().Clear();

    public void ClearDownloadSettings()
    {
        var local = zendrelMain.localSaveData;
        local.Load();
        local.data.settings.DownloadSetting = DownloadSettingValue.None;
        local.Save();
    }

    public void OnStartButtonTap()
    {
        UpdateTokenSaveData();
        if (tokenInput.Text.Length == 0)
            LocalSaveData.DeleteToken();
        else
            LocalSaveData.SaveToken(tokenInput.Text);

        // The network test may have lent the root another token; the start-up is to read the saved one.
        zendrelMain.UserToken = null;
        zendrelMain.DebugUrl = ApiAddress;
        zendrelMain.DebugWebViewUrl = currentItem.webView;
        ZendrelMain.IsCardDebugMode = cardDebugModeToggle.IsOn;
        Network.ignoreInvalidAssetBundle = currentItem == DevelopmentUrl;
        tokensStringPath = HistoryKey;
        Node.Destroy();
    }

    internal static void OnLogToggled(bool on)
    {
        // LogConsole is built hidden, so inactive ones must be searched too, or the switch could
        // not turn it on.
        foreach (var console in Stage.FindAll<LogConsole>(includeInactive: true))
            console.Node.Active = Network.DebugLog = Debug.Enable = on;
    }

    internal static void OnAssetBundleToggled(bool on) => Network.assetBundleBaseURL = on ? "" : null;

    protected override void Wake()
    {
        if (DevMode.IsOn)
            return;
        // Without developer mode the layout has built only an empty box, so the controls are null
        // and Start must not run.
        Node.Active = false;
        Node.Destroy();
    }

    protected override void Start()
    {
        zendrelMain = ZendrelMain.Find()!;
        cardDebugModeToggle.IsOn = false;
        logDebugModeToggle.SetQuietly(Stage.Find<LogConsole>() is not null);
        assetBundleToggle.SetQuietly(Network.assetBundleBaseURL == "");
        versionText.Text = "Version: " + Device.Get<ISystemInfo>().AppVersion;
        languageDropdown.SetQuietly(ZendrelMain.IsJapanese ? 0 : 1);
        urlDropdown.SetOptions(urlItem.Select(item => item.key));
        urlDropdown.SetQuietly(Preferences.GetInt(ConnectionKey));
        // The quiet setting above does not run the handler, so it is called here to fill in the
        // address and the history.
        OnNetworkDropdownValueChange(urlDropdown.Value);
    }
}
