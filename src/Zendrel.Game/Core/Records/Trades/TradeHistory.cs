namespace Zendrel.Game;

/// <summary>One past trade. The user is the partner.</summary>
public sealed class TradeHistory
{
    public int TradeId { get; set; }
    public bool Successed { get; set; }
    public UserId UserId { get; set; }
    public string UserName { get; set; } = "";
    public int UserScore { get; set; }
    public int UserRank { get; set; }
    public int UserFavPlayerId { get; set; }

    /// <summary>The card that the player gave.</summary>
    public int MyCardId { get; set; }

    /// <summary>The card that the player received.</summary>
    public int OtherCardId { get; set; }

    public DateTime TradeTime { get; set; }
}
