/*
 * Claims the rewards of the normal and event lists, for one mission or for all that are achieved.
 * Both ways go through Receive, which sends the ids and shows the gifts that the server reports,
 * and then they reload the list. RequestRewards also serves the bingo sheet.
 */
namespace Zendrel.Game;

// Taking the rewards of the two lists.
public sealed partial class Mission
{
    public void OnReceiveAllButtonTap()
    {
        if (currentView is not (MissionType.Normal or MissionType.Event))
        {
            Debug.LogError("Unknown type");
            return;
        }

        // Progress of 5 out of 5 counts and 4 out of 5 doesn't; missions already received are left
        // out.
        var achieved = (currentView == MissionType.Normal ? NormalMissions : EventMissions)
            .FindAll(mission => !mission.Received && mission.AchievementNumerator >= mission.AchievementDenominatort);
        var central = sceneManager.MakeOnError(RetryMode.Through);
        sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            var ranOut = false;
            try
            {
                // The wrapper only notes whether the mission had expired and leaves the handling
                // to the central handler. Any other break passes the filter below and skips the
                // reload.
                await Receive(achieved, reason =>
                {
                    ranOut = reason.ErrorCode == NetworkFailReason.EXPIRED;
                    return central(reason);
                });
            }
            catch (RetryBreakException) when (ranOut)
            {
                // The list was left open past a deadline, and would only be refused again: show what runs now.
            }
            Reload(currentView);
        });
    }

    void ReceiveOne(MissionData mission) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        try
        {
            await Receive([mission], OnReceiveError);
        }
        finally
        {
            // The list is loaded again whether the claim succeeds or throws.
            Reload(currentView);
        }
    });

    async Task Receive(List<MissionData> missions, ErrorHandler onError)
    {
        var reply = await RequestRewards(missions, onError);
        await sceneManager.ShowReceivedDialogTask(JustNowReceivedGift.Convert(reply.ReceivedRewardList), false);
    }

    Task<Network.MissionRewardInfo> RequestRewards(List<MissionData> missions, ErrorHandler onError) =>
        sceneManager.Wait<Network.MissionRewardInfo>(
            (ok, fail, common) => network.GetMissionReward(missions.ConvertAll(m => m.Id), ok, fail, common), onError);

    /// <summary>
    /// An expired mission gets its own message and no retry; other errors take the common way.
    /// </summary>
    async Task<RetryMode> OnReceiveError(NetworkFailReason reason)
    {
        if (reason.ErrorCode != NetworkFailReason.EXPIRED)
            return await sceneManager.HandleError(reason, RetryMode.Through);

        await sceneManager.ShowTopGenericOKDialogTask(TextId.ErrorSentence_18);
        return RetryMode.NoRetryThrough;
    }
}
