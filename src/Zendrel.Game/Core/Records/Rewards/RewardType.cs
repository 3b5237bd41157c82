namespace Zendrel.Game;

/// <summary>The kind of a reward, which decides what its code names.</summary>
public enum RewardType
{
    Item = 1,
    Card = 2,
    Skin = 3,

    /// <summary>A card that the player picks from a list.</summary>
    SelectCard = 4,
    EventTicket = 5,
}

/// <summary>The codes of the countable items.</summary>
public enum RewardCode
{
    Coin = 1,
    VornStoneFree = 2,
    VornStone = 3,
    RareTicket = 4,
    R4_Ticket = 6,
    Medal = 7,
    TradeTicket = 8,
    SecondAnniversaryMedal = 9,
    SecondAndHalfAnniversaryMedal = 10,
    ThirdAnniversaryMedal = 11,
    ThirdAndHalfAnniversaryMedal = 12,
    FourthAnniversaryMedal = 13,
    FourthAndHalfAnniversaryMedal = 14,
    FifthAnniversaryMedal = 15,
}
