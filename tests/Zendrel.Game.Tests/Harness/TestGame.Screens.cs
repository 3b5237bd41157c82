using System.Collections;

namespace Zendrel.Game.Tests;

// Getting to screens and dialogs, and waiting for them.
public sealed partial class TestGame
{
    /// <summary>Longer than the pause between any two steps of one piece of loading.</summary>
    const int QuietFrames = 10;

    public Scene Scene => Frame.scene;

    /// <summary>Where the game stands, for a failure message.</summary>
    public string Description => DescribeScreen();

    /// <summary>The dialogs that are open and not closing, the lowest first.</summary>
    public List<DialogBase> Dialogs => Stage.FindAll<DialogBase>().FindAll(dialog => !dialog.IsDestroyed);

    // A dialog on the top layer waits for the player, and the loading view and the fade under it wait with it.
    bool IsBusy => Frame.Fader.FadeOutNow
        || Stage.BackgroundTaskCount > 0
        || Stage.FindAll<FadeUI>().Exists(fade => fade.state != FadeUI.State.None)
        || ((Frame.IsLoading() || Frame.Fader.FadeInNow) && !Frame.SuperDialogBlocker.Active);

    /// <summary>
    /// Goes straight to a screen, with its arguments, and lets it settle. Going back never leads to the title.
    /// </summary>
    public void Open(Scene scene, params object?[] args)
    {
        Frame.ChangeTo(scene, args.Length > 0 ? new ArrayList(args) : null, pushCurrentScene: Scene != Scene.Title);
        UntilScene(scene);
    }

    /// <summary>Opens a screen and gives its component.</summary>
    public T Open<T>(Scene scene, params object?[] args) where T : SceneBase
    {
        Open(scene, args);
        return Find<T>();
    }

    /// <summary>Waits until that screen is the current one and has settled.</summary>
    public void UntilScene(Scene scene)
    {
        Until(() => Scene == scene && !Frame.Fader.FadeOutNow, what: $"the screen is {scene}");
        Settle();
        Sweep($"the screen {scene}");
    }

    /// <summary>Waits until the top dialog is of that class and has settled.</summary>
    public T UntilDialog<T>() where T : DialogBase
    {
        Until(() => Dialogs.LastOrDefault() is T, what: $"the top dialog is a {typeof(T).Name}");
        var dialog = (T)Dialogs[^1];
        Settle();
        Sweep($"the dialog {typeof(T).Name}");
        return dialog;
    }

    /// <summary>Waits for a generic dialog with that message, and presses its OK or its cancel button.</summary>
    public void Answer(Words message, bool ok = true)
    {
        Until(IsAsked, what: $"a dialog says \"{message}\"");
        var dialog = (GenericDialog)Dialogs[^1];
        Tap(dialog.Node.Find(ok ? nameof(dialog.OnOkTap) : nameof(dialog.OnCancelTap))
            ?? throw new InvalidOperationException("The dialog has no cancel button."));

        bool IsAsked() => Dialogs.LastOrDefault() is GenericDialog top && Says(top.messageText, message);
    }

    /// <summary>Waits until nothing fades, loads or downloads any more.</summary>
    public void Settle()
    {
        var quiet = 0;
        Until(() => (quiet = IsBusy ? 0 : quiet + 1) > QuietFrames, what: "the screen settles");
    }

    /// <summary>Presses the back key, once the game will listen to it, and lets the outcome settle.</summary>
    public void Back()
    {
        Settle();
        PressKey(Key.Escape);
        Settle();
    }

    /// <summary>The topmost active component of that class.</summary>
    public T Find<T>() where T : class => Stage.FindAll<T>().LastOrDefault()
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.\n{DescribeScreen()}");

    // Every screen and dialog is a tree of its own; what lies outside them belongs to its layer of the root.
    protected override Node OwnerOf(Node node) => node.GetInParents<SceneBase>()?.Node ?? base.OwnerOf(node);

    protected override bool IsCalled(Node node, string name) =>
        base.IsCalled(node, name) || node.Get<TutorialTarget>()?.id == name;

    protected override string DescribeScreen() => ZendrelMain.Find() is null ? "The game is not running." : $"""
        Screen: {string.Join(" > ", Frame.StackedScenes.Append(Scene))}{DescribeBlocks()}
        Dialogs: {string.Join(", ", Dialogs.Select(dialog => dialog.GetType().Name))}
        Texts: {string.Join(" | ", Texts.Select(text => text.ReplaceLineEndings(" ")))}
        {base.DescribeScreen()}
        Markers: {string.Join(", ", Stage.FindAll<TutorialTarget>().Select(target => target.id).Distinct())}
        Last requests: {string.Join(", ", Server.Requests.TakeLast(5))}
        """;

    string DescribeBlocks() => (Frame.IsLoading() ? ", loading" : "")
        + (Frame.Fader.Node.Active ? ", fading" : "")
        + (Frame.TouchGuard.Active ? ", under the touch guard" : "");
}
