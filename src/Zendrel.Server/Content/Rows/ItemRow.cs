namespace Zendrel.Server;

/// <summary>A kind of countable item: a currency, a ticket or a medal.</summary>
[ContentFile("items.json")]
public sealed record ItemRow(int Code, Localized Name) : IRow;

/// <summary>The items that rules refer to. The game knows them by these numbers.</summary>
public static class ItemCode
{
    public const int Coin = 1;
    public const int FreeStone = 2;
    public const int PaidStone = 3;
    public const int RareTicket = 4;
    public const int R4Ticket = 6;
    public const int Medal = 7;
    public const int TradeTicket = 8;
}
