using System.Collections;

namespace Zendrel.Game;

// Lighting one control, keeping the player from all others, and waiting for what the tap brings about.
public sealed partial class Tutorial
{
    const float Dimmed = 0.5f;
    const float Clear = 0;
    const float CoverSecondsPerAlpha = 0.5f;

    internal Image coverImage = null!;
    internal Unmask unmask = null!;

    readonly List<Control> disablebuttons = [];
    Node? unmaskTarget;

    /// <summary>The highest on the screen of the active markers with that id.</summary>
    public static TutorialTarget? FindTargetUI(string id) =>
        Stage.FindAll<TutorialTarget>().Where(target => target.id == id).MaxBy(target => target.Node.WorldPosition.Y);

    public static IEnumerator WaitFoundTargetUI(string id)
    {
        while (FindTargetUI(id) is not { IsRunning: true })
            yield return null;
    }

    public static IEnumerator WaitNotFoundTargetUI(string id)
    {
        while (FindTargetUI(id) is { IsRunning: true })
            yield return null;
    }

    public static bool IsAncestor(Control element, Node ancestor) => element.Node.IsWithin(ancestor);

    public IEnumerator CoverFade(float alpha)
    {
        var seconds = Math.Abs(coverImage.Alpha - alpha) * CoverSecondsPerAlpha;
        if (seconds > 0)
            yield return WaitTween(coverImage.FadeTo(alpha, seconds).Ease(Ease.OutCubic));
    }

    public void UnmaskUI(string id)
    {
        if (FindTargetUI(id) is { } target)
            UnmaskTarget(target.Node);
        else
            Debug.LogError($"The tutorial points at \"{id}\", which is not on the screen.");
    }

    public void UnmaskTarget(Node target)
    {
        if (target.GetInChildren<Image>() is { } image)
        {
            unmask.SetFitTo(image);
            unmaskTarget = image.Node;
            DisableInteractable(target);
            return;
        }

        EnableInteractable();
        unmask.UnsetFitTo();
        unmaskTarget = target;
    }

    public void VanishUnmask() => unmask.UnsetFitTo();

    /// <summary>Switches off every control but the target's, the overlay's own and those of an error dialog.</summary>
    public void DisableInteractable(Node target)
    {
        EnableInteractable();
        Node[] spared = [target, Node, sceneManager.GetSuperDialogLayer()];
        disablebuttons.AddRange(Stage.FindAll<Control>()
            .Where(control => control.Interactable && !spared.Any(node => IsAncestor(control, node))));
        disablebuttons.ForEach(control => control.Interactable = false);
    }

    public void EnableInteractable()
    {
        foreach (var control in disablebuttons.Where(control => control.IsAlive))
            control.Interactable = true;
        disablebuttons.Clear();
    }

    public IEnumerator WaitScene(Scene scene)
    {
        while (sceneManager.CurrentScene != scene)
            yield return null;
        yield return VanishMascot();
    }

    public IEnumerator WaitPressedButtonAndNextScene(string id, Scene scene) => Point(id, until: WaitScene(scene));

    public IEnumerator WaitPressedButtonAndViewItem(string id, string itemId) =>
        Point(id, until: WaitFoundTargetUI(itemId));

    public IEnumerator WaitPressedButtonAndHideItem(string id, string itemId) =>
        Point(id, until: WaitNotFoundTargetUI(itemId));

    IEnumerator Point(string id, IEnumerator until)
    {
        yield return Light(id);
        yield return until;
        VanishUnmask();
        yield return CoverFade(Clear);
    }

    // On a slow connection the screen may still be building the control, and a dialog takes no taps while it fades
    // in: the spotlight comes once a tap there would be taken, so that the tap it invites is never lost. That is seen
    // in two frames running, since a dialog opened by a reply begins to fade in after the frame's routines.
    IEnumerator Light(string id)
    {
        yield return CoverFade(Dimmed);
        for (var frames = 0; (frames = TakesTaps(id) ? frames + 1 : 0) < 2;)
            yield return null;
        UnmaskUI(id);
    }

    static bool TakesTaps(string id) => FindTargetUI(id) is { IsRunning: true, Node.TakesTaps: true };
}
