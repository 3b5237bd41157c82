/*
 * Takes the pack list reply as it comes over the wire and converts it into the game's own pack
 * records. The conversion starts at the reply, goes through the three tabs and maps each pack by
 * itself, keeping the server's order in the rare and event tabs. Step-up packs are told apart by
 * their base code, which also decides the display id and the step number.
 */
namespace Zendrel.Game;

/// <summary>The pack list reply.</summary>
public sealed class ResCardPacks
{
    public ResCardPacks2 card_packs = new();

    /// <summary>
    /// Only the first normal pack is used. An empty tab yields a blank pack with id 0 instead of
    /// null, so readers can test the id.
    /// </summary>
    internal GachaInfo ToGachaInfo() => new()
    {
        NormalGacha = card_packs.normal.FirstOrDefault()?.ToGachaItem() ?? new(),
        RareGachaList = card_packs.rare.ConvertAll(pack => pack.ToGachaItem()),
        EventGachaList = card_packs.@event.ConvertAll(pack => pack.ToGachaItem()),
    };
}

/// <summary>The packs on sale, by tab.</summary>
public sealed class ResCardPacks2
{
    public List<ResCardPackItem> normal = [];
    public List<ResCardPackItem> rare = [];
    public List<ResCardPackItem> @event = [];
}

/// <summary>A card pack on the wire.</summary>
public sealed class ResCardPackItem
{
    public string name = "";
    public int card_pack_code;
    public int base_card_pack_code;
    public int priority;
    public int stone_num;
    public int coin_num;
    public int pay_stone_num;
    public int ticket_num;
    public string open_datetime = "";
    public int event_ticket_num;
    public int user_event_ticket;
    public int step_count;
    public bool name_display_flg;
    public int free_draw;
    public int free_multiple_draw;

    bool IsStepUp => base_card_pack_code != 0;

    /// <summary>
    /// A step-up pack with code 102, base 100 and step_count 1 gets DisplayId 100 and StepupCount
    /// 2, because the wire counts steps from 0. With base 0 it would get DisplayId 102 and
    /// StepupCount 0, whatever step_count holds.
    /// </summary>
    internal GachaItem ToGachaItem() => new()
    {
        Id = card_pack_code,
        DisplayId = IsStepUp ? base_card_pack_code : card_pack_code,
        StepupCount = IsStepUp ? step_count + 1 : 0,
        Priority = priority,
        Stone = stone_num,
        PaidStone = pay_stone_num,
        Coin = coin_num,
        Ticket = ticket_num,
        Name = name_display_flg ? name : "",
        ScoutName = name,
        OpenDatetime = open_datetime,
        EventTicketNum = event_ticket_num,
        UserEventTicket = user_event_ticket,
        Draw1FreeNum = free_draw,
        Draw10FreeNum = free_multiple_draw,
    };
}
