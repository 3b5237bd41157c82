namespace Zendrel.Game;

/// <summary>The player's past draws and trades.</summary>
public sealed class HistoryInfo
{
    public List<GachaHistory> GachaHistoryList { get; set; } = [];
    public List<TradeHistory> TradeHistoryList { get; set; } = [];
}

/// <summary>One past draw.</summary>
public sealed class GachaHistory
{
    public DateTime DateTime { get; set; }
    public string PackName { get; set; } = "";
    public int[] CardCodeList { get; set; } = [];
}
