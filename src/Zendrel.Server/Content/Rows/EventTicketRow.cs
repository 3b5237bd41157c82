namespace Zendrel.Server;

/// <summary>A ticket that pays for a draw from any of its <paramref name="Packs"/>.</summary>
/// <param name="Mark">The letters printed on it.</param>
/// <param name="Colors">The team whose colours it has.</param>
[ContentFile("event-tickets.json")]
public sealed record EventTicketRow(int Code, Localized Name, string Mark, int Colors, int[] Packs) : IRow
{
    /// <summary>The wire has this many pack slots for a ticket.</summary>
    public const int MaxPacks = 10;

    public void Check(ContentCheck check)
    {
        check.That(Packs.Length <= MaxPacks, $"a ticket is good for at most {MaxPacks} packs");
        check.Exists<PackRow>(Packs);
        check.Art(BundleName.EventTicket(Code));
    }
}
