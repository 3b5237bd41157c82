namespace Zendrel.Server;

/// <summary>What a new player has done so far. The values are those of the wire, where the game resumes by them.</summary>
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
