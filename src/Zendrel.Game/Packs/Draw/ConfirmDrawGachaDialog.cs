/*
 * Shows what a draw will cost and passes the player's answer on. SceneManager.ConfirmDrawGacha
 * opens it, calls SetView and then sets OnOK to the action that sends the draw. SetView shows
 * either the free note or the payment panel, and ShowPayment picks the single means of payment to
 * display. Nothing is charged or changed here: the balances after the draw are only worked out for
 * display.
 */
namespace Zendrel.Game;

/// <summary>The last word before a draw: the pack, what pays for it, and the balance before and after.</summary>
public sealed class ConfirmDrawGachaDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnCancel;

    /// <summary>
    /// Indexed by the PackArt constants, such as PackArt.Stone. Event tickets are not among them
    /// and load their own picture.
    /// </summary>
    internal readonly Picture[] sprites = PackArt.Payments;
    internal Node BasePanel = null!;
    internal LoadedPicture pouch = null!;
    internal Label CardPackName = null!;
    internal Node ConsumedItemPanel = null!;
    internal Label InfoText = null!;
    internal LoadedPicture ItemIcon = null!;
    internal Label ItemText = null!;
    internal Label PaidText = null!;
    internal Label BeforeText = null!;
    internal Label AfterText = null!;
    /// <summary>
    /// Hidden by the layout and only switched on here, so SetView counts on a newly built dialog.
    /// </summary>
    internal Node FreeStone = null!;
    internal Label FreeText = null!;
    internal Label FreeStoneBeforeText = null!;
    internal Label FreeStoneAfterText = null!;
    internal Node DrawFreeText = null!;

    public void SetView(SceneManager.DrawCardPackParams param, UserInfo userInfo)
    {
        TextUtil.SetText(CardPackName, param.name);
        pouch.ShowPack(param.cardPackDisplayId, param.stepCount);
        // The panel and the free note are opposites, so one of them shows at a time. A free draw
        // skips ShowPayment even if the pack has prices.
        ConsumedItemPanel.Active = !param.IsFree;
        DrawFreeText.Active = param.IsFree;
        if (!param.IsFree)
            ShowPayment(param, userInfo);
    }

    public void OnButtonOKTap() => Close(OnOK);

    public void OnButtonCancelTap() => Close(OnCancel);

    public override void OnCancelDialog() => OnButtonCancelTap();

    // The server chooses what a draw takes in this same order.
    void ShowPayment(SceneManager.DrawCardPackParams param, UserInfo user)
    {
        // Prices are per card: at 50 stones a card, ten cards take 500, and a balance of 1,200 is
        // shown as 1,200 before and 700 after.
        var cards = param.cardNum;
        if (param.usePaidStoneCount > 0)
        {
            var paidStones = TextUtil.GetLocalizedText(TextId.AppTerm_3) + StoneKinds.Paid;
            Show(paidStones, user.PaidStoneCount, param.usePaidStoneCount * cards);
            ItemIcon.Show(sprites[PackArt.Stone]);
            ShowUntouchedFreeStones(user.FreeStoneCount);
        }
        else if (param.useR4Ticket > 0)
        {
            Show(PackArt.R4Ticket, TextId.AppTerm_220, user.R4TicketCount, param.useR4Ticket * cards);
        }
        else if (param.EventTicketsCover)
        {
            // The held count is still whole at this point, because DrawAsync takes the tickets off
            // only after OK.
            Show(param.eventTicketName, param.hasEventTicket, param.useEventTicket * cards);
            ItemIcon.Show(ImageLoader.Instance.EventTicket, param.ticketCode);
        }
        else if (param.useStoneCount > 0 && param.TicketsCover(user))
        {
            // One ticket pays for one card, as TicketsCover counts them. Tickets and stones are
            // not mixed: with 9 tickets for 10 cards this branch is passed over and the whole
            // price is shown in stones.
            Show(PackArt.Ticket, TextId.AppTerm_4, user.TicketCount, cards);
        }
        else if (param.useStoneCount > 0)
        {
            Show(PackArt.Stone, TextId.AppTerm_3, user.StoneCount, param.useStoneCount * cards);
        }
        else if (param.useCoinCount > 0)
        {
            Show(PackArt.Coin, TextId.AppTerm_2, user.CoinCount, param.useCoinCount * cards);
        }
    }

    /// <summary>
    /// For payments with a fixed picture and a localized name; event tickets bring their own name
    /// and call the other overload directly.
    /// </summary>
    void Show(int sprite, TextId item, int before, int amount)
    {
        ItemIcon.Show(sprites[sprite]);
        Show(TextUtil.GetLocalizedText(item), before, amount);
    }

    void Show(string item, int before, int amount)
    {
        TextUtil.SetText(InfoText, TextUtil.GetLocalizedText(TextId.WindowSentence_87, item, amount));
        TextUtil.SetText(BeforeText, "{0}", before);
        TextUtil.SetText(AfterText, "{0}", before - amount);
    }

    /// <summary>
    /// Paid stones alone are spent in this case, so the free count is the same before and after.
    /// The kind label beside the paid balance tells the two rows apart.
    /// </summary>
    void ShowUntouchedFreeStones(int count)
    {
        FreeStone.Active = PaidText.Node.Active = true;
        TextUtil.SetText(PaidText, StoneKinds.Paid);
        TextUtil.SetText(FreeText, StoneKinds.Free);
        TextUtil.SetText(FreeStoneBeforeText, "{0}", count);
        TextUtil.SetText(FreeStoneAfterText, "{0}", count);
    }
}
