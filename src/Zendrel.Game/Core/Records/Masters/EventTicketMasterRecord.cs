namespace Zendrel.Game;

/// <summary>One event ticket.</summary>
public sealed class EventTicketMasterRecord
{
    public int Id { get; set; }
    public int TicketCode { get; set; }

    /// <summary>The packs that accept the ticket. An unused slot leaves a 0 in the set.</summary>
    public HashSet<int> CardPackCodes { get; set; } = [];

    public string Name { get; set; } = "";
}
