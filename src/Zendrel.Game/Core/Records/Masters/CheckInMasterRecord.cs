namespace Zendrel.Game;

/// <summary>One check-in spot and its reward.</summary>
public sealed class CheckInMasterRecord
{
    public int Id { get; set; }
    public double Longitude { get; set; }
    public double Latitude { get; set; }

    /// <summary>The spot's radius in kilometres.</summary>
    public double Distance { get; set; }

    public DateTime StartTime { get; set; }

    /// <summary>The first moment at which the spot no longer counts.</summary>
    public DateTime EndTime { get; set; }

    public string Text { get; set; } = "";
    public RewardType GiftType { get; set; }
    public int ContentId { get; set; }
    public int GiftCount { get; set; }
}
