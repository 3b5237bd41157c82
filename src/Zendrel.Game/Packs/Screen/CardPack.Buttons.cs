/*
 * Shows what a draw from the selected pack costs, and turns a tap on a draw button into a request
 * for that draw. Selecting a pack runs ShowOffer, which sets the free marks, the prices and the
 * sample button; a change of profile runs ShowPrices alone. A tap copies the pack's costs into a
 * parameter object, which goes to SceneManager.GotoGacha together with userInfo.
 */
namespace Zendrel.Game;

// The draw buttons: what they show for a pack, and the draw that each asks for.
public sealed partial class CardPack
{
    const int TenCards = 10;

    /// <summary>On the single draw's button, and on the ten-card draw's.</summary>
    internal readonly Node[] freeGachaBalloonsOnButtons = new Node[2];

    internal Node buttons = null!;
    internal Node button1Draw = null!;
    internal Node button10Draw = null!;
    internal Node premiumButton = null!;
    internal Node stepupButtonEffect = null!;
    internal GachaPrice price1 = null!;
    internal GachaPrice price10 = null!;
    internal GachaPrice pricePremium = null!;

    public void OnButtonDraw1Tap() => StartGacha(1);

    public void OnButtonDraw10Tap() => StartGacha(TenCards);

    public void OnButtonDrawPremiumTap()
    {
        if (currentTab == Tab.Rare && SelectedPack is { } pack)
            GotoGachaR4(pack, useR4Ticket: 1, n: 1);
    }

    void ShowOffer(GachaItem pack)
    {
        ShowFreeGachaBalloonOnButtons(pack);
        ShowPrices(pack);
        // Sample cards are loaded for the event packs and not in the tutorial, so a pack missing
        // from the dictionary hides the button just as an empty list does.
        viewSampleCardsButton.SetActiveAndFade(sampleCards.GetValueOrDefault(pack.DisplayId) is { Count: > 0 });
    }

    // Any draw from a pack with a free one left is sent as free, so only the free size is offered.
    void ShowFreeGachaBalloonOnButtons(GachaItem item)
    {
        // Ten goes before one: a pack with one free draw of each size shows only the ten-card
        // button, marked free. With no free draw, both show unmarked.
        var freeTen = item.Draw10FreeNum > 0;
        var freeOne = !freeTen && item.Draw1FreeNum > 0;
        (button1Draw.Active, freeGachaBalloonsOnButtons[0].Active) = (!freeTen, freeOne);
        (button10Draw.Active, freeGachaBalloonsOnButtons[1].Active) = (!freeOne, freeTen);
    }

    void ShowPrices(GachaItem pack)
    {
        var rare = currentTab == Tab.Rare;
        premiumButton.Active = rare && !pack.HasFreeDraw && userInfo.R4TicketCount > 0;
        if (premiumButton.Active)
            pricePremium.SetViewR4(userInfo.R4TicketCount, r4Ticket: 1, n: 1);
        // Ordinary tickets count on the rare tab only; elsewhere the price is set as if none were
        // held.
        SetPrice(pack, rare ? userInfo.TicketCount : 0);

        // Comes after SetPrice, because an event ticket price replaces the one just set. If a pack
        // asks for 5 tickets, holding 5 is enough, while 4 leaves the ordinary price.
        var holdsEnough = pack.EventTicketNum > 0 && pack.UserEventTicket >= pack.EventTicketNum;
        if (currentTab == Tab.Normal || !holdsEnough || EventTicketFor(pack) is not { } ticket)
            return;
        // A size with a free draw left keeps the free price from SetPrice.
        if (pack.Draw1FreeNum == 0)
            price1.SetViewEventTicket(pack.UserEventTicket, ticket.TicketCode, pack.EventTicketNum, 1);
        if (pack.Draw10FreeNum == 0)
            price10.SetViewEventTicket(pack.UserEventTicket, ticket.TicketCode, pack.EventTicketNum, TenCards);
    }

    void SetPrice(GachaItem item, int hasTicketCount)
    {
        price1.SetView(hasTicketCount, item.Stone, item.PaidStone, item.Coin, 1, item.Draw1FreeNum > 0);
        price10.SetView(hasTicketCount, item.Stone, item.PaidStone, item.Coin, TenCards, item.Draw10FreeNum > 0);
    }

    void StartGacha(int n)
    {
        // Asks for a ticket only if at least n are held: with 9 tickets, a ten-card draw sends
        // useTicket 0.
        if (SelectedPack is { } pack)
            GotoGacha(pack, useTicket: currentTab == Tab.Rare && userInfo.TicketCount >= n ? 1 : 0, n);
    }

    void GotoGacha(GachaItem item, int useTicket, int n)
    {
        var param = ParamsFor(item, n);
        param.usePaidStoneCount = item.PaidStone;
        (param.cantRetry, param.stepCount) = (item.StepupCount > 0, item.StepupCount);
        (param.draw1FreeNum, param.draw10FreeNum) = (item.Draw1FreeNum, item.Draw10FreeNum);
        // The request carries either the event ticket or useTicket, not both. A master record that
        // lists the pack decides this, whatever the number of tickets held.
        if (EventTicketFor(item) is { } ticket)
        {
            (param.useEventTicket, param.hasEventTicket) = (item.EventTicketNum, item.UserEventTicket);
            (param.eventTicketName, param.ticketCode) = (ticket.Name, ticket.TicketCode);
        }
        else
        {
            param.useTicket = useTicket;
        }

        sceneManager.GotoGacha(userInfo, param);
    }

    /// <summary>
    /// Unlike GotoGacha, this leaves the free-draw, step, paid-stone and event-ticket fields at
    /// their defaults.
    /// </summary>
    void GotoGachaR4(GachaItem item, int useR4Ticket, int n)
    {
        var param = ParamsFor(item, n);
        param.useR4Ticket = useR4Ticket;
        sceneManager.GotoGacha(userInfo, param);
    }

    static SceneManager.DrawCardPackParams ParamsFor(GachaItem item, int n) => new()
    {
        name = item.ScoutName,
        cardPackId = item.Id,
        cardPackDisplayId = item.DisplayId,
        cardNum = n,
        useStoneCount = item.Stone,
        useCoinCount = item.Coin,
    };

    /// <summary>
    /// Matches on the display id, not on Id; null means that no event ticket lists the pack.
    /// </summary>
    static EventTicketMasterRecord? EventTicketFor(GachaItem pack) =>
        ZendrelMain.EventTicketMaster.Values.FirstOrDefault(ticket => ticket.CardPackCodes.Contains(pack.DisplayId));
}
