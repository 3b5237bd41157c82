namespace Zendrel.Game;

/// <summary>One pop-up notice of the home screen.</summary>
public sealed class AvantMasterRecord
{
    public int Id { get; set; }

    /// <summary>What a tap does; the scene, pack or address that follows is its target.</summary>
    public int ActionCode { get; set; }

    public string SceneName { get; set; } = "";
    public int GachaId { get; set; }
    public string Url { get; set; } = "";
    public string ImageName { get; set; } = "";
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }

    /// <summary>Whether to show the time left until <see cref="EndTime"/>.</summary>
    public bool TimeViewFlag { get; set; }

    public string FreeText { get; set; } = "";

    /// <summary>Whether to show the pack name and the time limit.</summary>
    public bool DetailViewFlag { get; set; }
}
