namespace Zendrel.Server;

public sealed partial class UserHooks
{
    /// <summary>What is left of today's allowance.</summary>
    public int TradesLeft
    {
        get => Read(TradeAllowance.Left);
        set => Change(user => TradeAllowance.Use(user, TradeAllowance.Left(user) - value));
    }

    /// <summary>The ids of the open requests that the user received, newest first.</summary>
    public IReadOnlyList<int> ReceivedTrades =>
        Read(user => TradeRequest.ReceivedBy(user).ConvertAll(request => request.Id));

    /// <returns>The id of the request.</returns>
    public int AskForTrade(UserHooks partner, int wanted, int offered) =>
        Read(user => Trades.Ask(user, user.Call.User(partner.id), wanted, offered));

    public void AcceptTrade(int trade) => Change(user => Trades.Accept(user, trade));

    public void CancelTrade(int trade) => Change(user => Trades.Cancel(user, trade));

    /// <summary>Rivals leave a player who skipped the tutorial alone until this is called.</summary>
    public void InviteRivalRequests() => Change(user => RivalTrades.ScheduleOffer(user, TimeSpan.Zero));
}
