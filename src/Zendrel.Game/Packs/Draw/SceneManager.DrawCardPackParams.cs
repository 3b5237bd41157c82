namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>One draw as the pack screen asks for it. Prices are per card, and 0 where the pack has none.</summary>
    public sealed class DrawCardPackParams
    {
        public string name = "";
        public int cardPackId = -1;

        /// <summary>The pack that the pack screen reopens on: the first of a step-up series.</summary>
        public int cardPackDisplayId = -1;

        public int cardNum = -1;
        public int useStoneCount;
        public int usePaidStoneCount;
        public int useCoinCount;
        public int useR4Ticket;
        public int useTicket;
        public int useEventTicket;

        /// <summary>How many of the pack's event tickets the player holds.</summary>
        public int hasEventTicket;

        public string eventTicketName = "";
        public int ticketCode;

        /// <summary>The results screen may not offer this draw again.</summary>
        public bool cantRetry;

        public int stepCount;
        public int draw1FreeNum;
        public int draw10FreeNum;

        /// <summary>A free draw ignores every price.</summary>
        public bool IsFree => draw1FreeNum > 0 || draw10FreeNum > 0;

        public bool EventTicketsCover => useEventTicket > 0 && hasEventTicket >= useEventTicket * cardNum;

        public bool TicketsCover(UserInfo userInfo) => useTicket > 0 && userInfo.TicketCount >= cardNum;
    }
}
