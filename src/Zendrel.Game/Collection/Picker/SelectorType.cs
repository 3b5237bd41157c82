namespace Zendrel.Game;

/// <summary>What the card picker is open for.</summary>
public enum SelectorType
{
    Deck,

    /// <summary>Looking through another user's cards.</summary>
    OtherProfile,

    /// <summary>The player's own card to offer.</summary>
    Trade,

    /// <summary>The partner's card to ask for.</summary>
    TradeFor,

    /// <summary>The cards of an exchange item that the player can have.</summary>
    Buy,

    /// <summary>The cards of an exchange item that the player cannot have.</summary>
    Look,
    AddWishlist,
    OtherWishlist,
    SelectAny,

    /// <summary>Cards to sell. A selected card's count is the number of copies that are kept.</summary>
    Disassemble,
}
