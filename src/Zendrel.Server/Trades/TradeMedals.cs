namespace Zendrel.Server;

/// <summary>The bonus for trading, which is largest for helping a beginner along.</summary>
static class TradeMedals
{
    const int WithBeginner = 20;
    const int WithFriend = 10;
    const int WithAnyone = 5;

    public static readonly Localized Description = new("A bonus for your trade", "トレード成立ボーナスです");

    /// <summary>Two users who pass the same cards back and forth earn nothing more for this long.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromDays(1);

    /// <summary>What a trade with the partner would earn the user now.</summary>
    public static int For(User user, User partner) =>
        partner.Id == user.Id || TradedLately(user, partner) ? 0
        : partner.IsBeginner ? WithBeginner
        : Friends.Are(user, partner) ? WithFriend
        : WithAnyone;

    static bool TradedLately(User one, User other) => one.Db.Any(
        """
        SELECT 1 FROM trades
        WHERE requester IN (@one, @other) AND requestee IN (@one, @other) AND state = @Accepted AND closed_at > @since
        """,
        new { one = one.Id, other = other.Id, TradeState.Accepted, since = one.Now - Pause });
}
