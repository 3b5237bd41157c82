namespace Zendrel.Game;

/// <summary>One team of athletes.</summary>
public sealed class TeamMasterRecord
{
    public TeamMasterRecord()
    {
    }

    public TeamMasterRecord(int id, string name) => (Id, Name) = (id, name);

    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Whether the team's logo is drawn on its athletes' cards.</summary>
    public bool IsDisplayable { get; set; }

    public int Order { get; set; }
}
