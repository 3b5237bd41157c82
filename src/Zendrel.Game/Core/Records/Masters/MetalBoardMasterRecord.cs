namespace Zendrel.Game;

/// <summary>The period in which a metal board of a card can be ordered.</summary>
public sealed class MetalBoardMasterRecord
{
    public MetalBoardMasterRecord()
    {
    }

    public MetalBoardMasterRecord(int id) => Id = id;

    /// <summary>The card's code.</summary>
    public int Id { get; set; }

    public DateTime StartAt { get; set; }
    public DateTime EndAt { get; set; }
}
