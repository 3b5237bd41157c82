namespace Zendrel.Game;

/// <summary>The fortune draw: one free card from the pack that is its argument, handed over at a shrine.</summary>
public sealed class OmikujiScene : SceneBase
{
    internal OmikujiTimelineController timeline = null!;

    Card? card;

    public override bool CanPopScene() => false;

    /// <summary>Draws, plays the scene and goes home. Without a card it goes home at once.</summary>
    public void DrawOmikuji(int cardPackId, int times) => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        // The same GUID goes out on every retry, so a lost reply never costs the draw.
        var guid = Guid.NewGuid().ToString();
        try
        {
            var result = await sceneManager.Wait<DrawResult>(
                (ok, fail, common) => network.RequestDrawGacha(cardPackId, times, guid, true, ok, fail, common),
                OnError);
            card = result.Cards.FirstOrDefault();
        }
        finally
        {
            // An attempt that was given up may have been booked all the same.
            zendrelMain.InvalidateMyCardList();
            sceneManager.hasFortuneFailed = card is null;
            PlayAndLeave().Forget();
        }
    });

    protected override void Start()
    {
        base.Start();
        TryGetArg(0, out int cardPackId);
        DrawOmikuji(cardPackId, 1);
    }

    async Task<RetryMode> OnError(NetworkFailReason reason)
    {
        if (reason.ErrorCode is not (NetworkFailReason.EXPIRED or NetworkFailReason.FREE_GACHA_EXPIRED))
            return await sceneManager.HandleError(reason, RetryMode.Through);
        var isClosed = reason.ErrorCode == NetworkFailReason.EXPIRED;
        await sceneManager.ShowTopGenericOKDialogTask(isClosed ? TextId.ErrorSentence_10 : TextId.WindowSentence_231);
        return RetryMode.NoRetryThrough;
    }

    async Task PlayAndLeave()
    {
        try
        {
            if (card is not null && IsAlive)
                await timeline.StartTilmeline(card);
        }
        finally
        {
            // The back key cannot leave this screen. After a fatal error the game is on its way out already.
            if (IsAlive && !sceneManager.Fader.FadeOutNow)
                sceneManager.ChangeTo(Scene.Home);
        }
    }
}
