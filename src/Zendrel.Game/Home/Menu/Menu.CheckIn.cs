namespace Zendrel.Game;

// Checking in at the place where the device is.
public sealed partial class Menu
{
    /// <summary>Until the game has asked for the location once, "off" only means "never asked".</summary>
    static bool IsLocationRefused => !Device.Get<ILocationService>().IsEnabledByUser
        && Device.Get<IPreferences>().GetInt(LocationGetter.EverStartedKey, 0) >= 1;

    public void OnCheckInButtonTap()
    {
        if (IsLocationRefused)
        {
            sceneManager.StartAsync(_ => ExplainLocation());
            return;
        }

        zendrelMain.locationGetter.Run(once: false);
        sceneManager.Ask(TextId.WindowSentence_50, CheckIn);
    }

    public void CheckIn()
    {
        if (zendrelMain.locationGetter is { IsSet: true, location: { IsValid: true } here })
            sceneManager.StartAsyncWithLoadingView(_ => CheckInAt(here));
        else
            sceneManager.Tell(TextId.WindowSentence_86);
    }

    async Task ExplainLocation()
    {
        await sceneManager.ShowGenericOKDialogTask(TextId.WindowSentence_125);

        // One page of the device's settings holds all the game's permissions, and the gallery knows the way there.
        if (Device.Find<IGallery>() is not { CanOpenSettings: true } gallery)
            return;

        if (await sceneManager.ShowGenericOKCancelDialogTask(TextId.WindowSentence_128))
            gallery.OpenSettings();
    }

    async Task CheckInAt(Location here)
    {
        var rewards = await sceneManager.Wait<List<JustNowReceivedGift>>(
            (ok, fail, common) => network.CheckIn(here.latitude, here.longitude, ok, fail, common), OnCheckInError);
        if (rewards.Count == 0)
        {
            sceneManager.Tell(TextId.WindowSentence_86);
            return;
        }

        AmplitudeRunner.SendCheckInEvent(zendrelMain.IsWorldCheckIn);
        await sceneManager.ShowReceivedDialogTask(TextUtil.GetLocalizedText(TextId.WindowSentence_84), rewards, false);

        // Home learns which spots are used now, which is what puts the hint out.
        sceneManager.ChangeTo(Scene.Home);
    }

    async Task<RetryMode> OnCheckInError(NetworkFailReason reason)
    {
        Debug.LogFormat("ErrorCode={0}", reason.ErrorCode);
        if (reason.ErrorCode is not (NetworkFailReason.CHECKIN_DONE or NetworkFailReason.CHECKIN_NO_EVENT))
            return await sceneManager.HandleError(reason, RetryMode.Through);

        await sceneManager.AnnounceFailure(reason, TextId.WindowSentence_86);
        return RetryMode.NoRetryThrough;
    }
}
