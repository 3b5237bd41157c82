using System.Collections;

namespace Zendrel.Game;

/// <summary>Where start-up forks: a tap leads a newcomer into the tutorial, and everybody else home.</summary>
public sealed partial class Title : SceneBase
{
    const int Framerate = 60;

    internal Image titleImage = null!;
    internal Picture englishVersion = null!;
    internal readonly Image[] cards = new Image[3];

    bool isOnScreenTap;

    public void OnScreenTap()
    {
        if (isOnScreenTap)
            return;
        isOnScreenTap = true;
        sceneManager.StartAsync(string.IsNullOrEmpty(zendrelMain.UserToken) ? LaunchNewUser : LaunchReturningUser);
    }

    public void OnMigrationButtonTap() => sceneManager.StartAsync(async _ =>
    {
        await CheckMaintenance();
        sceneManager.ChangeTo(Scene.ExecMigration);
    });

    public override bool OnBackScene()
    {
        Stage.Quit();
        return base.OnBackScene();
    }

    /// <summary>Calls back however the sending went, unless the game is to quit or to start again.</summary>
    public void SendPushToken(Action onFinish)
    {
        if (PushToken.Read() is { } token)
            sceneManager.StartRetryLoop(PushToken.Send(sceneManager, network, token, onFinish));
        else
            onFinish();
    }

    public void GetTutorialProgress(Action<int> onProgress)
    {
        sceneManager.StartRetryLoop(Ask());

        IEnumerator Ask()
        {
            var call = sceneManager.ToRetryLoopTask<int>(network.GetTutorialProgress);
            yield return call.Wait(RetryMode.RetryOnly);
            if (call.Successed)
                onProgress(call.ResultValue);
        }
    }

    public void StartTutorial(int progress)
    {
        if (!Tutorial.Of(zendrelMain).StartTutorial(progress))
            sceneManager.ChangeTo(Scene.Home);
    }

    public void Inquiry() => sceneManager.ChangeTo(Scene.ContactUs, [true]);

    /// <summary>Starts the game again as a newcomer's, once the account has been deleted.</summary>
    public void ReStart()
    {
        zendrelMain.UserToken = null;
        zendrelMain.Initialize();
    }

    protected override void Start()
    {
        base.Start();
        if (!ZendrelMain.IsJapanese)
        {
            titleImage.Picture = englishVersion;
            foreach (var (index, card) in cards.Index())
                card.Picture = TitleArt.EnglishCards[index];
        }
        FramerateManager.RegisterFramerate(Framerate, this);
    }

    async Task LaunchNewUser(SceneManager.RetryCore core)
    {
        try
        {
            await CheckMaintenance();
        }
        catch (RetryBreakException)
        {
            isOnScreenTap = false;
            throw;
        }

        StartTutorial((int)Tutorial.Arrived.None);
    }

    async Task LaunchReturningUser(SceneManager.RetryCore core)
    {
        await Step<bool>(finish => SendPushToken(() => finish(true)));
        var tutorialProgress = await Step<int>(GetTutorialProgress);
        if (tutorialProgress < (int)Tutorial.Arrived.completed)
        {
            StartTutorial(tutorialProgress);
            return;
        }

        core.BeginLoadingView(0);
        await ReleaseAssets();
        var downloader = zendrelMain.Node.Require<AssetBundleDownloader>();
        var setting = zendrelMain.localSaveData.data.settings.DownloadSetting;
        var isCanceled = await Step<bool>(
            finish => downloader.DownloadAssets(() => finish(false), () => finish(true), setting));

        core.EndLoadingView();
        if (isCanceled)
            isOnScreenTap = false;
        else
            sceneManager.ChangeTo(Scene.Home);
    }

    // Giving up stays here: a player without an account has no home to return to.
    async Task CheckMaintenance()
    {
        sceneManager.BeginLoadingView(this);
        try
        {
            await sceneManager.Wait(
                network.MaintenanceNowAsync, reason => sceneManager.HandleError(reason, RetryMode.Through));
        }
        finally
        {
            sceneManager.EndLoadingView(this);
        }
    }

    // The download may replace bundles that the last visit has left in memory.
    async Task ReleaseAssets()
    {
        UIItemPool.ReleaseAll();
        FreeDesignImageGenerator.UnloadShaders();
        await Wait.Frames(1, this);
        ImageLoader.Instance.ReleaseUnused();
        await Wait.Frames(1, this);
    }

    /// <summary>Waits for a step of the launch to call back. The wait ends with the screen if it never does.</summary>
    async Task<T> Step<T>(Action<Action<T>> begin)
    {
        var (isFinished, outcome) = (false, default(T)!);
        begin(value => (isFinished, outcome) = (true, value));
        await Wait.Until(() => isFinished, this);
        return outcome;
    }
}
