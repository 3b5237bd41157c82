/*
 * Keeps an action for each of two optional buttons, and leads back one level: from Scene.Series to
 * Scene.Home, and from any other scene to Scene.Series. SetButton doesn't use sceneManager, so it
 * can run before Start, but the back button needs the one that Start finds.
 */
namespace Zendrel.Game;

/// <summary>The footer of the prediction screens: the way back, and two buttons that the screen fills.</summary>
public sealed class PredictionCommonFooter : Component
{
    internal Label buttonBackText = null!;
    internal Node button1 = null!;
    internal Label button1Text = null!;
    internal Node button2 = null!;
    internal Label button2Text = null!;

    Action? button1Action;
    Action? button2Action;
    SceneManager sceneManager = null!;

    bool IsOnSeries => sceneManager.scene == Scene.Series;

    /// <summary>Sets button 1 or 2. Without a label the button is hidden.</summary>
    public void SetButton(int number, string? label, Action? action)
    {
        // Numbers other than 1 and 2 are ignored.
        if (number == 1)
            Set(button1, button1Text, ref button1Action, label, action);
        else if (number == 2)
            Set(button2, button2Text, ref button2Action, label, action);
    }

    public void OnBackButtonTap() => sceneManager.ChangeTo(IsOnSeries ? Scene.Home : Scene.Series);

    public void OnButton1Tap() => button1Action?.Invoke();

    public void OnButton2Tap() => button2Action?.Invoke();

    protected override void Start()
    {
        sceneManager = ZendrelMain.Find()!.sceneManager;
        buttonBackText.Text = IsOnSeries ? "HOME" : "TOP";
    }

    /// <summary>
    /// The action is taken by ref so that one method can serve both buttons' fields. A null and an
    /// empty label hide the button alike, and the former text and action are then left in place.
    /// </summary>
    static void Set(Node button, Label text, ref Action? onTap, string? label, Action? action)
    {
        button.Active = !string.IsNullOrEmpty(label);
        if (!button.Active)
            return;
        TextUtil.SetText(text, label!);
        onTap = action;
    }
}
