namespace Zendrel.Game;

/// <summary>One card pack. Its prices are for a single card.</summary>
public sealed class GachaItem
{
    /// <summary>The code to draw with.</summary>
    public int Id { get; set; }

    /// <summary>The pack whose pictures and sample cards are shown; the steps of a step-up pack share one.</summary>
    public int DisplayId { get; set; }

    public int Priority { get; set; }

    /// <summary>The price in stones of either kind.</summary>
    public int Stone { get; set; }

    public int PaidStone { get; set; }
    public int Coin { get; set; }
    public int Ticket { get; set; }

    /// <summary>The name on the pack's page; empty when the page shows none.</summary>
    public string Name { get; set; } = "";

    /// <summary>The period of sale, worded by the server.</summary>
    public string OpenDatetime { get; set; } = "";

    public int EventTicketNum { get; set; }

    /// <summary>The event tickets that the player holds for this pack.</summary>
    public int UserEventTicket { get; set; }

    /// <summary>The step of a step-up pack, counted from 1; 0 for other packs.</summary>
    public int StepupCount { get; set; }

    /// <summary>The name used in the draw flow, which every pack has.</summary>
    public string ScoutName { get; set; } = "";

    public int Draw1FreeNum { get; set; }
    public int Draw10FreeNum { get; set; }

    public bool HasFreeDraw => Draw1FreeNum > 0 || Draw10FreeNum > 0;
}
