/*
 * Lists a user's finished trades with one query, which counts a request as over once it has left
 * the open state or its expiry has passed. A lapsed request is still stored as open and has no
 * closing time, so its expiry dates it. For a requestee the two cards swap: they get the offered
 * one and release the wanted one.
 */
namespace Zendrel.Server;

/// <summary>A trade that is over, in the viewer's words whoever asked for it.</summary>
/// <param name="Status">Whether the cards changed hands.</param>
sealed record TradeHistory(
    DateTimeOffset TradeAt,
    bool Status,
    string UserCode,
    Localized UserName,
    string TradeUserCode,
    Localized TradeUserName,
    int GetCardCode,
    int ReleaseCardCode)
{
    const int Length = 100;

    /// <summary>The latest first.</summary>
    public static List<TradeHistory> Of(User user) => user.Db.All<TradeHistory>(
        """
        SELECT coalesce(closed_at, expires_at) AS trade_at, state = @Accepted AS status,
               me.code AS user_code, me.name AS user_name,
               partner.code AS trade_user_code, partner.name AS trade_user_name,
               iif(requester = @Id, wanted, offered) AS get_card_code,
               iif(requester = @Id, offered, wanted) AS release_card_code
        FROM trades
        JOIN users AS me ON me.id = @Id
        JOIN users AS partner ON partner.id = iif(requester = @Id, requestee, requester)
        WHERE (requester = @Id OR requestee = @Id) AND (state <> @Open OR expires_at <= @Now)
        ORDER BY trade_at DESC, trades.id DESC LIMIT @Length
        """,
        new { user.Id, user.Now, TradeState.Accepted, TradeState.Open, Length });
}
