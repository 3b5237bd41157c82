namespace Zendrel.Game;

/// <summary>
/// The player's open trade requests and allowances. In both lists <c>Requester_CardCode</c> is the card that the player
/// would give and <c>Requestee_CardCode</c> the card that they would receive.
/// </summary>
public sealed class TradeInfo
{
    public List<TradeSentRequestRecord> RequestSentRecordList { get; set; } = [];
    public List<TradeReceivedRequestRecord> RequestReceivedRecordList { get; set; } = [];
    public List<TradeHistory> TradeHistoryList { get; set; } = [];
    public int MaxTradeCount { get; set; }
    public int RemainingCount { get; set; }
    public int MaxApplyCount { get; set; }
    public int MaxAppliedCount { get; set; }
    public int TradeTicket { get; set; }

    /// <summary>How many received requests ask the player for the card.</summary>
    public int CountRequestReceivedRecordCardCode(int cardCode) =>
        RequestReceivedRecordList.Count(request => request.Requester_CardCode == cardCode);

    /// <summary>How many sent requests offer the card.</summary>
    public int CountRequestSentRecordCardCode(int cardCode) =>
        RequestSentRecordList.Count(request => request.Requester_CardCode == cardCode);
}
