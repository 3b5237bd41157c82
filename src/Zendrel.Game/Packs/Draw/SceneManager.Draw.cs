namespace Zendrel.Game;

// From a chosen pack to its confirmation, and the ways back to the pack screen.
public sealed partial class SceneManager
{
    /// <summary>The last draw that the player confirmed, whatever came of it.</summary>
    public DrawCardPackParams? lastCardPack;

    /// <summary>Asks to confirm a draw that the player can pay for, and otherwise says what is missing.</summary>
    public void GotoGacha(UserInfo userInfo, DrawCardPackParams param)
    {
        if (isLastDrawInDoubt)
            StartAsyncWithLoadingView(core => RecountAndCheck(core, param));
        else
            CheckBalance(userInfo, param);
    }

    public void RedrawGacha(UserInfo userInfo) => GotoGacha(userInfo, lastCardPack!);

    /// <summary>Whether the results may offer the last draw again. Stones and coins are checked on the tap.</summary>
    public bool IsRedrawable(UserInfo userInfo) => lastCardPack switch
    {
        null or { IsFree: true } or { cantRetry: true } => false,
        { useR4Ticket: > 0 } last => userInfo.R4TicketCount >= last.useR4Ticket,
        { useEventTicket: > 0 } last => last.EventTicketsCover,
        { useTicket: > 0 } last => userInfo.TicketCount >= last.useTicket * last.cardNum,
        _ => true,
    };

    public bool IsLastUseR4Ticket() => lastCardPack?.useR4Ticket > 0;

    /// <summary>Opens the pack screen on the pack with this display id.</summary>
    public void ChangeToCardPackScene(int cardPackId) => ChangeTo(Scene.CardPack, [cardPackId]);

    public void ChangeToLastCardPackScene()
    {
        if (lastCardPack is null)
            ChangeTo(Scene.CardPack);
        else
            ChangeToCardPackScene(lastCardPack.cardPackDisplayId);
    }

    public void ConfirmDrawGacha(UserInfo userInfo, DrawCardPackParams param, Action onOK) =>
        OpenDialog<ConfirmDrawGachaDialog>("Prefabs/ConfirmDrawGachaDialog", dialog =>
        {
            dialog.SetView(param, userInfo);
            dialog.OnOK = onOK;
        });

    public ConfirmGoIAPDialog ShowConfirmGoIAPDialog(
        DrawCardPackParams param, UserInfo userInfo, Action? OnOk, Action? OnCancel) =>
        OpenDialog<ConfirmGoIAPDialog>("Prefabs/ConfirmGoIAPDialog", dialog =>
        {
            (dialog.OnOK, dialog.OnCancel) = (OnOk, OnCancel);
            dialog.SetView(param, userInfo);
        });

    public DialogBase ShowInAppPurchase()
    {
        AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_GOTO_IAP);
        return OpenDialog<DialogBase>("Prefabs/InAppPurchase");
    }

    /// <summary>Says that the stones do not suffice, and offers the shop.</summary>
    internal void OfferShop() => Ask(TextId.WindowSentence_25, () => ShowInAppPurchase());

    void CheckBalance(UserInfo userInfo, DrawCardPackParams param)
    {
        if (param.IsFree || CanPay(userInfo, param))
            ConfirmDrawGacha(userInfo, param, () => Draw(param));
        else if (param.useR4Ticket > 0)
            Tell(PackTexts.NoR4Ticket);
        else if (param.usePaidStoneCount > 0)
            ShowConfirmGoIAPDialog(param, userInfo, () => ShowInAppPurchase(), null);
        else if (param.useStoneCount > 0)
            OfferShop();
        else if (param.useCoinCount > 0)
            Tell(TextId.WindowSentence_26);
    }

    static bool CanPay(UserInfo userInfo, DrawCardPackParams param) => param switch
    {
        { useR4Ticket: > 0 } => userInfo.R4TicketCount > 0,
        { usePaidStoneCount: > 0 } => userInfo.PaidStoneCount >= param.usePaidStoneCount * param.cardNum,
        { useStoneCount: > 0 } => param.EventTicketsCover || param.TicketsCover(userInfo)
            || userInfo.StoneCount >= param.useStoneCount * param.cardNum,
        { useCoinCount: > 0 } => userInfo.CoinCount >= param.useCoinCount * param.cardNum,
        _ => false,
    };
}
