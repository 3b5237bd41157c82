namespace Zendrel.Game;

/// <summary>A notable card that another user drew.</summary>
public sealed class GachaReportItem
{
    public UserId UserId { get; set; }
    public string UserName { get; set; } = "";
    public int CardId { get; set; }
    public DateTime Time { get; set; }
    public bool IsFriend { get; set; }
    public bool IsBeginner { get; set; }

    /// <summary>The copies drawn at once.</summary>
    public int CardNum { get; set; }

    public int TakeMedalNum { get; set; }
}
