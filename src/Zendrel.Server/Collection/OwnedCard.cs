namespace Zendrel.Server;

/// <summary>One card of a user's holder, as the game reads it.</summary>
/// <param name="AppliedNum">How many open trade requests ask for it.</param>
sealed record OwnedCard(
    int CardCode, int Num, bool LockFlg, DateTimeOffset LastPullTime, Tradability TradeStatus, int AppliedNum = 0)
{
    public bool TradeLock => TradeStatus != Tradability.Tradable;
}

/// <summary>Whether a copy of a card may leave its owner, and if not, why. The values are those of the wire.</summary>
enum Tradability
{
    Tradable = 0,
    Untradable = 1,
    Locked = 2,
    LastCopyInDeck = 3,
    Offered = 4,
    Requested = 5,
    Special = 6,
}
