namespace Zendrel.Game;

/// <summary>Whether a card can be offered in a trade, and if not, why.</summary>
public enum TradeStatus
{
    TradeOK = 0,
    SpecialCard = 1,
    UserLocked = 2,
    IncludedUnit = 3,
    TradeRequester = 4,
    TradeRequestee = 5,
    SPCard = 6,
}
