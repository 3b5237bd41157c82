namespace Zendrel.Server;

/// <summary>A line of a user's sheet. It is paid with its last cell, so it needs no receipt of its own.</summary>
sealed record BingoLine(BingoLineRow Row, List<OpenMission> Cells)
{
    public bool IsComplete => Cells.All(cell => cell.ReceivedAt is not null);

    public static List<BingoLine> Among(List<OpenMission> missions, Catalog catalog) =>
    [
        .. catalog.Table<BingoLineRow>()
            .Select(row => new BingoLine(row, missions.FindAll(mission => row.Cells.Contains(mission.Row.Code))))
            .Where(line => line.Cells.Count == line.Row.Cells.Length),
    ];

    /// <summary>Whether the last of its cells to be received is one of these.</summary>
    public bool WasCompletedBy(List<OpenMission> missions) =>
        IsComplete && Cells.Intersect(missions).Any(cell => cell.ReceivedAt == Cells.Max(other => other.ReceivedAt));

    public WireMission ToWire()
    {
        var received = Cells.Select(cell => cell.ReceivedAt).OfType<DateTimeOffset>().ToList();
        var completedAt = received.Count == Cells.Count ? received.Max().ToUnixTimeMilliseconds() : 0;
        return new(
            Row.Code, 0, Row.Name, Cells.Count, received.Count, Cells[0].Period?.End, completedAt,
            Row.Reward.Kind, Row.Reward.Code, Row.Reward.Count);
    }
}
