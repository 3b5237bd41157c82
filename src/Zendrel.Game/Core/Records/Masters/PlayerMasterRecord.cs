namespace Zendrel.Game;

/// <summary>One athlete.</summary>
public sealed class PlayerMasterRecord
{
    const int FirstTypeHiddenFromFavorites = 2;

    public PlayerMasterRecord()
    {
    }

    public PlayerMasterRecord(int id, string name, int teamId) => (Id, Name, TeamId) = (id, name, teamId);

    public int Id { get; set; }
    public string Name { get; set; } = "";
    public int TeamId { get; set; }

    /// <summary>Centimetres; 0 when not given, below 0 when kept secret.</summary>
    public int Height { get; set; }

    /// <summary>Kilograms; 0 when not given, below 0 when kept secret.</summary>
    public int Weight { get; set; }

    public string BirthDay { get; set; } = "";
    public string BirthPlace { get; set; } = "";
    public string BloodType { get; set; } = "";
    public string Debut { get; set; } = "";

    /// <summary>The signature move.</summary>
    public string SpMove { get; set; } = "";

    public string ThemeMusic { get; set; } = "";
    public string ImageName { get; set; } = "";
    public int PlayerType { get; set; }

    /// <summary>Shared by the rows that are the same person; 0 for none.</summary>
    public int UniquePlayerId { get; set; }

    /// <summary>The sort key of athlete lists.</summary>
    public int Priority { get; set; }

    /// <summary>Whether the favourite-athlete picker offers this athlete.</summary>
    public bool IsDisplayFavoritePlayer => PlayerType < FirstTypeHiddenFromFavorites;
}
