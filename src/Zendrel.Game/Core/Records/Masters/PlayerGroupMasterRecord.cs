namespace Zendrel.Game;

/// <summary>Athletes who are shown together on one card.</summary>
public sealed class PlayerGroupMasterRecord
{
    public int Id { get; set; }
    public int[] Players { get; set; } = [];
}
