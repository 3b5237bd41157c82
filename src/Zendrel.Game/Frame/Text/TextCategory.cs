namespace Zendrel.Game;

/// <summary>The numbered sheets of the text table; a value is the first <see cref="TextId"/> of its sheet.</summary>
public enum TextCategory
{
    None = 0,
    AppTerm = 10000,
    WindowSentence = 20000,
    MissionSentence = 30000,
    MigrationSentence = 40000,
    TutorialSentence = 50000,
    ErrorSentence = 60000,
    AppSentence = 70000,
    TermSentence = 80000,
    AccountDelete = 90000,
}
