namespace Zendrel.Game;

// From a fresh root to the caution screen. It runs again after a change of account and for new master data.
public sealed partial class ZendrelMain
{
    const string DebugMenuName = "DebugMenu";
    const int FramesBetweenLooks = 4;

    /// <summary>Whether the tables that every screen from home onwards reads have been fetched.</summary>
    public static bool HasTables => CardMaster.Count > 0 && AssetBundleInfoMaster is not null;

    /// <summary>Runs the start-up behind the loading view.</summary>
    public void Initialize() => sceneManager.StartAsyncWithLoadingView(_ => InitializeAsync());

    public async Task InitializeAsync()
    {
        // The developer menu chooses the addresses and the token, and removes itself when it is done.
        while (Stage.Find(DebugMenuName) is not null)
            await Wait.Frames(FramesBetweenLooks, this);

        Tutorial.Of(this).finishedTutorial = false;
        AmplitudeRunner.Run();
        if (Language == DeviceLanguage.Unknown)
            Language = Device.Get<ISystemInfo>().Language;
        if (string.IsNullOrEmpty(UserToken))
            UserToken = LocalSaveData.LoadToken() ?? await TellOfUnreadableToken();
        await Tell(
            LocalSaveData.KeepFolderInPlaceOfSettings(), FrameTexts.SettingsFolderKept, FrameTexts.SettingsFolderStays);
        localSaveData.Load();

        locationGetter = Node.Require<LocationGetter>();
        network = Node.Require<Network>();
        network.Initialize(DebugUrl, DebugWebViewUrl, null);

        // A new player has no token to ask with; the tutorial fetches the same data after signing up.
        if (!string.IsNullOrEmpty(UserToken))
            await LoadServerData();
        sceneManager.ChangeTo(Scene.Caution);
    }

    /// <summary>Makes a call that the game cannot start without.</summary>
    public Task<T> LoadDataFromServer<T>(ServerCall<T> onDo) => sceneManager.Wait(onDo, HandleStartUpError);

    protected override void Start() => Initialize();

    async Task LoadServerData()
    {
        InitializeMasterData(await LoadDataFromServer<ResMasters>(network.GetMasterData));
        var store = IAPManager.Find() ?? throw new InvalidOperationException("The store's listener is missing.");
        if (!store.isInitialized)
            store.OnGetProductList(ProductMaster);

        var bundles = await LoadDataFromServer<AssetBundleInfoList>(network.GetAssetBundleInfoList);
        AssetBundleInfoMaster = bundles.asset_bundle_list.ToDictionary(bundle => bundle.name);

        var kept = await LoadDataFromServer<SettingsInfo>(network.GetSettings);
        var settings = localSaveData.data.settings;
        settings.BGM = kept.PlayBGM != TriBool.False;
        settings.SE = kept.PlaySE != TriBool.False;
        settings.RunAdjust = kept.RunAdjust;
        settings.PrivacyPolicy = kept.PrivacyPolicy == TriBool.True;
        localSaveData.UpdateAudioSettings();

        AdjustRunner.Run();
    }

    // Without a word the player would take the title for a fresh start, and make a new account in place of theirs.
    async Task<string?> TellOfUnreadableToken()
    {
        await Tell(LocalSaveData.KeepUnreadableToken(), FrameTexts.TokenUnreadable, FrameTexts.TokenUnreadableStays);
        return null;
    }

    /// <summary>Tells the player what became of something that stood in the way of one of the game's files.</summary>
    async Task Tell(LocalSaveData.InTheWay outcome, TextId movedAside, TextId leftInPlace)
    {
        if (outcome != LocalSaveData.InTheWay.Nothing)
            await sceneManager.ShowTopGenericOKDialogTask(
                outcome == LocalSaveData.InTheWay.MovedAside ? movedAside : leftInPlace);
    }

    async Task<RetryMode> HandleStartUpError(NetworkFailReason reason)
    {
        switch (reason.ErrorCode)
        {
            case NetworkFailReason.AUTHORIZATION_ERROR:
                await sceneManager.ShowTopGenericOKDialogTask(TextId.MigrationSentence_9);
                LocalSaveData.DeleteToken();
                Stage.LoadScene(RootScene);
                await Wait.While(() => IsAlive);
                return RetryMode.NoRetryThrough;

            case NetworkFailReason.ACCOUNT_BAN:
                await sceneManager.AnnounceFailure(reason, FrameTexts.Suspended);
                Stage.Quit();
                return RetryMode.NoRetryThrough;

            default:
                return await sceneManager.HandleError(reason, RetryMode.RetryOnly);
        }
    }
}
