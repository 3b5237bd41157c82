/*
 * Edits the local settings in place, so that a change can be heard at once, and keeps the last
 * committed values beside them. Start commits what is stored and then ties the toggles to it;
 * OnLeaveScene writes the committed values back. Saving sends the sound switches to the server,
 * commits and saves locally before the scene is popped, so the write-back then changes nothing.
 * Deleting a cache ends in the same save.
 */
namespace Zendrel.Game;

/// <summary>Sound and download settings. A change is only a preview until it is saved; leaving takes it back.</summary>
public sealed class Settings : SceneBase
{
    /// <summary>
    /// The start of the bundle names that DeleteMovieCardCaches removes.
    /// </summary>
    const string MovieBundles = "CardMovie/";

    internal Toggle bgmToggle = null!, seToggle = null!;
    internal Toggle downloadFullToggle = null!, downloadPartialToggle = null!, downloadOnDemandToggle = null!;

    /// <summary>
    /// These three hold the values of the last Commit, to which leaving returns.
    /// </summary>
    bool firstEnableBGM;
    bool firstEnableSE;
    DownloadSettingValue firstDownloadType;

    LocalSaveData.Data.Settings Local => zendrelMain.localSaveData.data.settings;

    (Toggle Toggle, DownloadSettingValue Type)[] DownloadChoices =>
    [
        (downloadFullToggle, DownloadSettingValue.Full),
        (downloadPartialToggle, DownloadSettingValue.Partial),
        (downloadOnDemandToggle, DownloadSettingValue.OnDemand),
    ];

    /// <summary>
    /// Undoes nothing itself; that is left to OnLeaveScene.
    /// </summary>
    public void Cancel() => sceneManager.PopScene();

    public void SaveToServer() => sceneManager.Ask(
        TextId.WindowSentence_60,
        () => sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            await SaveAndCommit();
            sceneManager.PopScene();
        }));

    /// <summary>
    /// Fetches everything without changing the chosen download type. Done serves as both callbacks,
    /// so the loading view ends either way.
    /// </summary>
    public void DownloadAssets()
    {
        sceneManager.BeginLoadingView(this, 0);
        zendrelMain.Node.Require<AssetBundleDownloader>().DownloadAssets(Done, Done, DownloadSettingValue.Full);

        void Done() => sceneManager.EndLoadingView(this);
    }

    public void DeleteMovieCardCaches() =>
        DeleteCaches(TextId.WindowSentence_216, DownloadSettingValue.Partial, TextId.WindowSentence_217, cache =>
        {
            // Without a master the list is empty: no bundle is removed, yet the download type
            // still changes and is saved.
            var names = ZendrelMain.AssetBundleInfoMaster?.Keys.AsEnumerable() ?? [];
            foreach (var name in names.Where(name => name.StartsWith(MovieBundles, StringComparison.Ordinal)))
                cache.RemoveAllVersions(name);
        });

    public void DeleteAllCaches() => DeleteCaches(
        TextId.WindowSentence_236, DownloadSettingValue.OnDemand, TextId.WindowSentence_237, cache => cache.Clear());

    /// <summary>
    /// The values go back before the audio update, which would otherwise keep the previewed sound.
    /// </summary>
    public override void OnLeaveScene(Action callback)
    {
        (Local.BGM, Local.SE, Local.DownloadSetting) = (firstEnableBGM, firstEnableSE, firstDownloadType);
        zendrelMain.localSaveData.UpdateAudioSettings();
        base.OnLeaveScene(callback);
    }

    protected override void Start()
    {
        base.Start();
        // Commit comes before any handler is attached, so it records the stored values and not a
        // preview.
        Commit();
        (bgmToggle.IsOn, seToggle.IsOn) = (Local.BGM, Local.SE);
        bgmToggle.OnChanged.Add(PreviewSound);
        seToggle.OnChanged.Add(PreviewSound);
        foreach (var (toggle, type) in DownloadChoices)
        {
            toggle.IsOn = type == Local.DownloadSetting;
            // Only the toggle that goes on writes its type. In a move from Full to Partial, Full
            // reports off and leaves the value alone, so the order of the two reports does not
            // matter.
            toggle.OnChanged.Add(isOn => Local.DownloadSetting = isOn ? type : Local.DownloadSetting);
        }
    }

    /// <summary>
    /// Reads both toggles and ignores the argument, so one handler can serve the two.
    /// </summary>
    void PreviewSound(bool isOn)
    {
        (Local.BGM, Local.SE) = (bgmToggle.IsOn, seToggle.IsOn);
        zendrelMain.localSaveData.UpdateAudioSettings();
    }

    void Commit() => (firstEnableBGM, firstEnableSE, firstDownloadType) = (Local.BGM, Local.SE, Local.DownloadSetting);

    async Task SaveAndCommit()
    {
        var switches = new SettingsInfo
        {
            PlayBGM = bgmToggle.IsOn ? TriBool.True : TriBool.False,
            PlaySE = seToggle.IsOn ? TriBool.True : TriBool.False,
        };
        // Only the sound switches go to the server; the download type is kept on the device. If
        // the wait throws, neither Commit nor Save runs, and leaving still restores the old
        // values.
        await sceneManager.Wait(
            (ok, fail, common) => network.SetSettings(switches, ok, fail, common), RetryMode.Through);
        Commit();
        zendrelMain.localSaveData.Save();
    }

    // The download type changes with it, or the next launch would fetch again what has just been deleted.
    void DeleteCaches(TextId question, DownloadSettingValue type, TextId done, Action<IBundleCache> clear) =>
        sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            if (!await sceneManager.ShowGenericOKCancelDialogTask(question))
                return;
            // Reached only after OK, so declining changes nothing. Toggle and setting must both be
            // changed before SaveAndCommit, which records the setting as the new committed value.
            DownloadChoices.First(choice => choice.Type == type).Toggle.IsOn = true;
            Local.DownloadSetting = type;
            clear(Device.Get<IBundleCache>());
            await SaveAndCommit();
            await sceneManager.ShowGenericOKDialogTask(done);
        });
}
