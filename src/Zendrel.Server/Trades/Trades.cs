namespace Zendrel.Server;

/// <summary>Trading cards with other users.</summary>
static class Trades
{
    const int DailyAllowance = 5;
    const int MaxOpenRequests = 10;

    [Get("trade")]
    static object List(User me) => new
    {
        Apply = Array.Empty<object>(),
        Applied = Array.Empty<object>(),
        MaxTradeCount = DailyAllowance,
        RemainingCount = DailyAllowance,
        MaxApplyCount = MaxOpenRequests,
        MaxAppliedCount = MaxOpenRequests,
        TradeTicket = me.Inventory.Items(ItemCode.TradeTicket),
    };
}
