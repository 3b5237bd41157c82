namespace Zendrel.Server;

/// <summary>What a new player has done so far. The game resumes the tutorial by these numbers.</summary>
enum TutorialStep
{
    None = 0,
    AccountOpened = 1,
    NicknameChosen = 2,
    PacksListed = 3,
    FirstCardDrawn = 4,
    DeckSaved = 5,
    GiftsListed = 6,
    GiftReceived = 7,
    PacksListedAgain = 8,
    Completed = 9,
}
