namespace Zendrel.Game;

/// <summary>What an open trade request holds, whoever sent it. The flags and medals are the partner's.</summary>
public abstract class TradeRequestRecord
{
    public int TradeId { get; set; }

    /// <summary>The card that the player would give.</summary>
    public int Requester_CardCode { get; set; }

    public int Requester_CardNum { get; set; }

    /// <summary>The card that the player would receive.</summary>
    public int Requestee_CardCode { get; set; }

    public int Requestee_CardNum { get; set; }
    public DateTime Expires { get; set; }
    public bool IsFriend { get; set; }
    public bool IsBeginner { get; set; }
    public int TakeMedalNum { get; set; }
}

/// <summary>A trade request that the player sent.</summary>
public sealed class TradeSentRequestRecord : TradeRequestRecord
{
    public UserId Requestee_UserId { get; set; }
    public string Requestee_UserName { get; set; } = "";
    public int Requestee_UserFavPlayerId { get; set; }
    public int Requestee_UserScore { get; set; }
    public int Requestee_UserRank { get; set; }
}

/// <summary>A trade request that the player received.</summary>
public sealed class TradeReceivedRequestRecord : TradeRequestRecord
{
    public UserId Requester_UserId { get; set; }
    public string Requester_UserName { get; set; } = "";
    public int Requester_UserFavPlayerId { get; set; }
    public int Requester_UserScore { get; set; }
    public int Requester_UserRank { get; set; }
}
