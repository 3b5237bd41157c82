namespace Zendrel.Game;

// Sending a confirmed draw, and what becomes of one that fails.
public sealed partial class SceneManager
{
    /// <summary>The last draw was given up, so the server may or may not have charged for it.</summary>
    bool isLastDrawInDoubt;

    void Draw(DrawCardPackParams param)
    {
        lastCardPack = param;
        StartAsyncWithLoadingView(_ => DrawAsync(param));
    }

    async Task DrawAsync(DrawCardPackParams param)
    {
        // The same GUID goes out on every retry, so a lost reply never charges twice.
        var guid = Guid.NewGuid().ToString();
        var ticketsBefore = (param.useEventTicket, param.hasEventTicket);
        if (param.EventTicketsCover)
            param.hasEventTicket -= param.useEventTicket * param.cardNum;
        else
            param.useEventTicket = 0;

        try
        {
            var result = await Wait<DrawResult>(Send, OnDrawError);
            isLastDrawInDoubt = false;
            param.cantRetry |= !result.CanRedraw;
            zendrelMain.GachaResult = result.Cards;
        }
        catch (RetryBreakException)
        {
            (param.useEventTicket, param.hasEventTicket) = ticketsBefore;
            isLastDrawInDoubt = true;
            throw;
        }
        finally
        {
            zendrelMain.InvalidateMyCardList();
            zendrelMain.InvalidateMyUserInfo(tryGet: true);
        }

        ChangeTo(Scene.GachaCut1);

        void Send(Action<DrawResult> onSuccess, OnFailAction onFail, Action onCommon)
        {
            AmplitudeRunner.SendDrawScoutEvent(param);
            var (network, pack) = (zendrelMain.network, param.cardPackId);
            if (param.useR4Ticket > 0)
                network.RequestDrawGachaR4(pack, param.cardNum, guid, onSuccess, onFail, onCommon);
            else
                network.RequestDrawGacha(pack, param.cardNum, guid, param.IsFree, onSuccess, onFail, onCommon);
        }
    }

    async Task<RetryMode> OnDrawError(NetworkFailReason reason)
    {
        if (ZendrelMain.IsTutorialNow)
            return await HandleTutorialError(reason);

        switch (reason.ErrorCode)
        {
            case NetworkFailReason.EXPIRED:
                await ShowTopGenericOKDialogTask(TextId.ErrorSentence_10);
                ChangeTo(Scene.CardPack);
                return RetryMode.NoRetryThrough;

            case NetworkFailReason.FREE_GACHA_EXPIRED:
                await ShowTopGenericOKDialogTask(TextId.WindowSentence_231);
                ChangeTo(Scene.Home);
                return RetryMode.NoRetryThrough;

            default:
                return await HandleError(reason, RetryMode.Through);
        }
    }

    // Had the doubtful draw taken the last tickets, the confirmation would show tickets and the server take stones.
    async Task RecountAndCheck(RetryCore core, DrawCardPackParams param)
    {
        var userInfo = await Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.Through);
        if (param.useEventTicket > 0)
        {
            var packs = await Wait<GachaInfo>(zendrelMain.network.GetGachaList, RetryMode.Through);
            param.hasEventTicket = packs.Find(param.cardPackDisplayId)?.UserEventTicket ?? 0;
        }

        core.EndLoadingView();
        CheckBalance(userInfo, param);
    }
}
