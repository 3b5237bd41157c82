namespace Zendrel.Server;

/// <summary>What the history screen lists.</summary>
static class History
{
    [Get("history")]
    static object Read(User me) => new { Gacha = DrawHistory.Of(me), Trade = TradeHistory.Of(me) };
}
