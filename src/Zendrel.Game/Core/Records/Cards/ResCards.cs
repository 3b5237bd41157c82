/*
 * Public fields hold the reply under its wire names, and ToCard turns a wire card into the game's
 * Card.
 */
namespace Zendrel.Game;

/// <summary>The reply with the player's cards and wishlist.</summary>
public sealed class ResCards
{
    public ResCard[] cards = [];
    public List<int> trade_card_list = [];
    public List<int> wish_list = [];
    public int max_wish;
    public List<int> metal_board_list = [];
}

/// <summary>A held card on the wire.</summary>
public sealed class ResCard
{
    public int card_code;
    public int num;
    public bool lock_flg;
    public long last_pull_time;
    public bool trade_lock;
    public TradeStatus trade_status;
    public int applied_num;

    internal Card ToCard()
    {
        var date = Network.FromServerTimeToLocalTime(last_pull_time);
        // The constructor can override the server's values from the card master: an SP card
        // becomes locked with status SPCard, and another untradable card gets SpecialCard.
        return new(card_code, num, lock_flg, date, trade_status, hasNotGotYet: false) { TradeAppliedNum = applied_num };
    }
}
