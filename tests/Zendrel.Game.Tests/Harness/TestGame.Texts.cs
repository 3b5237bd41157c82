namespace Zendrel.Game.Tests;

// Reading the screen as the player does, and photographing it.
public sealed partial class TestGame
{
    static readonly Vector2 OffScreen = new(-100);

    /// <summary>Every text in sight, in drawing order. What a dialog only dims is still in sight.</summary>
    public List<string> Texts => [.. VisibleLabels().Select(label => label.PlainText)];

    /// <summary>A text of the table in the game's language, with its arguments.</summary>
    public string Text(TextId id, params object?[] args) => TextUtil.GetLocalizedText(id, args);

    /// <summary>Whether a label in sight contains these words right now, wherever its lines are broken.</summary>
    public bool Shows(Words words) => VisibleLabels().Any(label => Says(label, words));

    /// <summary>Waits until these words are in sight: the way to assert that they are shown.</summary>
    public void UntilShown(Words words) => Until(() => Shows(words), what: $"\"{words}\" is shown");

    /// <summary>
    /// Clicks whatever bears these words, scrolling to it if need be. An exact match goes before a part.
    /// </summary>
    public void TapText(Words words) => Tap(Reach(() => LabelsSaying(words), words.ToString()));

    /// <summary>Clicks a text box, empties it and types into it.</summary>
    public void Fill(TextBox box, string text)
    {
        Tap(box);
        PressKey(Key.A, KeyModifiers.Shortcut);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>
    /// Turns the wheel over a list until these words are in sight, for rows that are made only as they come.
    /// </summary>
    public void ScrollTo(Words words, Vector2? over = null, float notches = 1) => Until(
        () =>
        {
            if (Shows(words))
                return true;
            Input.Enqueue(new InputEvent.Wheel(over ?? Display.Rect.Center, new Vector2(0, -notches)));
            return false;
        },
        what: $"scrolling shows \"{words}\"");

    /// <summary>
    /// Saves a picture of the screen, and fails if the sweep finds text that overflows, is cut short, lacks a glyph
    /// or is missing, or a control in sight that cannot be clicked. On the screens that show pictures largest, it
    /// also fails on one drawn soft.
    /// </summary>
    /// <param name="settle">False catches the game in the middle of a fade or of loading.</param>
    public void Screenshot(string name, bool settle = true)
    {
        if (settle && !Input.IsPointerHeld)
            MoveTo(OffScreen);
        if (settle)
            Settle();
        var asked = FailsOnSoftPictures;
        FailsOnSoftPictures |= ShowsPicturesLarge;
        try
        {
            Screenshot(name, Language == DeviceLanguage.Japanese ? "ja" : "en");
        }
        finally
        {
            FailsOnSoftPictures = asked;
        }
    }

    /// <summary>
    /// Whether the title, the opening show, the results or a card's detail is on top: not when the game is not running,
    /// nor when the test has laid a tree of its own over the screen.
    /// </summary>
    bool ShowsPicturesLarge => ZendrelMain.Find() is not null && !ShowsTreeOfItsOwn && (Dialogs.Count == 0
        ? Scene is Scene.Title or Scene.GachaCut1 or Scene.GachaResult
        : Dialogs[^1] is CardInfo);

    static IEnumerable<Node> LabelsSaying(Words words)
    {
        var partly = Stage.FindAll<TextGraphic>().FindAll(label => Says(label, words));
        var exactly = partly.FindAll(label => Unbroken(label.PlainText) == Unbroken(Markup.Strip(words.ToString())));
        return (exactly.Count > 0 ? exactly : partly).Select(label => label.Node);
    }

    static bool Says(TextGraphic label, Words words) =>
        Unbroken(label.PlainText).Contains(Unbroken(Markup.Strip(words.ToString())), StringComparison.Ordinal);

    // Breaking a line may swallow the space that stood there.
    static string Unbroken(string text) => text.Replace("\n", "").Replace(" ", "");

    static IEnumerable<TextGraphic> VisibleLabels() => LabelsInSight().Where(label => label.PlainText.Length > 0);
}
