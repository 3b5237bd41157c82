/*
 * Records a review event, then asks the device for a review prompt and launches it if one is
 * given. Callers go through Instance, which reuses a living component, then looks for one on the
 * stage, and only then creates a node for it.
 */
namespace Zendrel.Game;

/// <summary>Runs the store's prompt to rate the game. It is made on first use and outlives scene loads.</summary>
public sealed class StoreReviewManager : Component
{
    static StoreReviewManager? instance;

    public static StoreReviewManager? Instance
    {
        get
        {
            if (instance is not { IsAlive: true })
                instance = Stage.Find<StoreReviewManager>() ?? Create();
            if (instance is null)
                Debug.LogError("Not Found StoreReviewManager.");
            return instance;
        }
    }

    public async void RequestReview()
    {
        AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_REVIEW_APP);
        var prompt = Device.Get<IReviewPrompt>();
        // The launch needs the info from the request, so a null reply ends the matter without a
        // prompt.
        if (await Stage.Background(prompt.RequestAsync()) is { } info)
            await Stage.Background(prompt.LaunchAsync(info));
    }

    protected override void Wake() => Node.IsPersistent = true;

    static StoreReviewManager Create() => Node.Create(nameof(StoreReviewManager)).Add<StoreReviewManager>();

    [StaticReset]
    static void ResetStatics() => instance = null;
}
